namespace NitroRibbon.Engine.Splines;

/// <summary>Carries its node along a spline, a little in each physics step.</summary>
public sealed class SplineFollower : Component
{
    /// <summary>
    /// Raised on passing a junction, with <see cref="Percent"/> not yet held to the spline's ends, so that a handler can
    /// carry the distance left over to the next spline. If it does, the same junction is reported once more at once, as
    /// passed on the new spline.
    /// </summary>
    public event Action<JunctionConnection>? JunctionPassed;

    public Spline? Spline { get; set; }

    public double Percent { get; set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    public TravelDirection Direction { get; set; } = TravelDirection.Forward;

    /// <summary>To the right of the spline and above it.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The follower always sets X, Z and the yaw. What it does not apply is left to others.</summary>
    public bool AppliesHeight { get; set; } = true;

    public bool AppliesPitch { get; set; } = true;

    public bool AppliesRoll { get; set; } = true;

    /// <summary>The spline where the follower is, without the offset.</summary>
    public SplineSample Sample => Spline?.Evaluate(Percent) ?? new SplineSample(Node.Position, Node.Rotation);

    /// <summary>Puts the node at a percent at once, on every axis, passing nothing on the way.</summary>
    public void JumpTo(double percent)
    {
        Percent = Math.Clamp(percent, 0, 1);
        Place(everyAxis: true);
        Node.SkipInterpolation();
    }

    protected override void OnEnable() => App.Current.Poses.Add(Node);

    protected override void OnDisable() => App.Current.Poses.Remove(Node);

    protected internal override void OnPhysicsStep()
    {
        if (Spline is not { } spline)
            return;

        var from = Percent;
        Percent = spline.TravelBeyondEnds(from, Speed * Time.Step * (int)Direction);
        foreach (var connection in spline.Connections)
        {
            if (Spline == spline && HasPassed(connection.Percent, from))
                Report(connection);
        }
        Percent = Math.Clamp(Percent, 0, 1);
        Place(everyAxis: false);
    }

    bool HasPassed(double mark, double from) => (from < mark && mark <= Percent) || (Percent <= mark && mark < from);

    void Report(JunctionConnection passed)
    {
        JunctionPassed?.Invoke(passed);
        if (Spline != passed.Spline && passed.Junction.Connections.FirstOrDefault(other => other.Spline == Spline) is { } entered)
            JunctionPassed?.Invoke(entered);
    }

    void Place(bool everyAxis)
    {
        if (Spline == null)
            return;

        var sample = Sample;
        var position = sample.Position + sample.Rotation.Rotate(new Vector3(Offset, 0));
        Node.Position = everyAxis || AppliesHeight ? position : position with { Y = Node.Position.Y };

        var heading = Direction == TravelDirection.Forward ? sample.Rotation : sample.Rotation * Rotation.Euler(0, 180, 0);
        if (everyAxis || (AppliesPitch && AppliesRoll))
        {
            Node.Rotation = heading;
            return;
        }
        var (road, own) = (heading.ToEuler(), Node.Angles);
        Node.Angles = new Vector3(AppliesPitch ? road.X : own.X, road.Y, AppliesRoll ? road.Z : own.Z);
    }
}
