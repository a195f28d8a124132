namespace NitroRibbon.Content.Levels.Scenery.Ground;

/// <summary>The surfaces between two values of Z, which are modelled and drawn only while the camera is near.</summary>
sealed record Chunk(float From, float To, Action<DrawList> DrawSurfaces)
{
    /// <summary>A camera whose heading has this much Z sees nothing behind its own Z.</summary>
    const float LookingAhead = 0.7f;

    /// <summary>A shadow may reach this far beyond its chunk.</summary>
    const float Overhang = 40;

    public float Range { get; init; } = float.PositiveInfinity;

    public void Draw(DrawList picture, Vector3 forward)
    {
        var eye = picture.Viewpoint;
        if (forward.Z > LookingAhead && To < eye.Position.Z - Overhang)
            return;
        if (Math.Max(From - eye.Position.Z, eye.Position.Z - To) <= Math.Min(Range, eye.FarClip))
            DrawSurfaces(picture);
    }
}
