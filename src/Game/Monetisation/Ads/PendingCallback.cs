namespace NitroRibbon.Game.Monetisation.Ads;

/// <summary>A request's callback while it waits for its final event, which it hears only once.</summary>
sealed class PendingCallback(Action<AdEvent, AdType>? callback = null)
{
    public void Await(Action<AdEvent, AdType>? next) => callback = next;

    // A caller's fault must not keep the ad layer from reloading or from letting the game go on.
    public void Tell(AdEvent adEvent, AdType type) => App.Guard(() => callback?.Invoke(adEvent, type));

    public void Finish(AdEvent adEvent, AdType type)
    {
        // Forgotten first, because the callback may well make the next request.
        var last = callback;
        callback = null;
        App.Guard(() => last?.Invoke(adEvent, type));
    }
}
