// The profile records, with the game's own names and layout: a base class keeps its stored fields private.

[Serializable]
public sealed class GameData
{
    /// <summary>
    /// Both parts may be null by type, though a new profile has them. The name "YOU" replaces the
    /// empty one that PlayerDataBase gives.
    /// </summary>
    public GameConfig? gameConfig = new();
    public UserData? userData = new() { name = "YOU" };
    public List<StageData> stageDatas = [];
    public List<VehicleData> vehicleDatas = [];
    /// <summary>
    /// These four lists hold the same type, so only the field's name tells a wheel from a paint, a
    /// glass or a character.
    /// </summary>
    public List<ItemData> wheelDatas = [];
    public List<ItemData> paintDatas = [];
    public List<ItemData> glassDatas = [];
    public List<ItemData> characterDatas = [];
}

/// <summary>
/// Public and private fields are mixed here, and the mix matters: the private ones belong to this
/// base and cannot be seen from GameConfig.
/// </summary>
[Serializable]
public class GameConfigBase
{
    public int bundleVersion = 999999999;
    public bool FTUE_Play = true;
    string _FTUE_Character = "masarati";
    bool _FTUE_CharacterSelect;
    string _FTUE_Level = "";
    string _FTUE_LevelVariant = "";
    float _timePlayToShowAd = 15;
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
}

/// <summary>
/// Adds no field, but must stay a class of its own: it is what makes the settings above inherited
/// ones.
/// </summary>
[Serializable]
public sealed class GameConfig : GameConfigBase;

[Serializable]
public class PlayerDataBase
{
    public string id = "";
    public string name = "";
    public string countryCode = "";
}

/// <summary>
/// The middle of three classes, so a stored user has private fields at two levels, here and in
/// UserData. Currency totals are int, while play times and ad counts are long; changing a width
/// changes the layout.
/// </summary>
[Serializable]
public class UserDataBase : PlayerDataBase
{
    bool _isNew;
    bool _isRemovedAds;
    bool _isVip;
    int _totalSoftCurrency;
    int _totalSoftEarn;
    int _totalSoftSpend;
    int _totalHardCurrency;
    int _totalHardEarn;
    int _totalHardSpend;
    int _versionInstall;
    int _versionCurrent;
    int _session;
    long _totalPlay;
    long _totalTimePlay;
    long _adInterstitial;
    long _adRewarded;
    long _adBanner;
    string _abTesting = "";
    public string user_id = "";
    public string advertising_id = "";
    public string appsflyer_id = "";
    public string ironSource_id = "";
}

[Serializable]
public sealed class UserData : UserDataBase
{
    public int totalWin;
    public int totalComplete;
    bool _isFirstTime = true;
    float _levelPoint;
    float _winPoint = 0.1f;
    float _losePoint = -1;
    int _winStreak;
    int _loseStreak;
    int _nitro;
    public bool addFirstNitro;
    /// <summary>
    /// Overrides the scale of 1 that LevelData gives itself. A new user thus starts at level 1 of
    /// 10, with base 1000, step 0 and scale 2.
    /// </summary>
    public LevelData levelData = new() { processScale = 2 };
}

[Serializable]
public sealed class LevelData
{
    float _process;
    int _level = 1;
    public int levelMax = 10;
    public int processBase = 1000;
    public int processStep;
    public float processScale = 1;
}
