using SkiaSharp;

namespace NitroRibbon.Engine.Hosting;

/// <summary>A device that only remembers what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public List<HapticPattern> Vibrations { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>What would have been on the terminal.</summary>
    public List<string> Told { get; } = [];

    public void Vibrate(HapticPattern pattern) => Vibrations.Add(pattern);

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void Tell(string line) => Told.Add(line);

    /// <summary>There is nothing to draw with, so the picture is blank.</summary>
    public SKBitmap Render(DrawList picture, int width, int height) => new Texture(width, height, _ => { }).Paint();
}
