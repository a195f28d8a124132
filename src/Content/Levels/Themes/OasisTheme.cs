/*
 * Defines a desert level as data, with four districts whose ground functions carve dunes, a
 * canyon, low open land and a town beside a shallow basin. Each district joins such a height
 * function to a callback that places the static props. Paint then colours the terrain by steepness
 * and height, sharing its rock shades with the props, and World arranges the districts into
 * journeys. Initialisation runs in written order, so Sandstone and the props have to come first.
 */
using NitroRibbon.Content.Levels.Scenery;
using NitroRibbon.Content.Levels.Scenery.Dressing;
using NitroRibbon.Content.Levels.Scenery.Ground;
using NitroRibbon.Content.Levels.Scenery.Props;
using NitroRibbon.Content.Levels.Scenery.Skies;
using static NitroRibbon.Engine.Graphics.Color;

namespace NitroRibbon.Content.Levels.Themes;

/// <summary>Dunes and mesas under a low warm sun.</summary>
sealed class OasisTheme : Theme
{
    /// <summary>
    /// Source of the Mesas, Hoodoos, Arches and the boulder in Scrub, and of the three shades that
    /// Paint bands across steep ground, so props and cliffs match. It has to be initialised before
    /// those fields call it.
    /// </summary>
    static readonly Rocks Sandstone = new(0xB5543A, 0xDB7B45, 0xF2AC6B, 0xF5BE7D);
    static readonly Prop[] Mesas = [Sandstone.Mesa()];
    static readonly Prop[] Hoodoos = [Sandstone.Hoodoo()];
    static readonly Prop[] Arches = [Sandstone.Arch()];
    static readonly Prop[] Scrub = [Sandstone.Boulder(), Plants.Fern(0x2E8A6B, 0x9CD68A), Plants.Bush(0x7D8A3C, 0xC2C25C)];
    static readonly Prop[] Cacti = [Plants.Saguaro];
    static readonly Prop[] Palms = Plants.Palms(0xA8703F, 0x2A8048, 0x9CCB3F);
    static readonly Prop[] Vultures = [Craft.Flock(0x5C3A3A)];
    static readonly Prop[] Bunting = [Roadside.Bunting(0x1F9E8F, 0xFFF1D6, 0xB05CC8)];
    static readonly Prop Banner = Roadside.Banner(0x1F9E8F, 0xFFF1D6);

    /// <summary>
    /// At full weight the dunes run from 7 below Level, where Ridges is 0, to 19 above it, where
    /// Ridges is 1. The weight grows from 4 to 70 out, so the land meets the road at Level.
    /// </summary>
    static readonly District Dunes = new(
        spot => spot.Level + spot.Beyond(4, 70) * (26 * spot.Ridges(120) - 7),
        tract => tract
            .Scatter(Mesas, 300, (50, 300), (0.8f, 1.4f))
            .Scatter(Hoodoos, 190, (8, 70), (0.6f, 1.1f))
            .Scatter([Machines.WindPump], 280, (3, 14))
            .Scatter(Cacti, 28, (1, 45), (0.7f, 1.4f))
            .Scatter(Scrub, 24, (0, 26), (0.6f, 1.2f))
            .Scatter(Craft.Balloons, 300, (5, 110), lift: (40, 85)));

    /// <summary>
    /// The walls climb in two steps on both sides, since Side is not read: 26 between 7 and 24,
    /// then another 20 to 40 between 30 and 52, for 46 to 66 in all. The gap from 24 to 30 leaves a
    /// shelf. Cacti and Scrub stay within 10, close to the canyon floor.
    /// </summary>
    static readonly District Canyon = new(
        spot => spot.Level + spot.Beyond(7, 24, bays: 18) * 26 + spot.Beyond(30, 52, bays: 26) * (20 + 20 * spot.Hills(130)),
        tract => tract
            .Span(Arches, 190)
            .Scatter(Hoodoos, 100, (2, 50), (0.6f, 1.1f))
            .Scatter(Cacti, 45, (0, 10), (0.6f, 1))
            .Scatter(Scrub, 26, (0, 8))
            .Scatter(Vultures, 260, (0, 6), lift: (30, 45)));

    /// <summary>
    /// Away from the road the land follows just 35 per cent of its height. With Level 20 the ground
    /// drops to between 9 and 18, so a raised road looks out over the plain; with Level 0 it lies
    /// between 2 and 11.
    /// </summary>
    static readonly District Monuments = new(
        spot => float.Lerp(spot.Level, 2 + 9 * spot.Ridges(90) + spot.Level * 0.35f, spot.Beyond(0, 40)),
        tract => tract
            .Span(Arches, 560)
            .Line(Banner, 60)
            .Scatter(Mesas, 190, (16, 240), (0.8f, 1.6f))
            .Scatter(Hoodoos, 70, (4, 90), (0.8f, 1.7f))
            .Scatter(Cacti, 40, (2, 70))
            .Scatter(Craft.Balloons, 150, (4, 90), lift: (18, 75)));

