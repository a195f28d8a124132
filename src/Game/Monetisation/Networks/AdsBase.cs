using NitroRibbon.Game.Monetisation.Overlays;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Game.Monetisation.Networks;

/// <summary>
/// What the networks' adapters have in common: the start of a show, its endings and the retries of failed loads.
/// Each adapter class has its own copy of the static members.
/// </summary>
public abstract partial class AdsBase<T>(AdMediation network) : Component where T : AdsBase<T>
{
    const float SecondsBeforeShow = 0.5f;
    const float RetryStepSeconds = 5;

    public static void ShowVideoRewarded(Action<AdEvent, AdType>? callback, string placement, string item) =>
        StartShow(AdType.Reward, callback, adapter => adapter.ShowReward(callback, placement, item));

    public static void ShowInterstitial(Action<AdEvent, AdType>? callback, string placement, string item) =>
        StartShow(AdType.Inter, callback, adapter => adapter.ShowInter(callback, placement, item));

    public abstract void RewardInit();

    public abstract void RewardLoad();

    public abstract void RewardOnReady();

    public virtual void RewardOnLoadFailed(AdError? error) => OnLoadFailed(Reward, RewardLoad);

    public virtual void RewardOnShowFailed(AdError? error) => OnShowFailed(Reward, RewardLoad);

    public virtual void RewardOnClose()
    {
        Log.Info($"{TAG}RewardOnClose UnPauseApp {StatusReward}");
        OnClose(Reward, StatusReward, RewardLoad);
    }

    public virtual void RewardOnShowSuscess()
    {
        Log.Info(TAG + nameof(RewardOnShowSuscess));
        OnSuccess(Reward, AdType.Reward);
    }

    public abstract void InterInit();

    public abstract void InterLoad();

    public abstract void InterOnReady();

    public virtual void InterOnLoadFailed(AdError? error) => OnLoadFailed(Inter, InterLoad);

    public virtual void InterOnShowFailed(AdError? error) => OnShowFailed(Inter, InterLoad);

    public virtual void InterOnShowSuscess() => OnSuccess(Inter, AdType.Inter);

    public virtual void InterOnClose() => OnClose(Inter, StatusInter, InterLoad);

    protected static void StartShow(AdType type, Action<AdEvent, AdType>? callback, Action<T> show)
    {
        if (instance != null)
        {
            show(instance);
            return;
        }
        callback?.Invoke(AdEvent.ShowNotAvailable, type);
        Log.Error(TAG + "instance NULL");
    }

    protected static void TakeRetryLimitFromSettings() =>
        rewardReloadMax = interReloadMax = AdsManager.SettingsAds.autoReLoadMax;

    /// <summary>Tells a request that nothing is ready, and loads anew with a fresh set of retries.</summary>
    protected static void RefuseAndReload(AdSlot slot, Action<AdEvent, AdType>? callback, AdEvent why, Action load)
    {
        slot.Refuse(callback, why);
        slot.ReloadCount = 0;
        load();
    }

    protected static void OnSuccess(AdSlot slot, AdType reportedType)
    {
        slot.Status = AdEvent.ShowSuccess;
        slot.Pending.Finish(AdEvent.ShowSuccess, reportedType);
    }

    protected static void OnShowFailed(AdSlot slot, Action load)
    {
        AdsManager.PauseApp(false);
        slot.Status = AdEvent.ShowFailed;
        slot.Pending.Finish(AdEvent.ShowFailed, slot.Type);
        load();
    }

    /// <summary>Ends a show. A request that has heard of no success by now hears <paramref name="outcome"/>.</summary>
    protected static void OnClose(AdSlot slot, AdEvent outcome, Action load)
    {
        AdsManager.PauseApp(false);
        slot.Pending.Finish(outcome, slot.Type);
        slot.Status = AdEvent.Close;
        load();
    }

    /// <summary>A banner gets one more try in a run.</summary>
    protected static void OnBannerLoadFailed(Action load)
    {
        StatusBanner = AdStatus.NotLoaded;
        if (Shared.tryLoadBanner)
            return;
        Shared.tryLoadBanner = true;
        load();
    }

    protected override void OnCreate()
    {
        // The adapters of a second manager go with it, and must not take the first ones' place meanwhile.
        Shared.Instance = instance ?? (T)this;
        Reward.Network = Inter.Network = Shared.Banner.Network = network;
    }

    protected abstract void ShowReward(Action<AdEvent, AdType>? callback, string placement, string item);

    protected abstract void ShowInter(Action<AdEvent, AdType>? callback, string placement, string item);

    /// <summary>Announces the video, and has <paramref name="present"/> put it on screen once the game is paused.</summary>
    protected void RewardShow(Action<AdEvent, AdType>? callback, Action present)
    {
        Log.Info(TAG + "ShowRewarded -> Ready");
        BeginShow(Reward, callback, present);
    }

    /// <inheritdoc cref="RewardShow"/>
    protected void InterShow(Action<AdEvent, AdType>? callback, Action present) => BeginShow(Inter, callback, present);

    protected void BeginShow(AdSlot slot, Action<AdEvent, AdType>? callback, Action present, bool tellsCaller = true)
    {
        slot.Status = AdEvent.Show;
        slot.Pending.Await(callback);
        if (tellsCaller)
            slot.Pending.Tell(AdEvent.Show, slot.Type);

        // A second tap takes over the show that is about to start, instead of queueing another ad behind it.
        if (slot.IsStarting)
            return;
        slot.Starting = StartRoutine(PresentAfterLeadIn(slot, present));
    }

    protected void OnLoadFailed(AdSlot slot, Action load, float retryStepSeconds = RetryStepSeconds)
    {
        // The ad that was about to be shown is gone, and the request hears so below: showing it all the same would
        // have the player watch a video that pays nothing.
        if (slot.IsStarting)
        {
            slot.Starting!.Stop();
            slot.Starting = null;
            AdsToast.HideLoading();
        }
        AdsManager.PauseApp(false);
        slot.Status = AdStatus.NotLoaded;
        slot.Pending.Finish(slot.Status, slot.Type);
        if (slot.ReloadCount >= slot.ReloadMax)
            return;
        slot.ReloadCount++;
        StartRoutine(After(slot.ReloadCount * retryStepSeconds, load));
    }

    static IEnumerator<Wait> PresentAfterLeadIn(AdSlot slot, Action present)
    {
        // On the ad layer's clock, which runs under the settings over a race: the ad comes over them.
        yield return GamePause.AdSeconds(SecondsBeforeShow);
        slot.Starting = null;
        slot.ReloadCount = 0;
        AdsManager.PauseApp(true);
        present();
    }

    // On the ad layer's clock, so that a failed load is tried again under the settings over a race as well.
    static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return GamePause.AdSeconds(seconds);
        action();
    }
}
