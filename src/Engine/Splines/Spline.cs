namespace NitroRibbon.Engine.Splines;

public enum TravelDirection { Forward = 1, Backward = -1 }

/// <summary>
/// A path through closely spaced points in world space. A place on it is a percent, from 0 at the first point to 1 at
/// the last; point p of n lies at p / (n - 1).
/// </summary>
public sealed class Spline : Component
{
    readonly SplineSample[] points;
    readonly double[] distances;

    public Spline(IEnumerable<SplineSample> points)
    {
        this.points = [.. points];
        ArgumentOutOfRangeException.ThrowIfLessThan(PointCount, 2, nameof(points));
        distances = new double[PointCount];
        for (var i = 1; i < PointCount; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(this.points[i - 1].Position, this.points[i].Position);
    }

    public int PointCount => points.Length;

    public float Length => (float)distances[^1];

    /// <summary>Where this spline touches junctions.</summary>
    internal List<JunctionConnection> Connections { get; } = [];

    public double PercentOf(int pointIndex) => (double)pointIndex / (PointCount - 1);

    public SplineSample Evaluate(double percent)
    {
        var (index, t) = Locate(Math.Clamp(percent, 0, 1));
        return new SplineSample(
            Vector3.Lerp(points[index].Position, points[index + 1].Position, (float)t),
            Quaternion.Slerp(points[index].Rotation, points[index + 1].Rotation, (float)t));
    }

    /// <summary>The length between two percents. Beyond either end, the spline counts as running straight on.</summary>
    public float LengthBetween(double from, double to) => (float)Math.Abs(DistanceAt(to) - DistanceAt(from));

    /// <summary>The percent reached by going a distance; it stops at the ends.</summary>
    public double Travel(double from, float distance, TravelDirection direction = TravelDirection.Forward) =>
        Math.Clamp(TravelBeyondEnds(from, distance * (int)direction), 0, 1);

    /// <summary>The percent of the place nearest to a point. It looks at the whole spline.</summary>
    public double Project(Vector3 point)
    {
        var (nearest, percent) = (float.MaxValue, 0.0);
        for (var i = 0; i < PointCount - 1; i++)
        {
            var (start, span) = (points[i].Position, points[i + 1].Position - points[i].Position);
            var t = (Vector3.Dot(point - start, span) / span.LengthSquared()).Clamp01();
            var gap = Vector3.DistanceSquared(point, start + span * t);
            if (gap < nearest)
                (nearest, percent) = (gap, (i + (double)t) / (PointCount - 1));
        }
        return percent;
    }

    internal double TravelBeyondEnds(double from, double distance)
    {
        var goal = DistanceAt(from) + distance;
        var found = Array.BinarySearch(distances, goal);
        var index = Math.Clamp(found >= 0 ? found : ~found - 1, 0, PointCount - 2);
        return (index + (goal - distances[index]) / (distances[index + 1] - distances[index])) / (PointCount - 1);
    }

    double DistanceAt(double percent)
    {
        var (index, t) = Locate(percent);
        return double.Lerp(distances[index], distances[index + 1], t);
    }

    (int Index, double T) Locate(double percent)
    {
        var place = percent * (PointCount - 1);
        var index = Math.Clamp((int)place, 0, PointCount - 2);
        return (index, place - index);
    }
}
