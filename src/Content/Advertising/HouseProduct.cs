/*
 * Holds the invented products with their texts, two colours and a picture drawn in code. The ads
 * take them from the table in order and tint their backdrops with the colours. The pictures are
 * chains of strokes and filled shapes in a square of about 100 units centred on 50, 50. Later
 * calls lie over earlier ones, so the order of a chain is part of the drawing.
 */
using static NitroRibbon.Content.Interface.Kit.Sketch;

namespace NitroRibbon.Content.Advertising;

/// <summary>One of the invented things that the house ads praise.</summary>
sealed record HouseProduct(string Name, string Slogan, string[] Boasts, Color Light, Color Deep, Sprite Picture)
{
    /// <summary>
    /// Red, green and blue in one number, as in the literals beside them.
    /// </summary>
    const uint Snow = 0xFFFFFF, Ink = 0x120E38;

    /// <summary>
    /// The order is the order of the ads' turns, and the table must hold at least one entry because
    /// the turn is a remainder by its length. A name's length also seeds the bubbles of its
    /// full-screen poster.
    /// </summary>
    public static readonly HouseProduct[] All =
    [
        new("COMET FIZZ", "Sip a shooting star", ["Extra bubbles", "Starfruit zing", "Ice cold"],
            Color.Hex(0x22D3EE), Color.Hex(0x1546C8), Icon(s => s.Placed(50, 50, 1, 10, Can))),
        new("NOODLE LOOP", "Hot at every pit stop", ["Ready in a lap", "Big slurps", "Three chillies"],
            Color.Hex(0xFFB020), Color.Hex(0xD8302F), Icon(Bowl)),
        new("BOUNCEWELL", "Every step is a ramp", ["Spring soles", "Feather light", "Loud colours"],
            Color.Hex(0xC77DFF), Color.Hex(0x5A21C9), Icon(s => s.Placed(50, 50, 1, -12, Trainer))),
        new("OWLWAVE", "Hear the night ride by", ["Deep bass", "All-night play", "Cloud-soft"],
            Color.Hex(0x5EE6A0), Color.Hex(0x08727A), Icon(Headphones)),
        new("DOUGH DRIFT", "Take the sweet line", ["Baked at dawn", "More sprinkles", "Perfectly round"],
            Color.Hex(0xFF9EC4), Color.Hex(0xC81E6E), Icon(Doughnut)),
    ];

    /// <summary>
    /// The label runs from 25 to 75, one unit past the can on each side, and its waves end on the
    /// same edges. The orange wave covers the lower part of the pink one, which leaves a pink
    /// stripe. Shade and shine come last to fall over the label.
    /// </summary>
    static void Can(Sketch s) => s
        .Shape("M33 11H67L74 21V79L67 89H33L26 79V21Z", 0xF4F7FF, 0x9FB0DA, rounding: 2)
        .Shape("M25 21H75V79H25Z", 0x6A3BF5, 0x24127E)
        .Mark("M25 70Q38 62 50 69T75 66V79H25Z", 0xFF3D8B)
        .Mark("M25 75Q38 68 50 74T75 72V79H25Z", 0xFF8A1F)
        .Mark("M55 32Q36 40 28 63Q46 50 61 49Z", 0x33F0FF)
        .Mark("M54 37Q42 43 35 55Q47 47 58 46Z", Snow)
        .Shape(Radiating(58, 40, 5, 13, 6.5f), 0xFFF59E, 0xFFB020, rounding: 1.5f)
        .Mark(Circle(35, 30, 1.6f) + Circle(44, 26, 1) + Circle(66, 58, 1.8f) + Circle(56, 60, 1.1f), Snow, 0.9f)
        .Scratch("M33 14.5H67M32 85.5H68", 1, 0x6F7FB5)
        .Mark("M68 21H75V79H68Z", Ink, 0.2f)
        .Scratch("M29.5 25V52", 2.4f, Snow, 0.45f);

    /// <summary>
    /// What is in the bowl is drawn before the bowl, whose front hides the lower edges: the white
    /// oval reaches down to 52.5 and the bowl starts at 52. The rim, from 50 to 55, then covers the
    /// seam.
    /// </summary>
    static void Bowl(Sketch s) => s
        .Line("M42 21L90 9M42 27L92 21", 3, 0xFFE0A8, 0xD99A4E)
        .Shape("M17 52Q20 36 38 37Q50 30 64 37Q80 36 83 52Z", 0xFFEB9A, 0xF7BE3C)
        .Shape("M47 19Q53 14 60 16Q63 28 61 42H47Q50 30 47 19Z", 0xFFF2B8, 0xFFDD70)
        .Scratch("M51 18Q54 30 51 44M56 17Q59 30 56 44M42 47Q44 40 48 45M60 47Q64 39 69 46", 1.1f, 0xD98E1A)
        .Shape(Oval(30, 44, 10, 8.5f), Snow, 0xE4E9FF)
        .Shape(Circle(30, 44, 4.6f), 0xFFC21F, 0xFF8A1F)
        .Shape("M68 51Q66 36 81 32Q84 46 74 52Z", 0x8BEA4A, 0x2FA53A)
        .Shape(Slab(36, 82, 28, 8, 3), 0x24127E, 0x24127E)
        .Shape("M10 52H90Q88 82 58 85H42Q12 82 10 52Z", 0x3E6BFF, 0x2A1C9E)
        .Piece(Slab(9, 50, 82, 5, 2.5f), Snow, 0xD3DDFF)
        .Scratch("M24 72H44Q58 72 57 65Q55 60 50 62Q44 66 50 71Q53 73 60 72H76", 2.6f, 0xFFE27A)
        .Glint("M17 62Q18 66 20 68", 2.2f);

