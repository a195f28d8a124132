namespace NitroRibbon.Content.Levels.Roads;

/// <summary>A stretch, and the distances along the road between which it has come to lie.</summary>
public sealed record LaidStretch(Stretch Stretch, float From, float To)
{
    public StretchKind Kind => Stretch.Kind;

    public float At(float share) => float.Lerp(From, To, share);
}
