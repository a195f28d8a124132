using SkiaSharp;

namespace NitroRibbon.Engine.Graphics;

/// <summary>Pictures of the running game, drawn by the host.</summary>
public static class ScreenCapture
{
    /// <summary>What a camera sees now, without the interface. The caller disposes it.</summary>
    public static SKBitmap Take(Camera camera, int width, int height)
    {
        var picture = new DrawList();
        picture.Collect(camera);
        picture.Overlay.Clear();
        return App.Device.Render(picture, width, height);
    }

    /// <summary>Writes the whole screen to a PNG file once this frame has ended.</summary>
    public static void SaveFrame(string path) => App.Current.MainThread.Post(() =>
    {
        var picture = new DrawList { PixelScale = 1 };
        picture.Collect(Camera.Main);
        using var bitmap = App.Device.Render(picture, Screen.Width, Screen.Height);
        SavePng(bitmap, path);
    });

    public static void SavePng(SKBitmap bitmap, string path)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        SafeFile.Write(path, png.AsSpan());
    }
}
