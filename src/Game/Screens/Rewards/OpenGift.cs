namespace NitroRibbon.Game.Screens.Rewards;

/// <summary>Greets a returning player with a sum that a video pays twice over. Declining pays nothing.</summary>
public sealed class OpenGift : Component
{
    const int Least = 500, Step = 100, MostSteps = 5;
    const float LeaveSeconds = 0.5f;

    public required Label textMoney;

    int realMoney;

    public void ClaimX2OpenGift() => RewardedVideo.Request("ad_videoreward_x2OpenGift", () =>
    {
        PromptAnalytics.Log("ts_claimx2opengift");
        StartRoutine(PayAndClose());
    });

    public void NothankOpenGift()
    {
        PromptAnalytics.Log("ts_nothanksopengift");
        PopupManager.Instance.ClosePopup(POPUP.OpenGift);
    }

    protected override void OnEnable()
    {
        PromptAnalytics.Log("ts_showopengift");
        realMoney = Least + Step * Chance.Range(0, MostSteps + 1);
        textMoney.SetNumber(realMoney);
    }

    IEnumerator<Wait> PayAndClose()
    {
        var gui = GUIManager.Instance;
        var gift = 2 * realMoney;
        // Earned with the video, though it flies only once the popup has gone.
        Earnings.Owe(gift);
        // A second claim would pay again, and declining now would lose the gift.
        gui.HoldInput(LeaveSeconds);
        yield return Wait.Seconds(LeaveSeconds);
        PopupManager.Instance.ClosePopup(POPUP.OpenGift);
        gui.SpawnOwedMoneyEffect(textMoney.Node.Position, gui.moneyHomeTarget, gift);
    }
}
