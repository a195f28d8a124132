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

    public CurrencyCounter soft = new(DefaultSoftName);
    public CurrencyCounter hard = new(DefaultHardName);

    public static CurrencyManager? instance => Shared.Instance.IsAlive() ? Shared.Instance : null;

    public static string SoftName => instance?.soft.name ?? DefaultSoftName;

    public static string HardName => instance?.hard.name ?? DefaultHardName;

    public static int SoftChanged => instance?.soft.Changed ?? 0;

    public static int HardChanged => instance?.hard.Changed ?? 0;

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

        var isHard = currency == CurrencyType.Hard;
        int Total() => isHard ? TotalHard : TotalSoft;
        void SetTotal(int total) => _ = isHard ? TotalHard = total : TotalSoft = total;

        var before = Total();
        SetTotal(before + value);
        SetTotal(Math.Max(0, Total()));
        (isHard ? manager.hard : manager.soft).ShowChange(value, before, Total(), start ?? manager.Node, end);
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
        soft.particle?.OnTarget += _ => soft.ShowArrival(TotalSoft);
        hard.particle?.OnTarget += _ => hard.ShowArrival(TotalHard);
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

    void ShowTotals()
    {
        soft.label.DONumber(0, TotalSoft);
        hard.label.DONumber(0, TotalHard);
    }

    sealed class State
    {
        public CurrencyManager? Instance;
        public int SoftEarned, HardEarned;
    }
}
