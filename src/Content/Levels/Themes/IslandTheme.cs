/*
 * Defines a tropical coast level as data plus four small functions that shape and colour its land.
 * Each district pairs a ground function, which turns a Spot into a height, with a tract callback
 * that places the static props. Offshore and Seabed feed the ground functions, Paint colours the
 * facets of the resulting terrain, and World joins the districts into journeys. The statics
 * initialise in written order, so the props come before the districts that use them.
 */
using NitroRibbon.Content.Levels.Scenery;
using NitroRibbon.Content.Levels.Scenery.Dressing;
using NitroRibbon.Content.Levels.Scenery.Ground;
using NitroRibbon.Content.Levels.Scenery.Props;
using NitroRibbon.Content.Levels.Scenery.Skies;
using static NitroRibbon.Engine.Graphics.Color;

namespace NitroRibbon.Content.Levels.Themes;

/// <summary>Turquoise sea, beaches and palms at noon.</summary>
sealed class IslandTheme : Theme
{
    /// <summary>
    /// Shared by the rock props and by Paint, which reads Mid and Light, so a new shade here can
    /// recolour the cliffs too. It must stay above Stacks, Boulders and Arches, which call it while
    /// the statics initialise; below them it would still hold its default value.
    /// </summary>
    static readonly Rocks Limestone = new(0x9A8CA0, 0xD6B99C, 0xF2DFBD, 0x5CCB4A);
    static readonly Prop[] Palms = Plants.Palms(0xC09460, 0x1E9444, 0x7ADB45);

    static readonly Prop[] Undergrowth =
    [
        Plants.Fern(0x1E9444, 0x8FE04F),
        Plants.Bush(0x1E8A48, 0x6BD152),
        Plants.Bush(0x2C9450, 0xFF7EB6),
    ];

    /// <summary>
    /// Uses the same greens as the first Bush in Undergrowth but with Footing.Anywhere, because
    /// CliffRoad scatters it from 14 to 55 on the side where the wall climbs between 9 and 48.
    /// </summary>
    static readonly Prop[] Ledges = [Plants.Bush(0x1E8A48, 0x6BD152, Footing.Anywhere)];
    static readonly Prop[] Canopy = [Plants.Oak(0x177A45, 0x5CCB4A)];
    static readonly Prop[] Stacks = [Limestone.Stack(b => Plants.Palm(b, new(3, 15, 0), 2, 0xC09460, 0x1E9444, 0x7ADB45))];
    static readonly Prop[] Boulders = [Limestone.Boulder()];
    static readonly Prop[] Arches = [Limestone.Arch()];
    static readonly Prop[] Boats = [Craft.Sailboat(0xFF8A3D), Craft.Sailboat(0x7A5CF0)];
    static readonly Prop[] Parasols = [Roadside.Parasol(0xFF8A3D)];
    static readonly Prop[] Gulls = [Craft.Flock(0xFFFFFF)];
    static readonly Prop[] Bunting = [Roadside.Bunting(0xFF8A3D, 0xFFFFFF, 0x22B58A, 0xFF7EB6)];
    static readonly Prop Lighthouse = Landmarks.Lighthouse, Volcano = Landmarks.Volcano;
    static readonly Prop Banner = Roadside.Banner(0xFF8A3D, 0xFFFFFF);
    static readonly CableBridge Bridge = new(Hex(0xFF7A45), White);

    /// <summary>
    /// Offshore is the blend weight: at 0 the ground keeps the road's Level, at 1 it is Seabed.
    /// </summary>
    static readonly District PalmBeach = new(
        spot => float.Lerp(spot.Level, Seabed(spot), Offshore(spot)),
        tract => tract
            .Span(Bunting, 330)
            .Scatter([Buildings.StiltHut], 170, (8, 45))
            .Scatter(Stacks, 260, (60, 260), (0.8f, 1.4f))
            .Scatter(Palms, 16, (1, 16))
            .Scatter(Parasols, 45, (2, 24))
            .Scatter(Undergrowth, 35, (0, 8))
            .Scatter(Boats, 100, (16, 150))
            .Scatter(Gulls, 260, (0, 20), lift: (18, 34)));

