/*
 * Checks the shapes of MeshBuilder by their volume and facing, and its nested transforms by the
 * bounds they give. Solids pairs each shape with the volume known from geometry, and SolidNames
 * feeds its keys to the theory.
 */
namespace NitroRibbon.Tests.Engine.Graphics;

public class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3, so extruding it by 2 gives a volume of 6.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The bevelled box loses a wedge of 0.1 * 0.1 / 2 * 2 = 0.01 along each of 12 edges, hence 8 -
    /// 0.12 = 7.88.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(new(5, 1, 2), new(1, 2, 3)), 6),
        ["bevelled box"] = (b => b.Box(default, new(2), 0.1f), 7.88f),
        ["upright beam"] = (b => b.Beam(default, new(0, 4, 0), 1, 2), 8),
        ["cone"] = (b => b.Cone(new(1, 0, 0), new(1, -3, 0), 1, sides: 48), MathF.PI),
        ["ellipsoid"] = (b => b.Ellipsoid(default, new(1, 1, 3), 48), 4 * MathF.PI),
        ["torus"] = (b => b.Torus(default, 2, 0.5f, 48, 48), MathF.PI * MathF.PI),
        ["bent tube"] = (b => b.Tube([default, new(0, 0, 2), new(0.2f, 0.2f, 4)], 1, 48), 4 * MathF.PI),
        ["hollow outline"] = (b => b.Extrude(Ell, 2), 6),
        ["outline the other way round"] = (b => b.Extrude([.. Enumerable.Reverse(Ell)], 2), 6),
        ["mirrored pair"] = (b => b.Mirrored(() => b.Box(new(3, 0, 0), new(1))), 2),
        ["mirrored copy"] = (b => b.Append(MeshBuilder.Make(m => m.Extrude(Ell, 1)), Matrix4x4.CreateScale(-2, 1, 1)), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = MeshBuilder.Make(Solids[name].Model);
        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(facing, a.Normal) > 0);
            // Adds the signed volume of the tetrahedron from this triangle to a fixed point. For a
            // closed surface the sum is the same whatever the point, so an odd one away from the
            // origin lets a hole show.
            volume += Vector3.Dot(facing, a.Position - new Vector3(7, 8, 9)) / 6;
        }
        // Round shapes are made of flat faces and fall a little short, hence the two percent.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);

        Vertex Corner(int index) => mesh.Vertices[mesh.Indices[index]];
    }

    [Fact]
    public void TransformsNestAndEndWithTheirScope()
    {
        var builder = new MeshBuilder();
        // The outer turn points local Z along X, so the inner step of 5 ends at x 10 + 5 = 15, and
        // the box of half-size 1 reaches 16.
        using (builder.At(new(10, 0, 0), Rotation.Euler(0, 90, 0)))
        using (builder.At(new(0, 0, 5)))
            builder.Box(default, new(2));
        // With both scopes ended this box lies at the origin, hence the minimum of -1.
        var bounds = builder.Box(default, new(2)).Build().Bounds;
        Assert.Equal(16, bounds.Max.X, 0.001f);
        Assert.Equal(-1, bounds.Min.X, 0.001f);
    }
}
