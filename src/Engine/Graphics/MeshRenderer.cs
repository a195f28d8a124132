using System.Runtime.CompilerServices;

namespace NitroRibbon.Engine.Graphics;

/// <summary>Draws a mesh where its node stands.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Drawable
{
    /// <summary>How much of a mesh that gives way is still seen.</summary>
    public const float SeenThrough = 0.25f;

    // Out of the way at once, and back gently once it is passed.
    const float ReturningSeconds = 0.35f;

    float opacity = 1;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>Drawn only while the camera is this near to the mesh's bounds.</summary>
    public float MaxDistance { get; init; } = float.PositiveInfinity;

    /// <summary>Drawn only from this distance on: the coarse twin of a mesh with that <see cref="MaxDistance"/>.</summary>
    public float MinDistance { get; init; }

    /// <summary>Takes the mesh's place beyond <see cref="MaxDistance"/>, in the same material.</summary>
    public Mesh? CoarseMesh { get; init; }

    /// <summary>Fades while it stands between the camera and what the camera is there to show.</summary>
    public bool GivesWay { get; init; }

    /// <summary>The material's texture. Setting it changes this renderer alone.</summary>
    public Texture? MainTexture
    {
        get => Material.Texture;
        set => Material = Material with { Texture = value };
    }

    protected internal override void Draw(DrawList picture)
    {
        var material = GivesWay ? Fade(picture) : Material;
        var distance = picture.Add(Mesh, material, Node.WorldMatrix, MinDistance, MaxDistance);
        if (CoarseMesh != null && distance >= MaxDistance)
            picture.Add(CoarseMesh, material, Node.WorldMatrix);
    }

    Material Fade(DrawList picture)
    {
        // Glass and paint hide nothing.
        if (Material.Blend != Blend.Opaque)
            return Material;

        // Real time, so that what comes back goes on coming back while the game stands still.
        opacity = picture.StandsInSight(Mesh.Bounds.Transformed(Node.WorldMatrix))
            ? SeenThrough
            : Math.Min(opacity + Time.RealDelta * (1 - SeenThrough) / ReturningSeconds, 1);
        return opacity < 1 ? App.Local<SeeThrough>().Of(Material, opacity) : Material;
    }

    /// <summary>See-through twins of opaque materials, in a few steps so that fading makes no garbage.</summary>
    sealed class SeeThrough
    {
        const int Steps = 12;

        // Weakly, as the materials of a level go with it.
        readonly ConditionalWeakTable<Material, Material?[]> twins = [];

        public Material Of(Material material, float opacity)
        {
            var steps = twins.GetValue(material, static _ => new Material?[Steps]);
            var step = (int)(opacity * Steps);
            return steps[step] ??= material with { Blend = Blend.Alpha, Tint = material.Tint.WithAlpha(material.Tint.A * step / Steps) };
        }
    }
}
