namespace NitroRibbon.Engine.Graphics;

/// <summary>All that one frame shows. The engine fills it and a renderer draws it; it is reused from frame to frame.</summary>
public sealed class DrawList
{
    /// <summary>Window pixels for each pixel of the virtual screen. The host sets it, so that text is drawn sharp.</summary>
    public float PixelScale { get; set; } = 0.5f;

    public Camera? Camera { get; private set; }

    public List<(Mesh Mesh, Material Material, Matrix4x4 World)> Meshes { get; } = [];

    /// <summary>Particles and trails, in world space, drawn after the meshes.</summary>
    public QuadBatch Effects { get; } = new();

    /// <summary>The interface, in virtual screen space, drawn last.</summary>
    public QuadBatch Overlay { get; } = new();

    public void Add(Mesh mesh, Material material, in Matrix4x4 world, float minDistance = 0, float maxDistance = float.PositiveInfinity) =>
        Meshes.Add((mesh, material, world));

    internal void Collect()
    {
        Meshes.Clear();
        Effects.Clear();
        Overlay.Clear();
        Camera = Camera.Main;
        if (Camera == null)
            return;
        foreach (var drawable in Drawable.All)
            drawable.Draw(this);
    }
}
