namespace NitroRibbon.Game.Monetisation.Networks;

/// <summary>
/// The MAX adapter, with no network behind it: it never has an ad and fails every show. It lets the settings list MAX,
/// and the fallback chains pass it by.
/// </summary>
public sealed class MaxHelper() : AdsBase<MaxHelper>(AdMediation.MAX)
{
    const string bannerId = "5f1c7a90d3b24e68";

    readonly AdSlot rectangle = new(AdType.Rectangle) { Network = AdMediation.MAX };
    string? rectangleAdUnitId;

    public static string SDK_KEY => AdsManager.SettingsAds.maxSdkKey;

    public static bool RewardIsReady => false;

    public static bool InterIsReady => false;

    public AdEvent StatusRectangle { get => rectangle.Status; set => rectangle.Status = value; }

    public static void Init(bool isDebug) { }

    public static void InitBanner()
    {
        if (instance != null)
            Log.Info($"{TAG}InitBanner {bannerId} IsNotShowAds: {AdsManager.IsNotShowAds}");
    }

    public static void LoadBanner() { }

    public static void ShowBanner() { }

    public static void HideBanner() { }

    public static void DestroyBanner() { }

    public static void OnBannerAdLoadedEvent() => StatusBanner = AdEvent.LoadAvaiable;

    public static void OnBannerAdLoadFailedEvent() { }

    /// <summary>Goes through a rectangle's statuses. The placement would be kept only for a rectangle that is shown.</summary>
    public static void ShowRectangleAd(string placement) => instance?.RectangleShow();

    public static void HideRectangleAd() => instance?.RectangleHide();

    public override void RewardInit() { }

    public override void RewardLoad() { }

    public override void RewardOnReady() { }

    public override void InterInit() { }

    public override void InterLoad()
    {
        StatusInter = AdEvent.LoadRequest;
        Log.Error(TAG + nameof(InterLoad));
    }

    public override void InterOnReady() => Inter.MarkLoaded();

    protected override void ShowReward(Action<AdEvent, AdType>? callback, string placement, string item) =>
        Fail(Reward, callback, placement, item);

    protected override void ShowInter(Action<AdEvent, AdType>? callback, string placement, string item) =>
        Fail(Inter, callback, placement, item);

    static void Fail(AdSlot slot, Action<AdEvent, AdType>? callback, string placement, string item)
    {
        (slot.Placement, slot.Item) = (placement, item);
        callback?.Invoke(AdEvent.ShowFailed, slot.Type);
    }

    void RectangleShow()
    {
        RectangInit();
        RectangleLoad();
        StatusRectangle = AdEvent.ShowRequest;
        StatusRectangle = AdStatus.NothingToShow;
    }

    // No rectangle is ever shown, so there is none to take away.
    void RectangleHide() { }

    void RectangInit()
    {
        rectangleAdUnitId ??= AdsManager.SettingsAds.Max.mrecUnitId;
        Log.Info($"{TAG}RectangInit: {rectangleAdUnitId}");
    }

    void RectangleLoad()
    {
        if (string.IsNullOrEmpty(rectangleAdUnitId))
            Log.Info(TAG + "RectangleLoad: adUnitId NULL or EMPTY --> return");
        else if (StatusRectangle == AdEvent.LoadRequest)
            Log.Info(TAG + "RectangleLoad: is loading --> return");
        else
            StatusRectangle = AdEvent.LoadRequest;
    }
}
