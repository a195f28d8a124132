namespace NitroRibbon.Game.Screens.Rewards;

/// <summary>What a place earns.</summary>
/// <param name="sprite">The place's badge.</param>
/// <param name="rewardpos">The money for the place.</param>
/// <param name="bonus">The bonus for a race in which no money was collected.</param>
public sealed record RewardMoney(Sprite sprite, int rewardpos, int bonus);

/// <summary>What a finish has earned, decided at the line.</summary>
/// <param name="level">The level that was raced.</param>
/// <param name="earned">The money for the place.</param>
/// <param name="bonus">The money collected in the race, or the place's bonus when none was.</param>
public sealed record FinishResult(int level, int place, bool onPodium, RewardMoney earned, int bonus)
{
    public int Total => earned.rewardpos + bonus;
}

/// <summary>
/// The finish screen: it shows the place and the race's money, pays it, and opens the next level after a podium finish.
/// </summary>
public sealed class FinishGUI : Component
{
    const float RevealSeconds = 0.75f;
    const float VictoryVolume = 0.8f;

    public required Label textFinish, textLevel, textMissOut;
    public required Label textRewardPos, textCrashReward, textBonusReward, textTotalReward, textX3Ads;
    public required Node x3Button, missOutButton, conffeti;
    public required Image rank;
    public required RewardMoney rewardRank1, rewardRank2, rewardRank3, rewardRank4, rewardRank5, rewardRank6;

    Dictionary<int, RewardMoney> reward = [];
    FinishResult? result;
    bool isPaid;

    /// <summary>What the race being left has earned, from the line on.</summary>
    public FinishResult? Decided => result;

    /// <summary>The level that was raced, from the line on.</summary>
    public int LevelRaced => result?.level ?? GameDatas.LevelHighest;

    /// <summary>What pops in when the result is revealed.</summary>
    Node[] Results => [rank.Node, textRewardPos.Node, textCrashReward.Node, textBonusReward.Node, textTotalReward.Node];

    protected override void OnCreate() => FillRewards();

    void FillRewards() => reward = new()
    {
        [1] = rewardRank1,
        [2] = rewardRank2,
        [3] = rewardRank3,
        [4] = rewardRank4,
        [5] = rewardRank5,
        [6] = rewardRank6,
    };

    /// <summary>
    /// Settles what the race has earned at the moment the line is crossed, and keeps it, so that the level that it opens
    /// and the money that it pays outlast any ending before this screen hands them over.
    /// </summary>
    public void Decide()
    {
        var race = LevelManager.Instance;
        var gui = GUIManager.Instance;
        // The line comes before this screen has ever been shown.
        if (reward.Count == 0)
            FillRewards();
        var earned = reward[race.FinishPlace];
        // The money for take-outs is a part of the collected bonus.
        var bonus = gui.moneyBonus != 0 ? gui.moneyBonus : earned.bonus;
        result = new(GameDatas.LevelHighest, race.FinishPlace, race.FinishedOnPodium, earned, bonus);
        isPaid = false;
        Earnings.Owe(result.Total, result.onPodium ? result.level + 1 : null);
    }

    /// <summary>Hands over at once what the race earned, when the game ends before this screen has done so.</summary>
    public void PayIfUnpaid()
    {
        if (result == null || isPaid)
            return;
        isPaid = true;
        Earnings.OpenLevel();
        Earnings.Land(result.Total);
        GUIManager.Instance.UpdateMoneyText();
    }

    /// <summary>The race's level is being removed: what it earned is handed over now if it has not been.</summary>
    public void LeaveRace()
    {
        PayIfUnpaid();
        result = null;
    }

    protected override void OnEnable()
    {
        // After the chests, the rectangle is up already.
        if (LevelManager.Instance.currentLevelSetting.showAtEnd != SHOWATEND.STACKEDPRIZE)
            BannerSwap.ToRectangle();
        // Only the end screens of a race open this one, and the race was decided at the line before any of them.
        textFinish.Text = "FINISH";
        textLevel.SetNumber(result!.level, GUIManager.LevelPrefix);
        foreach (var label in Results)
            label.LocalScale = Vector3.Zero;
        StartRoutine(Delay(result));
    }

    protected override void OnDisable()
    {
        BannerSwap.ToBanner();
        x3Button.SetActive(false);
        missOutButton.SetActive(false);
        conffeti.SetActive(false);
    }

    IEnumerator<Wait> Delay(FinishResult finish)
    {
        yield return Wait.Seconds(RevealSeconds);
        // The race may have been left in the meantime, and then it has been paid.
        if (!ReferenceEquals(finish, result))
            yield break;

        SoundManager.Instance.PlaySound(SoundName.Victory, AudioSetting.Music, VictoryVolume);
        PopupManager.Instance.ShowPopup(POPUP.MissOutButton);
        PopupManager.Instance.ShowPopup(POPUP.X3FinishButton);
        conffeti.SetActive(true);
        Advance(finish, LevelManager.Instance.currentLevelSetting.HasRivals);
        Pay(finish);
    }

    void Advance(FinishResult finish, bool hasRivals)
    {
        var game = GameManager.Instance;
        game.levelPassed++;
        textMissOut.Text = finish.onPodium ? "NEXT MAP" : "PLAY AGAIN";
        if (!isPaid)
            Earnings.OpenLevel();

        // Getting through the traffic says nothing about how strong the rivals should be.
        if (!hasRivals)
            return;
        if (finish.place == 1)
            game.AddWinStreak();
        else
            game.AddLoseStreak();
    }

    void Pay(FinishResult finish)
    {
        var gui = GUIManager.Instance;
        var total = gui.totalMoneyFinish = finish.Total;
        rank.Sprite = finish.earned.sprite;
        textRewardPos.SetNumber(finish.earned.rewardpos);
        textCrashReward.SetNumber(gui.moneyCrash);
        textBonusReward.SetNumber(finish.bonus);
        // The money for take-outs is a part of the bonus, so the total does not add it again.
        textTotalReward.SetNumber(total);
        textX3Ads.SetNumber(3 * total, "+");
        foreach (var label in Results)
            gui.TextScaleEffect(label);

        // Owed since the line, so it only has to fly.
        if (!isPaid)
            gui.SpawnOwedMoneyEffect(textTotalReward.Node.Position, gui.moneyGameTarget, total);
        isPaid = true;
        FirebaseManager.LogEarnVirtualCurrency(total, "Ingame");
    }
}
