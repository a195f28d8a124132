using System.Runtime.InteropServices;

namespace NitroRibbon.Engine.Graphics;

/// <summary>
/// A corner of a mesh. Colour (see <see cref="Color.Packed"/>), gloss and glow travel with it, so that things of many
/// finishes can be merged and drawn at once. Gloss 1 has a paint's highlight; glow 1 ignores the light.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, float Gloss = 0, float Glow = 0);

/// <summary>
/// Triangles. Only a posed figure's own mesh ever changes; all others may be shared by every application in the process.
/// A triangle a, b, c faces along cross(b - a, c - a): its corners run clockwise when seen from the front.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    /// <summary>Rises when the vertices must be read again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds { get; internal init; } = vertices.Length == 0
        ? default
        : vertices.Aggregate(new Bounds(vertices[0].Position, vertices[0].Position), (box, vertex) => box.Including(vertex.Position));

    /// <summary>The vertices, for moving them within the same bounds.</summary>
    internal Span<Vertex> Rewrite()
    {
        Version++;
        return vertices;
    }
}
