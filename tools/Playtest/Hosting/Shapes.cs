namespace NitroRibbon.Playtest.Hosting;

/// <summary>
/// Tells whether a point lies inside a shape as it was drawn, from its triangles. Straight out from a point along one of
/// the shape's own axes, each face left through, seen from behind, counts one and each face come in through counts one
/// off: a point is inside the shapes that a way out leaves more often than it enters, however they overlap. The ground
/// and the water are open sheets modelled where they lie, and a point is under them when the way up leaves through them.
/// </summary>
public sealed class Shapes
{
    // Of the six ways out, those that must leave the shape: an end left open, where a part meets another, lets one or
    // two out, while a lone sheet is left through one way alone.
    const int ClosedWays = 4;

    readonly Dictionary<Mesh, (int Version, bool IsSheet)> sheets = [];

    /// <summary>Whether a mesh modelled where it lies is ground or water: every face of it looks up.</summary>
    public bool IsGround(MeshDraw draw)
    {
        if (!draw.World.IsIdentity)
            return false;
        var mesh = draw.Mesh;
        if (sheets.TryGetValue(mesh, out var known) && known.Version == mesh.Version)
            return known.IsSheet;
        var vertices = mesh.Vertices;
        var corners = mesh.Indices;
        var isSheet = true;
        for (var i = 0; i < corners.Length && isSheet; i += 3)
        {
            var (a, b, c) = (vertices[corners[i]].Position, vertices[corners[i + 1]].Position, vertices[corners[i + 2]].Position);
            var normal = Vector3.Cross(b - a, c - a);
            isSheet = normal.Y > 0 || normal.LengthSquared() < 1e-12f;
        }
        sheets[mesh] = (mesh.Version, isSheet);
        return isSheet;
    }

    /// <summary>Whether a point is inside a drawn shape, or under the ground or the water.</summary>
    public bool Encloses(MeshDraw draw, Vector3 point)
    {
        var bounds = draw.Mesh.Bounds;
        if (IsGround(draw))
        {
            var over = point.X >= bounds.Min.X && point.X <= bounds.Max.X && point.Z >= bounds.Min.Z && point.Z <= bounds.Max.Z
                && point.Y < bounds.Max.Y;
            return over && Leaves(draw.Mesh, point, axis: 1).Ahead > 0;
        }

        if (!Matrix4x4.Invert(draw.World, out var toLocal))
            return false;
        var local = Vector3.Transform(point, toLocal);
        if (Vector3.LessThanAny(local, bounds.Min) || Vector3.GreaterThanAny(local, bounds.Max))
            return false;
        var ways = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            var (ahead, behind) = Leaves(draw.Mesh, local, axis);
            ways += (ahead > 0 ? 1 : 0) + (behind > 0 ? 1 : 0);
        }
        return ways >= ClosedWays;
    }

    /// <summary>How many more faces a way out from a point along an axis leaves through than it enters, forwards and backwards.</summary>
    static (int Ahead, int Behind) Leaves(Mesh mesh, Vector3 point, int axis)
    {
        var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
        var vertices = mesh.Vertices;
        var corners = mesh.Indices;
        var (ahead, behind) = (0, 0);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var a = vertices[corners[i]].Position;
            var (ab, ac, ap) = (vertices[corners[i + 1]].Position - a, vertices[corners[i + 2]].Position - a, point - a);
            var area = ab[u] * ac[v] - ab[v] * ac[u];
            if (MathF.Abs(area) < 1e-9f)
                continue;
            var s = (ap[u] * ac[v] - ac[u] * ap[v]) / area;
            var t = (ab[u] * ap[v] - ap[u] * ab[v]) / area;
            if (s < 0 || t < 0 || s + t > 1)
                continue;
            // Along the axis, the face looks forwards when its corners, seen from behind, run the other way round.
            var looksAhead = Vector3.Cross(ab, ac)[axis] > 0;
            if (ab[axis] * s + ac[axis] * t >= ap[axis])
                ahead += looksAhead ? 1 : -1;
            else
                behind += looksAhead ? -1 : 1;
        }
        return (ahead, behind);
    }
}
