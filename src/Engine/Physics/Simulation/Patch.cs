namespace NitroRibbon.Engine.Physics.Simulation;

/// <summary>A run of a mesh collider's triangles. Neighbours in a mesh's list are mostly neighbours in space.</summary>
sealed class Patch : Piece
{
    public const int MostTriangles = 16;

    // Triangles overlap by this share of their size, so that no ray slips through a seam.
    const float Seam = 0.002f;

    readonly Vector3[] corners;

    public Patch(MeshCollider collider, int firstTriangle) : base(collider)
    {
        var mesh = collider.Mesh;
        corners = new Vector3[3 * Math.Min(MostTriangles, mesh.TriangleCount - firstTriangle)];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = collider.Node.ToWorld(mesh.Vertices[mesh.Indices[3 * firstTriangle + i]].Position);
        Bounds = Bounds.Around(corners);
    }

    public override RayHit? Cast(Vector3 origin, Vector3 direction)
    {
        RayHit? nearest = null;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (side1, side2, toOrigin) = (corners[i + 1] - corners[i], corners[i + 2] - corners[i], origin - corners[i]);
            var normal = Vector3.Cross(side1, side2);
            var facing = -Vector3.Dot(direction, normal);
            if (facing <= 0)
                continue;

            var across = Vector3.Cross(toOrigin, direction) / facing;
            var (u, v) = (Vector3.Dot(side2, across), -Vector3.Dot(side1, across));
            var distance = Vector3.Dot(toOrigin, normal) / facing;
            if (u >= -Seam && v >= -Seam && u + v <= 1 + Seam && distance >= 0 && !(distance >= nearest?.Distance))
                nearest = new RayHit(Collider, origin + direction * distance, Vector3.Normalize(normal), distance);
        }
        return nearest;
    }

    /// <summary>
    /// The face that a point stands in front of, or has sunk behind by at most <paramref name="depth"/>, measured along
    /// the face's own normal, so that the front is solid whichever way it faces. The most sunk face wins.
    /// </summary>
    public RayHit? Beneath(Vector3 point, float depth)
    {
        RayHit? deepest = null;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (side1, side2) = (corners[i + 1] - corners[i], corners[i + 2] - corners[i]);
            var normal = Vector3.Cross(side1, side2);
            var twiceArea = normal.Length();
            if (twiceArea == 0)
                continue;
            normal /= twiceArea;
            var height = Vector3.Dot(point - corners[i], normal);
            if (height < -depth || height + depth >= deepest?.Distance)
                continue;

            var foot = point - normal * height;
            var toFoot = foot - corners[i];
            var u = Vector3.Dot(Vector3.Cross(toFoot, side2), normal) / twiceArea;
            var v = Vector3.Dot(Vector3.Cross(side1, toFoot), normal) / twiceArea;
            if (u >= -Seam && v >= -Seam && u + v <= 1 + Seam)
                deepest = new RayHit(Collider, foot, normal, height + depth);
        }
        return deepest;
    }
}
