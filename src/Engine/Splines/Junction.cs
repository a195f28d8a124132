namespace NitroRibbon.Engine.Splines;

/// <summary>A point of a spline that belongs to a junction.</summary>
public sealed record JunctionConnection(Junction Junction, Spline Spline, int PointIndex)
{
    public double Percent => Spline.PercentOf(PointIndex);
}

/// <summary>A place where splines meet.</summary>
public sealed class Junction
{
    Junction(Spline leaving, Spline next)
    {
        Connections = [new(this, leaving, leaving.PointCount - 1), new(this, next, 0)];
        foreach (var connection in Connections)
            connection.Spline.Connections.Add(connection);
    }

    /// <summary>The spline that is left, then the one that goes on.</summary>
    public IReadOnlyList<JunctionConnection> Connections { get; }

    /// <summary>Joins the end of one spline to the start of the next.</summary>
    public static Junction Join(Spline leaving, Spline next) => new(leaving, next);
}
