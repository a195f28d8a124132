using NitroRibbon.Game.Monetisation.Networks;
using NitroRibbon.Game.Monetisation.Overlays;
using NitroRibbon.Game.Monetisation.Settings;
using NitroRibbon.Game.Monetisation.Splash;
using NitroRibbon.Services;

namespace NitroRibbon.Game.Monetisation.Ads;

/// <summary>The game's one door to ads. This file holds its state, its life and the start of the networks.</summary>
public sealed partial class AdsManager : Component
{
    /// <summary>The name of the manager's template among the resources.</summary>
    public const string TemplateName = "AdsManager";

    internal const string Tag = "[AdsManager] ";

    const float SecondsBetweenNetworks = 0.25f;

    /// <summary>Switches the informational and warning log lines on.</summary>
    public bool isDebug;

    Routine? initRun;

    public static AdsManager? instance => Shared.Instance.IsAlive() ? Shared.Instance : null;

    public static bool IsInit { get => Shared.IsInit; set => Shared.IsInit = value; }

    public static bool IsDebug { get => instance?.isDebug ?? false; set => instance?.isDebug = value; }

    public static AdsSettings SettingsAds
    {
        get => Shared.settingsAds ??= AdsSettings.Instance
            ?? throw new InvalidOperationException("[AdsManager]AdsSettings NULL --> Please creat from Base SDK/Ads Settings");
        set => Shared.settingsAds = value;
    }

    public static List<AdMediation> AdsNetwork => SettingsAds.adsNetWork;

    public static AdMediation DefaultMediation => AdsNetwork.FirstOrDefault();

    /// <summary>The profile's player record, or a blank one until the profile is loaded.</summary>
    public static UserData UserData => Shared.userData = DataManager.UserData ?? Shared.userData;

    /// <summary>The profile's configuration, or a cautious one until the profile is loaded.</summary>
    public static GameConfig GameConfig => Shared.gameConfig = DataManager.GameConfig ?? Shared.gameConfig;

    public static bool IsConnected => ServiceSettings.Current.IsOnline;

    /// <summary>The player sees no ads but the rewarded ones that they ask for.</summary>
    public static bool IsNotShowAds => UserData.isVIP || UserData.isRemovedAds;

    /// <summary>The time of day as the pacing clock keeps it.</summary>
    public static DateTime Now => App.Clock.GetLocalNow().DateTime;

    static State Shared => App.Local<State>();

    /// <summary>Makes a manager from its template when no scene has brought one.</summary>
    public static AdsManager CheckInstance()
    {
        if (instance == null)
            Resources.Load<Template>(TemplateName)?.Spawn();
        return instance
            ?? throw new InvalidOperationException($"{Tag}The AdsManager cannot be found: add its template to the scene.");
    }

    /// <summary>Starts the networks, or joins the start that is under way, and ends when they have been started.</summary>
    public static IEnumerator<Wait> DOInit()
    {
        var manager = CheckInstance();
        if (IsInit)
            yield break;

        // The run belongs to the manager, so it goes on when its first caller is stopped.
        if (manager.initRun is not { IsRunning: true })
            manager.initRun = manager.StartRoutine(StartNetworks());
        yield return Wait.For(manager.initRun);
    }

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Engine.Log.Warning($"{Tag}Destroy{instance.Node.Name}");
            Node.Destroy();
            return;
        }
        Shared.Instance = this;
        SceneGraph.KeepAcrossLoads(Node);
    }

    protected override void OnStart()
    {
        UserDataBase.OnVIPChanged += OnVIPChanged;
        UserDataBase.OnRemovedAdsChanged += OnRemovedAdsChanged;
    }

    protected override void OnDestroy()
    {
        UserDataBase.OnVIPChanged -= OnVIPChanged;
        UserDataBase.OnRemovedAdsChanged -= OnRemovedAdsChanged;
    }

    static IEnumerator<Wait> StartNetworks()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.For(ATTHelper.DOCheckATT());

        var withBackups = GameConfig.adUseBackup;
        foreach (var network in withBackups ? AdsNetwork.ToArray() : [DefaultMediation])
            yield return Wait.For(StartNetwork(network, withBackups));

        UpdateBannerArea();
        IsInit = true;
    }

    static IEnumerator<Wait> StartNetwork(AdMediation network, bool withBackups)
    {
        if (network is not (AdMediation.IRON or AdMediation.MAX or AdMediation.ADMOB))
        {
            LogError($"{Tag}Init {network} NOT SUPPORT");
            yield break;
        }

        Log($"{Tag}Init {network}");
        if (network == AdMediation.IRON)
            IronHelper.Init(IsDebug);
        else if (network == AdMediation.MAX)
            MaxHelper.Init(IsDebug);
        else if (withBackups)
            yield return Wait.For(AdmobHelper.DOInit(() => Log("AdmobHelper Init DONE but DON NOT AUTO LOAD"), TestForceBackup));
        else
            yield return Wait.For(AdmobHelper.DOInit(() => Log("AdmobHelper Init DONE --> AUTO LOAD"), loadOnInitDone: true));
        yield return Wait.Seconds(SecondsBetweenNetworks);
    }

    void OnVIPChanged(bool isVip)
    {
        Log(Tag + "UserData_OnVIPChanged");
        UpdateBannerArea();
    }

    void OnRemovedAdsChanged(bool isRemovedAds)
    {
        Log(Tag + nameof(OnRemovedAdsChanged));
        UpdateBannerArea();
    }

    sealed class State
    {
        // Far enough back that the first interstitial of a run is never held back by time.
        const int ClockHeadStartSeconds = 600;

        public readonly List<AdsBannerArea> BannerAreas = [];
        public readonly Impression Impression = new();
        public AdsManager? Instance;
        public AdsSettings? settingsAds;
        public UserData userData = new();
        public GameConfig gameConfig = new()
        {
            timePlayToShowAd = 15,
            timePlayToShowAdReduce = 0,
            timeToWaitOpenAd = 5,
            timePlayToShowOpenAd = 15,
        };
        public bool IsInit, TestForceBackup, IsRectangleRequested;
        public bool IsBannerRequested = true;
        public int TotalInterSuccess, TotalRewardSuccess, TotalSuccess;
        public DateTime lastTimeShowAd = Now.AddSeconds(-ClockHeadStartSeconds);
        public AdEvent LastAdEvent;
        public AdType LastAdType;
        public AdMediation LastMediation;

        // The last request that was handed to a network, until it has heard how it ended.
        public object? OpenRequest;
        public AdsDelegate? StateChanged;
    }
}
