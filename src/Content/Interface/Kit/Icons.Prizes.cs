/*
 * Builds the sprites for money, chests, place badges and star ratings, most of them described as
 * chains of SVG shapes on a 100 by 100 grid. Icon runs a drawing function three times, for shadow,
 * outline and colours, so such a function must draw the same thing on each run. DrawCoin, DrawStar
 * and DrawChestBody are shared, so a change to one shows in several icons. Medals and Ratings are
 * filled during static initialisation from fields that must stand above them in the text; Medal
 * and Rating then only look up a sprite.
 */
using static NitroRibbon.Content.Interface.Kit.Sketch;

namespace NitroRibbon.Content.Interface.Kit;

// Money, and the things that are won and unlocked.
public static partial class Icons
{
    /// <summary>
    /// Being constants, these have their values before any static field is set, so icons elsewhere
    /// in the class can use them whatever the order of initialisation.
    /// </summary>
    const uint GoldLight = 0xFFEB6B, GoldDeep = 0xFF9F14, Amber = 0xD9750A;
    const uint WoodLight = 0xB05CF5, WoodDeep = 0x6A28C9;

    public static readonly Sprite Coin = Icon(DrawCoin);

    /// <summary>
    /// The silhouettes of all four coins are laid down before any colour, so the thick outline runs
    /// round the heap and only thin seams part the coins. Placed scales line widths too: the
    /// outline's 4.5 becomes about 2.5 at 0.56.
    /// </summary>
    public static readonly Sprite Coins = Icon(s => s
        .Placed(50, 33, 0.56f, 8, DrawCoin).Placed(29, 60, 0.52f, -16, DrawCoin).Placed(72, 62, 0.5f, 14, DrawCoin)
        .Placed(49, 69, 0.56f, 0, DrawCoin));

    /// <summary>The sign of a button that costs a video.</summary>
    public static readonly Sprite Video = Icon(s => s
        .Shape(Slab(8, 18, 84, 66, 12), Snow, Frost)
        .Scratch("M8 35H92", 4, Dark)
        .Mark("M24 18h13l-9 17h-13ZM50 18h13l-9 17h-13ZM76 18h11l-7 17h-13Z", Dark)
        .Shape("M42 47L63 59L42 71Z", 0xFF3D8B, 0xE01E63, rounding: 6));

    public static readonly Sprite Lock = Icon(s => s
        .Line("M32 48V32a18 18 0 0 1 36 0V48", 11, 0xF2F6FF, 0x8F9CC9)
        .Piece(Slab(17, 44, 66, 47, 11), GoldLight, GoldDeep)
        .Mark(Circle(50, 62, 8), Dark)
        .Scratch("M50 64V77", 7, Dark)
        .Glint("M26 53V60"));

    public static readonly Sprite Star = Icon(s => DrawStar(s, GoldLight, GoldDeep).Glint("M45 33L49 24"));

    public static readonly Sprite StarEmpty = Icon(s => DrawStar(s, 0x3A3F96, 0x2A2C75));

    public static readonly Sprite Heart = Icon(s => s
        .Shape("M50 88C20 66 9 52 9 35A21 21 0 0 1 50 28A21 21 0 0 1 91 35C91 52 80 66 50 88Z", 0xFF7A9E, 0xF01E55)
        .Glint("M19 35Q20 25 30 24", 5));

    public static readonly Sprite Gift = Icon(s => s
        .Shape(Slab(17, 48, 66, 43, 6), 0xE82A78, 0xFF4F9A)
        .Mark("M17 52H83V61H17Z", Dark, 0.25f)
        .Shape("M42 50H58V91H42Z", GoldDeep, GoldLight)
        .Piece("M50 32C40 4 16 8 21 22C24 31 38 33 50 32C62 33 76 31 79 22C84 8 60 4 50 32Z", GoldLight, GoldDeep)
        .Mark("M44 29C38 17 29 16 30 21C31 26 38 28 44 29ZM56 29C62 17 71 16 70 21C69 26 62 28 56 29Z", Amber)
        .Piece(Slab(10, 34, 80, 19, 5), 0xFF85B8, 0xFF3D8B)
        .Shape("M41 34H59V53H41Z", GoldLight, 0xFFC933)
        .Glint("M17 40H31", 3));

    public static readonly Sprite ChestClosed = Icon(s => DrawChestBody(s)
        .Piece("M10 50V38Q10 18 30 18H70Q90 18 90 38V50Z", 0xC885FF, 0x8A3FE6)
        .Scratch("M12 33H88", 2, Dark, 0.3f)
        .Piece("M19 50V34Q19 19 27 18H35Q30 22 30 34V50ZM81 50V34Q81 19 73 18H65Q70 22 70 34V50Z", GoldLight, GoldDeep)
        .Piece(Slab(8, 46, 84, 9, 3), GoldLight, GoldDeep)
        .Piece("M40 42H60V58Q60 66 50 69Q40 66 40 58Z", GoldLight, GoldDeep, rounding: 2)
        .Mark(Circle(50, 52, 3.6f), Dark)
        .Scratch("M50 53V60", 3, Dark)
        .Glint("M41 24H58", 3));

    /// <summary>
    /// The lid, rays and coins are drawn inside DrawChestBody's argument, so they come first and
    /// the chest's front then hides the coins' lower ends.
    /// </summary>
    public static readonly Sprite ChestOpen = Icon(s => DrawChestBody(s
            .Shape("M17 50L11 19Q11 9 22 9H78Q89 9 89 19L83 50Z", GoldLight, GoldDeep)
            .Piece("M24 50L20 18H80L76 50Z", 0x3D1687, 0x8A3FE6)
            .Mark(Radiating(50, 46, 9, 27, 17), 0xFFF3A6, 0.55f)
            .Placed(30, 48, 0.28f, -20, DrawCoin).Placed(70, 48, 0.28f, 20, DrawCoin).Placed(50, 42, 0.34f, 0, DrawCoin))
        .Piece(Slab(8, 52, 84, 9, 3), GoldLight, GoldDeep)
        .Piece("M41 53H59V63Q59 70 50 73Q41 70 41 63Z", GoldLight, GoldDeep, rounding: 2)
        .Mark(Circle(50, 62, 3.4f), Dark));

