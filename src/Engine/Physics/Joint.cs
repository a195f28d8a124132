using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using NitroRibbon.Engine.Physics.Simulation;

namespace NitroRibbon.Engine.Physics;

/// <summary>
/// Hangs its node's body from the nearest body above it, at the node's origin, and wakes both. Limits are measured
/// from the pose in which the joint was created, so a figure may be posed afterwards, until the next step.
/// </summary>
public abstract class Joint : Component
{
    Body own = null!, above = null!;
    Quaternion rest;

    /// <summary>The axis of the joint, in its node's space.</summary>
    public required Vector3 Axis { get; init; }

    protected override void OnCreate()
    {
        own = Node.Require<Body>();
        above = Node.Parent?.GetInParents<Body>() ?? throw new InvalidOperationException($"{Node} has no body to hang from.");
        rest = above.Node.Rotation.Inverse() * Node.Rotation;
    }

    protected override void OnStart()
    {
        if (own.Wake() && above.Wake())
            PhysicsWorld.Current.Dynamics.Attach(this);
    }

    internal void Bind(World solver)
    {
        if (!IsRunning)
            return;

        var (upper, lower) = (above.Simulated, own.Simulated);
        solver.CreateConstraint<BallSocket>(upper, lower).Initialize(Node.Position);

        // The solver takes the present pose as the middle of a limit, so it is shown the rest pose for a moment.
        var atRest = Quaternion.Normalize(above.Node.Rotation * rest);
        lower.Orientation = atRest;
        Limit(solver, upper, lower, atRest);
        lower.Orientation = Node.Rotation;
    }

    private protected abstract void Limit(World solver, RigidBody upper, RigidBody lower, Quaternion atRest);
}
