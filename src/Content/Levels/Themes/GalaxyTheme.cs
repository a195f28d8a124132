/*
 * Defines a space level as data: static props, four districts dressed with them, and the sky, road
 * and world settings that the Theme base class takes through overrides. Props are made first, the
 * tract callbacks place them in districts, and World strings the districts into three journeys.
 * InSpace gives each district a ground height of -1000 whatever the spot, and World sets no
 * Terrain, so the scenery floats. Static initialisers run in written order, so shared pieces must
 * stay above whatever reads them.
 */
using NitroRibbon.Content.Levels.Scenery;
using NitroRibbon.Content.Levels.Scenery.Dressing;
using NitroRibbon.Content.Levels.Scenery.Props;
using NitroRibbon.Content.Levels.Scenery.Skies;
using static NitroRibbon.Engine.Graphics.Color;

namespace NitroRibbon.Content.Levels.Themes;

/// <summary>A glowing ribbon among planets and asteroids.</summary>
sealed class GalaxyTheme : Theme
{
    static readonly Prop[] Asteroids = [Cosmos.Asteroid(0x4A3A8A, 0xA898D6, 8), Cosmos.Asteroid(0x5C3A70, 0xD19AA8, 11)];
    static readonly Prop[] Geodes = [Cosmos.Geode(0xB04FF0, 0xFFB3F0), Cosmos.Geode(0x22B58A, 0xB8FFD6)];

    static readonly Prop[] Planets =
    [
        Cosmos.Planet(0xFF9A6B, 0xFFE0B3, 0xE8C8FF),
        Cosmos.Planet(0x3FB5A8, 0xB8F5C8),
        Cosmos.Planet(0x7C5CFF, 0xFFA8E8, 0xA8C8FF),
    ];

    /// <summary>
    /// The green 0x6BFFA8 is written twice here and again in Beacon, the third of the Gates and
    /// Road.Accent. No constant ties them together, so recolour them as a set.
    /// </summary>
    static readonly Prop[] Rings = [Roadside.Ring(0x7C68E8, 0x6BFFA8, Cast.GlowAcross(0x6BFFA8))];

    static readonly Prop[] Gates =
    [
        Roadside.NeonGate(8, 0x9B7BFF),
        Roadside.NeonGate(8, 0xFF6BD6),
        Roadside.NeonGate(8, 0x6BFFA8),
    ];

    static readonly Prop Beacon = Roadside.Beacon(0x5A48C2, 0x6BFFA8);

    /// <summary>
    /// Two passes over the same Asteroids build depth: a sparse one at scale 2 to 4 that starts 30
    /// out, and a dense one at scale 0.3 to 1.4 that comes in as close as 2. Lowering the 30 would
    /// bring the biggest rocks up to the road.
    /// </summary>
    static readonly District Belt = InSpace(tract => tract
        .Span(Rings, 330)
        .Line(Beacon, 48)
        .Scatter(Asteroids, 170, (30, 160), (2, 4), (-60, 90))
        .Scatter(Asteroids, 11, (2, 90), (0.3f, 1.4f), (-35, 60)));

    /// <summary>
    /// Naming lift for the satellites leaves the optional range before it at its default. Negative
    /// lifts such as -25 make sense here because the land lies far below them.
    /// </summary>
    static readonly District Orrery = InSpace(tract => tract
        .Line(Beacon, 36)
        .Span(Rings, 520)
        .Scatter(Planets, 170, (10, 150), (0.7f, 1.8f), (-25, 80))
        .Scatter([Cosmos.Satellite], 170, (3, 40), lift: (8, 45))
        .Scatter(Asteroids, 70, (4, 70), (0.3f, 0.8f), (-20, 40)));

    static readonly District CrystalField = InSpace(tract => tract
        .Span(Gates, 210)
        .Line(Beacon, 48)
        .Scatter(Geodes, 30, (2, 90), (0.7f, 1.9f), (-24, 42))
        .Scatter(Planets, 520, (60, 200), (1, 1.8f), (30, 90)));

    /// <summary>
    /// Rocket and Satellite sit in one list, so they share its spacing, scale and lift. Giving each
    /// its own call at 95 would put about twice as many objects in the district.
    /// </summary>
    static readonly District Spaceport = InSpace(tract => tract
        .Span(Gates, 55)
        .Scatter([Cosmos.Rocket, Cosmos.Satellite], 95, (10, 100), (0.9f, 1.6f), (0, 65))
        .Scatter(Asteroids, 60, (12, 120), (0.4f, 1.2f), (-40, 50)));

