/*
 * Defines a pastel seaside level as data, with a handful of shared colours, props built from them
 * and four districts that differ mainly in where the land gives way to the sea. Each ground
 * function starts from the road's Level or from Seabed, and most blend the two by distance. The
 * tract callbacks place props to suit that shape, Paint colours the land, and World sets the order
 * of the districts. Constants and props come first because the later fields draw on them.
 */
using NitroRibbon.Content.Levels.Scenery;
using NitroRibbon.Content.Levels.Scenery.Dressing;
using NitroRibbon.Content.Levels.Scenery.Ground;
using NitroRibbon.Content.Levels.Scenery.Props;
using NitroRibbon.Content.Levels.Scenery.Skies;
using static NitroRibbon.Engine.Graphics.Color;

namespace NitroRibbon.Content.Levels.Themes;

/// <summary>A pastel seafront under a striped setting sun.</summary>
sealed class RetroLightTheme : Theme
{
    /// <summary>
    /// Packed colours that go straight to the prop builders and through Hex where a Color is
    /// needed. Sky and Road write the pink 0xFF7EC4 as a literal instead, so a change to Pink does
    /// not reach the haze, the kerbs or the accent.
    /// </summary>
    const uint Pink = 0xFF7EC4, Mint = 0x7FE0D0, Lilac = 0xB99BFF, Cream = 0xFFE9C2;

    static readonly Prop[] Palms = Plants.Palms(0x8A5CB8, 0x4A3A9E, 0x3FC2B5);

    static readonly Prop[] Hotels =
    [
        Buildings.Hotel(0xFFB3D6, Mint, 6),
        Buildings.Hotel(0xA8EBDD, Pink, 9),
        Buildings.Hotel(Cream, Lilac, 12),
    ];

    static readonly Prop[] Parasols = [Roadside.Parasol(Pink), Roadside.Parasol(Mint)];
    static readonly Prop[] Boats = [Craft.Sailboat(Pink), Craft.Sailboat(Lilac)];
    static readonly Prop[] Signs = [City.Sign(0xFFFFFF, Cream, 12, board: 0xE05CB0)];
    static readonly Prop[] Gates = [Roadside.NeonGate(6, Pink), Roadside.NeonGate(6, Lilac)];
    static readonly Prop[] Flamingos = [Craft.Flock(0xFFE0F0)];
    static readonly Prop Lamp = Roadside.Lamp(0xFFF0F6, Cream);
    static readonly CableBridge Bridge = new(Hex(0x8FE8D8), White);

    /// <summary>
    /// The bands trace an outline whose first number shrinks from 34 to 0 while the second climbs
    /// from -6 to 58, which closes it to a point at the top. The white pairs, 22 to 21 and 11 to
    /// 10, are thin stripes between the wide coloured bands. The points lie on nearly straight
    /// sides, so move neighbours together to avoid a kink. It starts below 0, and Footing.Anywhere
    /// lets it stand in the sea.
    /// </summary>
    static readonly Prop[] Prisms =
    [
        new(26, b => b.Bands(4, 0,
            new(34, -6), new(22, 16, 0x8A6BE8, 0.3f), new(21, 18, 0xFFFFFF, 1), new(11, 37, 0xD17EE0, 0.3f),
            new(10, 39, 0xFFFFFF, 1), new(0, 58, Pink, 0.4f)))
        { Footing = Footing.Anywhere },
    ];

    /// <summary>
    /// On the negative side the weight is 0 and the land stays at Level, which is where the hotels
    /// stand. On the other side it falls to Seabed from 8 to 36 + Level, so at Level 0 the boats,
    /// from 40 out, are past the slope and the parasols, from 3 to 22, are on the beach. Swap the
    /// Side test and the side arguments together.
    /// </summary>
    static readonly District Seafront = new(
        spot => float.Lerp(spot.Level, Seabed(spot), spot.Side > 0 ? spot.Beyond(8, 36 + spot.Level, bays: 10) : 0),
        tract => tract
            .Span(Gates, 300)
            .Scatter(Hotels, 44, (10, 24), side: -1)
            .Scatter(Hotels, 80, (55, 140), (1.1f, 1.5f), side: -1)
            .Scatter(Palms, 30, (1, 4))
            .Scatter(Parasols, 26, (3, 22), side: 1)
            .Scatter(Boats, 80, (40, 170), side: 1));

    /// <summary>
    /// Land holds at Level out to 80 on both sides and reaches the sea by 150, so the hotels, from
    /// 12 to 30, stand well inland.
    /// </summary>
    static readonly District Boulevard = new(
        spot => float.Lerp(spot.Level, Seabed(spot), spot.Beyond(80, 150)),
        tract => tract
            .Span(Gates, 160)
            .Scatter(Hotels, 56, (12, 30))
            .Scatter(Signs, 190, (1, 3), lift: (8, 12))
            .Scatter(Palms, 30, (1, 5)));

