/*
 * Defines a night city level as data: towers, signs and gates in neon colours taken from City,
 * four districts that arrange them, and a rainy world around them. The city ground is flat, since
 * Streets returns one height for three of the districts, while Harbour dips to a low bed beside
 * the road. The tract callbacks layer the props outwards from the road, and World orders the
 * districts into journeys. The props are initialised before the districts that place them.
 */
using NitroRibbon.Content.Levels.Scenery;
using NitroRibbon.Content.Levels.Scenery.Dressing;
using NitroRibbon.Content.Levels.Scenery.Ground;
using NitroRibbon.Content.Levels.Scenery.Props;
using NitroRibbon.Content.Levels.Scenery.Skies;
using static NitroRibbon.Engine.Graphics.Color;

namespace NitroRibbon.Content.Levels.Themes;

/// <summary>A neon city on a rainy night.</summary>
sealed class RetroDarkTheme : Theme
{
    static readonly Prop[] Towers =
    [
        City.Tower(24, 100, 3, 0xFFFFFF, City.Pink),
        City.Tower(28, 78, 2, 0xB8D0FF, City.Blue),
        City.Tower(20, 125, 2, 0xE8C8FF, City.Violet),
    ];

    static readonly Prop[] Blocks = [City.Tower(26, 34, 1, 0xFFD0F0, City.Green), City.Tower(20, 50, 1, 0xD0C8FF, City.Pink)];

    static readonly Prop[] Signs =
    [
        City.Sign(City.Pink, City.Green, 3),
        City.Sign(City.Blue, City.Pink, 10),
        City.Sign(City.Green, City.Violet, 4),
    ];

    static readonly Prop[] Gates = [Roadside.NeonGate(6, City.Pink), Roadside.NeonGate(6, City.Blue)];
    static readonly Prop Lamp = Roadside.Lamp(0x4A3F94, 0xF59CFF, burning: true);
    /// <summary>
    /// The City colours are packed numbers: prop builders take them as they are, but a Color
    /// argument needs them passed through Hex first.
    /// </summary>
    static readonly CableBridge Bridge = new(Hex(0x5A48C2), Hex(City.Pink));

    /// <summary>
    /// Towers are scattered twice, from 8 to 26 as the street front and from 55 to 220 as a larger
    /// backdrop. The gap between the bands keeps the two rows apart.
    /// </summary>
    static readonly District Downtown = new(Streets,
        tract => tract
            .Span([City.Skybridge], 280)
            .Line(Lamp, 44)
            .Scatter(Towers, 44, (8, 26), (0.9f, 1.3f))
            .Scatter(Towers, 70, (55, 220), (1, 1.5f))
            .Scatter(Signs, 95, (0, 2), (0.7f, 1), (5, 16))
            .Scatter([City.AirTaxi], 130, (0, 3), lift: (22, 50)));

    /// <summary>
    /// The bands follow one another outwards: Signs from 3 to 14, Blocks from 14 to 50, Towers from
    /// 60 on. Widening one of them pushes it into its neighbour, where buildings could hide the
    /// signs.
    /// </summary>
    static readonly District NeonMile = new(Streets,
        tract => tract
            .Span(Gates, 60)
            .Scatter(Signs, 52, (3, 14), (0.9f, 1.4f), (6, 26))
            .Scatter(Blocks, 44, (14, 50))
            .Scatter(Towers, 70, (60, 240), (0.9f, 1.4f)));

    /// <summary>
    /// The ground is -10 at weight 0, -4.5 halfway and 1 at full weight, which matches the height
    /// from Streets. Towers start at 70, near the end of the rise, so they stand towards the shore
    /// and leave the low ground by the road open.
    /// </summary>
    static readonly District Harbour = new(
        spot => float.Lerp(-10, 1, spot.Beyond(40, 80, bays: 40)),
        tract => tract
            .Bridge(Bridge, 220)
            .Line(Lamp, 44)
            .Scatter(Towers, 42, (70, 220), (0.9f, 1.5f))
            .Scatter([City.AirTaxi], 90, (2, 50), lift: (10, 45)));

