namespace NitroRibbon.Game.Monetisation;

/// <summary>Waiting for a service that may never answer.</summary>
static class Polling
{
    /// <summary>
    /// Waits frame by frame while <paramref name="isPending"/> holds, for at most <paramref name="timeOut"/> of game time.
    /// </summary>
    public static Wait While(Func<bool> isPending, float timeOut)
    {
        var giveUpAt = Time.Now + timeOut;
        return Wait.Until(() => !isPending() || Time.Now >= giveUpAt);
    }
}
