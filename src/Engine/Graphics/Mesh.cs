using System.Runtime.InteropServices;

namespace NitroRibbon.Engine.Graphics;

/// <summary>
/// A corner of a mesh. Colour (see <see cref="Color.Packed"/>), gloss and glow travel with it, so that things of many
/// finishes can be merged and drawn at once. Gloss 1 has a paint's highlight; glow 1 ignores the light.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, float Gloss = 0, float Glow = 0);

/// <summary>
/// Triangles. A mesh that is never refilled or bent may be shared by every application in the process.
/// A triangle a, b, c faces along cross(b - a, c - a): its corners run clockwise when seen from the front.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    int vertexCount = vertices.Length, indexCount = indices.Length;

    /// <summary>An empty mesh, to be refilled.</summary>
    public Mesh() : this([], []) { }

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public int TriangleCount => indexCount / 3;

    /// <summary>Rises when the mesh must be read again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds { get; internal set; } = BoundsOf(vertices);

    /// <summary>Takes another shape, in the memory that it has if that is enough.</summary>
    public void Refill(List<Vertex> newVertices, List<int> newIndices)
    {
        vertexCount = Copy(newVertices, ref vertices);
        indexCount = Copy(newIndices, ref indices);
        Bounds = BoundsOf(Vertices);
        Version++;
    }

    /// <summary>The vertices, for moving them within the same bounds.</summary>
    internal Span<Vertex> Rewrite()
    {
        Version++;
        return vertices.AsSpan(0, vertexCount);
    }

    static int Copy<T>(List<T> items, ref T[] room)
    {
        if (room.Length < items.Count)
            room = new T[items.Capacity];
        items.CopyTo(room);
        return items.Count;
    }

    static Bounds BoundsOf(ReadOnlySpan<Vertex> corners)
    {
        var box = corners.IsEmpty ? default : new Bounds(corners[0].Position, corners[0].Position);
        foreach (ref readonly var corner in corners)
            box = box.Including(corner.Position);
        return box;
    }
}
