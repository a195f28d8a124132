/*
 * Holds the settings as fields whose initial values are the defaults, the private ones reached
 * through properties. Most properties pass their field through unchecked in both directions. Four
 * counts are read through Repaired instead, which replaces a negative number in the field itself
 * before returning it. Their setters still accept a negative, so it stays in the field until the
 * property is next read.
 */
using NitroRibbon.Game.Foundation.Catalogues;

namespace NitroRibbon.Game.Foundation.Profile;

/// <summary>
/// Start-up and ad settings. Every field is saved, and its name without the underscore is its remote-configuration key.
/// </summary>
public class GameConfigBase
{
    public int bundleVersion = 999999999;
    public bool FTUE_Play = true;
    string _FTUE_Character = "masarati";
    bool _FTUE_CharacterSelect;
    string _FTUE_Level = "";
    string _FTUE_LevelVariant = "";
    float _timePlayToShowAd = 15;
    /// <summary>
    /// Negative, so a watched ad shortens the interval: with the defaults, 15 + -5 leaves 10
    /// seconds after one ad.
    /// </summary>
    float _timePlayToShowAdReduce = -5;
    float _timeToWaitOpenAd = 3.5f;
    float _timePlayToShowOpenAd = 5;
    int _adShowFromLevel = 1;
    bool _adInterOnComplete = true;
    public int adShowInterFTUE = 1;
    public bool adUseBackup;
    public bool adUseBackupRewardInter;
    public bool adUseBackupBannerInter;
    public bool adUseOpenBackup;
    public bool adUseNative;
    public bool adUseInPlay;
    public bool forceInterToReward;
    public bool forceRewardToInter;
    public bool forceInterEverywhere;
    public string adMrecOpenUnitId = "";
    public string adInterOpenUnitId = "";
    int _reviceCountDown = 5;
    int _reviceCountMax = 3;
    int _reviceNoThankCountDown = 2;
    int _reviceFree = 1;
    CurrencyType _reviceType = CurrencyType.Level;

    public string FTUE_Character { get => _FTUE_Character; set => _FTUE_Character = value; }

    public bool FTUE_CharacterSelect { get => _FTUE_CharacterSelect; set => _FTUE_CharacterSelect = value; }

    public string FTUE_Level { get => _FTUE_Level; set => _FTUE_Level = value; }

    public string FTUE_LevelVariant { get => _FTUE_LevelVariant; set => _FTUE_LevelVariant = value; }

    /// <summary>Seconds between interstitials.</summary>
    public float timePlayToShowAd { get => _timePlayToShowAd; set => _timePlayToShowAd = value; }

    /// <summary>What each ad that is watched adds to that interval.</summary>
    public float timePlayToShowAdReduce { get => _timePlayToShowAdReduce; set => _timePlayToShowAdReduce = value; }

    /// <summary>Seconds to wait for an opening or app-open ad to load.</summary>
    public float timeToWaitOpenAd { get => _timeToWaitOpenAd; set => _timeToWaitOpenAd = value; }

    /// <summary>Seconds between app-open ads.</summary>
    public float timePlayToShowOpenAd { get => _timePlayToShowOpenAd; set => _timePlayToShowOpenAd = value; }

    public bool adInterOnComplete { get => _adInterOnComplete; set => _adInterOnComplete = value; }

    /// <summary>
    /// Read without repair: a negative number stored here is returned as it is.
    /// </summary>
    public int reviceFree { get => _reviceFree; set => _reviceFree = value; }

    public CurrencyType reviceType { get => _reviceType; set => _reviceType = value; }

    /// <summary>Races that must have ended before any interstitial is shown.</summary>
    public int adShowFromLevel { get => Repaired(ref _adShowFromLevel, 0); set => _adShowFromLevel = value; }

    public int reviceCountDown { get => Repaired(ref _reviceCountDown, 5); set => _reviceCountDown = value; }

    /// <summary>
    /// Falls back to 0 and not to the initial 3, so -1 reads as 0, whereas the two countdowns fall
    /// back to their initial values.
    /// </summary>
    public int reviceCountMax { get => Repaired(ref _reviceCountMax, 0); set => _reviceCountMax = value; }

    public int reviceNoThankCountDown { get => Repaired(ref _reviceNoThankCountDown, 2); set => _reviceNoThankCountDown = value; }

    /// <summary>
    /// Takes the field by reference so that the replacement is stored as well as returned, and a
    /// later save writes the repaired number. With a fallback of 5, -1 becomes 5 while 0 stays 0.
    /// </summary>
    static int Repaired(ref int stored, int inPlaceOfNegative) => stored < 0 ? stored = inPlaceOfNegative : stored;
}
