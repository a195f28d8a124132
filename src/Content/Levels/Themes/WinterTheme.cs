/*
 * Describes a snowbound world as data: props, four districts, a sky, a road style and the journeys
 * that string the districts together. Static fields hold the props and districts, and the instance
 * properties gather them up. Theme creates the single instance it lists, and its BuildScenery
 * hands World, the sun's direction, the route and a seed to a Landscape. Each district pairs a
 * formula for ground height with a function that places props on a tract.
 */
using NitroRibbon.Content.Levels.Scenery;
using NitroRibbon.Content.Levels.Scenery.Dressing;
using NitroRibbon.Content.Levels.Scenery.Ground;
using NitroRibbon.Content.Levels.Scenery.Props;
using NitroRibbon.Content.Levels.Scenery.Skies;
using static NitroRibbon.Engine.Graphics.Color;

namespace NitroRibbon.Content.Levels.Themes;

/// <summary>Snowy pine woods among high peaks.</summary>
sealed class WinterTheme : Theme
{
    /// <summary>
    /// Static initialisers run from top to bottom, so both rocks must stay above Peaks, Drifts,
    /// IceTowers and IceArches, which call methods on them at once.
    /// </summary>
    static readonly Rocks Granite = new(0x5D6C99, 0x7F8FBA, 0xA9B8DB, 0xFFFFFF);
    static readonly Rocks Ice = new(0x5CA8EB, 0x8ACBF7, 0xC2E8FF, 0xFFFFFF);
    static readonly Prop[] Pines = [Plants.Pine(0x1B6B5C, 0xFFFFFF), Plants.Pine(0x145247, 0x2F9470)];
    static readonly Prop[] Peaks = [Granite.Peak()];
    static readonly Prop[] Drifts = [Granite.Boulder(), Plants.Bush(0xB9CCF2, 0xFFFFFF)];
    static readonly Prop[] Chalets = [Buildings.Cottage(0xB5703F, 0xFFFFFF), Buildings.Cottage(0x3F8FA8, 0xFFFFFF)];

    static readonly Prop[] Shards =
    [
        new(5, b => Rocks.Crystals(b, 0x7DBEF7, 0xE3F6FF, 0.35f)) { Footing = Footing.Anywhere, Range = 450 },
    ];

    static readonly Prop[] IceTowers = [Ice.Hoodoo()];
    static readonly Prop[] IceArches = [Ice.Arch()];
    static readonly Prop[] Bunting = [Roadside.Bunting(0x3568D4, 0xFF8A3D, 0x22B58A)];
    static readonly Prop Lamp = Roadside.Lamp(0x33406B, 0xFFE08A);
    static readonly Prop IceCastle = Landmarks.Castle(0xE8F2FF, 0xB5DFFF, 0x5C6BE0);
    static readonly CableBridge Bridge = new(Hex(0x3568D4), White);

    /// <summary>
    /// Beyond scales the hills: where it gives 0 the ground stays at Level, and where it gives 1
    /// with Hills at 0.5 it rises by 6 + 22 = 28.
    /// </summary>
    static readonly District Forest = new(
        spot => spot.Level + spot.Beyond(5, 120) * (6 + 44 * spot.Hills(130)),
        tract => tract
            .Span([Machines.CableCar], 430)
            .Scatter(Peaks, 380, (110, 300))
            .Scatter(Pines, 19, (1, 16), (0.8f, 1.5f))
            .Scatter(Pines, 15, (18, 120), (0.9f, 1.6f))
            .Scatter([Roadside.Snowman], 170, (0, 3))
            .Scatter(Drifts, 40, (0, 12)));

    /// <summary>
    /// Bunting is spread in twice, so it fills two of the three Span entries and the cable car one.
    /// </summary>
    static readonly District Village = new(
        spot => spot.Level + spot.Beyond(14, 150) * (14 + 34 * spot.Hills(160)),
        tract => tract
            .Span([.. Bunting, .. Bunting, Machines.CableCar], 150)
            .Line(Lamp, 50)
            .Scatter(Peaks, 300, (130, 300))
            .Scatter(Chalets, 44, (4, 70), (1, 1.5f))
            .Scatter([Roadside.Snowman], 70, (1, 6))
            .Scatter(Pines, 24, (4, 110), (0.8f, 1.5f)));

    static readonly District Glacier = new(
        spot => spot.Level + spot.Beyond(6, 30, bays: 20) * (16 + 26 * spot.Ridges(70)),
        tract => tract
            .Span(IceArches, 170)
            .Scatter(IceTowers, 110, (6, 60), (0.7f, 1.2f))
            .Scatter(Shards, 32, (0, 22), (0.6f, 1.6f)))
    {
        // Ice shows from a steepness of 0.2, sooner than rock does in the theme's own Paint: a
        // facet at 0.25 is blue here but snow there.
        Paint = facet => facet.Steepness > 0.2f ? Lerp(Hex(Ice.Dark), Hex(Ice.Light), facet.Spot.Hills(20)) : White,
    };

