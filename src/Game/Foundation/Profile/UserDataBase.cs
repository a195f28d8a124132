/*
 * Keeps the player's flags, currencies and counters, and routes their setters through three
 * helpers. Change stores a value only if it differs and then reports it to analytics; Count puts a
 * lower limit of 1 in front of that, and Book also keeps the earned and spent sums of a currency.
 * The events live in the application's shared State and not in a record, so a change to any
 * instance, a clone included, reaches the same subscribers. They are raised after the new value is
 * stored, so a handler can read it back.
 */
using System.Globalization;

namespace NitroRibbon.Game.Foundation.Profile;

/// <summary>The player's flags, totals and counters. Every field is saved, and each change is mirrored to analytics.</summary>
public class UserDataBase : PlayerDataBase
{
    static readonly string[] TestGroups = ["A", "B", "C"];

    bool _isNew;
    bool _isRemovedAds;
    bool _isVip;
    int _totalSoftCurrency;
    int _totalSoftEarn;
    int _totalSoftSpend;
    int _totalHardCurrency;
    int _totalHardEarn;
    int _totalHardSpend;
    int _versionInstall;
    int _versionCurrent;
    int _session;
    long _totalPlay;
    long _totalTimePlay;
    long _adInterstitial;
    long _adRewarded;
    long _adBanner;
    string _abTesting = "";
    public string user_id = "";
    public string advertising_id = "";
    public string appsflyer_id = "";
    public string ironSource_id = "";

    public static event Action<bool>? OnVIPChanged
    {
        add => Shared.OnVIPChanged += value;
        remove => Shared.OnVIPChanged -= value;
    }

    public static event Action<bool>? OnRemovedAdsChanged
    {
        add => Shared.OnRemovedAdsChanged += value;
        remove => Shared.OnRemovedAdsChanged -= value;
    }

    /// <summary>Carries the size of the change, always positive, and the new total.</summary>
    public static event Action<int, int>? OnSoftCurrencyChanged
    {
        add => Shared.OnSoftCurrencyChanged += value;
        remove => Shared.OnSoftCurrencyChanged -= value;
    }

    /// <inheritdoc cref="OnSoftCurrencyChanged"/>
    public static event Action<int, int>? OnHardCurrencyChanged
    {
        add => Shared.OnHardCurrencyChanged += value;
        remove => Shared.OnHardCurrencyChanged -= value;
    }

    public bool isNew { get => _isNew; set => Change(ref _isNew, value, "is_new"); }

    /// <summary>
    /// Raises the event only on a real change, so setting the same value again is silent.
    /// </summary>
    public bool isRemovedAds
    {
        get => _isRemovedAds;
        set
        {
            if (Change(ref _isRemovedAds, value, "is_removed_ads"))
                Shared.OnRemovedAdsChanged?.Invoke(value);
        }
    }

    public bool isVIP
    {
        get => _isVip;
        set
        {
            if (Change(ref _isVip, value, "is_VIP"))
                Shared.OnVIPChanged?.Invoke(value);
        }
    }

    public int totalSoftCurrency
    {
        get => _totalSoftCurrency;
        set => Book(ref _totalSoftCurrency, ref _totalSoftEarn, ref _totalSoftSpend, value, "soft_currency",
            Shared.OnSoftCurrencyChanged);
    }

    /// <summary>
    /// Has no setter, because the sum moves only when a higher balance is booked.
    /// </summary>
    public int totalSoftEarn => _totalSoftEarn;

    public int totalSoftSpend => _totalSoftSpend;

    public int totalHardCurrency
    {
        get => _totalHardCurrency;
        set => Book(ref _totalHardCurrency, ref _totalHardEarn, ref _totalHardSpend, value, "hard_currency",
            Shared.OnHardCurrencyChanged);
    }

    public int totalHardEarn => _totalHardEarn;

    public int totalHardSpend => _totalHardSpend;

    public int versionInstall { get => _versionInstall; set => Change(ref _versionInstall, value, "version_install"); }

    public int versionCurrent { get => _versionCurrent; set => Change(ref _versionCurrent, value, "version_current"); }

    /// <summary>
    /// Count drops values below 1, so this and the other counters cannot be set back to 0 through
    /// their properties.
    /// </summary>
    public int session { get => _session; set => Count(ref _session, value, "session"); }

    public long totalPlay { get => _totalPlay; set => Count(ref _totalPlay, value, "total_play"); }

    public long totalTimePlay { get => _totalTimePlay; set => Count(ref _totalTimePlay, value, "total_timePlay"); }

    public long adInterstitial { get => _adInterstitial; set => Count(ref _adInterstitial, value, "ad_interstitial"); }

    public long adRewarded { get => _adRewarded; set => Count(ref _adRewarded, value, "ad_rewarded"); }

    public long adBanner { get => _adBanner; set => Count(ref _adBanner, value, "ad_banner"); }

    /// <summary>The player's test group: drawn on first reading unless one was given, and never changed afterwards.</summary>
    public string abTesting
    {
        get
        {
            // Assigns through the property, so that the drawn group is also reported to analytics.
            if (_abTesting == "")
                abTesting = Chance.Pick(TestGroups);
            return _abTesting;
        }
        set
        {
            // An empty or null group is ignored and leaves the draw open; once a group is stored,
            // later assignments do nothing.
            if (_abTesting == "" && !string.IsNullOrEmpty(value))
                Change(ref _abTesting, value, "ab_testing");
        }
    }

    static State Shared => App.Local<State>();

    /// <summary>Tells analytics about the player. A failure there never reaches the caller.</summary>
    public static void SetUserProperty(string title, object value)
    {
        // The invariant culture keeps numbers in the same form whatever the device's language;
        // null becomes empty text.
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        // Names are sent in lower case, so "is_VIP" arrives as "is_vip".
        App.Guard(() => FirebaseManager.SetUser(title.ToLowerInvariant(), text));
    }

    /// <summary>
    /// Tells whether the value was new, which the flag setters use to decide on raising their
    /// event.
    /// </summary>
    static bool Change<T>(ref T stored, T value, string title) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return false;
        stored = value;
        SetUserProperty(title, value);
        return true;
    }

    static void Count<T>(ref T stored, T value, string title) where T : INumber<T>
    {
        if (value >= T.One)
            Change(ref stored, value, title);
    }

    /// <summary>
    /// Splits a new balance into earned or spent: from 100 to 70 adds 30 to spent and raises the
    /// event with (30, 70), while 100 to 150 adds 50 to earned. An unchanged balance does nothing.
    /// </summary>
    static void Book(ref int total, ref int earned, ref int spent, int value, string title, Action<int, int>? changed)
    {
        if (value == total)
            return;

        // Has to be taken before the total is overwritten below, as the old balance is lost then.
        var difference = Math.Abs(value - total);
        if (value < total)
            Change(ref spent, spent + difference, $"{title}_spend");
        else
            Change(ref earned, earned + difference, $"{title}_earn");
        Change(ref total, value, title);
        // Comes last, so that handlers find the balance and both sums already up to date.
        changed?.Invoke(difference, value);
    }

    sealed class State
    {
        public Action<bool>? OnVIPChanged, OnRemovedAdsChanged;
        public Action<int, int>? OnSoftCurrencyChanged, OnHardCurrencyChanged;
    }
}
