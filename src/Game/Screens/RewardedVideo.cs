namespace NitroRibbon.Game.Screens;

/// <summary>A request for a rewarded video, with the ad layer's events read the one way that every screen reads them.</summary>
public sealed class RewardedVideo
{
    /// <summary>
    /// On the ad layer's clock, which stands while an ad is up, but runs on under the settings over a race: this only
    /// ends a request that is never answered.
    /// </summary>
    const float PatienceSeconds = 3;

    readonly Action onReward, onNoAd;
    InputHold? hold;
    bool announced, answered;

    RewardedVideo(Action onReward, Action onNoAd)
    {
        this.onReward = onReward;
        this.onNoAd = onNoAd;
    }

    /// <summary>A video has been asked for, and has neither ended nor been refused.</summary>
    public static bool IsPending => App.Local<State>().Latest?.hold is { IsHeld: true };

    /// <summary>Asks for a video, unless one is pending already.</summary>
    /// <param name="placement">Names the request in the ad statistics.</param>
    /// <param name="onReward">Runs once, when the video has been watched.</param>
    /// <param name="onNoAd">Runs when no ad could be shown. Unless it is given, the player sees a notice.</param>
    /// <param name="onEnded">Runs once when the request is over, however it went.</param>
    public static void Request(string placement, Action onReward, Action? onNoAd = null, Action? onEnded = null)
    {
        if (IsPending)
        {
            onEnded?.Invoke();
            return;
        }

        var request = App.Local<State>().Latest = new RewardedVideo(onReward, onNoAd ?? GUIManager.Instance.ShowAdsNotReady);
        // The ad takes half a second to cover the screen, in which the player could tap again or leave.
        request.hold = GUIManager.Instance.HoldInput(GamePause.AdSeconds(PatienceSeconds), onEnded);
        AdsManager.ShowVideoReward(request.Hear, placement, "CurrentLevel" + GameDatas.LevelHighest);
    }

    void Hear(AdEvent adEvent, AdType type)
    {
        // The first Show announces the video; a second one means that it was closed early.
        if (adEvent == AdEvent.Show && !announced)
        {
            announced = true;
            return;
        }

        hold?.Release();
        if (answered || OutcomeOf(adEvent) is not { } outcome)
            return;
        answered = true;
        outcome();
    }

    Action? OutcomeOf(AdEvent adEvent) => adEvent switch
    {
        AdEvent.ShowSuccess => onReward,
        AdEvent.LoadNotAvaiable or AdEvent.LoadNoInternet or AdEvent.ShowFailed
            or AdEvent.ShowNoInternet or AdEvent.ShowNotAvailable or AdEvent.ShowNotTime => onNoAd,
        _ => null,
    };

    sealed class State
    {
        public RewardedVideo? Latest;
    }
}
