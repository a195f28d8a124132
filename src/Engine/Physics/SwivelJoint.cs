using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace NitroRibbon.Engine.Physics;

/// <summary>A shoulder or a hip: the limb, lying along the axis, swings within a cone and twists a little. In degrees.</summary>
public sealed class SwivelJoint(float swing, float twist) : Joint
{
    /// <summary>The middle of the cone in the rest pose's space, when that is not the axis itself.</summary>
    public Vector3? Middle { get; init; }

    private protected override void Limit(World solver, RigidBody upper, RigidBody lower, Quaternion atRest)
    {
        var (axis, middle) = (atRest.Rotate(Axis).Normalized(), atRest.Rotate(Middle ?? Axis).Normalized());
        solver.CreateConstraint<ConeLimit>(upper, lower).Initialize(middle, axis, AngularLimit.FromDegree(0, swing));
        solver.CreateConstraint<TwistAngle>(upper, lower).Initialize(axis, axis, AngularLimit.FromDegree(-twist, twist));
    }
}
