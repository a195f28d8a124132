/*
 * Hands the base collider only the mesh vertices that reach furthest along the cube diagonals and
 * the axes, so parts that stick out between those directions can lie outside the hull.
 */
using NitroRibbon.Engine.Physics.Simulation;

namespace NitroRibbon.Engine.Physics;

/// <summary>A mesh wrapped tightly, by its outermost corners in fourteen directions.</summary>
public sealed class ConvexMeshCollider(Mesh mesh) : ConvexCollider(Outermost(mesh))
{
    static readonly Vector3[] Directions =
    [
        .. new Bounds(-Vector3.One, Vector3.One).Corners(),
        Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ,
    ];

    static Vector3[] Outermost(Mesh mesh)
    {
        var points = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex.Position);
        // One vertex may win several directions: a cube's fourteen winners shrink to its eight
        // corners.
        return [.. Directions.Select(direction => Hull.Furthest(points, direction)).Distinct()];
    }
}
