namespace NitroRibbon.Game.Screens;

// The texts that pop up in a race: the money just collected, and the run of hits on a rival.
public sealed partial class GUIManager
{
    const float MoneyTextSeconds = 2, ComboSeconds = 2.5f;
    const float CueLeaveSeconds = 0.5f;

    /// <summary>The race's money: all that was collected, and the part of it that take-outs paid.</summary>
    public int moneyBonus, moneyCrash;

    public Node moneyPanel = null!;

    /// <summary>The parent of both kinds of text.</summary>
    public Node MoneyEffectSpawn = null!;

    /// <summary>Each has its label on its first child.</summary>
    public Template moneyTextEffect = null!, hitComboEffect = null!;

    Node? moneyGO, hitComboGO;
    bool isShowingMoneyTextEffect, isShowingHitComboEffect;
    int currentMoneyShowText, currentCombo;
    AIBike? lastHitBike;
    Routine? lastCourHitCombo;

    /// <summary>
    /// Counts money into the race's bonus. All that comes within two seconds of the first is summed on one text.
    /// </summary>
    public void SpawnMoneyEffectText(int money)
    {
        moneyBonus += money;
        currentMoneyShowText += money;
        moneyPanel.SetActive(true);
        if (isShowingMoneyTextEffect)
        {
            moneyPanel.Get<Cue>()?.Play(from: 0.25f);
            moneyGO!.Pulse(1.4f, 0.1f);
        }
        else
        {
            moneyGO = moneyTextEffect.Spawn(MoneyEffectSpawn);
            StartRoutine(CloseMoneyText(moneyGO));
        }
        LabelOf(moneyGO!).SetNumber(currentMoneyShowText, "+");
    }

    /// <summary>Counts a hit on a rival. Enough of them in a row take the rival out.</summary>
    public void SpawnComboEffectText(AIBike currentHitBike)
    {
        currentCombo = currentHitBike == lastHitBike ? currentCombo + 1 : 1;
        lastHitBike = currentHitBike;

        if (!isShowingHitComboEffect)
            hitComboGO = hitComboEffect.Spawn(MoneyEffectSpawn);
        var text = hitComboGO!;
        // The hit may have come while the text was fading away.
        Tween.KillAll(text.Require<FadeGroup>());
        text.Require<FadeGroup>().Alpha = 1;
        LabelOf(text).SetNumber(currentCombo, "x");
        text.Pulse(1, 0.25f, rest: 0.75f);
        text.Children[0].Pulse(1.4f, 0.15f);

        if (currentCombo >= GameDatas.AiHitKill)
        {
            currentCombo = 0;
            GameManager.Instance.KillCamera(currentHitBike.Node);
            if (isShowingHitComboEffect)
                return;
        }
        lastCourHitCombo?.Stop();
        lastCourHitCombo = StartRoutine(CloseComboText(text));
    }

    static Label LabelOf(Node text) => text.Children[0].Require<Label>();

    static IEnumerator<Wait> CountSmoothTime(float seconds)
    {
        for (var left = seconds; left > 0; left -= Time.SmoothDelta)
            yield return Wait.NextFrame;
    }

    IEnumerator<Wait> CloseMoneyText(Node text)
    {
        isShowingMoneyTextEffect = true;
        yield return Wait.For(CountSmoothTime(MoneyTextSeconds));
        text.Get<Cue>()?.Leave?.Invoke();
        isShowingMoneyTextEffect = false;
        currentMoneyShowText = 0;
        moneyPanel.SetActive(false);
        yield return Wait.Seconds(CueLeaveSeconds);
        text.Destroy();
    }

    IEnumerator<Wait> CloseComboText(Node text)
    {
        isShowingHitComboEffect = true;
        yield return Wait.For(CountSmoothTime(ComboSeconds));
        text.Require<FadeGroup>().FadeTo(0, 0.1f);
        text.TweenScale(0, 0.25f);
        yield return Wait.Seconds(CueLeaveSeconds);
        text.Destroy();
        isShowingHitComboEffect = false;
        currentCombo = 0;
    }
}
