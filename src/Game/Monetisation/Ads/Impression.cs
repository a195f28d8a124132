using NitroRibbon.Services.Ads;

namespace NitroRibbon.Game.Monetisation.Ads;

/// <summary>
/// What is known of the latest impression. Each network reports only some of it; the rest keeps its last value.
/// </summary>
sealed class Impression
{
    public string ad_network = "", ad_unit_name = "", ad_format = "", country = "";
    public string currency = "USD";
    public double revenue, lifetime_revenue;

    /// <summary>Takes a network's report over, and tells whether it was complete enough for that.</summary>
    public bool Update(AdEarnings earnings)
    {
        switch (earnings)
        {
            case ImpressionRecord { Revenue: { } earned, LifetimeRevenue: { } lifetime } record:
                ad_network = record.AdNetwork;
                ad_unit_name = record.AdUnit;
                ad_format = record.InstanceName;
                country = record.Country;
                revenue = earned;
                lifetime_revenue = lifetime;
                return true;
            case PaidValue paid:
                (revenue, currency) = (paid.Micros, paid.CurrencyCode);
                return true;
            default:
                return false;
        }
    }
}
