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
                (ad_network, ad_unit_name, ad_format, country) =
                    (record.AdNetwork, record.AdUnit, record.InstanceName, record.Country);
                (revenue, lifetime_revenue) = (earned, lifetime);
                return true;
            case PaidValue paid:
                (revenue, currency) = (paid.Micros, paid.CurrencyCode);
                return true;
            default:
                return false;
        }
    }
}
