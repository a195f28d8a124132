using SkiaSharp;

namespace NitroRibbon.Engine.UI.Drawing;

/// <summary>A square texture that small pictures are packed into, on shelves of like height.</summary>
sealed class AtlasPage : Texture, IDisposable
{
    /// <summary>Clear pixels around each picture, so that filtering never reads a neighbour.</summary>
    public const int Gutter = 2;

    const float TallestShelf = 1.4f;

    readonly SKBitmap pixels;
    readonly SKCanvas canvas;
    readonly List<SKRectI> shelves = [], changes = [];

    public AtlasPage(int side) : this(new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul)) { }

    AtlasPage(SKBitmap pixels) : base(pixels.Width, pixels.Height, target => CopyTo(target, pixels))
    {
        this.pixels = pixels;
        canvas = new SKCanvas(pixels);
        Mipmaps = false;
        canvas.Clear();
    }

    public override IReadOnlyList<SKRectI> Changes => changes;

    /// <summary>Paints a picture into a free place, or gives null when there is none.</summary>
    public Patch? Add(SKSizeI size, Action<SKCanvas> paint)
    {
        if (Reserve(size.Width + Gutter, size.Height + Gutter) is not { } corner)
            return null;

        var place = SKRectI.Create(corner, size);
        canvas.Save();
        canvas.ClipRect(place);
        canvas.Translate(corner);
        paint(canvas);
        canvas.RestoreToCount(1);
        changes.Add(place);
        var (bottomLeft, topRight) = (new Vector2(place.Left, place.Bottom), new Vector2(place.Right, place.Top));
        return new Patch(this, new Rect(bottomLeft / Width, topRight / Width));
    }

    public void Clear()
    {
        shelves.Clear();
        canvas.Clear();
        changes.Add(SKRectI.Create(Width, Height));
    }

    public void Dispose()
    {
        canvas.Dispose();
        pixels.Dispose();
    }

    // Drawing the bitmap itself would first copy the whole of it.
    static void CopyTo(SKCanvas target, SKBitmap pixels)
    {
        using var view = pixels.PeekPixels();
        using var image = SKImage.FromPixels(view);
        target.DrawImage(image, 0, 0);
    }

    // Each shelf is kept as the part of it that is still free.
    SKPointI? Reserve(int width, int height)
    {
        var index = shelves.FindIndex(free =>
            free.Width >= width && free.Height >= height && free.Height <= height * TallestShelf);
        if (index < 0)
        {
            var top = shelves.Count > 0 ? shelves[^1].Bottom : Gutter;
            if (top + height > Height)
                return null;
            index = shelves.Count;
            shelves.Add(new SKRectI(Gutter, top, Width, top + height));
        }

        var shelf = shelves[index];
        shelves[index] = shelf with { Left = shelf.Left + width };
        return shelf.Location;
    }
}