    /// <summary>
    /// Seabed itself is the ground function, so the road's Level has no effect on the land here and
    /// the road can stand well clear of it.
    /// </summary>
    static readonly District Lagoon = new(Seabed,
        tract => tract
            .Bridge(Bridge, 300)
            .Line(Banner, 45)
            .Scatter(Stacks, 120, (14, 200), (0.7f, 1.7f))
            .Scatter(Boats, 85, (8, 130))
            .Scatter(Palms, 16, (10, 170))
            .Scatter(Boulders, 90, (8, 90), (1, 2.2f))
            .Scatter(Gulls, 200, (0, 30), lift: (14, 30)));

    /// <summary>
    /// The last term sinks the far land. Where both Beyond weights are 1, Level cancels out and
    /// leaves 48 * Hills - 62, which is -62 to -14 for Hills from 0 to 1, so the jungle ends in low
    /// ground however high the road runs.
    /// </summary>
    static readonly District Jungle = new(
        spot => spot.Level + spot.Beyond(8, 75) * (8 + 48 * spot.Hills(110)) - spot.Beyond(170, 330) * (spot.Level + 70),
        tract => tract
            .Span(Arches, 260)
            .Scatter(Stacks, 200, (30, 130), (0.8f, 1.3f))
            .Scatter(Palms, 22, (1, 16))
            .Scatter(Canopy, 30, (10, 90))
            .Scatter(Undergrowth, 18, (0, 14), (1, 1.6f))
            .Scatter(Boulders, 80, (1, 20)));

    /// <summary>
    /// Negative Side is the cliff, which gains 22 to 74 over Level at full weight; the other side
    /// drops to Seabed between 2 and 20. The side arguments below must agree with this test, or
    /// huts and boats would land on the cliff. Palms use two bands, 1 to 10 at the foot and 45 to
    /// 80 near the top, leaving the face to Ledges.
    /// </summary>
    static readonly District CliffRoad = new(
        spot => spot.Side < 0
            ? spot.Level + spot.Beyond(9, 48, bays: 16) * (22 + 30 * spot.Hills(70) + 22 * spot.Hills(21))
            : float.Lerp(spot.Level, Seabed(spot), spot.Beyond(2, 20)),
        tract => tract
            .Span(Arches, 520)
            .Scatter(Palms, 20, (1, 10), side: -1)
            .Scatter(Palms, 28, (45, 80), side: -1)
            .Scatter(Ledges, 22, (14, 55), (1.2f, 2.6f), side: -1)
            .Scatter(Undergrowth, 26, (0, 10))
            .Scatter(Stacks, 130, (22, 170), (0.6f, 1.4f), side: 1)
            .Scatter([Buildings.StiltHut], 110, (12, 40), side: 1)
            .Scatter(Boats, 80, (25, 140), side: 1));

    public override string SkyboxName => "ISLAND";

    /// <summary>
    /// The Horizon colour 0xB4EEFF returns in Nadir, the low Clouds and the Hills, so the far
    /// layers melt into the sky; change them together. The painted Sun has its own position,
    /// separate from the lighting values.
    /// </summary>
    public override Sky Sky { get; } = new()
    {
        Zenith = Hex(0x0062EB),
        Horizon = Hex(0xB4EEFF),
        Nadir = Hex(0xB4EEFF),
        LightFromAbove = new(0.68f, 0.72f, 0.78f),
        LightFromBelow = new(0.58f, 0.6f, 0.62f),
        Sunlight = new(0.46f, 0.42f, 0.32f),
        FogStart = 0.4f,
        Backdrop = Backdrop.Of(sky => sky
            .Sun(new(-12, 14.5f), 1.7f, Hex(0xFFFDEB), Hex(0xFFFFFF, 0.6f))
            .Clouds(15, 7, 19, 2f, White, Hex(0xC6E2FF))
            .Clouds(13, 0.5f, 3, 4.2f, White, Hex(0xB4EEFF))
            .Hills(3.4f, 9, Hex(0x6CC7D6), Hex(0xB4EEFF), flatness: 0.4f)),
    };

