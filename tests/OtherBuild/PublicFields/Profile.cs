// The same records as at the top, with every field public.

namespace PublicFields;

/// <summary>
/// GameConfig and UserData are those of this namespace, but StageData, VehicleData and ItemData
/// have no version here. They resolve to the global catalogue records, which keep their private
/// fields.
/// </summary>
[Serializable]
public sealed class GameData
{
    public GameConfig? gameConfig = new();
    public UserData? userData = new() { name = "YOU" };
    public List<StageData> stageDatas = [];
    public List<VehicleData> vehicleDatas = [];
    public List<ItemData> wheelDatas = [];
    public List<ItemData> paintDatas = [];
    public List<ItemData> glassDatas = [];
    public List<ItemData> characterDatas = [];
}

/// <summary>
/// Names, types, order and starting values match the global GameConfigBase, underscores included,
/// so that visibility is the only difference. A field changed in one must be changed in the other
/// as well.
/// </summary>
[Serializable]
public class GameConfigBase
{
    public int bundleVersion = 999999999;
    public bool FTUE_Play = true;
    public string _FTUE_Character = "masarati";
    public bool _FTUE_CharacterSelect;
    public string _FTUE_Level = "";
    public string _FTUE_LevelVariant = "";
    public float _timePlayToShowAd = 15;
    public float _timePlayToShowAdReduce = -5;
    public float _timeToWaitOpenAd = 3.5f;
    public float _timePlayToShowOpenAd = 5;
    public int _adShowFromLevel = 1;
    public bool _adInterOnComplete = true;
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
    public int _reviceCountDown = 5;
    public int _reviceCountMax = 3;
    public int _reviceNoThankCountDown = 2;
    public int _reviceFree = 1;
    public CurrencyType _reviceType = CurrencyType.Level;
}

/// <summary>
/// Empty like its global namesake, but here it sees every setting of its base, because none is
/// private.
/// </summary>
[Serializable]
public sealed class GameConfig : GameConfigBase;

/// <summary>
/// This class has the same public fields in both sets; it is repeated so that UserDataBase has a
/// base in its own namespace.
/// </summary>
[Serializable]
public class PlayerDataBase
{
    public string id = "";
    public string name = "";
    public string countryCode = "";
}

/// <summary>
/// The fields from _isNew to _abTesting are private in the global class and public here. The four
/// ids at the end are public in both.
/// </summary>
[Serializable]
public class UserDataBase : PlayerDataBase
{
    public bool _isNew;
    public bool _isRemovedAds;
    public bool _isVip;
    public int _totalSoftCurrency;
    public int _totalSoftEarn;
    public int _totalSoftSpend;
    public int _totalHardCurrency;
    public int _totalHardEarn;
    public int _totalHardSpend;
    public int _versionInstall;
    public int _versionCurrent;
    public int _session;
    public long _totalPlay;
    public long _totalTimePlay;
    public long _adInterstitial;
    public long _adRewarded;
    public long _adBanner;
    public string _abTesting = "";
    public string user_id = "";
    public string advertising_id = "";
    public string appsflyer_id = "";
    public string ironSource_id = "";
}

/// <summary>
/// A user's private state, from _isFirstTime to _nitro, is public here, with the same starting
/// values: a win point of 0.1 and a lose point of -1, for example.
/// </summary>
[Serializable]
public sealed class UserData : UserDataBase
{
    public int totalWin;
    public int totalComplete;
    public bool _isFirstTime = true;
    public float _levelPoint;
    public float _winPoint = 0.1f;
    public float _losePoint = -1;
    public int _winStreak;
    public int _loseStreak;
    public int _nitro;
    public bool addFirstNitro;
    public LevelData levelData = new() { processScale = 2 };
}

/// <summary>
/// Created by itself it has a scale of 1; inside a new UserData it has 2, as in the global records.
/// </summary>
[Serializable]
public sealed class LevelData
{
    public float _process;
    public int _level = 1;
    public int levelMax = 10;
    public int processBase = 1000;
    public int processStep;
    public float processScale = 1;
}
