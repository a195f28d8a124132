namespace NitroRibbon.Content.Models;

/// <summary>The home screen's hall: a turntable at the origin, before a wall of lights. It is seen from -Z.</summary>
public sealed class Showroom
{
    public const float FieldOfView = 38;

    public static readonly Vector3 CameraPosition = new(0, 2.5f, -8.2f);
    public static readonly Vector3 CameraFocus = new(0, 0.6f, 0);

    const float StartYaw = 95;

    // Degrees a second. The turntable lingers on the bike's flanks and hurries past its ends.
    const float SideOnSpeed = 8;
    const float EndOnSpeed = 42;

    static readonly Lazy<Mesh> Hall = new(ShowroomMeshes.Hall);
    static readonly Lazy<Mesh> Platter = new(ShowroomMeshes.Platter);
    static readonly Lazy<Mesh> Beams = new(ShowroomMeshes.Beams);
    static readonly Mesh Wall = ShowroomMeshes.Wall();
    static readonly Mesh Reflection = ShowroomMeshes.Reflection();
    static readonly Material Mural = new() { Texture = ShowroomWall.Texture, Lit = false };
    static readonly Material Light = new() { Blend = Blend.Additive, Lit = false };

    public Showroom()
    {
        Turntable = new Node("Turntable") { LocalAngles = new(0, StartYaw, 0) }
            .With(new MeshRenderer(Platter.Value), new Turning())
            .With(SoftShadow.Build(1.3f, 2.95f));
        Node = new Node("Showroom")
            .With(new MeshRenderer(Hall.Value), new MeshRenderer(Beams.Value, Light))
            .With(new MeshRenderer(Wall, Mural), new MeshRenderer(Reflection, Mural with { Blend = Blend.Alpha, Decal = true }))
            .With(Turntable);
    }

    public static Sky Sky { get; } = new()
    {
        Zenith = ShowroomWall.Night,
        Horizon = ShowroomWall.Night,
        Nadir = ShowroomWall.Night,
        SunDirection = Vector3.Normalize(new(-0.45f, 0.72f, -0.55f)),
        Sunlight = new(0.58f, 0.54f, 0.48f),
        LightFromAbove = new(0.66f, 0.68f, 0.78f),
        LightFromBelow = new(0.44f, 0.44f, 0.58f),
        RimLight = new(0.3f, 0.5f, 0.7f),
    };

    public Node Node { get; }

    /// <summary>Turns by itself, with whatever is put on it. Its top is at height 0.</summary>
    public Node Turntable { get; }

    sealed class Turning : Component
    {
        protected override void OnFrame()
        {
            var endOn = Numbers.SmoothStep(0.6f, 1, MathF.Abs(Node.Forward.Z));
            Node.Rotate(new(0, float.Lerp(SideOnSpeed, EndOnSpeed, endOn) * Time.Delta, 0));
        }
    }
}
