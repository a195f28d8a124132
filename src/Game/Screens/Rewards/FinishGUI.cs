namespace NitroRibbon.Game.Screens.Rewards;

/// <summary>What a place earns.</summary>
/// <param name="sprite">The place's badge.</param>
/// <param name="rewardpos">The money for the place.</param>
/// <param name="bonus">The bonus for a race in which no money was collected.</param>
public sealed record RewardMoney(Sprite sprite, int rewardpos, int bonus);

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

    /// <summary>What pops in when the result is revealed.</summary>
    Node[] Results => [rank.Node, textRewardPos.Node, textCrashReward.Node, textBonusReward.Node, textTotalReward.Node];

    protected override void OnCreate() => reward = new()
    {
        [1] = rewardRank1,
        [2] = rewardRank2,
        [3] = rewardRank3,
        [4] = rewardRank4,
        [5] = rewardRank5,
        [6] = rewardRank6,
    };

    protected override void OnEnable()
    {
        // After the chests, the rectangle is up already.
        if (LevelManager.Instance.currentLevelSetting.showAtEnd != SHOWATEND.STACKEDPRIZE)
            BannerSwap.ToRectangle();
        textFinish.Text = "FINISH";
        textLevel.SetNumber(GameDatas.LevelHighest, GUIManager.LevelPrefix);
        foreach (var result in Results)
            result.LocalScale = Vector3.Zero;
        StartRoutine(Delay());
    }

    protected override void OnDisable()
    {
        BannerSwap.ToBanner();
        x3Button.SetActive(false);
        missOutButton.SetActive(false);
        conffeti.SetActive(false);
    }

    IEnumerator<Wait> Delay()
    {
        yield return Wait.Seconds(RevealSeconds);
        SoundManager.Instance.PlaySound(SoundName.Victory, AudioSetting.Music, VictoryVolume);
        PopupManager.Instance.ShowPopup(POPUP.MissOutButton);
        PopupManager.Instance.ShowPopup(POPUP.X3FinishButton);
        conffeti.SetActive(true);

        Advance(LevelManager.Instance);
        Pay(reward[LevelManager.Instance.FinishPlace]);
    }

    void Advance(LevelManager race)
    {
        var game = GameManager.Instance;
        game.levelPassed++;
        textMissOut.Text = race.FinishedOnPodium ? "NEXT MAP" : "PLAY AGAIN";
        if (race.FinishedOnPodium)
            GameDatas.LevelHighest++;

        // Getting through the traffic says nothing about how strong the rivals should be.
        if (!race.currentLevelSetting.HasRivals)
            return;
        if (race.FinishPlace == 1)
            game.AddWinStreak();
        else
            game.AddLoseStreak();
    }

    void Pay(RewardMoney earned)
    {
        var gui = GUIManager.Instance;
        // The money for take-outs is a part of the collected bonus, so the total does not add it again.
        var bonus = gui.moneyBonus != 0 ? gui.moneyBonus : earned.bonus;
        var total = gui.totalMoneyFinish = earned.rewardpos + bonus;

        rank.Sprite = earned.sprite;
        textRewardPos.SetNumber(earned.rewardpos);
        textCrashReward.SetNumber(gui.moneyCrash);
        textBonusReward.SetNumber(bonus);
        textTotalReward.SetNumber(total);
        textX3Ads.SetNumber(3 * total, "+");
        foreach (var result in Results)
            gui.TextScaleEffect(result);

        gui.SpawnMoneyEffect(textTotalReward.Node.Position, gui.moneyGameTarget, total);
        FirebaseManager.LogEarnVirtualCurrency(total, "Ingame");
    }
}