    /// <summary>
    /// Level sits inside the brackets, unlike in the other districts, so the lake bed ignores it
    /// where Beyond is 0: Hills at 0.5 gives -9 + 4 = -5 at any Level. The shore takes Level up
    /// again as Beyond grows.
    /// </summary>
    static readonly District FrozenLake = new(
        spot => -9 + 8 * spot.Hills(45) + spot.Beyond(30, 170, bays: 50) * (25 + spot.Level + 35 * spot.Ridges(140)),
        tract => tract
            .Bridge(Bridge, 320)
            .Line(Lamp, 64)
            .Scatter(Peaks, 220, (45, 200), (0.8f, 1.3f))
            .Scatter(Shards, 70, (5, 50), (1, 2.2f))
            .Scatter(Pines, 14, (45, 150), (1, 1.7f)));

    public override string SkyboxName => "WINTER";

    /// <summary>
    /// FogColor returns Horizon, and the same 0xD9E6FF ends both mountain ranges and fills the
    /// nadir. Change them together, or far things will stand out against the sky.
    /// </summary>
    public override Sky Sky { get; } = new()
    {
        Zenith = Hex(0x1440C4),
        Horizon = Hex(0xD9E6FF),
        Nadir = Hex(0xD9E6FF),
        SunDirection = Vector3.Normalize(new(-0.7f, 0.6f, -0.35f)),
        Sunlight = new(0.52f, 0.42f, 0.26f),
        LightFromAbove = new(0.66f, 0.73f, 0.88f),
        LightFromBelow = new(0.52f, 0.58f, 0.76f),
        FogStart = 0.3f,
        Backdrop = Backdrop.Of(sky => sky
            .Aurora(9, Hex(0x7DFFD0, 0.6f), Hex(0xB48CFF))
            .Planet(new(12, 16), 1.5f, White, Hex(0xE3ECFF), Hex(0x7FA3EB))
            .Mountains(12, 11, Hex(0x93B0EB), Hex(0x6685D1), Hex(0xD9E6FF), snow: White)
            .Mountains(6.5f, 8, Hex(0xF4F8FF), Hex(0xB1C6F2), Hex(0xD9E6FF))),
    };

    /// <summary>
    /// The blue of KerbB and Accent is repeated by value in Bridge and Bunting, so a new shade has
    /// to be entered in each place.
    /// </summary>
    public override RoadStyle Road { get; } = new()
    {
        Surface = Hex(0x46557A),
        LaneMark = Hex(0xFFFFFF),
        KerbA = Hex(0xFFFFFF),
        KerbB = Hex(0x3568D4),
        Rail = Hex(0xE8F2FF),
        DeckSide = Hex(0x93A7C9),
        Accent = Hex(0x3568D4),
        MarkGlow = 0.2f,
        RailGlow = 0.1f,
    };

    /// <summary>
    /// Each journey visits all four districts, never repeats one back to back, and has one giant
    /// snowman and one ice castle, the castle on the frozen lake. Each weather's name also names
    /// its node, which starts inactive.
    /// </summary>
    private protected override World World { get; } = new()
    {
        Terrain = new(Paint) { Water = new(White, Hex(0xD6F4FF), Hex(0x7DC2FF)) },
        Pier = new(Hex(0xB9C6E3), Hex(0x6F7FAD)),
        Weathers =
        [
            new("Snow", 380, 0.2f, new(1, -4, 0), White) { Flutter = 0.6f },
            new("Blizzard", 650, 0.16f, new(-12, -7, 0), White) { Blur = 0.008f },
        ],
        Journeys =
        [
            [Forest, Village.With(Landmarks.GiantSnowman), FrozenLake.With(IceCastle), Forest, Glacier, Village],
            [Glacier, FrozenLake.With(IceCastle), Forest.With(Landmarks.GiantSnowman), Glacier, FrozenLake, Village],
            [Village.With(Landmarks.GiantSnowman), Forest, Glacier, FrozenLake.With(IceCastle), Village, Forest],
        ],
    };

    /// <summary>
    /// Static, because an instance initialiser such as World's cannot refer to instance methods.
    /// </summary>
    static Color Paint(Facet facet) =>
        facet.Steepness > 0.3f ? Hex(Granite.Mid) : Lerp(Hex(0xE3EDFF), White, facet.Spot.Hills(40));
}
