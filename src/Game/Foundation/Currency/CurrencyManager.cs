using NitroRibbon.Game.Foundation.Catalogues;

namespace NitroRibbon.Game.Foundation.Currency;

/// <summary>
/// Keeps the profile's soft and hard totals, saves each change and shows it. The garage's money is not kept here.
/// </summary>
public sealed class CurrencyManager : Component
{
    const string DefaultSoftName = "Cash";
    const string DefaultHardName = "Token";
    const int SoftPerHard = 10;
    const int HardPerVip = 100;

    public string softName = DefaultSoftName, hardName = DefaultHardName;
    public Label? softLabel, hardLabel;
    public ParticleLockAt? softParticle, hardParticle;

    /// <summary>Where the particles fly unless told otherwise.</summary>
    public Node? softFXPos, hardFXPos;

    public static CurrencyManager? instance => Shared.Instance.IsAlive() ? Shared.Instance : null;

    public static string SoftName => instance?.softName ?? DefaultSoftName;

    public static string HardName => instance?.hardName ?? DefaultHardName;

    /// <summary>The last change, while it waits for its particles.</summary>
    public static int SoftChanged { get => Shared.SoftChanged; private set => Shared.SoftChanged = value; }

    /// <inheritdoc cref="SoftChanged"/>
    public static int HardChanged { get => Shared.HardChanged; private set => Shared.HardChanged = value; }

    /// <summary>A tally that starts again with every round.</summary>
    public static int SoftEarned { get => Shared.SoftEarned; set => Shared.SoftEarned = value; }

    /// <inheritdoc cref="SoftEarned"/>
    public static int HardEarned { get => Shared.HardEarned; set => Shared.HardEarned = value; }

    public static int TotalSoft
    {
        get => DataManager.UserData?.totalSoftCurrency ?? 0;
        set => Store(value != TotalSoft, user => user.totalSoftCurrency = value);
    }

    public static int TotalHard
    {
        get => DataManager.UserData?.totalHardCurrency ?? 0;
        set => Store(value != TotalHard, user => user.totalHardCurrency = value);
    }

    static State Shared => App.Local<State>();

    /// <summary>Changes a total, never below 0. A gain flies from <paramref name="start"/> to its counter.</summary>
    public static void Add(int value, CurrencyType currency, Node? start = null, Node? end = null)
    {
        if (instance is not { } manager)
            return;

        start ??= manager.Node;
        if (currency == CurrencyType.Hard)
            manager.ChangeHard(value, start, end);
        else
            manager.ChangeSoft(value, start, end);
    }

    public static void AddSoft(int value, Node? from = null, Node? end = null) => Add(value, CurrencyType.Soft, from, end);

    public static void AddHard(int value, Node? from = null, Node? end = null) => Add(value, CurrencyType.Hard, from, end);

    public static int ConvertSortToHard(int price) => price / SoftPerHard;

    public static int ConvertVIPToHard(int price) => price * HardPerVip;

    /// <summary>Adds the same amount of both currencies.</summary>
    public void Add(int value)
    {
        AddSoft(value);
        AddHard(value);
    }

    protected override void OnCreate()
    {
        Shared.Instance = this;
        DataManager.OnLoaded += ShowTotals;
        GameStateManager.OnGameStateChanged += StartTallies;
    }

    protected override void OnStart()
    {
        softParticle?.OnTarget += _ =>
        {
            ShowArrival(softLabel, SoftChanged, TotalSoft);
            SoftChanged = 0;
        };
        hardParticle?.OnTarget += _ =>
        {
            ShowArrival(hardLabel, HardChanged, TotalHard);
            HardChanged = 0;
        };
    }

    static void Store(bool differs, Action<UserData> change)
    {
        if (!differs || DataManager.UserData is not { } user)
            return;
        change(user);
        DataManager.Save();
    }

    static void StartTallies(GameState current, GameState last, object? data)
    {
        if (current is GameState.Main or GameState.Init or GameState.Restart or GameState.Next)
            SoftEarned = HardEarned = 0;
    }

    /// <summary>Sends particles for a gain, or for any change that names where they go. False if none fly.</summary>
    static bool TryFly(ParticleLockAt? particle, int change, Node start, Node? end, Node? counter)
    {
        if ((change <= 0 && end == null) || particle is not { IsRunning: true } || counter == null)
            return false;
        particle.Emit(start, end ?? counter);
        return true;
    }

    // A loss that flew is counted too, or its label would keep the old total.
    static void ShowArrival(Label? label, int change, int total)
    {
        if (change != 0)
            label.DONumber(total - change, total);
    }

    void ChangeSoft(int value, Node start, Node? end)
    {
        var before = TotalSoft;
        SoftChanged = value;
        TotalSoft += value;
        TotalSoft = Math.Max(0, TotalSoft);
        if (!TryFly(softParticle, value, start, end, softFXPos))
            softLabel.DONumber(before, TotalSoft);
    }

    void ChangeHard(int value, Node start, Node? end)
    {
        var before = TotalHard;
        HardChanged = value;
        TotalHard += value;
        TotalHard = Math.Max(0, TotalHard);
        if (!TryFly(hardParticle, value, start, end, hardFXPos))
            hardLabel.DONumber(before, TotalHard);
    }

    void ShowTotals()
    {
        softLabel.DONumber(0, TotalSoft);
        hardLabel.DONumber(0, TotalHard);
    }

    sealed class State
    {
        public CurrencyManager? Instance;
        public int SoftChanged, HardChanged, SoftEarned, HardEarned;
    }
}
