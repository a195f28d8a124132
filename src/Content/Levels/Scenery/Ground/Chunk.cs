namespace NitroRibbon.Content.Levels.Scenery.Ground;

/// <summary>The surfaces between two values of Z, which are modelled when the camera first comes near.</summary>
sealed record Chunk(float From, float To, Lazy<(Mesh Mesh, Material Material)[]> Surfaces)
{
    public float Range { get; init; } = float.PositiveInfinity;

    public void Draw(DrawList picture)
    {
        var eye = picture.Viewpoint;
        if (Math.Max(From - eye.Position.Z, eye.Position.Z - To) > Math.Min(Range, eye.FarClip))
            return;
        foreach (var (mesh, material) in Surfaces.Value)
            picture.Add(mesh, material, Matrix4x4.Identity);
    }
}
