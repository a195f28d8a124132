namespace NitroRibbon.Engine.Graphics;

// Closed shapes. Those made from outlines face outwards whichever way their points run.
public partial class MeshBuilder
{
    /// <summary>A box of 12 triangles, or of 60 when its edges are bevelled.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        var (innerX, innerY) = (x - bevel, y - bevel);
        Vector2[] outline = bevel == 0
            ? [new(x, y), new(x, -y), new(-x, -y), new(-x, y)]
            : [
                new(innerX, y), new(x, innerY), new(x, -innerY), new(innerX, -y),
                new(-innerX, -y), new(-x, -innerY), new(-x, innerY), new(-innerX, y),
            ];
        var crease = creaseCosine;
        using (At(centre))
            Flat().Extrude(outline, size.Z, bevel);
        creaseCosine = crease;
        return this;
    }

    /// <summary>A bar of oblong section between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0)
    {
        using (At((from + to) / 2, Rotation.Look(to - from)))
            return Box(Vector3.Zero, new(width, height, Vector3.Distance(from, to)), bevel);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 8, bool caps = true) =>
        Cone(from, to, radius, radius, sides, caps);

    public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius = 0, int sides = 8, bool caps = true) =>
        Tube([from, to], [fromRadius, toRadius], sides, caps);

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 10) => Ellipsoid(centre, new(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 10)
    {
        var profile = new Vector2[Math.Max(2, (sides + 1) / 2) + 1];
        for (var i = 0; i < profile.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(i / (profile.Length - 1f));
            profile[i] = new(sin, -cos);
        }
        using (At(centre, scale: radii))
            return Lathe(profile, sides);
    }

    /// <summary>A level ring; turn it with <see cref="At"/>.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float tubeRadius, int sides = 16, int tubeSides = 6)
    {
        using (At(centre))
        {
            return Sheet(sides + 1, tubeSides, (step, side) =>
            {
                var (sin, cos) = float.SinCosPi(2f * side / tubeSides);
                return Revolve(new(radius + cos * tubeRadius, -sin * tubeRadius), (float)step / sides);
            }, closed: true);
        }
    }

    /// <summary>
    /// Turns a profile of (radius, height) points about the Y axis. It faces outwards where the profile climbs, and
    /// upwards where it runs towards the axis.
    /// </summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides = 12) =>
        Sheet(profile.Count, sides, (row, side) => Revolve(profile[row], (float)side / sides), closed: true);

    /// <summary>A skin over sections that have equally many points each; see <see cref="Outline.Ring"/>.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections, bool caps = true)
    {
        var volume = 0f;
        for (var i = 1; i < sections.Count; i++)
        {
            var step = Outline.Centre(sections[i]) - Outline.Centre(sections[i - 1]);
            volume += Vector3.Dot(step, Outline.Area(sections[i]) + Outline.Area(sections[i - 1]));
        }
        Vector3[][] rings = volume > 0 ? [.. sections.Reverse()] : [.. sections];
        Sheet(rings.Length, rings[0].Length, (row, column) => rings[row][column], closed: true);
        return caps ? Polygon(rings[0]).Polygon([.. Enumerable.Reverse(rings[^1])]) : this;
    }

    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6, bool caps = true) =>
        Tube(path, [.. Enumerable.Repeat(radius, path.Count)], sides, caps);

    /// <summary>A pipe along a path, with a radius for each of its points.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, IReadOnlyList<float> radii, int sides = 6, bool caps = true)
    {
        var sections = new Vector3[path.Count][];
        var frame = Rotation.Look(path[1] - path[0]);
        for (var i = 0; i < path.Count; i++)
        {
            var before = (path[i] - path[Math.Max(i - 1, 0)]).Normalized();
            var after = (path[Math.Min(i + 1, path.Count - 1)] - path[i]).Normalized();
            // Each section turns no further than it must, so the pipe never twists.
            frame = Rotation.Between(frame.Rotate(Vector3.UnitZ), before + after) * frame;
            var ring = sections[i] = Outline.Ring(Vector3.Zero, radii[i] * 2, radii[i] * 2, sides);
            for (var side = 0; side < sides; side++)
                ring[side] = path[i] + frame.Rotate(ring[side]);
        }
        return Loft(sections, caps);
    }

    /// <summary>A slab with an outline in X and Y, centred on Z = 0.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        Vector3[] Section(float z) => [.. outline.Select(point => new Vector3(point, z))];
        var half = depth / 2;
        if (bevel == 0)
            return Loft([Section(-half), Section(half)]);
        var (back, front) = (Outline.Inset(Section(-half), bevel), Outline.Inset(Section(half), bevel));
        return Loft([back, Section(bevel - half), Section(half - bevel), front]);
    }

    static Vector3 Revolve(Vector2 point, float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new(cos * point.X, point.Y, sin * point.X);
    }
}
