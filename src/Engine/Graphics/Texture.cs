using SkiaSharp;

namespace NitroRibbon.Engine.Graphics;

/// <summary>
/// A picture for meshes and the interface; (0, 0) is its top left and (1, 1) its bottom right. It is painted only when
/// a renderer asks for it, so a headless run pays nothing and the process may share it.
/// </summary>
public class Texture(int width, int height, Action<SKCanvas> paint)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Tiles instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Has smaller copies for when it is drawn at less than its size.</summary>
    public bool Mipmaps { get; init; } = true;

    /// <summary>
    /// For a texture that is filled bit by bit, such as an atlas: the parts that have been painted, oldest first.
    /// The rest of it is never shown.
    /// </summary>
    public virtual IReadOnlyList<SKRectI> Changes => [];

    /// <summary>The picture as premultiplied RGBA bytes. The caller disposes it.</summary>
    public SKBitmap Paint() => Paint(SKRectI.Create(width, height));

    /// <summary>A part of the picture, likewise.</summary>
    public SKBitmap Paint(SKRectI part)
    {
        var bitmap = new SKBitmap(part.Width, part.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-part.Left, -part.Top);
        paint(canvas);
        return bitmap;
    }
}
