namespace NitroRibbon.Engine.Graphics;

/// <summary>A mesh in view, with the camera's distance from its bounds.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World, float Distance);

/// <summary>All that one frame shows. The engine fills it and a renderer draws it; it is reused from frame to frame.</summary>
public sealed class DrawList
{
    readonly Frustum frustum = new();

    /// <summary>Window pixels for each pixel of the virtual screen. The host sets it, so that text is drawn sharp.</summary>
    public float PixelScale { get; set; } = 0.5f;

    public Camera? Camera { get; private set; }

    /// <summary>The camera as it stood for drawing, which may be between two physics steps.</summary>
    public Viewpoint Viewpoint { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = new();

    /// <summary>The game time, by which textures slide.</summary>
    public double Seconds { get; private set; }

    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>Particles and trails, in world space, drawn after the meshes.</summary>
    public QuadBatch Effects { get; } = new();

    /// <summary>The interface, in virtual screen space, drawn last.</summary>
    public QuadBatch Overlay { get; } = new();

    /// <summary>Adds a mesh, unless it is out of view or its distance is outside the given range. Gives the distance.</summary>
    public float Add(
        Mesh mesh, Material material, in Matrix4x4 world, float minDistance = 0, float maxDistance = float.PositiveInfinity)
    {
        if (Camera == null)
            return 0;

        var box = mesh.Bounds.Transformed(world);
        var (centre, reach) = (box.Centre, box.Size / 2);
        var distance = Vector3.Max(Vector3.Abs(centre - Viewpoint.Position) - reach, Vector3.Zero).Length();
        if (mesh.TriangleCount > 0 && distance >= minDistance && distance < maxDistance && frustum.MayShow(centre, reach))
            Meshes.Add(new MeshDraw(mesh, material, world, distance));
        return distance;
    }

    /// <summary>
    /// Whether a box in world space stands between the camera and its <see cref="Camera.Subject"/>, or would hide some of
    /// the subject as it is seen.
    /// </summary>
    public bool StandsInSight(Bounds box)
    {
        if (Camera?.Subject is not { } subject)
            return false;
        // The subject, drawn back to the eye, sweeps out all the room in which something could come in front of it.
        var half = subject.Size / 2;
        return new Bounds(box.Min - half, box.Max + half).Meets(Viewpoint.Position, subject.Centre);
    }

    /// <summary>Whether a ball is at least partly in view.</summary>
    public bool Sees(Vector3 centre, float radius) => Camera != null && frustum.MayShow(centre, new Vector3(radius));

    internal void Collect(Camera? camera)
    {
        Begin(camera, Atmosphere.Current);
        Seconds = Time.Now;
        foreach (var drawable in Drawable.All)
            App.Guard((Drawable: drawable, Picture: this), static job => job.Drawable.Draw(job.Picture));
        App.Guard(this, UI.Canvas.DrawAll);
    }

    internal void Begin(Camera? camera, Atmosphere atmosphere)
    {
        Meshes.Clear();
        Effects.Clear();
        Overlay.Clear();
        (Camera, Atmosphere) = (camera, atmosphere);
        if (camera == null)
            return;
        Viewpoint = new Viewpoint(camera.Node.Position, camera.View, camera.Projection, camera.FarClip);
        frustum.Set(Viewpoint.View * Viewpoint.Projection);
    }
}