    /// <summary>
    /// The pink heel and white toe repeat curves of the body's outline, so a change to the body
    /// must be made in them too. The sole starts at 65, one unit above the body's lower edge, to
    /// leave no gap.
    /// </summary>
    static void Trainer(Sketch s) => s
        .Shape("M12 27Q20 38 34 33L41 22Q46 21 48 27Q56 43 78 48Q92 52 91 66H10Q7 44 12 27Z", 0xFFD93B, 0xFF7A1A, rounding: 1)
        .Mark("M12 27Q16 33 21 34Q19 50 27 66H10Q7 44 12 27Z", 0xFF3D8B)
        .Mark("M76 47.5Q92 52 91 66H70Q69 55 76 47.5Z", Snow)
        .Mark("M33 61L40 50L33 43H39L46 50L39 61ZM45 61L52 52L46 46H52L58 52L51 61Z", 0x24127E)
        .Scratch("M50 29L44 33M54 35L49 39M60 40L56 44M67 43.5L64 47.5", 2.6f, Snow)
        .Piece("M9 65H92Q93 76 82 78H18Q8 77 9 65Z", Snow, 0xC9D6FF)
        .Mark(Slab(15, 68, 28, 7, 3.5f), 0x22C7EE)
        .Scratch("M19 73L22 70L25 73L28 70L31 73L34 70L37 73L39 71", 1.2f, Snow)
        .Scratch("M52 72H84", 1.2f, 0x8690BF);

    /// <summary>
    /// The cups go over the ends of the band. The second is turned by 188, half a turn more than a
    /// tilt of 8, so its cushion faces inwards and its tilt mirrors the first.
    /// </summary>
    static void Headphones(Sketch s) => s
        .Line("M19 58Q14 14 50 14T81 58", 7, 0xF4F7FF, 0x9FB0DA)
        .Piece("M31 18Q50 6 69 18L66 24Q50 14 34 24Z", 0xFF7AB0, 0xE0246E, rounding: 1)
        .Placed(26, 67, 1, -8, EarCup)
        .Placed(74, 67, 1, 188, EarCup)
        .Line("M44 56V68M50 47V77M56 53V71", 2.6f, 0xFFF59E, 0xFFB020);

    /// <summary>
    /// Keep this symmetric about y = 50: that is why half a turn passes for a mirror image.
    /// </summary>
    static void EarCup(Sketch s) => s
        .Shape(Slab(34, 35, 18, 30, 8), 0x7A5CFF, 0x4A2BD0)
        .Piece(Slab(48, 30, 11, 40, 5.5f), 0xFF7AB0, 0xE0246E)
        .Scratch("M39 44V56", 2.4f, 0x33F0FF);

    /// <summary>
    /// The ring around the hole swaps the dough's two colours, so its shading runs the other way
    /// and looks sunken. The hole itself is a dark patch, not an opening.
    /// </summary>
    static void Doughnut(Sketch s) => s
        .Shape(Oval(50, 54, 42, 35), 0xFFD08A, 0xD9842B)
        .Shape("M10 48Q12 19 50 17Q88 19 90 48Q91 60 83 62Q77 63 76 70Q73 78 65 73Q59 69 54 75Q47 82 41 74Q37 68 30 71"
            + "Q22 73 21 65Q20 60 15 59Q9 57 10 48Z", 0x8FF0FF, 0x2FAEFF)
        .Piece(Oval(50, 45, 12, 7), 0xD9842B, 0xFFD08A)
        .Mark("M40 48Q50 41 60 48Q50 55 40 48Z", Ink)
        .Scratch("M22 46L26 49M58 25L63 26M71 55L75 52M46 65L50 67", 2.8f, 0xFF3D8B)
        .Scratch("M41 27L46 25M73 35L76 39M30 60L34 58M62 63L66 61", 2.8f, 0xFFE23B)
        .Scratch("M29 38L32 35M81 48V52M66 32L68 31M39 60L40 62", 2.8f, Snow)
        .Glint("M17 40Q20 29 32 25", 2.6f);
}