    public override string SkyboxName => "GALAXY";

    /// <summary>
    /// Nadir repeats Zenith, so the sky darkens again below the horizon, a part that no terrain
    /// hides; one Glow sits down there at -26. Normalize makes SunDirection a unit vector (it is
    /// about 0.99 long as written), so what counts is the ratio of its three numbers.
    /// </summary>
    public override Sky Sky { get; } = new()
    {
        Zenith = Hex(0x06041C),
        Horizon = Hex(0x221260),
        Nadir = Hex(0x06041C),
        SunDirection = Vector3.Normalize(new(-0.65f, 0.6f, -0.45f)),
        Sunlight = new(0.62f, 0.56f, 0.58f),
        LightFromAbove = new(0.55f, 0.54f, 0.76f),
        LightFromBelow = new(0.42f, 0.28f, 0.58f),
        RimLight = new(0.35f, 0.28f, 0.65f),
        FogStart = 0.55f,
        Backdrop = Backdrop.Of(sky => sky
            .Glow(new(-12, 9), new(26, 13), Hex(0xD13FC2, 0.6f))
            .Glow(new(14, 15), new(22, 12), Hex(0x3F6BFF, 0.55f))
            .Glow(new(-5, 9), new(11, 5), Hex(0xFFB3E8, 0.45f))
            .Glow(new(46, 6), new(28, 15), Hex(0x8A3FFF, 0.6f))
            .Glow(new(-52, 16), new(26, 15), Hex(0x22B5A0, 0.45f))
            .Glow(new(170, 12), new(40, 20), Hex(0xD13FC2, 0.5f))
            .Glow(new(0, -26), new(40, 20), Hex(0x5C3FE0, 0.45f))
            .Stars(1700, -35, White, Hex(0xC9D6FF), Hex(0xFFD6F0))
            .Planet(new(8, 10.5f), 4.8f, Hex(0xFFC98F), Hex(0xF07A8F), Hex(0x3A1A70), ring: Hex(0xFFE3D1, 0.85f))
            .Planet(new(-12, 15), 1.5f, Hex(0xB8FFE0), Hex(0x4FD1B5), Hex(0x1C2070))
            .Planet(new(-34, 7), 7, Hex(0x8FB8FF), Hex(0x5C6BEB), Hex(0x1C1258))
            .Planet(new(36, 13), 3.5f, Hex(0xFFA8E8), Hex(0xC25CE0), Hex(0x2C1466))),
    };

    public override RoadStyle Road { get; } = new()
    {
        Surface = Hex(0x382E8A),
        LaneMark = Hex(0xD6CCFF),
        KerbA = Hex(0xFFFFFF),
        KerbB = Hex(0x7C5CFF),
        Rail = Hex(0xD9C2FF),
        DeckSide = Hex(0x1C1650),
        Accent = Hex(0x6BFFA8),
        MarkGlow = 0.9f,
        RailGlow = 1,
    };

    /// <summary>
    /// Terrain and Pier are not set, as there is no ground to paint. Each journey is an ordered
    /// list that visits all four districts, and a district may recur, as Belt does in the first.
    /// There are two weathers for three journeys, so the lists do not pair up by index.
    /// </summary>
    private protected override World World { get; } = new()
    {
        Weathers =
        [
            new("Stardust", 200, 0.08f, new(0, 0, -12), White, Hex(0xC9B8FF), Hex(0xFFB3F0)) { Blur = 0.02f },
            new("Meteors", 110, 0.08f, new(-26, -16, -20), Hex(0xB8FFD6), White) { Blur = 0.04f },
        ],
        Journeys =
        [
            [Orrery, Belt, Spaceport.With(Landmarks.Station), CrystalField, Belt, Orrery.With(Landmarks.Station)],
            [CrystalField, Spaceport.With(Landmarks.Station), Belt, Orrery, CrystalField.With(Landmarks.Station)],
            [Belt.With(Landmarks.Station), Spaceport, Orrery, Belt, CrystalField, Spaceport.With(Landmarks.Station)],
        ],
    };

    /// <summary>With no ground to draw, the land lies too deep to be in anything's way.</summary>
    static District InSpace(Action<Tract> dress) => new(_ => -1000, dress);
}
