namespace NitroRibbon.Engine.Physics;

/// <summary>The motions that a <see cref="Body"/> is denied.</summary>
[Flags]
public enum Frozen { Nothing = 0, Position = 1, Rotation = 2, All = Position | Rotation }

/// <summary>
/// A free body made of the convex colliders at and below its node. It lies asleep where it was put, at no cost,
/// until something pushes, touches or frees it.
/// </summary>
public sealed partial class Body : Component
{
    // What a carried body passes on, as shares of the speed at which it closes in.
    const float ShoveBounce = 1.15f;
    const float ShoveLift = 0.14f;
    const float ShoveSpin = 0.15f;

    Vector3 push, spin;

    public float Mass { get; set; } = 1;

    public bool UseGravity { get; set; } = true;

    public float Friction { get; init; } = 0.6f;

    public float Bounce { get; init; } = 0.2f;

    /// <summary>The share of its speed that the air takes each second.</summary>
    public float Drag { get; init; } = 0.3f;

    /// <summary>A kinematic body goes only where its node is put.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Reconsider();
        }
    }

    public Frozen Constraints
    {
        get;
        set
        {
            field = value;
            Reconsider();
        }
    }

    public Vector3 Velocity => IsAwake && simulated != null ? push + (Vector3)simulated.Velocity : push;

    /// <summary>A force that acts through the next step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.Step);

    public void AddImpulse(Vector3 impulse) => AddVelocity(impulse / Mass);

    public void AddVelocity(Vector3 change)
    {
        if (Wake())
            push += change;
    }

    /// <summary>Adds a turning speed, in radians a second about the world's axes.</summary>
    public void AddSpin(Vector3 change)
    {
        if (Wake())
            spin += change;
    }

    /// <summary>
    /// A force away from <paramref name="centre"/> that fades to nothing at <paramref name="radius"/>.
    /// It seems to come from <paramref name="lift"/> lower, which throws the body upwards.
    /// </summary>
    public void AddExplosion(float force, Vector3 centre, float radius, float lift = 0)
    {
        var middle = IsRunning ? Extent().Centre : Node.Position;
        var share = 1 - Numbers.InverseLerp(0, radius, Vector3.Distance(middle, centre));
        var away = (middle - centre + lift * Vector3.UnitY).Normalized();
        AddForce((away == Vector3.Zero ? Vector3.UnitY : away) * (force * share));
        AddSpin(Vector3.Cross(Vector3.UnitY, away) * (force * share * Time.Step / Mass));
    }

    /// <summary>Gives way to something of endless mass that came from <paramref name="source"/>.</summary>
    internal void Shove(Vector3 source, Vector3 velocity)
    {
        if (!IsRunning || !IsFree)
            return;
        var away = ((Extent().Centre - source) with { Y = 0 }).Normalized();
        var closing = Vector3.Dot(velocity - Velocity, away);
        if (closing <= 0)
            return;
        AddVelocity((away * ShoveBounce + Vector3.UnitY * ShoveLift) * closing);
        AddSpin(Vector3.Cross(Vector3.UnitY, away) * (closing * ShoveSpin));
    }
}
