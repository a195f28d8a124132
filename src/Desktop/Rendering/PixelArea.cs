namespace NitroRibbon.Desktop.Rendering;

/// <summary>A rectangle of a window's pixels, counted from the bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>The largest area of the virtual screen's shape in the middle of a window.</summary>
    public static PixelArea Letterbox(int windowWidth, int windowHeight)
    {
        var scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new PixelArea((windowWidth - width + 1) / 2, (windowHeight - height + 1) / 2, width, height);
    }

    /// <summary>Where a pixel of the window lies on the virtual screen that fills this area.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}
