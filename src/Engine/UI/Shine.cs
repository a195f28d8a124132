namespace NitroRibbon.Engine.UI;

/// <summary>A slanted band of light across every image that shares it.</summary>
public sealed class Shine
{
    /// <summary>From 0, just off the left edge, to 1, just off the right. It is not seen outside that range.</summary>
    public float Location { get; set; }

    /// <summary>The band's width, as a share of the image's.</summary>
    public float Width { get; init; } = 0.16f;

    public float Strength { get; init; } = 0.45f;
}
