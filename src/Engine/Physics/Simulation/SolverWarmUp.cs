/*
 * Builds a throwaway solver world in the background, with two bodies, four kinds of constraint and
 * one contact, steps it once and disposes of it. Begin does not wait for the task.
 */
using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace NitroRibbon.Engine.Physics.Simulation;

/// <summary>Has the solver's code compiled on another thread, which would otherwise cost the first crash a few frames.</summary>
static class SolverWarmUp
{
    /// <summary>
    /// The factory runs once, so calling Begin again starts no second task.
    /// </summary>
    static readonly Lazy<Task> Once = new(() => Task.Run(StepOnce));

    public static void Begin() => _ = Once.Value;

    static void StepOnce()
    {
        using var world = new World();
        var (upper, lower) = (world.CreateRigidBody(), world.CreateRigidBody());
        world.CreateConstraint<BallSocket>(upper, lower).Initialize(Vector3.Zero);
        world.CreateConstraint<ConeLimit>(upper, lower).Initialize(Vector3.UnitY, AngularLimit.FromDegree(0, 45));
        world.CreateConstraint<TwistAngle>(upper, lower).Initialize(Vector3.UnitY, Vector3.UnitY);
        world.CreateConstraint<HingeAngle>(upper, lower).Initialize(Vector3.UnitX, AngularLimit.Full);
        // Gives the step a contact to solve as well as constraints.
        world.RegisterContact(1, 2, lower, world.NullBody, Vector3.Zero, Vector3.Zero, -Vector3.UnitY);
        world.Step(0.02f, multiThread: false);
    }
}
