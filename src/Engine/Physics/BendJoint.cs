using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace NitroRibbon.Engine.Physics;

/// <summary>An elbow or a knee: it turns about the axis alone, between two angles in degrees.</summary>
public sealed class BendJoint(float from, float to) : Joint
{
    private protected override void Limit(World solver, RigidBody upper, RigidBody lower, Quaternion atRest) =>
        solver.CreateConstraint<HingeAngle>(upper, lower)
            .Initialize(atRest.Rotate(Axis).Normalized(), AngularLimit.FromDegree(from, to));
}
