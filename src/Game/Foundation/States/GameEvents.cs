namespace NitroRibbon.Game.Foundation.States;

/// <summary>A channel: whoever raises it need not know the <see cref="GameEventsListener"/>s that hear it.</summary>
public sealed class GameEvents
{
    readonly List<GameEventsListener> _listeners = [];

    public void Register(GameEventsListener listener)
    {
        if (!_listeners.Contains(listener))
            _listeners.Add(listener);
    }

    public void Deregister(GameEventsListener listener) => _listeners.Remove(listener);

    public void Invoke(Component? script = null)
    {
        // Over a copy, since a reaction may well spawn a listener.
        foreach (var listener in _listeners.ToArray())
            listener.RaiseEvent(script);
    }
}
