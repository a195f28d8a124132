/*
 * Supplies a theme's sky, road style and world of districts. A district pairs a height function
 * with a recipe that places props on a tract, and the journeys line districts up level by level.
 * Downs shapes three districts and is blended into the fourth, while Paint colours the terrain.
 * Static fields are set from the top down, so the props stay above the districts whose recipes
 * name them.
 */
using NitroRibbon.Content.Levels.Scenery;
using NitroRibbon.Content.Levels.Scenery.Dressing;
using NitroRibbon.Content.Levels.Scenery.Ground;
using NitroRibbon.Content.Levels.Scenery.Props;
using NitroRibbon.Content.Levels.Scenery.Skies;
using static NitroRibbon.Engine.Graphics.Color;

namespace NitroRibbon.Content.Levels.Themes;

/// <summary>Green hills and farms at daybreak.</summary>
sealed class DaeTheme : Theme
{
    /// <summary>
    /// The first entry is also the grass of verges and steep ground, so it must stay a grass
    /// colour. Paint reads the length, so the others may grow or shrink in number.
    /// </summary>
    static readonly uint[] Crops = [0x6BC244, 0x8FD64F, 0xF0D060, 0x4FAD45, 0xB5DB57, 0x7ACB4A, 0xA88AE0];
    static readonly Prop[] Oaks = [Plants.Oak(0x2A8443, 0x8AD94F)];
    static readonly Prop[] Blossoms = [Plants.Oak(0xE87AAD, 0xFFDBEB), Plants.Oak(0x4FA545, 0xC2E85C)];
    static readonly Prop[] Poplars = [Plants.Poplar(0x2A7D45, 0x9CD94F)];
    static readonly Prop[] Hedges = [Plants.Bush(0x2A8443, 0x7ACB4A)];
    static readonly Prop[] Cottages = [Buildings.Cottage(0xFFF3DC, 0xD1694A), Buildings.Cottage(0xFFE3B3, 0x5D6C99)];
    static readonly Prop[] Bunting = [Roadside.Bunting(0x3E9B4F, 0xFFFFFF, 0xFF8AB8, 0x7A8CF0)];
    static readonly Prop[] Swallows = [Craft.Flock(0x3B4663)];
    static readonly Prop[] Boats = [Craft.Sailboat(0xD1694A)];
    static readonly Prop Banner = Roadside.Banner(0x3E9B4F, 0xFFFFFF);
    static readonly Prop Castle = Landmarks.Castle(0x6BC244, 0xF5E6CC, 0x5D7CD1);

    static readonly District Farmland = new(Downs,
        tract => tract
            .Scatter([Machines.Windmill], 250, (5, 70), (1.1f, 1.5f))
            .Scatter([Buildings.Barn], 260, (5, 50), (1, 1.3f))
            .Scatter([Roadside.HayBales], 60, (1, 36))
            .Scatter([Plants.Sunflowers], 24, (0, 9))
            .Scatter(Oaks, 42, (4, 150))
            .Scatter(Craft.Balloons, 330, (10, 120), lift: (45, 90)));

    static readonly District Avenue = new(Downs,
        tract => tract
            .Span([Buildings.Viaduct], 520)
            .Scatter(Cottages, 150, (12, 70), (1, 1.3f))
            .Scatter(Poplars, 21, (1, 2), (1, 1.25f))
            .Scatter([Roadside.Sheep], 36, (5, 45))
            .Scatter(Oaks, 50, (25, 160))
            .Scatter(Swallows, 260, (0, 20), lift: (26, 38)));

    static readonly District Orchard = new(Downs,
        tract => tract
            .Span(Bunting, 170)
            .Scatter(Cottages, 90, (4, 40), (1, 1.4f))
            .Scatter([Machines.Windmill], 450, (30, 90), (1.2f, 1.5f))
            .Scatter(Blossoms, 22, (2, 60), (0.8f, 1.3f))
            .Scatter(Hedges, 26, (0, 5)));

    /// <summary>
    /// Beyond sets the share of Downs in the blend: 0 leaves the lake bed, 1 the hills. The
    /// positive side gets the later range, 70 to 200, so the boats belong there and the windmills
    /// opposite. The bed ignores Level: with Hills at 0.5 it lies at -5.5.
    /// </summary>
    static readonly District Lakeside = new(
        spot => float.Lerp(-9 + 7 * spot.Hills(60), Downs(spot),
            spot.Side < 0 ? spot.Beyond(0, 45) : spot.Beyond(70, 200, bays: 50)),
        tract => tract
            .Line(Banner, 50)
            .Scatter([Machines.Windmill], 140, (25, 90), (1.1f, 1.5f), side: -1)
            .Scatter(Boats, 90, (6, 80), side: 1)
            .Scatter([.. Oaks, .. Poplars], 24, (20, 190))
            .Scatter(Craft.Balloons, 150, (5, 100), lift: (16, 75)));

