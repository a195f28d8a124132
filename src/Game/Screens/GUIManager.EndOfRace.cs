namespace NitroRibbon.Game.Screens;

// From the finish line to the finish screen, and the interstitials along the way.
public sealed partial class GUIManager
{
    const string On = "yes";
    const float LapOfHonourSeconds = 2.5f;
    const float BeforeAdSeconds = 1, AfterAdSeconds = 1, AdPanelLeaveSeconds = 0.5f;
    const float RateLeaveSeconds = 0.5f, ThanksSeconds = 2.5f;

    public void ShowEndGameGUI()
    {
        PlayerBike.MuteCurrentAudio(true);
        // A line crossed while the level is being left counts for nothing.
        if (!GameManager.Instance.IsSwitching)
            finishScreen.Decide();
        // Restarting or going home from here would put the end screens over whatever comes next.
        Popup.ClosePopup(POPUP.AfterFinish);
        StartRoutine(DelayEnd());
    }

    /// <summary>Opens the level's end screen. The gift and the chests lead on to the finish screen themselves.</summary>
    public void ChoseWhatToShowAtEnd() => Popup.ShowPopup(CurrentLevel.showAtEnd switch
    {
        SHOWATEND.PROGESSIONGIFT => POPUP.ProgessionPanel,
        SHOWATEND.STACKEDPRIZE => POPUP.StackedPrize,
        _ => POPUP.FinishPanel,
    });

    public void CloseRate() => StartRoutine(DelayCloseRate());

    public void ContinueStackedPrize() => GoOnToFinish(POPUP.StackedPrize);

    public void GoOnToFinish(POPUP from)
    {
        Popup.ClosePopup(from);
        Popup.ShowPopup(POPUP.FinishPanel);
    }

    /// <summary>Leaves a finished race: for the next level, or for home once enough have been passed in a row.</summary>
    public void AfterCloseFreeBoost()
    {
        var game = GameManager.Instance;
        if (game.levelPassed != GameDatas.GameToHome)
        {
            game.NextLevel();
            return;
        }
        game.levelPassed = 0;
        game.GameToHome(finish: true);
    }

    public void ShowInterGUI(Action? continuation, string suffix) => StartRoutine(IShowInterGUI(continuation, suffix));

    /// <summary>
    /// Asks for an interstitial behind a loading panel, then goes on whether or not one was shown. Offline, it goes on at once.
    /// </summary>
    public IEnumerator<Wait> IShowInterGUI(Action? continuation, string suffix)
    {
        if (AdsManager.IsConnected)
        {
            // The button that led here is still on screen, and uncovered again before the continuation runs.
            HoldInput(BeforeAdSeconds + AfterAdSeconds + AdPanelLeaveSeconds + 0.1f);
            Popup.ShowPopup(POPUP.AdsLoadingPanel);
            yield return Wait.Seconds(BeforeAdSeconds);
            AdsManager.ShowInterstitial((_, _) => { }, "ad_interstitial_" + suffix, "CurrentLevel " + GameDatas.LevelHighest);
            yield return Wait.Seconds(AfterAdSeconds);
            Popup.ClosePopup(POPUP.AdsLoadingPanel);
            yield return Wait.Seconds(AdPanelLeaveSeconds);
        }
        continuation?.Invoke();
    }

    IEnumerator<Wait> DelayEnd()
    {
        SoundManager.Instance.PlaySound(SoundName.End);
        yield return Wait.Seconds(LapOfHonourSeconds);
        // The line can be crossed in the moment between pressing restart and the level's removal.
        if (GameManager.Instance.currentState != GAMESTATE.End)
            yield break;
        if (GameDatas.ShowInterAtEnd == On)
            yield return Wait.For(IShowInterGUI(null, "finish"));

        GameManager.Instance.SwitchState(GAMESTATE.Finish);
        Popup.ShowPopup(POPUP.EndPanel);
        if (GameDatas.LevelHighest == LevelList.Instance.ShowRateAtLevel && GameDatas.Rated == "false")
            Popup.ShowPopup(POPUP.RatePanel);
        else
            ChoseWhatToShowAtEnd();
    }

    IEnumerator<Wait> DelayCloseRate()
    {
        SoundManager.Instance.PlaySound(SoundName.Notification);
        Popup.ShowPopup(POPUP.ThanksFeedBack);
        Popup.ClosePopup(POPUP.RatePanel);
        yield return Wait.Seconds(RateLeaveSeconds);
        ChoseWhatToShowAtEnd();
        yield return Wait.For(Popup.CloseAfter(POPUP.ThanksFeedBack, ThanksSeconds));
    }
}
