using NitroRibbon.Engine.Splines;

namespace NitroRibbon.Game.Race.Track;

/// <summary>How everything that rides the road goes from one spline to the next.</summary>
public static class JunctionTransfer
{
    /// <summary>Goes on along the junction's second spline, as far as the follower has already overshot the junction.</summary>
    public static void ContinueBeyond(this SplineFollower follower, JunctionConnection passed)
    {
        var overshoot = passed.Spline.LengthBetween(passed.Percent, follower.Percent);
        var next = passed.Junction.Connections[1];
        follower.Spline = next.Spline;
        follower.Percent = next.Spline.Travel(next.Percent, overshoot, follower.Direction);
    }
}
