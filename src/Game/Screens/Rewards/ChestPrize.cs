namespace NitroRibbon.Game.Screens.Rewards;

/// <summary>
/// One of the three chests, which are the only children of their parent. The first opens free, a second for a video.
/// </summary>
public sealed class ChestPrize : Component
{
    /// <summary>What <see cref="pressCount"/> means. Every opening moves all three chests a step on.</summary>
    const int Free = 0, ForVideo = 1, Spent = 2;

    const float ButtonSeconds = 0.25f;
    const float FirstRattleSeconds = 0.5f, SecondRattleSeconds = 0.25f;

    public required Image iconChest;
    public required Sprite normalChestSprite, openChestSprite;
    public required Node buttonFree, buttonAds;
    public required StackedPrize stackedPrize;

    public int pressCount;

    public void Open()
    {
        if (pressCount >= Spent)
            return;

        SoundManager.Instance.PlayUIClickSound();
        if (pressCount == Free)
            StartRoutine(Opening());
        else
            RewardedVideo.Request("ad_videoreward_openstackedprized", () => StartRoutine(Opening()));
    }

    public void UpdateIcon()
    {
        if (pressCount is not (ForVideo or Spent))
            return;
        buttonFree.TweenScale(0, ButtonSeconds);
        buttonAds.TweenScale(pressCount == ForVideo ? 1 : 0, ButtonSeconds);
    }

    public void UpdateCount()
    {
        foreach (var chest in Node.Parent!.Children.Select(sibling => sibling.Require<ChestPrize>()))
        {
            chest.pressCount++;
            chest.UpdateIcon();
        }
    }

    protected override void OnEnable()
    {
        pressCount = Free;
        StartRoutine(Beckon());
    }

    protected override void OnDisable()
    {
        iconChest.Sprite = normalChestSprite;
        buttonFree.LocalScale = Vector3.One;
        buttonAds.LocalScale = Vector3.Zero;
    }

    IEnumerator<Wait> Beckon()
    {
        yield return Wait.Seconds(0.5f);
        iconChest.Node.Pulse(1.25f, 0.75f, secondsBack: 0.25f);
    }

    IEnumerator<Wait> Opening()
    {
        var gui = GUIManager.Instance;
        // Leaving now would lose the prize.
        var hold = gui.HoldInput(2 * (FirstRattleSeconds + SecondRattleSeconds));
        // Counted only here, so that a video that fails leaves the chest as it was.
        pressCount++;
        UpdateIcon();
        UpdateCount();
        // The prize is the player's from the first rattle, whenever the game may end.
        var prize = stackedPrize.rewardPrize[Node.SiblingIndex];
        if (prize.itemColor is { } colour)
        {
            colour.GiveTo(gui.ShownBike);
            Preferences.Flush();
        }
        else
            Earnings.Owe(prize.money);

        foreach (var seconds in new[] { FirstRattleSeconds, SecondRattleSeconds })
        {
            iconChest.Node.Pulse(1.25f, 0.25f);
            yield return Wait.Seconds(seconds);
        }

        stackedPrize.PlayOpenEffect(Node.Position);
        SoundManager.Instance.PlaySound(SoundName.GiftOpen);
        iconChest.Sprite = openChestSprite;
        stackedPrize.ShowWhatGet(prize);
        if (prize.itemColor == null)
            gui.SpawnOwedMoneyEffect(stackedPrize.IconGetMoney.Position, gui.moneyGameTarget, prize.money);
        hold.Release();
    }
}
