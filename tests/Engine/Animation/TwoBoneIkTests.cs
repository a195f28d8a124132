/*
 * Poses a chain of two bones, 0.5 and 0.4 long, and checks where its tip lands and which way its
 * joint bends.
 */
using NitroRibbon.Engine.Animation;

namespace NitroRibbon.Tests.Engine.Animation;

public class TwoBoneIkTests
{
    [Theory]
    [InlineData(true, 0.6f, 0.6f)]
    [InlineData(false, 0.6f, 0.6f)]
    [InlineData(true, 5, 0.9f)]
    [InlineData(false, 0.02f, 0.1f)]
    public void TheTipGoesAsNearToTheGoalAsItCanWithTheJointBentItsOwnWay(bool jointLeads, float goalDistance, float reached)
    {
        var upper = new Node("Upper") { LocalPosition = new(3, 2, 1) };
        var lower = upper.AddChild(new Node("Lower") { LocalPosition = new(0, -0.5f, 0) });
        var tip = lower.AddChild(new Node("Tip") { LocalPosition = new(0, -0.4f, 0) });
        var along = Vector3.Normalize(new(1, 0, 2));

        TwoBoneIk.Solve(upper, lower, tip, upper.Position + along * goalDistance, upper.Position + Vector3.UnitY, jointLeads);

        // The chain reaches from 0.5 - 0.4 = 0.1 to 0.5 + 0.4 = 0.9, so goals at 0.02 and 5 are
        // met only that far.
        Assert.InRange(Vector3.Distance(tip.Position, upper.Position + along * reached), 0, 0.005f);
        Assert.True(lower.Position.Y > upper.Position.Y);
        Assert.Equal(jointLeads, lower.LocalRotation.Rotate(-Vector3.UnitY).Z < 0);
        // The local X axis stays put, so the joint turns as a hinge.
        Assert.Equal(1, lower.LocalRotation.Rotate(Vector3.UnitX).X, 0.001f);
    }
}