    /// <summary>
    /// The weight is a product, which makes a basin on the positive side alone: it sinks towards -5
    /// from 14 out, and the second factor brings it back to Level between 110 and 190. Adding Level
    /// to 40 stretches the near bank, to 60 for a Level of 20. Dunes up to 24 high are then added
    /// on both sides. In the Span list, spreading Bunting twice gives two buntings to one gate.
    /// </summary>
    static readonly District Town = new(
        spot => float.Lerp(spot.Level, -5, spot.Side > 0 ? spot.Beyond(14, 40 + spot.Level) * (1 - spot.Beyond(110, 190)) : 0)
            + spot.Beyond(120, 260) * 24 * spot.Ridges(120),
        tract => tract
            .Span([Buildings.DesertGate, .. Bunting, .. Bunting], 120)
            .Scatter([Buildings.Minaret], 150, (8, 50), (1, 1.4f))
            .Scatter([Buildings.Adobe], 42, (4, 70), (0.9f, 1.5f))
            .Scatter(Palms, 22, (1, 30)));

    public override string SkyboxName => "OASIS";

    /// <summary>
    /// Nadir and both Hills layers end in the Horizon colour 0xFFD29A, which hides the seam where
    /// they meet the sky, so change them together. SunDirection drives the light, while the visible
    /// Sun is placed by its own pair of numbers; moving one does not move the other.
    /// </summary>
    public override Sky Sky { get; } = new()
    {
        Zenith = Hex(0x1F62E0),
        Horizon = Hex(0xFFD29A),
        Nadir = Hex(0xFFD29A),
        SunDirection = Vector3.Normalize(new(0.75f, 0.55f, -0.3f)),
        Sunlight = new(0.54f, 0.45f, 0.3f),
        LightFromAbove = new(0.78f, 0.73f, 0.8f),
        LightFromBelow = new(0.7f, 0.55f, 0.62f),
        RimLight = new(0.3f, 0.2f, 0.1f),
        FogStart = 0.35f,
        Backdrop = Backdrop.Of(sky => sky
            .Haze(Hex(0xF08CB0, 0.55f), 2, 9, 20)
            .Haze(Hex(0xFFC27A, 0.9f), 0, 3, 10)
            .Sun(new(7, 8.5f), 3.2f, Hex(0xFFFBE0), Hex(0xFFE9A8, 0.95f))
            .Streaks(11, 7, 19, Hex(0xFFDDC2, 0.8f))
            .Hills(7, 7, Hex(0xE8A08C), Hex(0xFFD29A), flatness: 1)
            .Hills(2.6f, 11, Hex(0xFABB82), Hex(0xFFD29A))),
    };

    /// <summary>
    /// KerbB and Accent share the teal 0x1F9E8F with Banner and Bunting through repeated literals.
    /// </summary>
    public override RoadStyle Road { get; } = new()
    {
        Surface = Hex(0x574A58),
        LaneMark = Hex(0xFFF1D6),
        KerbA = Hex(0xFFF1D6),
        KerbB = Hex(0x1F9E8F),
        Rail = Hex(0xF2DDB8),
        DeckSide = Hex(0xC98550),
        Accent = Hex(0x1F9E8F),
        MarkGlow = 0.2f,
        RailGlow = 0.1f,
    };

    /// <summary>
    /// All three journeys have six entries and pass through all four districts. The same static
    /// district can stand in a route both bare and with a landmark, as Monuments does in the third.
    /// </summary>
    private protected override World World { get; } = new()
    {
        Terrain = new(Paint) { Water = new(Hex(0xD6FFF0), Hex(0x52E8D0), Hex(0x1AA5C8)) },
        Pier = new(Hex(0xF2CE9A), Hex(0xC98550)),
        Weathers =
        [
            new("Dust", 110, 0.1f, new(-9, 0.3f, 0), Hex(0xFFE2AC, 0.7f)) { Flutter = 0.5f },
            new("Blown sand", 260, 0.06f, new(-28, -1, 0), Hex(0xFFD99A, 0.6f)) { Blur = 0.02f },
        ],
        Journeys =
        [
            [Dunes.With(Landmarks.Pyramid), Canyon, Monuments, Town, Dunes.With(Landmarks.Pyramid), Canyon],
            [Canyon, Monuments, Canyon, Dunes.With(Landmarks.Pyramid), Town, Monuments],
            [Town, Dunes.With(Landmarks.Pyramid), Monuments.With(Landmarks.Pyramid), Town, Canyon, Monuments],
        ],
    };

    /// <summary>
    /// Steep facets are tested first and banded every 9 units: 0 to 9 is Mid, 9 to 18 Dark, 18 to
    /// 27 Light, then Mid again. The cast truncates towards zero, so -9 to 9 is one Mid band, and a
    /// height of -12 gives -1, which the discard arm turns into Light. Gentle ground below 2 is
    /// green, and the rest blends between two sand colours.
    /// </summary>
    static Color Paint(Facet facet) => facet switch
    {
        { Steepness: > 0.22f } =>
            Hex(((int)(facet.Height / 9) % 3) switch { 0 => Sandstone.Mid, 1 => Sandstone.Dark, _ => Sandstone.Light }),
        { Height: < 2 } => Hex(0x8FBF4A),
        _ => Lerp(Hex(0xF0B065), Hex(0xFFD68F), facet.Spot.Hills(55)),
    };
}
