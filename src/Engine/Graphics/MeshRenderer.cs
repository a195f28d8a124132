namespace NitroRibbon.Engine.Graphics;

/// <summary>Draws a mesh where its node stands.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>Drawn only while the camera is this near to the mesh's bounds.</summary>
    public float MaxDistance { get; init; } = float.PositiveInfinity;

    /// <summary>Drawn only from this distance on: the coarse twin of a mesh with that <see cref="MaxDistance"/>.</summary>
    public float MinDistance { get; init; }

    /// <summary>Takes the mesh's place beyond <see cref="MaxDistance"/>, in the same material.</summary>
    public Mesh? CoarseMesh { get; init; }

    /// <summary>The material's texture. Setting it changes this renderer alone.</summary>
    public Texture? MainTexture
    {
        get => Material.Texture;
        set => Material = Material with { Texture = value };
    }

    protected internal override void Draw(DrawList picture)
    {
        var distance = picture.Add(Mesh, Material, Node.WorldMatrix, MinDistance, MaxDistance);
        if (CoarseMesh != null && distance >= MaxDistance)
            picture.Add(CoarseMesh, Material, Node.WorldMatrix);
    }
}
