namespace NitroRibbon.Services.Ads;

/// <summary>What an impression earned, as a network reports it. House ads earn nothing.</summary>
public abstract record AdEarnings;

/// <summary>AdMob's report, in millionths of the currency.</summary>
public sealed record PaidValue(long Micros, string CurrencyCode) : AdEarnings
{
    internal static PaidValue Nothing { get; } = new(0, "USD");
}

/// <summary>ironSource's report.</summary>
public sealed record ImpressionRecord(
    string AdNetwork, string AdUnit, string InstanceName, double? Revenue, string Country, double? LifetimeRevenue) : AdEarnings;
