using NitroRibbon.Engine.Splines;

namespace NitroRibbon.Playtest.Driving;

/// <summary>The running level's chained splines as one road, on which a place is a distance from the start.</summary>
public sealed class RoadMap
{
    readonly Spline[] splines;
    readonly float[] starts;

    public RoadMap(Node level)
    {
        Level = level;
        splines = [.. level.GetAllInTree<Spline>()];
        starts = new float[splines.Length];
        for (var i = 1; i < splines.Length; i++)
            starts[i] = starts[i - 1] + splines[i - 1].Length;
    }

    public Node Level { get; }

    /// <summary>The distances at which one spline hands over to the next.</summary>
    public IReadOnlyList<float> Junctions => starts[1..];

    public float FinishLine => Locate(Level.GetInTree<TriggerFinish>()!.Node.Position).Distance;

    public float DistanceOf(SplineFollower follower) =>
        starts[Array.IndexOf(splines, follower.Spline)] + follower.Spline!.LengthBetween(0, follower.Percent);

    /// <summary>The place of the road that is nearest to a point.</summary>
    public (float Distance, SplineSample Sample) Locate(Vector3 point) => splines
        .Select((spline, index) =>
        {
            var percent = spline.Project(point);
            return (Distance: starts[index] + spline.LengthBetween(0, percent), Sample: spline.Evaluate(percent));
        })
        .MinBy(place => Vector3.DistanceSquared(place.Sample.Position, point));

    /// <summary>Sets a bike down as if it had ridden there.</summary>
    public void Put(RaceBike bike, float distance, float offset)
    {
        bike.offset = offset;
        bike.bikeRef.totalSplinePassed = 2 * Put(bike.splineFollower, distance, offset);
        if (bike is ArcadeBikeController)
            Put(LevelManager.Instance.targetLookAtSpine.Require<SplineFollower>(), distance + TargetLookat.Lead, 0);
    }

    int Put(SplineFollower follower, float distance, float offset)
    {
        var index = Array.FindLastIndex(starts, start => start <= distance);
        follower.Spline = splines[index];
        follower.Offset = new Vector2(offset, 0);
        follower.JumpTo(splines[index].Travel(0, distance - starts[index]));
        return index;
    }
}
