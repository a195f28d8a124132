using NitroRibbon.Services.Store;

namespace NitroRibbon.Game.Screens.Rewards;

/// <summary>Asks the player to rate the game. Either answer lets the end of the race go on.</summary>
public sealed class RateGUI : Component
{
    public string androidAppId => DataManagerBase.ApplicationId;

    public void SubmitRate()
    {
        // On the screen manager, because this panel is hidden before the store has answered.
        GUIManager.Instance.StartRoutine(Review(launched =>
        {
            if (!launched)
                StoreService.Current.OpenPage(androidAppId);
        }));
        PromptAnalytics.Log("ts_rategame");
        AdsManager.LastTimeShowAd = AdsManager.Now;
        GameDatas.Rated = "true";
        GUIManager.Instance.CloseRate();
    }

    public void CloseRateButton()
    {
        PromptAnalytics.Log("ts_closerategame");
        GUIManager.Instance.CloseRate();
    }

    /// <summary>Tells whether the store's prompt was launched. Whether the player then rated is never known.</summary>
    static IEnumerator<Wait> Review(Action<bool> onDone)
    {
        yield return Wait.NextFrame;
        var request = StoreService.Current.RequestReview();
        yield return Wait.Until(() => request.IsDone);
        if (!request.IsSuccessful)
        {
            Log.Error("Handle error when loading review prompt");
            onDone(false);
            yield break;
        }

        var launch = StoreService.Current.LaunchReview(request);
        yield return Wait.Until(() => launch.IsDone);
        onDone(launch.IsSuccessful);
        Log.Info($"LaunchReviewFlow: {launch.IsSuccessful} {launch.IsDone} {request.Error}");
    }
}
