using System.Runtime.InteropServices;

namespace NitroRibbon.Engine.Graphics;

/// <summary>
/// Models a <see cref="Mesh"/> shape by shape. Each shape takes the finish and the transform that are current when it
/// is added, and every call returns the builder so that calls chain.
/// </summary>
public partial class MeshBuilder
{
    const float DefaultCreaseDegrees = 50;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Placement placement = new(Matrix4x4.Identity);
    uint packedColor = Color.White.Packed;
    Func<Vector3, Color>? colorAt;
    Func<Vector3, Vector2>? uvAt;
    float gloss;
    float glow;
    float creaseCosine = Cosine(DefaultCreaseDegrees);

    public int TriangleCount => indices.Count / 3;

    /// <summary>Builds a mesh in one expression.</summary>
    public static Mesh Make(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Makes room for so many corners, here and in each mesh that is moved into, so that neither need grow.</summary>
    public MeshBuilder Reserve(int corners)
    {
        vertices.EnsureCapacity(corners);
        indices.EnsureCapacity(corners * 2);
        return this;
    }

    /// <summary>Moves all that has been modelled into a mesh, which leaves the builder ready for the next one.</summary>
    public void MoveInto(Mesh mesh)
    {
        mesh.Refill(vertices, indices);
        vertices.Clear();
        indices.Clear();
    }

    public MeshBuilder Paint(Color color, float gloss = 0, float glow = 0)
    {
        (packedColor, colorAt, this.gloss, this.glow) = (color.Packed, null, gloss, glow);
        return this;
    }

    /// <summary>Paints in a colour written as 0xRRGGBB.</summary>
    public MeshBuilder Paint(uint rgb, float gloss = 0, float glow = 0) => Paint(Color.Hex(rgb), gloss, glow);

    /// <summary>Colours each corner by where it lies in the finished mesh.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt, float gloss = 0, float glow = 0)
    {
        (this.colorAt, this.gloss, this.glow) = (colorAt, gloss, glow);
        return this;
    }

    /// <summary>Blends two colours between two heights of the finished mesh.</summary>
    public MeshBuilder Gradient(Color low, Color high, float lowY, float highY, float gloss = 0, float glow = 0) =>
        Paint(point => Color.Lerp(low, high, Numbers.InverseLerp(lowY, highY, point.Y)), gloss, glow);

    /// <summary>Gives each corner a place in the texture by where it lies in the finished mesh.</summary>
    public MeshBuilder Map(Func<Vector3, Vector2>? uvAt)
    {
        this.uvAt = uvAt;
        return this;
    }

    /// <summary>Curved shapes are shaded round, except across edges sharper than this. It is how a builder starts.</summary>
    public MeshBuilder Smooth(float creaseDegrees = DefaultCreaseDegrees)
    {
        creaseCosine = Cosine(creaseDegrees);
        return this;
    }

    /// <summary>Curved shapes show their facets.</summary>
    public MeshBuilder Flat() => Smooth(1);

    /// <summary>Moves, turns and scales the shapes that follow, until the result is disposed. Such scopes nest.</summary>
    public Scope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        Within(Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(position));

    /// <inheritdoc cref="At"/>
    public Scope Within(in Matrix4x4 transform)
    {
        var scope = new Scope(this, placement.Matrix);
        placement = new(transform * placement.Matrix);
        return scope;
    }

    /// <summary>Models something twice: as it is written, and mirrored from right to left.</summary>
    public MeshBuilder Mirrored(Action model)
    {
        model();
        using (Within(Matrix4x4.CreateScale(-1, 1, 1)))
            model();
        return this;
    }

    /// <summary>Models something several times, evenly spaced about an axis through the origin.</summary>
    public MeshBuilder Around(Vector3 axis, int count, Action model)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, Rotation.Around(axis, 360f * i / count)))
                model();
        }
        return this;
    }

    /// <summary>Copies a mesh in, with its own finish.</summary>
    public MeshBuilder Append(Mesh mesh) => Append(mesh, Matrix4x4.Identity);

    /// <inheritdoc cref="Append(Mesh)"/>
    public MeshBuilder Append(Mesh mesh, in Matrix4x4 transform, Color? tint = null)
    {
        var at = new Placement(transform * placement.Matrix);
        var tintBytes = (tint ?? Color.White).Packed;
        var first = vertices.Count;
        var source = mesh.Vertices;
        CollectionsMarshal.SetCount(vertices, first + source.Length);
        var copies = CollectionsMarshal.AsSpan(vertices)[first..];
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            var color = tint == null ? vertex.Color : Multiply(vertex.Color, tintBytes);
            copies[i] = vertex with { Position = at.Point(vertex.Position), Normal = at.Normal(vertex.Normal), Color = color };
        }
        var corners = mesh.Indices;
        for (var i = 0; i < corners.Length; i += 3)
            Join(first + corners[i], first + corners[i + 1], first + corners[i + 2], at.Mirrors);
        return this;
    }

    /// <summary>Adds one corner for <see cref="Face"/>, and gives its number.</summary>
    public int Corner(Vector3 position, Vector3 normal, Vector2? uv = null)
    {
        var point = placement.Point(position);
        var color = colorAt?.Invoke(point).Packed ?? packedColor;
        vertices.Add(new(point, placement.Normal(normal), uv ?? uvAt?.Invoke(point) ?? default, color, gloss, glow));
        return vertices.Count - 1;
    }

    /// <summary>Joins three corners, clockwise as seen from the front.</summary>
    public MeshBuilder Face(int a, int b, int c)
    {
        Join(a, b, c, placement.Mirrors);
        return this;
    }

    static float Cosine(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    static uint Multiply(uint a, uint b)
    {
        uint product = 0;
        for (var shift = 0; shift < 32; shift += 8)
            product |= (a >> shift & 255) * (b >> shift & 255) / 255 << shift;
        return product;
    }

    void Join(int a, int b, int c, bool reversed)
    {
        indices.Add(a);
        indices.Add(reversed ? c : b);
        indices.Add(reversed ? b : c);
    }

    /// <summary>Puts the earlier transform back when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => builder.placement = new(earlier);
    }

    readonly struct Placement
    {
        public readonly Matrix4x4 Matrix;
        public readonly bool Mirrors;
        readonly Matrix4x4 normalMatrix;

        public Placement(in Matrix4x4 matrix)
        {
            Matrix = matrix;
            Mirrors = matrix.GetDeterminant() < 0;
            normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        }

        public Vector3 Point(Vector3 point) => Vector3.Transform(point, Matrix);

        public Vector3 Normal(Vector3 normal) => Vector3.TransformNormal(normal, normalMatrix).Normalized();
    }
}
