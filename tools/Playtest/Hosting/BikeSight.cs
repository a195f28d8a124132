namespace NitroRibbon.Playtest.Hosting;

/// <summary>
/// Looks from the camera at points of the player's bike in a picture, as they were drawn, for what stands in the way.
/// It rides on the bike, so it looks only while the bike is out.
/// </summary>
public sealed class BikeSight : Component
{
    /// <summary>Wheels, tank, handlebar ends and the rider's head, in the bike's own axes.</summary>
    internal static readonly Vector3[] BikePoints =
        [new(0, 0.4f, 0.85f), new(0, 0.4f, -0.85f), new(0, 1, 0), new(0.45f, 1.1f, 0.3f), new(-0.45f, 1.1f, 0.3f), new(0, 1.8f, -0.3f)];

    // The parts of the riders, which are drawn where their nodes stand.
    readonly HashSet<Matrix4x4> riders = [];
    readonly Vector3[] points = new Vector3[BikePoints.Length];

    public static BikeSight On(HeadlessGame game) => game.Bike.Node.Add(new BikeSight());

    /// <summary>
    /// The things in a picture that hide some of the bike; with <paramref name="seenThrough"/> also those that stand in the
    /// way but are drawn see-through.
    /// </summary>
    public List<MeshDraw> Hiders(DrawList picture, bool seenThrough = false)
    {
        List<MeshDraw> hiders = [];
        if (!IsRunning || picture.Camera is not { } camera)
            return hiders;
        var eye = picture.Viewpoint.Position;
        foreach (var draw in picture.Meshes)
        {
            // The road and the ground are modelled where they lie.
            if (draw.World.IsIdentity || riders.Contains(draw.World) || !(seenThrough ? IsSolid(draw.Material) : Hides(draw.Material)))
                continue;
            // Nothing nearer than the near clip is drawn.
            if (points.Any(point => Pierces(draw, eye + Vector3.Normalize(point - eye) * camera.NearClip, point)))
                hiders.Add(draw);
        }
        return hiders;
    }

    protected override void OnPresent()
    {
        for (var i = 0; i < points.Length; i++)
            points[i] = Node.ToWorld(BikePoints[i]);
        riders.Clear();
        foreach (var rider in LevelManager.Instance.currentAI.Prepend(Node).Where(rider => rider.IsAlive()))
            riders.UnionWith(rider.Tree().Select(part => part.WorldMatrix));
    }

    internal static bool IsSolid(Material material) => !material.Decal && material.Blend != Blend.Additive;

    /// <summary>Whether a material is solid enough to hide what is behind it.</summary>
    internal static bool Hides(Material material) =>
        IsSolid(material) && (material.Blend == Blend.Opaque || material.Tint.A > 0.5f);

    internal static bool Pierces(MeshDraw draw, Vector3 from, Vector3 to)
    {
        if (!Matrix4x4.Invert(draw.World, out var toLocal))
            return false;
        var (a, b) = (Vector3.Transform(from, toLocal), Vector3.Transform(to, toLocal));
        if (!draw.Mesh.Bounds.Meets(a, b))
            return false;
        var vertices = draw.Mesh.Vertices;
        var corners = draw.Mesh.Indices;
        for (var i = 0; i < corners.Length; i += 3)
        {
            if (Crosses(a, b, vertices[corners[i]].Position, vertices[corners[i + 1]].Position, vertices[corners[i + 2]].Position))
                return true;
        }
        return false;
    }

    /// <summary>Whether the segment from p to q passes through the triangle abc.</summary>
    static bool Crosses(Vector3 p, Vector3 q, Vector3 a, Vector3 b, Vector3 c)
    {
        var (along, ab, ac) = (q - p, b - a, c - a);
        var h = Vector3.Cross(along, ac);
        var det = Vector3.Dot(ab, h);
        if (MathF.Abs(det) < 1e-9f)
            return false;
        var s = p - a;
        var k = Vector3.Cross(s, ab);
        var (u, v, t) = (Vector3.Dot(s, h) / det, Vector3.Dot(along, k) / det, Vector3.Dot(ac, k) / det);
        return u >= 0 && v >= 0 && u + v <= 1 && t > 0 && t < 1;
    }
}
