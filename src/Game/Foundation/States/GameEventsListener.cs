namespace NitroRibbon.Game.Foundation.States;

/// <summary>Runs a reaction whenever its channel is raised, from its creation to its destruction.</summary>
public sealed class GameEventsListener(GameEvents _gameEvent, Action reaction) : Component
{
    public void RaiseEvent(Component? script = null) => reaction();

    protected override void OnCreate() => _gameEvent.Register(this);

    protected override void OnDestroy() => _gameEvent.Deregister(this);
}