    public override string SkyboxName => "DAE";

    /// <summary>
    /// The backdrop's hills come last to cover what stands behind them, and their mist repeats
    /// Horizon so that their feet melt into it. Rays and Sun share one place and must move
    /// together; SunDirection is set apart from it.
    /// </summary>
    public override Sky Sky { get; } = new()
    {
        Zenith = Hex(0x1A78F0),
        Horizon = Hex(0xFFEBC2),
        Nadir = Hex(0xFFEBC2),
        SunDirection = Vector3.Normalize(new(-0.75f, 0.58f, -0.3f)),
        Sunlight = new(0.62f, 0.53f, 0.34f),
        LightFromAbove = new(0.64f, 0.68f, 0.74f),
        LightFromBelow = new(0.48f, 0.5f, 0.46f),
        RimLight = new(0.3f, 0.24f, 0.12f),
        FogStart = 0.33f,
        Backdrop = Backdrop.Of(sky => sky
            .Haze(Hex(0xFFC9B8, 0.65f), 0, 5, 13)
            .Rays(new(-7, 6), 30, Hex(0xFFF8D6, 0.45f))
            .Sun(new(-7, 6), 2.8f, Hex(0xFFFDE8), Hex(0xFFEFA8, 0.95f))
            .Clouds(14, 8, 19, 1.9f, Hex(0xFFFAF2), Hex(0xFFC9BD))
            .Hills(6, 13, Hex(0xA8BFD1), Hex(0xFFEBC2))
            .Hills(3.6f, 9, Hex(0xBBD6A0), Hex(0xFFEBC2))),
    };

    /// <summary>
    /// The green of KerbB and Accent is also that of Banner and Bunting, so change them together to
    /// keep the match.
    /// </summary>
    public override RoadStyle Road { get; } = new()
    {
        Surface = Hex(0x55586B),
        LaneMark = Hex(0xFFFFFF),
        KerbA = Hex(0xFFFFFF),
        KerbB = Hex(0x3E9B4F),
        Rail = Hex(0xF5EEDD),
        DeckSide = Hex(0xB5A88F),
        Accent = Hex(0x3E9B4F),
        MarkGlow = 0.2f,
        RailGlow = 0.1f,
    };

    /// <summary>
    /// Pollen rises, having a positive Y, while petals sink. In each journey two districts carry
    /// the castle and none follows itself, even from last to first.
    /// </summary>
    private protected override World World { get; } = new()
    {
        Terrain = new(Paint) { Water = new(Hex(0xFFFBE8), Hex(0x9CE8E0), Hex(0x52AEF0)) },
        Pier = new(Hex(0xE3CFB0), Hex(0xA9937A)),
        Weathers =
        [
            new("Pollen", 110, 0.11f, new(2, 0.4f, 0), Hex(0xFFF8D6)) { Flutter = 0.7f },
            new("Petals", 120, 0.2f, new(3, -2, 0), Hex(0xFFC2DB), White) { Flutter = 1 },
        ],
        Journeys =
        [
            [Farmland, Avenue, Lakeside.With(Castle), Orchard, Farmland.With(Castle), Avenue],
            [Orchard, Lakeside.With(Castle), Farmland, Avenue, Orchard.With(Castle), Lakeside],
            [Avenue.With(Castle), Farmland, Orchard, Lakeside.With(Castle), Farmland],
        ],
    };

    /// <summary>
    /// Where Beyond is 0 the ground is exactly at Level; where it is 1 and Hills 0.5, it stands 25
    /// higher.
    /// </summary>
    static float Downs(Spot spot) => spot.Level + spot.Beyond(4, 130) * (2 + 46 * spot.Hills(170));

    /// <summary>A patchwork of fields, with a verge of grass along the road.</summary>
    static Color Paint(Facet facet)
    {
        var (_, z, side, away, _, seed) = facet.Spot;
        // Whole division makes strips that widen outwards, with edges at 24, 96 and 216. At 30 the
        // root is cut to 2, which gives strip 1.
        var strip = (int)MathF.Sqrt(away / 6) / 2 * side;
        // Strip 0 has no sign, so the side in the seed tells its two fields apart. A cast instead
        // of Floor would join the fields around z = 0.
        var field = Noise.Hash(strip, (int)MathF.Floor(z / 80), seed + side);
        // The hash must stay below 1 to keep the index inside Crops; 0.5 picks entry 3.
        return Hex(away < 6 || facet.Steepness > 0.15f ? Crops[0] : Crops[(int)(field * Crops.Length)]);
    }
}
