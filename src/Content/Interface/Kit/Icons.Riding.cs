/*
 * Draws the signs of the race and the garage as chains of sketch calls in which later calls cover
 * earlier ones. Shape, Piece and Line add to the dark silhouette behind an icon, while Mark,
 * Scratch and Glint appear only in the colour pass, so they should stay within what the others
 * cover. The gold, Snow, Frost and Dark colours are constants of the same class, so the order of
 * initialisation does not matter to them.
 */
using static NitroRibbon.Content.Interface.Kit.Sketch;

namespace NitroRibbon.Content.Interface.Kit;

// The race and the garage.
public static partial class Icons
{
    const uint IceLight = 0x8CF8FF, IceDeep = 0x1C96FF, SteelLight = 0xF2F6FF, SteelDeep = 0x8F9CC9;

    /// <summary>
    /// Drawn upright, then turned 28 degrees clockwise. The shading turns with the bottle, since
    /// Draw measures its gradient inside the turned canvas, but the shadow still falls straight
    /// down because Icon shifts the canvas before the turn.
    /// </summary>
    public static readonly Sprite Nitro = Icon(s => s.Placed(50, 50, 1, 28, bottle => bottle
        .Shape(Slab(43, 12, 14, 14, 1), SteelLight, SteelDeep)
        .Piece(Slab(37, 5, 26, 9, 4), 0xFF6FAA, 0xE01E63)
        .Piece("M29 44Q29 23 50 23Q71 23 71 44V84Q71 91 64 91H36Q29 91 29 84Z", IceLight, IceDeep)
        .Mark("M29 44H71V79H29Z", 0x1B2A8F)
        .Shape("M55 47L39 64H49L45 76L61 59H51Z", 0xFFFBD6, 0xFFC933, rounding: 2)
        .Glint("M37 38Q38 32 44 30", 3.5f)));

    /// <summary>
    /// The Mark repeats the right half of the inner plate, from x = 50, to darken it, so the two
    /// paths have to change together.
    /// </summary>
    public static readonly Sprite Shield = Icon(s => s
        .Shape("M50 8Q66 19 86 20C88 56 78 79 50 93C22 79 12 56 14 20Q34 19 50 8Z", SteelLight, SteelDeep)
        .Piece("M50 20Q62 27 76 29C76 55 68 71 50 81C32 71 24 55 24 29Q38 27 50 20Z", IceLight, IceDeep)
        .Mark("M50 20Q62 27 76 29C76 55 68 71 50 81Z", 0x1B2A8F, 0.25f)
        .Shape(Radiating(50, 50, 5, 15, 7), Snow, Frost, rounding: 3));

    public static readonly Sprite Helmet = Icon(s => s
        .Shape("M12 56C8 28 28 12 50 12C72 12 84 26 87 44L92 72Q92 86 78 86L26 79Q14 74 12 56Z", 0xFF7A8A, 0xE8234F)
        .Scratch("M18 47C20 32 30 23 43 20", 6, Snow)
        .Piece("M46 43Q46 38 52 38H86L90 63L62 61Q46 57 46 43Z", IceLight, IceDeep)
        .Glint("M68 43L63 54M78 43L73 55", 3.5f)
        .Piece(Circle(39, 52, 5), SteelLight, SteelDeep)
        .Scratch("M72 73H83", 4, Dark));

    /// <summary>
    /// Joining two Circle strings gives one path, so both wheels share a single call and gradient.
    /// </summary>
    public static readonly Sprite Bike = Icon(s => s
        .Shape(Circle(22, 66, 16) + Circle(78, 66, 16), 0x555C9E, 0x30346E)
        .Piece(Circle(22, 66, 7) + Circle(78, 66, 7), SteelLight, SteelDeep)
        .Line("M22 66L46 62M78 66L66 30L58 27", 5, SteelLight, SteelDeep)
        .Piece("M66 36L71 25Q80 30 84 41Z", IceLight, IceDeep)
        .Piece("M8 33L34 41Q43 31 56 33L66 38L74 36Q85 39 88 47L68 51L58 70H42L34 53L20 47Z", 0xFF7A8A, 0xE8234F)
        .Scratch("M43 49L64 45", 4, Snow));

    /// <summary>
    /// Marks are not clipped, so both stripes end exactly at the can's sides, 19 and 19 + 42 = 61.
    /// </summary>
    public static readonly Sprite Paint = Icon(s => s
        .Shape(Slab(32, 9, 15, 13, 3), Snow, Frost)
        .Piece("M21 38Q21 21 40 21Q59 21 59 38Z", SteelLight, SteelDeep)
        .Piece(Slab(19, 37, 42, 55, 6), 0xC885FF, 0x7A35E0)
        .Mark("M19 56L61 49V59L19 66Z", 0xFFD23D)
        .Mark("M19 66L61 59V69L19 76Z", 0xFF4F9A)
        .Glint("M26 43V50", 3.5f)
        .Shape(Circle(66, 16, 4.5f) + Circle(83, 13, 6) + Circle(80, 32, 6), IceLight, IceDeep));

    /// <summary>
    /// The dark checks fill six of twelve cells, in columns from 20, 37, 53 and 70 and rows from
    /// 14, 30 and 46. The pole comes last so that its seam covers the cloth's left edge.
    /// </summary>
    public static readonly Sprite Flag = Icon(s => s.Placed(51, 50, 0.96f, 10, flag => flag
        .Shape("M20 14H86V62H20Z", Snow, Frost)
        .Mark("M20 14h17v16h-17ZM53 14h17v16h-17ZM37 30h16v16h-16ZM70 30h16v16h-16ZM20 46h17v16h-17ZM53 46h17v16h-17Z", 0x2A2C75)
        .Piece(Slab(13, 10, 7, 82, 3.5f), GoldLight, GoldDeep)));

    public static readonly Sprite Speed = Icon(s => s
        .Shape("M17 80A42 42 0 1 1 83 80Z", Snow, Frost, rounding: 2)
        .Scratch("M23 66A30 30 0 0 1 52 24", 9, IceDeep)
        .Scratch("M65 28A30 30 0 0 1 77 66", 9, 0xFF3D6A)
        .Scratch("M50 59L64 40", 7, Dark)
        .Mark(Circle(50, 59, 9), Dark));

    public static readonly Sprite Acceleration = Icon(s => s
        .Shape("M11 20H29L51 50L29 80H11L33 50ZM49 20H67L89 50L67 80H49L71 50Z", 0xC6FF6B, 0x45C91F, rounding: 4));

    public static readonly Sprite Handling = Icon(s => s
        .Shape(Circle(50, 50, 42), 0x6A72BD, 0x30346E)
        .Piece(Circle(50, 50, 27), 0xFFC26B, 0xFF7A14)
        .Mark(Circle(50, 50, 21), Dark)
        .Shape(Radiating(50, 50, 5, 21, 6), SteelLight, SteelDeep, rounding: 3)
        .Mark(Circle(50, 50, 3.5f), Dark)
        .Glint("M16 38Q22 21 38 16", 3));

    /// <summary>
    /// Rounding is a stroke centred on the path, so 13 adds 6.5 all round: the height of 16 to 81
    /// becomes 9.5 to 87.5, and the outline takes it to 5 and 92.
    /// </summary>
    public static readonly Sprite Warning = Icon(s => s
        .Shape("M50 16L86 81H14Z", GoldLight, GoldDeep, rounding: 13)
        .Scratch("M50 37V58", 10, Dark)
        .Mark(Circle(50, 73, 5.8f), Dark));
}
