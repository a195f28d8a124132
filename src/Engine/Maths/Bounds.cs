namespace NitroRibbon.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>The radius of the sphere around the box.</summary>
    public float Radius => Size.Length() / 2;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The smallest box that holds some points.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        var box = new Bounds(points[0], points[0]);
        foreach (var point in points)
            box = box.Including(point);
        return box;
    }

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The box around this one as <paramref name="world"/> carries it.</summary>
    public Bounds Transformed(in Matrix4x4 world)
    {
        var centre = Vector3.Transform(Centre, world);
        var half = Size / 2;
        var reach = (Vector4.Abs(world.X) * half.X + Vector4.Abs(world.Y) * half.Y + Vector4.Abs(world.Z) * half.Z).AsVector3();
        return new(centre - reach, centre + reach);
    }

    /// <summary>Whether the straight line from one point to another passes through the box.</summary>
    public bool Meets(Vector3 from, Vector3 to)
    {
        var (enter, leave, along) = (0f, 1f, to - from);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step) = (from[axis], along[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < Min[axis] || start > Max[axis])
                    return false;
                continue;
            }
            var (near, far) = ((Min[axis] - start) / step, (Max[axis] - start) / step);
            enter = Math.Max(enter, Math.Min(near, far));
            leave = Math.Min(leave, Math.Max(near, far));
        }
        return enter <= leave;
    }

    /// <summary>The box around all that this one passes through when it is moved by <paramref name="path"/>.</summary>
    public Bounds Swept(Vector3 path) => Including(Min + path).Including(Max + path);

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public bool Contains(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    public IEnumerable<Vector3> Corners()
    {
        for (var i = 0; i < 8; i++)
            yield return new Vector3((i & 1) == 0 ? Min.X : Max.X, (i & 2) == 0 ? Min.Y : Max.Y, (i & 4) == 0 ? Min.Z : Max.Z);
    }
}
