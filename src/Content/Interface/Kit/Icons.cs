/*
 * Draws plain signs such as arrows, ticks and sound, and defines the whites and the dark that the
 * class's other icons share. Each sprite field hands a drawing function to Icon, which runs it as
 * a dark shadow, as a dark outline and then in colour. These fields read only constants and
 * methods, so they may stand in any order.
 */
using static NitroRibbon.Content.Interface.Kit.Sketch;

namespace NitroRibbon.Content.Interface.Kit;

/// <summary>The game's icons. Those in this file are white signs for buttons, and take any tint.</summary>
public static partial class Icons
{
    /// <summary>
    /// Dark has the same value as Palette.Ink, so marks that touch an outline merge with it.
    /// </summary>
    const uint Snow = 0xFFFFFF, Frost = 0xD3DDFF, Dark = 0x120E38;

    /// <summary>
    /// Eight repeats of four radii make 32 corners, 11.25 degrees apart. The first tooth's outer
    /// corners lie at 0 and 11.25 degrees, so turning back by about half of that, 5.6, centres the
    /// tooth at the top.
    /// </summary>
    public static readonly Sprite Gear = Icon(s => s
        .Placed(50, 50, 1, -5.6f, gear => gear.Shape(Radiating(50, 50, 8, 40, 40, 29, 29), Snow, Frost, rounding: 5))
        .Mark(Circle(50, 50, 14), Dark));

    public static readonly Sprite Home = Icon(s => s
        .Shape("M50 12L89 48H78V86H60V60H40V86H22V48H11Z", Snow, Frost, rounding: 6));

    public static readonly Sprite Restart = Icon(s => s
        .Line("M79 63A31 31 0 1 1 68 27", 16, Snow, Frost)
        .Shape("M85 13L86 45L54 42Z", Snow, Snow, rounding: 4));

    public static readonly Sprite Tick = Icon(s => s.Line("M18 53L40 75L82 26", 20, Snow, Frost));

    public static readonly Sprite Close = Icon(s => s.Line("M24 24L76 76M76 24L24 76", 20, Snow, Frost));

    public static readonly Sprite Play = Icon(s => s.Shape("M27 17L82 50L27 83Z", Snow, Frost, rounding: 12));

    /// <summary>
    /// Arrow points up, so a quarter turn anticlockwise points it left, with the light end of its
    /// shading still at the tip.
    /// </summary>
    public static readonly Sprite Back = Icon(s => s.Placed(50, 50, 1, -90, Arrow));

    public static readonly Sprite Next = Icon(s => s.Placed(50, 50, 1, 90, Arrow));

    public static readonly Sprite Up = Icon(Arrow);

    public static readonly Sprite Down = Icon(s => s.Shape("M20 34H80L50 72Z", Snow, Frost, rounding: 10));

    public static readonly Sprite Music = Icon(s => s
        .Shape("M36 22L85 11V29L36 40Z", Snow, Snow, rounding: 3)
        .Line("M39 28V74M82 20V65", 9, Snow, Frost)
        .Shape(Oval(27, 76, 16, 13) + Oval(70, 67, 16, 13), Frost, Frost));

    public static readonly Sprite Sound = Icon(s => s
        .Shape("M11 38H26L48 18V82L26 62H11Z", Snow, Frost, rounding: 6)
        .Line("M63 37Q72 50 63 63M77 24Q98 50 77 76", 8, Snow, Frost));

    public static readonly Sprite Vibration = Icon(s => s
        .Shape(Slab(30, 10, 40, 80, 9), Snow, Frost)
        .Mark(Slab(36, 20, 28, 52, 3), 0x2FAEFF)
        .Mark(Circle(50, 81, 3.5f), Dark)
        .Line("M17 30L10 40L17 50L10 60L17 70M83 30L90 40L83 50L90 60L83 70", 5, Snow, Frost));

    /// <summary>
    /// The oval is as tall as the disc, so its stroke reaches 2.5 past the edge; that stays inside
    /// the outline's 4.5.
    /// </summary>
    public static readonly Sprite Globe = Icon(s => s
        .Shape(Circle(50, 50, 41), Snow, Frost)
        .Scratch(Oval(50, 50, 18, 41) + "M13 36H87M13 64H87", 5, Dark));

    /// <summary>
    /// The handle starts at 40, inside the head, whose arc reaches down to about 51, so the two
    /// join without a gap.
    /// </summary>
    public static readonly Sprite Wrench = Icon(s => s.Placed(50, 50, 1.05f, 45, wrench => wrench
        .Line("M50 40V87", 19, Snow, Frost)
        .Shape("M40 7V27H60V7A23 23 0 1 1 40 7Z", Snow, Snow, rounding: 2)
        .Mark(Circle(50, 85, 4.5f), Dark)));

    /// <summary>A pointing hand. Its fingertip is at the top, 42 in 100 from the left.</summary>
    public static readonly Sprite Hand = Icon(s => s
        .Shape("M35 14a7.5 7.5 0 0 1 15 0V39a6.5 6.5 0 0 1 13 3a6.3 6.3 0 0 1 12 4a5.8 5.8 0 0 1 11 5V66Q86 77 78 84H43"
            + "L18 59a7.5 7.5 0 0 1 11-10L35 55Z", Snow, Frost)
        .Scratch("M50 39V53M63 42V54M75 46V56", 3, Dark)
        .Piece(Slab(40, 82, 41, 11, 4), 0x4CD0FF, 0x2385F0));

    static void Arrow(Sketch s) => s.Shape("M50 13L85 50H65V85H35V50H15Z", Snow, Frost, rounding: 8);
}
