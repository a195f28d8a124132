namespace NitroRibbon.Game.Race.Props;

/// <summary>
/// Tells a level's binding, such as a prop's <see cref="BreakManager.Break()"/>, that a bike has entered a trigger.
/// </summary>
public sealed class BikeTrigger(Action entered) : Component, IContactListener
{
    public bool PlayerOnly { get; init; }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Tag == Tags.Player || (other.Tag == Tags.AI && !PlayerOnly))
            entered();
    }
}
