using static NitroRibbon.Game.Monetisation.Analytics.FirebaseManager;

namespace NitroRibbon.Game.Monetisation.Analytics;

/// <summary>
/// Ties the configuration to its remote keys. The present values are the defaults, so a key that the remote project
/// leaves out, or gives an unreadable value, stays as it is.
/// </summary>
public static class FirebaseRemote
{
    const int CacheHours = 12;

    /// <summary>Starts the services, with the present values as the remote defaults.</summary>
    public static IEnumerator<Wait> Init() =>
        DoCheckStatus(Settings(AdsManager.GameConfig).ToDictionary(setting => setting.Key, setting => setting.Value));

    /// <summary>Fetches the remote values and takes them over.</summary>
    public static IEnumerator<Wait> Get()
    {
        var config = AdsManager.GameConfig;
        return DoFetchRemoteData(result => Apply(result, config), CacheHours);
    }

    static void Apply(FirebaseStatus result, GameConfig config)
    {
        if (result != FirebaseStatus.Success)
            return;
        App.Guard(() => Array.ForEach(Settings(config), setting => setting.TakeRemoteValue()));
        LogStatus();
    }

    static Setting[] Settings(GameConfig config) =>
    [
        Key("bundleVersion", config.bundleVersion, value => config.bundleVersion = value),
        Key("FTUE_Play", config.FTUE_Play, value => config.FTUE_Play = value),
        Key("FTUE_Character", config.FTUE_Character, value => config.FTUE_Character = value),
        Key("FTUE_CharacterSelect", config.FTUE_CharacterSelect, value => config.FTUE_CharacterSelect = value),
        Key("FTUE_Level", config.FTUE_Level, value => config.FTUE_Level = value),
        Key("FTUE_LevelVariant", config.FTUE_LevelVariant, value => config.FTUE_LevelVariant = value),
        Key("timePlayToShowAd", config.timePlayToShowAd, value => config.timePlayToShowAd = value),
        Key("timePlayToShowAdReduce", config.timePlayToShowAdReduce, value => config.timePlayToShowAdReduce = value),
        Key("timePlayToShowOpenAd", config.timePlayToShowOpenAd, value => config.timePlayToShowOpenAd = value),
        Key("timeToWaitOpenAd", config.timeToWaitOpenAd, value => config.timeToWaitOpenAd = value),
        Key("adShowInterFTUE", config.adShowInterFTUE, value => config.adShowInterFTUE = value),
        Key("adShowFromLevel", config.adShowFromLevel, value => config.adShowFromLevel = value),
        Key("adInterOnComplete", config.adInterOnComplete, value => config.adInterOnComplete = value),
        Key("adUseBackup", config.adUseBackup, value => config.adUseBackup = value),
        Key("adUseBackupRewardInter", config.adUseBackupRewardInter, value => config.adUseBackupRewardInter = value),
        Key("adUseBackupBannerInter", config.adUseBackupBannerInter, value => config.adUseBackupBannerInter = value),
        Key("adUseOpenBackup", config.adUseOpenBackup, value => config.adUseOpenBackup = value),
        Key("adUseNative", config.adUseNative, value => config.adUseNative = value),
        Key("adUseInPlay", config.adUseInPlay, value => config.adUseInPlay = value),
        Key("forceInterToReward", config.forceInterToReward, value => config.forceInterToReward = value),
        Key("forceRewardToInter", config.forceRewardToInter, value => config.forceRewardToInter = value),
        Key("forceInterEverywhere", config.forceInterEverywhere, value => config.forceInterEverywhere = value),
        Key("GameToHome", GameDatas.GameToHome, value => GameDatas.GameToHome = value),
        Key("ReviveFree", GameDatas.ReviveFree, value => GameDatas.ReviveFree = value),
        Key("ShowInterLetsRace", GameDatas.ShowInterLetsRace, value => GameDatas.ShowInterLetsRace = value),
        Key("ShowInterMissout", GameDatas.ShowInterMissout, value => GameDatas.ShowInterMissout = value),
        Key("ShowInterAtEnd", GameDatas.ShowInterAtEnd, value => GameDatas.ShowInterAtEnd = value),
    ];

    static Setting Key(string key, int now, Action<int> set) => new(key, now, () => set(RemoteGetValueInt(key, now)));

    static Setting Key(string key, float now, Action<float> set) => new(key, now, () => set(RemoteGetValueFloat(key, now)));

    static Setting Key(string key, bool now, Action<bool> set) => new(key, now, () => set(RemoteGetValueBoolean(key, now)));

    static Setting Key(string key, string now, Action<string> set) => new(key, now, () => set(RemoteGetValueString(key, now)));

    sealed record Setting(string Key, object Value, Action TakeRemoteValue);
}
