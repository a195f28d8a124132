namespace NitroRibbon.Engine.UI.Layout;

public enum AspectMode { HeightFromWidth, WidthFromHeight }

/// <summary>Keeps its rectangle in proportion.</summary>
public sealed class AspectFitter : Widget
{
    public AspectMode Mode { get; set; }

    /// <summary>The width divided by the height.</summary>
    public float Ratio { get; set; } = 1;

    protected internal override void OnLateFrame()
    {
        if (Mode == AspectMode.HeightFromWidth)
            Box.SetLength(1, Box.Width / Ratio);
        else
            Box.SetLength(0, Box.Height * Ratio);
    }
}
