namespace NitroRibbon.Engine.Physics;

/// <summary>The first touch of two solid colliders, with the other's velocity as seen from the listener's.</summary>
public readonly record struct Impact(Collider Other, Vector3 RelativeVelocity);

/// <summary>
/// A component that hears of contacts. A collider reports to the listeners of the nearest node, at or above its own,
/// that has any. Triggers notice only the colliders of a <see cref="CarriedBody"/>, and both sides hear of it.
/// </summary>
public interface IContactListener
{
    void OnTriggerEntered(Collider other) { }

    /// <summary>Also called when the other collider is hidden or destroyed while they overlap.</summary>
    void OnTriggerLeft(Collider other) { }

    void OnImpact(Impact impact) { }
}
