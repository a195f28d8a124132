namespace NitroRibbon.Engine.UI;

/// <summary>Fades its node and everything below it as one, and can let touches pass through them.</summary>
public sealed class FadeGroup : Widget
{
    public float Alpha { get; set; } = 1;

    public bool BlocksTouches { get; set; } = true;
}
