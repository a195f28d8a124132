using NitroRibbon.Desktop.Rendering;
using NitroRibbon.Desktop.Windowing;
using NitroRibbon.Engine.Hosting;
using SkiaSharp;

namespace NitroRibbon.Playtest.Pictures;

/// <summary>
/// Takes pictures of a headless run through the real renderer. It needs a display, and a process needs only one.
/// </summary>
public sealed class Photographer(int width = GameWindow.UsualWidth) : IDisposable
{
    readonly GameWindow window = new(hidden: true);
    readonly DrawList picture = new() { PixelScale = (float)width / Screen.Width };

    /// <summary>Knows the triangles and draw calls of the last picture.</summary>
    public Renderer Renderer => window.Renderer;

    /// <summary>Runs the host's next frame and gives its picture. The caller disposes it.</summary>
    public SKBitmap Take(HeadlessHost host)
    {
        host.Frame(picture);
        return Draw(picture);
    }

    /// <summary>Draws a picture that a frame has already collected. The caller disposes it.</summary>
    public SKBitmap Draw(DrawList collected) => Renderer.Capture(collected, width, width * Screen.Height / Screen.Width);

    /// <summary>Runs the host's next frame and writes its picture as a PNG file.</summary>
    public void Save(HeadlessHost host, string path)
    {
        using var bitmap = Take(host);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        ScreenCapture.SavePng(bitmap, path);
    }

    public void Dispose() => window.Dispose();
}
