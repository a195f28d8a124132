using NitroRibbon.Game.Screens.Rewards;

namespace NitroRibbon.Game.Screens;

// The two ways on from the finish screen.
public sealed partial class GUIManager
{
    /// <summary>Long enough for the bonus to land on the counter.</summary>
    const float LeaveAfterX3Seconds = 2.75f;

    /// <summary>What the finish paid. A video pays twice as much again.</summary>
    public int totalMoneyFinish;

    /// <summary>Where the video's money flies from.</summary>
    public Node x3Tranform = null!;

    /// <summary>The finish screen, which settles a race's earnings at the line and hands them over.</summary>
    public FinishGUI finishScreen = null!;

    public void X3FinishMoney()
    {
        ButtonFirebaseLogWin("x3_coins");
        RewardedVideo.Request("ad_videoreward_x3MoneyFinish", () =>
        {
            FirebaseManager.LogEarnVirtualCurrency(2 * totalMoneyFinish, "X3 coins");
            Popup.ClosePopup(POPUP.MissOutButton);
            SpawnMoneyEffect(x3Tranform.Position, moneyGameTarget, 2 * totalMoneyFinish);
            Popup.ClosePopup(POPUP.X3FinishButton);
            StartRoutine(NextLevelAfterX3());
        });
    }

    /// <summary>Goes on without the bonus.</summary>
    /// <param name="text">What the button reads. Both of its readings lead the same way.</param>
    public void MissOutButton(string text = "")
    {
        if (GameDatas.ShowInterMissout == On)
            ShowInterGUI(MissOut, "missout");
        else
            MissOut();
    }

    public void ButtonFirebaseLogWin(string button) =>
        FirebaseManager.Log("Screen_win_click", "button", button, "level", finishScreen.LevelRaced.ToString());

    /// <summary>Pops a label in from nothing.</summary>
    public void TextScaleEffect(Node go)
    {
        go.LocalScale = Vector3.Zero;
        go.Pulse(1.2f, 0.5f);
    }

    static void CloseFinishScreen()
    {
        SoundManager.Instance.StopSound(SoundName.Victory);
        Popup.ClosePopup(POPUP.FinishPanel);
        Popup.ClosePopup(POPUP.EndPanel);
    }

    void MissOut()
    {
        ButtonFirebaseLogWin("MissOut");
        CloseFinishScreen();
        if (CurrentLevel.showFreeBoost == SHOWFREEBOOST.YES && !CheckGetFreeBoostOffThisLevel())
            Popup.ShowPopup(POPUP.GetFreeBoostPanel);
        else
            AfterCloseFreeBoost();
    }

    IEnumerator<Wait> NextLevelAfterX3()
    {
        // A button that was still popping in when the video began would take touches again while it leaves.
        HoldInput(LeaveAfterX3Seconds);
        yield return Wait.Seconds(LeaveAfterX3Seconds);
        CloseFinishScreen();
        AfterCloseFreeBoost();
    }
}
