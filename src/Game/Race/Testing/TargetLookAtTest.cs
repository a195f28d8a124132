/*
 * Each frame places the node a fixed distance ahead of the follower along its spline and counts
 * elapsed seconds onto a label.
 */
using NitroRibbon.Engine.Cameras;
using NitroRibbon.Engine.Splines;

namespace NitroRibbon.Game.Race.Testing;

/// <summary>The test scene's camera target, which also shows how long the ride has taken.</summary>
public sealed class TargetLookAtTest : Component
{
    const float Lead = 1 / 0.0155f;

    public SplineFollower? splineFollower;
    public required VirtualCamera vCamera;
    public required Label textTimePlay;

    float time;

    protected override void OnFrame()
    {
        time += Time.Delta;
        textTimePlay.SetNumber((int)time, "Thời gian chơi : ", "s");
        if (splineFollower?.Spline is not { } spline)
            return;

        // Lead is about 64.5 units, so a spline 645 units long adds about 0.1 to the follower's
        // percent.
        var percent = splineFollower.Percent + Lead / spline.Length;
        Node.Position = spline.Evaluate(percent).Position;
        vCamera.LookAt = percent > 1 ? null : Node;
    }
}