    public static readonly Sprite Trophy = Icon(s => s
        .Line("M28 21H13Q11 45 33 49M72 21H87Q89 45 67 49", 7, 0xFFD23D, GoldDeep)
        .Shape("M44 56H56L60 78H40Z", Amber, GoldDeep)
        .Piece("M26 10H74V33Q74 58 50 62Q26 58 26 33Z", GoldLight, GoldDeep)
        .Piece(Slab(27, 77, 46, 14, 4), WoodLight, WoodDeep)
        .Mark(Radiating(50, 34, 5, 14, 6.5f), Amber)
        .Glint("M33 18V33", 3.5f));

    static readonly (uint Light, uint Deep)[] MedalMetals =
        [(GoldLight, GoldDeep), (0xFFFFFF, 0x9FAED9), (0xFFBE8A, 0xC9622B), (0x8FA6FF, 0x4A55D6)];

    /// <summary>
    /// One stroke path per place, and the number of paths sets the number of medals. Medals runs
    /// through this array as soon as it is initialised, so the array has to come first.
    /// </summary>
    static readonly string[] MedalDigits =
    [
        "M43 51L52 45V74",
        "M41 52C41 42 60 42 59 53C58 61 44 65 41 74H60",
        "M41 49C47 41 62 46 57 55Q54 59 49 59C64 58 62 75 50 75Q44 75 41 71",
        "M55 75V45L39 66H61",
        "M58 45H44L42 58C64 51 63 75 49 75Q44 75 41 72",
        "M56 46C44 42 40 54 41 65C42 79 60 77 60 65C60 55 45 54 41 63",
    ];

    static readonly Sprite[] Medals = [.. MedalDigits.Select((digit, index) => Icon(s => DrawMedal(s, digit, index)))];

    /// <summary>
    /// DrawRating reads Star.Size while this line runs, so Star has to be declared above or it
    /// would still be null. Index 0 holds the row with one star lit; there is no row for zero.
    /// </summary>
    static readonly Sprite[] Ratings = [.. Enumerable.Range(1, 5).Select(DrawRating)];

    /// <summary>The badge of a place from 1 to 6.</summary>
    public static Sprite Medal(int place) => Medals[place - 1];

    /// <summary>A row of five stars, of which 1 to 5 are lit.</summary>
    public static Sprite Rating(int stars) => Ratings[stars - 1];

    static void DrawCoin(Sketch s) => s
        .Piece(Circle(50, 50, 42), GoldLight, GoldDeep)
        .Shape(Circle(50, 50, 31), 0xF0900F, 0xFFC62E)
        .Mark("M57 27L34 58H47L43 79L66 47H53Z", Amber)
        .Shape("M57 25L35 54H48L43 75L65 45H52Z", 0xFFFBD6, GoldLight, rounding: 2)
        .Glint("M17 37Q23 21 38 16");

    /// <summary>
    /// Ten corners 36 degrees apart, at 40 and 20 in turn. The centre is at 54 because the lower
    /// points reach down only 40 times cos 36, or 32.4: the star then spans 14 to 86.4, which is
    /// nearly centred on 50.
    /// </summary>
    static Sketch DrawStar(Sketch s, uint top, uint bottom) => s.Shape(Radiating(50, 54, 5, 40, 20), top, bottom, rounding: 8);

    static Sketch DrawChestBody(Sketch s) => s
        .Piece("M11 54H89L86 85Q86 89 81 89H19Q14 89 14 85Z", WoodDeep, WoodLight)
        .Scratch("M14 72H86", 2, Dark, 0.3f)
        .Piece("M19 54H30V89H21ZM81 54H70V89H79Z", GoldDeep, GoldLight);

    /// <summary>
    /// The ribbons come first so that the disc covers their lower ends. The digit is stroked 12
    /// wide in Dark and again 6.5 wide in Snow, which leaves a dark rim of 2.75 on each side.
    /// </summary>
    static void DrawMedal(Sketch s, string digit, int index)
    {
        // The index is the place less one. Place 6 gives Min(5, 3) = 3, so places 4 to 6 share the
        // last metal.
        var (light, deep) = MedalMetals[Math.Min(index, MedalMetals.Length - 1)];
        s.Shape("M80 8H58L42 36H64Z", 0x4CD0FF, 0x2385F0)
            .Piece("M20 8H42L58 36H36Z", 0xFF6FAA, 0xE01E63)
            .Piece(Radiating(50, 60, 14, 33, 30), light, deep, rounding: 2)
            .Shape(Circle(50, 60, 25), deep, light)
            .Scratch(digit, 12, Dark)
            .Scratch(digit, 6.5f, Snow);
    }

    static Sprite DrawRating(int lit) => new(5 * Star.Size.X, Star.Size.Y, canvas =>
    {
        // With lit at 3, stars 0 to 2 are lit and stars 3 and 4 are empty.
        for (var star = 0; star < 5; star++)
        {
            // The painter made by Icon moves the canvas and does not put it back. Without Save and
            // Restore that shift, and each star's own offset, would add up along the row.
            canvas.Save();
            canvas.Translate(star * Star.Size.X, 0);
            (star < lit ? Star : StarEmpty).Paint!(canvas);
            canvas.Restore();
        }
    });
}
