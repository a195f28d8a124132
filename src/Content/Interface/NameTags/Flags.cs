/*
 * Paints small flag sprites from SVG path strings. Rows and Columns make the stripes of a field,
 * and Flag draws those first, then any emblems over them, inside a rounded clip with a rim on top.
 * The country codes equal those in Nicknames, so a code added on one side needs its partner on the
 * other.
 */
using NitroRibbon.Game.Screens.NameTags;
using SkiaSharp;
using static NitroRibbon.Content.Interface.Kit.Sketch;

namespace NitroRibbon.Content.Interface.NameTags;

/// <summary>Flags, simplified for a small size, as layers of flat shapes on a field of 90 by 60.</summary>
static class Flags
{
    /// <summary>
    /// Emblem coordinates are written out as plain numbers against this field, so changing its size
    /// would move the stripes but not the emblems.
    /// </summary>
    const float Width = 90, Height = 60, Corner = 9;
    const uint White = 0xFFFFFF, Black = 0x1A1A22, Red = 0xE0243A, Gold = 0xFFD21F;
    const uint Green = 0x119A4E, Navy = 0x173A8F, Sky = 0x74B9F0;

    /// <summary>
    /// A repeated colour makes a broader stripe: "co" has four rows of 15, so its gold fills 30.
    /// Emblems are painted in order, which matters for "tr": the red circle, 4 further right, bites
    /// a crescent out of the white one before it.
    /// </summary>
    public static readonly CountryFlag[] Countries =
    [
        new("vn", Flag(Rows(Red), [(Star(45, 31, 19), Gold)])),
        new("jp", Flag(Rows(White), [(Circle(45, 30, 17), Red)])),
        new("fr", Flag(Columns(Navy, White, Red))),
        new("it", Flag(Columns(Green, White, Red))),
        new("de", Flag(Rows(Black, Red, Gold))),
        new("nl", Flag(Rows(Red, White, Navy))),
        new("id", Flag(Rows(Red, White))),
        new("pl", Flag(Rows(White, Red))),
        new("ng", Flag(Columns(Green, White, Green))),
        new("co", Flag(Rows(Gold, Gold, Navy, Red))),
        new("es", Flag(Rows(Red, Gold, Gold, Red))),
        new("th", Flag(Rows(Red, White, Navy, Navy, White, Red))),
        new("ar", Flag(Rows(Sky, White, Sky), [(Radiating(45, 30, 12, 8.5f, 5), Gold)])),
        new("in", Flag(Rows(0xFF9933, White, Green), [(Circle(45, 30, 8.5f), Navy), (Radiating(45, 30, 12, 7, 3.5f), White)])),
        new("se", Flag(Rows(0x1670B8), [("M0 24H90V36H0Z", Gold), ("M28 0H40V60H28Z", Gold)])),
        new("br", Flag(Rows(Green),
            [("M8 30L45 6L82 30L45 54Z", Gold), (Circle(45, 30, 14), Navy), ("M32 25Q47 23 59 32L58 35Q47 26 31 28Z", White)])),
        new("tr", Flag(Rows(Red), [(Circle(34, 30, 15), White), (Circle(38, 30, 12), Red), (Star(53, 30, 8), White)])),
        new("ph", Flag(Rows(Navy, Red), [("M0 0L48 30L0 60Z", White), (Radiating(17, 30, 8, 11, 5), Gold)])),
    ];

    /// <summary>Racing flags, for riders from anywhere else.</summary>
    public static readonly Sprite[] Defaults =
    [
        Flag(Rows(White), [.. Enumerable.Range(0, 24).Where(cell => (cell + cell / 6) % 2 == 0)
            .Select(cell => Block(cell % 6 * 15, cell / 6 * 15, 15, 15, Black))]),
        Flag(Rows(0x7A35C9), [("M52 7L30 34H43L38 53L61 25H47Z", Gold)]),
    ];

    /// <summary>
    /// Three colours start at 0, 20 and 40. Each block is a full field high, so the next one covers
    /// its lower part and no seam shows between stripes; what runs past the field is clipped in
    /// Flag. The order of the colours must therefore be kept when drawing.
    /// </summary>
    static (string, uint)[] Rows(params uint[] colors) =>
        [.. colors.Select((color, row) => Block(0, row * Height / colors.Length, Width, Height, color))];

    /// <summary>
    /// Works as Rows does, from left to right: three colours start at 0, 30 and 60.
    /// </summary>
    static (string, uint)[] Columns(params uint[] colors) =>
        [.. colors.Select((color, column) => Block(column * Width / colors.Length, 0, Width, Height, color))];

    /// <summary>
    /// Width and height are relative steps, while the closing H goes back to the absolute x. A
    /// second column of three gives "M30 0h90v60H30Z".
    /// </summary>
    static (string, uint) Block(float x, float y, float width, float height, uint color) =>
        ($"M{x} {y}h{width}v{height}H{x}Z", color);

    /// <summary>
    /// Five points, with the inner radius taken from the outer: 19 gives about 7.4.
    /// </summary>
    static string Star(float x, float y, float radius) => Radiating(x, y, 5, radius, radius * 0.39f);

    static Sprite Flag((string, uint)[] field, (string, uint)[]? emblems = null) => new(Width, Height, canvas =>
    {
        using var outline = new SKRoundRect(new SKRect(0, 0, Width, Height), Corner);
        canvas.ClipRoundRect(outline, antialias: true);
        foreach (var (data, color) in field.Concat(emblems ?? []))
        {
            using var path = SKPath.ParseSvgPathData(data);
            using var paint = Shapes.Pen(Color.Hex(color));
            canvas.DrawPath(path, paint);
        }
        // Drawn last so that no stripe covers it. The stroke is centred on the same outline that
        // clips, so only its inner half shows.
        using var rim = Shapes.Pen(Palette.Ink, 8);
        canvas.DrawRoundRect(outline, rim);
    });
}
