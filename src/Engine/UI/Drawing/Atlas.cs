using SkiaSharp;

namespace NitroRibbon.Engine.UI.Drawing;

/// <summary>
/// Holds the sprites and letters at the sizes that they are shown at. They share one texture as a rule,
/// so that a whole screen takes only a few draw calls.
/// </summary>
sealed class Atlas
{
    const int PageSide = 1536;
    const int MostPixelsShared = 256 * 256;
    const int MostPages = 4;
    const float SizesPerDoubling = 3;
    const int LongestSide = 2048;
    const float LargestLetter = 400;

    static readonly Sprite Blank = new(8, 8, canvas => canvas.DrawColor(SKColors.White));

    readonly List<AtlasPage> pages = [];
    readonly Dictionary<(Sprite, float Scale), Patch> sprites = [];
    readonly Dictionary<(Glyph, float Size, float Outline), Letter> letters = [];
    int pagesInUse;

    public Patch White => Find(Blank, 1).Part(Rect.Around(new Vector2(0.5f), Vector2.Zero));

    /// <summary>Starts afresh once sizes that are no longer shown have piled up, as after resizing the window.</summary>
    public void BeginFrame()
    {
        if (pagesInUse <= MostPages)
            return;
        pages.ForEach(page => page.Clear());
        sprites.Clear();
        letters.Clear();
        pagesInUse = 0;
    }

    /// <summary>The sprite at about <paramref name="scale"/> pixels a unit.</summary>
    public Patch Find(Sprite sprite, float scale)
    {
        if (sprite.Texture != null)
            return Patch.Whole(sprite.Texture);

        var largest = Math.Min(sprite.Detail, LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        scale = Math.Min(Rounded(scale), largest);
        return sprites.TryGetValue((sprite, scale), out var patch) ? patch : sprites[(sprite, scale)] = Paint(sprite, scale);
    }

    /// <summary>The letter at a font size of about <paramref name="pixels"/>; null for a blank.</summary>
    public Letter? Find(Glyph glyph, float pixels, float outline)
    {
        if (glyph.Bounds.IsEmpty)
            return null;
        var key = (glyph, Size: Rounded(Math.Min(pixels, LargestLetter)), outline);
        return letters.TryGetValue(key, out var letter) ? letter : letters[key] = Paint(glyph, key.Size, outline);
    }

    static float Rounded(float size) => float.Exp2(MathF.Round(float.Log2(size) * SizesPerDoubling) / SizesPerDoubling);

    Patch Paint(Sprite sprite, float scale)
    {
        var pixels = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        return Add(new SKSizeI((int)pixels.X, (int)pixels.Y), canvas =>
        {
            canvas.Scale(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y);
            sprite.Paint!(canvas);
        });
    }

    Letter Paint(Glyph glyph, float size, float outline)
    {
        var scale = size / Fonts.ShapeSize;
        var margin = outline * size + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(SKMatrix.CreateScale(scale, scale).MapRect(glyph.Bounds), margin, margin), true);
        var patch = Add(box.Size, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale);
            canvas.DrawPath(glyph.Shape, paint);
            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * outline * Fonts.ShapeSize);
            if (outline > 0)
                canvas.DrawPath(glyph.Shape, paint);
        });
        return new Letter(patch, new Rect(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Right, -box.Top) / size));
    }

    Patch Add(SKSizeI size, Action<SKCanvas> paint)
    {
        // A backdrop would crowd the small pictures onto a second page, and hold its room for good.
        if (size.Width * size.Height > MostPixelsShared || Math.Max(size.Width, size.Height) > PageSide / 2)
            return Patch.Whole(new Texture(size.Width, size.Height, paint) { Mipmaps = false });

        for (var index = 0; ; index++)
        {
            if (index == pages.Count)
                pages.Add(new AtlasPage(PageSide));
            pagesInUse = Math.Max(pagesInUse, index + 1);
            if (pages[index].Add(size, paint) is { } patch)
                return patch;
        }
    }

    /// <summary>A painted glyph, and where it lies from the pen, in shares of the font size.</summary>
    public readonly record struct Letter(Patch Patch, Rect Bounds);
}