    /// <summary>
    /// Blocks and Towers overlap on purpose from 25 to 90, which mixes low and high roofs instead
    /// of forming rows. Blocks come as near as 4 at a spacing of 34.
    /// </summary>
    static readonly District Rooftops = new(Streets,
        tract => tract
            .Span(Gates, 210)
            .Line(Lamp, 44)
            .Scatter(Blocks, 34, (4, 90), (0.8f, 1.3f))
            .Scatter(Towers, 90, (25, 220), (0.9f, 1.4f))
            .Scatter(Signs, 130, (1, 20), lift: (6, 14))
            .Scatter([City.AirTaxi], 120, (0, 30), lift: (14, 40)));

    public override string SkyboxName => "RETRODARK";

    /// <summary>
    /// The Horizon colour 0x5A1F85 returns in Nadir and in both Skyline layers, so the painted city
    /// fades into the sky; a new horizon needs the same change there. No SunDirection is given, so
    /// Sky's default applies.
    /// </summary>
    public override Sky Sky { get; } = new()
    {
        Zenith = Hex(0x060520),
        Horizon = Hex(0x5A1F85),
        Nadir = Hex(0x5A1F85),
        Sunlight = new(0.36f, 0.34f, 0.46f),
        LightFromAbove = new(0.58f, 0.56f, 0.78f),
        LightFromBelow = new(0.52f, 0.34f, 0.6f),
        RimLight = new(0.45f, 0.18f, 0.55f),
        FogStart = 0.2f,
        Backdrop = Backdrop.Of(sky => sky
            .Haze(Hex(0xD12FA8, 0.55f), 0, 4, 15)
            .Stars(240, 12, White, Hex(0xC9B8FF))
            .Planet(new(3, 13.5f), 3.2f, Hex(0xFFE9F8), Hex(0xF0CCF5), Hex(0x9A5CC8))
            .Streaks(12, 9, 20, Hex(0x47258A, 0.75f))
            .Skyline(12, Hex(0x3D1C78), Hex(0x5A1F85), Hex(0xFFB3EB, 0.7f))
            .Skyline(7, Hex(0x2C1663), Hex(0x5A1F85), Hex(0xFFE2A8, 0.8f))),
    };

    /// <summary>
    /// Surface and DeckSide are dark, so the high MarkGlow and RailGlow are what make the lanes and
    /// edges stand out at night.
    /// </summary>
    public override RoadStyle Road { get; } = new()
    {
        Surface = Hex(0x2E2D5C),
        LaneMark = Hex(0xC9B8FF),
        KerbA = Hex(0x2A1D5C),
        KerbB = Hex(0xB44DFF),
        Rail = Hex(0xE55CFF),
        DeckSide = Hex(0x191636),
        Accent = Hex(0xB44DFF),
        MarkGlow = 0.9f,
        RailGlow = 1,
    };

    /// <summary>
    /// The terrain colour is plain white for every facet, which leaves the look to the material
    /// City.Streets; that is a different thing from the Streets method here, which gives the
    /// height. Both weathers have a strong negative Y, -48 and -34, and a Blur that draws the drops
    /// out.
    /// </summary>
    private protected override World World { get; } = new()
    {
        Terrain = new(_ => White) { Material = City.Streets, Water = new(Hex(City.Pink), Hex(0x5A35B0), Hex(0x2C1F7A)) },
        Pier = new(Hex(0x4A3F94), Hex(0x211A52)),
        Weathers =
        [
            new("Rain", 420, 0.045f, new(-4, -48, 0), Hex(0xC9C8FF, 0.55f)) { Blur = 0.028f },
            new("Drizzle", 260, 0.04f, new(3, -34, 0), Hex(0xFFC8F5, 0.5f), Hex(0xC9C8FF, 0.5f)) { Blur = 0.022f },
        ],
        Journeys =
        [
            [Downtown, Harbour.With(Landmarks.Spire), NeonMile, Downtown, Rooftops.With(Landmarks.Spire), NeonMile],
            [NeonMile, Rooftops.With(Landmarks.Spire), Downtown, Harbour.With(Landmarks.FerrisWheel), Downtown],
            [Harbour.With(Landmarks.Spire), Downtown, Rooftops.With(Landmarks.FerrisWheel), NeonMile, Harbour, Downtown],
        ],
    };

    /// <summary>
    /// Ignores the spot, so the city stays level while the road rises over it. Harbour ends its
    /// shore at the same 1, so change the two together or the land heights will no longer match
    /// between districts.
    /// </summary>
    static float Streets(Spot spot) => 1;
}
