namespace NitroRibbon.Engine;

/// <summary>The fixed virtual screen, whatever the window's size. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Dpi = 420;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;
}