    /// <summary>
    /// Open sea on both sides: the ground is Seabed at every spot and takes no account of Level.
    /// </summary>
    static readonly District Causeway = new(Seabed,
        tract => tract
            .Bridge(Bridge, 330)
            .Line(Lamp, 42)
            .Scatter(Boats, 70, (8, 130))
            .Scatter(Prisms, 300, (50, 240), (0.8f, 1.5f))
            .Scatter(Flamingos, 220, (0, 20), lift: (14, 32))
            .Scatter(Craft.Balloons, 330, (10, 90), lift: (20, 60)));

    /// <summary>
    /// The shore is narrow on both sides, falling from 7 to 26 plus half of Level; a Level of 20
    /// moves the foot of the slope to 36. Prisms start at 16, so they rise from the slope and the
    /// sea beyond it, while the palms keep to the strip by the road.
    /// </summary>
    static readonly District Mirage = new(
        spot => float.Lerp(spot.Level, Seabed(spot), spot.Beyond(7, 26 + spot.Level / 2)),
        tract => tract
            .Span(Gates, 70)
            .Scatter(Prisms, 105, (16, 170), (0.7f, 1.7f))
            .Scatter(Palms, 48, (1, 6)));

    public override string SkyboxName => "RETROLIGHT";

    /// <summary>
    /// The Glow and the StripedSun share the centre (0, 9), so move both to keep the halo around
    /// the sun. Mountains and Skyline end in the Horizon colour 0xFFB8B8, which Nadir repeats as
    /// well. SunDirection is set apart from the painted sun and is normalised, so its length of
    /// about 0.94 does not matter.
    /// </summary>
    public override Sky Sky { get; } = new()
    {
        Zenith = Hex(0x5B3FD6),
        Horizon = Hex(0xFFB8B8),
        Nadir = Hex(0xFFB8B8),
        SunDirection = Vector3.Normalize(new(0.6f, 0.6f, -0.4f)),
        Sunlight = new(0.5f, 0.38f, 0.3f),
        LightFromAbove = new(0.72f, 0.64f, 0.82f),
        LightFromBelow = new(0.62f, 0.46f, 0.66f),
        RimLight = new(0.4f, 0.2f, 0.25f),
        FogStart = 0.35f,
        Backdrop = Backdrop.Of(sky => sky
            .Haze(Hex(0xFF7EC4, 0.75f), 1, 7, 20)
            .Stars(200, 14, White)
            .Glow(new(0, 9), new(24, 18), Hex(0xFFE0A8, 0.9f))
            .StripedSun(new(0, 9), 8, Hex(0xFFF58A), Hex(0xFF4FA8))
            .Streaks(11, 5, 19, Hex(0xFFD6E8, 0.7f))
            .Mountains(7.5f, 9, Hex(0xD98AE0), Hex(0xB874DB), Hex(0xFFB8B8))
            .Skyline(4.5f, Hex(0x9A62CF), Hex(0xFFB8B8))),
    };

    public override RoadStyle Road { get; } = new()
    {
        Surface = Hex(0x54437F),
        LaneMark = Hex(0xFFF0F6),
        KerbA = Hex(0xFFF0F6),
        KerbB = Hex(0xFF7EC4),
        Rail = Hex(0xFFD9EE),
        DeckSide = Hex(0xB98BD9),
        Accent = Hex(0xFF7EC4),
        MarkGlow = 0.5f,
        RailGlow = 0.5f,
    };

    /// <summary>
    /// Paint is passed as a method and called for facets, while Water has three colours of its own.
    /// The second journey has five entries and the others six; each one visits all four districts.
    /// </summary>
    private protected override World World { get; } = new()
    {
        Terrain = new(Paint) { Water = new(Hex(0xFFF0F6), Hex(0x9CF0E8), Hex(0xB08AF5)), Glow = 0.3f },
        Pier = new(Hex(0xFFE0F0), Hex(0xB98BD9)),
        Weathers =
        [
            new("Glints", 90, 0.12f, new(1, 1, 0), Hex(Cream), White),
            new("Petals", 90, 0.2f, new(2, -2, 0), Hex(Pink), White) { Flutter = 1 },
        ],
        Journeys =
        [
            [Seafront.With(Landmarks.FerrisWheel), Causeway, Boulevard, Mirage, Seafront.With(Landmarks.FerrisWheel), Causeway],
            [Mirage, Causeway.With(Landmarks.FerrisWheel), Seafront, Mirage, Boulevard.With(Landmarks.FerrisWheel)],
            [Boulevard, Seafront.With(Landmarks.FerrisWheel), Mirage, Causeway.With(Landmarks.FerrisWheel), Boulevard, Causeway],
        ],
    };

    /// <summary>
    /// For Hills between 0 and 1 the bed lies between -13 and -4, so unlike a shore blended with
    /// Level it does not come up to 0.
    /// </summary>
    static float Seabed(Spot spot) => -13 + 9 * spot.Hills(90);

    /// <summary>
    /// Steepness alone decides on the lilac of the banks, at any height. Gentler ground blends
    /// between two sand tones: with Hills(40) at 0 it is the pinker one, at 1 the paler one.
    /// </summary>
    static Color Paint(Facet facet) =>
        facet.Steepness > 0.25f ? Hex(0xC78AD6) : Lerp(Hex(0xFFD0C2), Hex(0xFFE9D6), facet.Spot.Hills(40));
}
