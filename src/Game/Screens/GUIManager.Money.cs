namespace NitroRibbon.Game.Screens;

// The balance's labels, and the money that flies to them.
public sealed partial class GUIManager
{
    const float MoneyFlightSeconds = 2.25f;

    /// <summary>Every label that shows the balance.</summary>
    public List<Label> moneyTexts = [];

    /// <summary>The flying money: it carries a <see cref="ParticleLockAt"/>.</summary>
    public Template MoneyEffect = null!;

    /// <summary>The counters that money flies to, in a race and at home.</summary>
    public Node moneyGameTarget = null!, moneyHomeTarget = null!;

    public bool hasClaimMoreMoney;

    /// <summary>The amounts that are on their way, by the effect that shows each.</summary>
    readonly Dictionary<Node, int> flyingMoney = [];

    /// <summary>What has been earned but has not reached the balance yet.</summary>
    public long MoneyInFlight => flyingMoney.Values.Sum(amount => (long)amount);

    public void UpdateMoneyText()
    {
        foreach (var label in moneyTexts)
        {
            if (label.Node.ActiveInScene)
                label.Node.Pulse(1.2f, 0.15f);
            label.SetNumber(GameDatas.Money);
        }
    }

    /// <summary>
    /// Sends money flying from <paramref name="whereTo"/> to a counter, and credits it when it lands. It is owed to the
    /// player from now on, so that it outlasts the run.
    /// </summary>
    public void SpawnMoneyEffect(Vector3 whereTo, Node target, int moneyToAdd)
    {
        Earnings.Owe(moneyToAdd);
        SpawnOwedMoneyEffect(whereTo, target, moneyToAdd);
    }

    /// <summary>Sends money flying that is owed to the player already, and credits it when it lands.</summary>
    public void SpawnOwedMoneyEffect(Vector3 whereTo, Node target, int moneyToAdd)
    {
        var effect = MoneyEffect.Spawn(whereTo);
        effect.Require<ParticleLockAt>().target = target;
        flyingMoney[effect] = moneyToAdd;
        StartRoutine(After(MoneyFlightSeconds, () =>
        {
            Credit(effect);
            SoundManager.Instance.PlaySound(SoundName.AddMoney);
            effect.Destroy();
        }));
    }

    // A game in the background may never come back.
    protected override void OnPause(bool paused)
    {
        if (paused)
            CreditAll();
    }

    protected override void OnQuit()
    {
        CreditAll();
        finishScreen.PayIfUnpaid();
    }

    void CreditAll() => flyingMoney.Keys.ToList().ForEach(Credit);

    void Credit(Node effect)
    {
        if (!flyingMoney.Remove(effect, out var amount))
            return;
        Earnings.Land(amount);
        UpdateMoneyText();
    }
}
