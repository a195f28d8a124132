namespace NitroRibbon.Content.Levels.Scenery.Ground;

/// <summary>The surfaces between two values of Z, which are modelled and drawn only while the camera is near.</summary>
sealed record Chunk(float From, float To, Action<DrawList> DrawSurfaces)
{
    public float Range { get; init; } = float.PositiveInfinity;

    public void Draw(DrawList picture)
    {
        var eye = picture.Viewpoint;
        if (Math.Max(From - eye.Position.Z, eye.Position.Z - To) <= Math.Min(Range, eye.FarClip))
            DrawSurfaces(picture);
    }
}
