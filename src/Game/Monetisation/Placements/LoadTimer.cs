namespace NitroRibbon.Game.Monetisation.Placements;

/// <summary>Measures a load from its request on, for the log and for analytics.</summary>
sealed class LoadTimer(float timeOut = 0)
{
    readonly DateTime requestedAt = AdsManager.Now;

    public double Seconds => (AdsManager.Now - requestedAt).TotalSeconds;

    public string Elapsed => $"{Seconds:#0.00}";

    public string ElapsedOfAllowed => $"{Elapsed}/{timeOut:#0.00}";
}
