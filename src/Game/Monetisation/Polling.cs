namespace NitroRibbon.Game.Monetisation;

/// <summary>Waiting for a service that may never answer.</summary>
static class Polling
{
    /// <summary>
    /// Waits frame by frame while <paramref name="isPending"/> holds, for at most <paramref name="timeOut"/> on the ad
    /// layer's clock (<see cref="GamePause.AdNow"/>), which runs on under the settings over a race.
    /// </summary>
    public static Wait While(Func<bool> isPending, float timeOut)
    {
        var giveUpAt = GamePause.AdNow + timeOut;
        return Wait.Until(() => !isPending() || GamePause.AdNow >= giveUpAt);
    }
}
