namespace NitroRibbon.Game.Race.Props;

/// <summary>Tells a level's binding, such as a prop's <see cref="BreakManager.Break()"/>, that a bike has entered a trigger.</summary>
public sealed class BreakTrigger(Action entered) : Component, IContactListener
{
    public void OnTriggerEntered(Collider other)
    {
        if (other.Tag is Tags.Player or Tags.AI)
            entered();
    }
}