    /// <summary>
    /// KerbB and Accent repeat the orange of Banner, Parasols, Bunting and the first sailboat as a
    /// literal, so a recolour has to touch each one.
    /// </summary>
    public override RoadStyle Road { get; } = new()
    {
        Surface = Hex(0x4E576E),
        LaneMark = Hex(0xFFFFFF),
        KerbA = Hex(0xFFFFFF),
        KerbB = Hex(0xFF8A3D),
        Rail = Hex(0xF4F7FA),
        DeckSide = Hex(0xE4DCCB),
        Accent = Hex(0xFF8A3D),
        MarkGlow = 0.2f,
        RailGlow = 0.1f,
    };

    /// <summary>
    /// Paint is handed over as a delegate, to be called for facets. The second journey leaves out
    /// Jungle, while the other two visit all four districts.
    /// </summary>
    private protected override World World { get; } = new()
    {
        Terrain = new(Paint) { Glow = 0.2f, Water = new(White, Hex(0x62FFE4), Hex(0x12AEE8)) },
        Pier = new(Hex(0xF2EBDC), Hex(0x9FB8B8)),
        Weathers =
        [
            new("Spray", 50, 0.09f, new(3, -1, 0), White.WithAlpha(0.7f)),
            new("Blossom", 60, 0.2f, new(2, -2, 0), Hex(0xFFB3D6), White) { Flutter = 1 },
        ],
        Journeys =
        [
            [PalmBeach.With(Lighthouse), Lagoon, CliffRoad, PalmBeach.With(Volcano), Jungle, Lagoon.With(Lighthouse)],
            [Lagoon, Lagoon.With(Lighthouse), PalmBeach, CliffRoad.With(Lighthouse), Lagoon.With(Volcano)],
            [CliffRoad, Jungle, Lagoon.With(Volcano), Jungle, CliffRoad.With(Lighthouse), PalmBeach],
        ],
    };

    /// <summary>The sea comes right up to one side of the road while the other is a wide beach, and they change over.</summary>
    static float Offshore(Spot spot)
    {
        // Side flips the sign of the cosine, so the two sides run in opposite phase. At Z 0, Side
        // 1 gives an input of 1, past 0.5, and a beach of 40, while Side -1 falls below -0.3 and
        // gives 0. By Z of about 471, where Z / 150 is pi, they have swapped. Where the cosine is
        // 0 both get about 13, so the widths change over without a jump.
        var beach = 40 * Numbers.SmoothStep(-0.3f, 0.5f, spot.Side * MathF.Cos(spot.Z / 150));
        // With beach 40 and Level 10 the slope runs from 34 to 64; with beach 0 it runs from -6 to
        // 24. Adding Level lengthens the slope as the road climbs, so a high shore does not turn
        // into a wall.
        return spot.Beyond(beach - 6, beach + 14 + spot.Level, bays: 8);
    }

    /// <summary>
    /// For Hills between 0 and 1 the first two terms stay between -12 and -1. The last adds nothing
    /// until Hills(150) passes 0.66 and its full 22 from 0.95, so just the tops of the broad hills
    /// rise above 0, to 21 at most.
    /// </summary>
    static float Seabed(Spot spot) => -12 + 11 * spot.Hills(60) + 22 * Numbers.SmoothStep(0.66f, 0.95f, spot.Hills(150));

    /// <summary>
    /// The arms are tried from the top: a steep facet at height 6 becomes rock although it is also
    /// under 7.5, and one at height 3 falls through to sand. Rock bands are 8 high, so 4 to 8 is
    /// Mid, 8 to 16 Light and 16 to 24 Mid again.
    /// </summary>
    static Color Paint(Facet facet) => facet switch
    {
        { Steepness: > 0.45f, Height: > 4 } => Hex((int)(facet.Height / 8) % 2 == 0 ? Limestone.Mid : Limestone.Light),
        { Height: < 7.5f } => Hex(0xFFE9AE),
        _ => Lerp(Hex(0x35A845), Hex(0x8AD94F), facet.Spot.Hills(45)),
    };
}
