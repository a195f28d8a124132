using SkiaSharp;

namespace NitroRibbon.Engine.UI.Drawing;

/// <summary>
/// A square texture that small pictures are packed into, on shelves of like height. It keeps the way to paint each one
/// and not its pixels, which only the renderer needs.
/// </summary>
sealed class AtlasPage : Texture
{
    /// <summary>Clear pixels around each picture, so that filtering never reads a neighbour.</summary>
    public const int Gutter = 2;

    const float TallestShelf = 1.4f;

    readonly List<(SKRectI Place, Action<SKCanvas> Paint)> pictures;
    readonly List<SKRectI> shelves = [], changes = [];

    public AtlasPage(int side) : this(side, []) { }

    AtlasPage(int side, List<(SKRectI, Action<SKCanvas>)> pictures) : base(side, side, canvas => PaintAll(canvas, pictures))
    {
        this.pictures = pictures;
        Mipmaps = false;
    }

    public override IReadOnlyList<SKRectI> Changes => changes;

    /// <summary>Gives a picture a free place, or gives null when there is none.</summary>
    public Patch? Add(SKSizeI size, Action<SKCanvas> paint)
    {
        if (Reserve(size.Width + Gutter, size.Height + Gutter) is not { } corner)
            return null;

        var place = SKRectI.Create(corner, size);
        pictures.Add((place, paint));
        changes.Add(SKRectI.Inflate(place, Gutter, Gutter));
        var area = new Rect(new Vector2(place.Left, place.Bottom) / Width, new Vector2(place.Right, place.Top) / Width);
        return new Patch(this, area);
    }

    public void Clear()
    {
        shelves.Clear();
        pictures.Clear();
    }

    static void PaintAll(SKCanvas canvas, List<(SKRectI Place, Action<SKCanvas> Paint)> pictures)
    {
        var wanted = canvas.LocalClipBounds;
        foreach (var (place, paint) in pictures.Where(picture => wanted.IntersectsWith(picture.Place)))
        {
            var before = canvas.Save();
            canvas.ClipRect(place);
            canvas.Translate(place.Location);
            paint(canvas);
            canvas.RestoreToCount(before);
        }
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
