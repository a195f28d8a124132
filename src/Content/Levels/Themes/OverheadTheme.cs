/*
 * Defines a level set over a sea of clouds, where the terrain itself plays the part of the cloud
 * layer. CloudTops supplies the height of that layer to the districts, with Thunderheads raising
 * it further, and Paint whitens its crests. The tract callbacks place islands, aircraft and loose
 * clouds around the road, and World links the districts into journeys. Props are built from one
 * another, so their written order is also their order of initialisation.
 */
using NitroRibbon.Content.Levels.Scenery;
using NitroRibbon.Content.Levels.Scenery.Dressing;
using NitroRibbon.Content.Levels.Scenery.Ground;
using NitroRibbon.Content.Levels.Scenery.Props;
using NitroRibbon.Content.Levels.Scenery.Skies;
using static NitroRibbon.Engine.Graphics.Color;

namespace NitroRibbon.Content.Levels.Themes;

/// <summary>A highway above the clouds.</summary>
sealed class OverheadTheme : Theme
{
    static readonly Rocks Earth = new(0x7A6396, 0xA8809A, 0xD1A58F, 0x6BD160);
    /// <summary>
    /// Both cloud shapes may stand anywhere, and the districts scatter them without a lift. Wisps
    /// reuses shape 0 with Footing.Air, and Archipelago gives it a height range of 10 to 70.
    /// </summary>
    static readonly Prop[] Banks = [Craft.Cloud(0, Footing.Anywhere), Craft.Cloud(1, Footing.Anywhere)];
    static readonly Prop[] Wisps = [Craft.Cloud(0, Footing.Air)];
    static readonly Prop Oak = Plants.Oak(0x2C9450, 0x8AE05C);
    static readonly Prop Cottage = Buildings.Cottage(0xFFF6E5, 0xFF7A59);

    /// <summary>
    /// Each isle is a floe of Earth topped with geometry taken from Oak and Cottage, so those three
    /// fields must stay above this one. The extra trees reuse the Coarse form of Oak at a scale of
    /// 0.6 or 0.7.
    /// </summary>
    static readonly Prop[] Isles =
    [
        Earth.Floe(b => b.Append(Oak.Coarse).Put(new(10, -1, -5), tree => tree.Append(Oak.Coarse), 0.6f)),
        Earth.Floe(b => b.Append(Cottage.Fine).Put(new(-12, -1, 3), tree => tree.Append(Oak.Coarse), 0.7f)),
    ];

    static readonly Prop[] Rings = [Roadside.Ring(0xFF9AD0, 0xFFFFFF, Cast.Across(24, 7))];
    static readonly Prop[] Birds = [Craft.Flock(0xFFFFFF)];
    static readonly Prop Banner = Roadside.Banner(0x7A5CF0, 0xFF8AD0);
    static readonly Prop Lamp = Roadside.Lamp(0x6B5CE0, 0xFFF3C2);
    static readonly CableBridge Bridge = new(Hex(0x8A6BFF), Hex(0xC9B8FF));

    static readonly District Festival = new(CloudTops,
        tract => tract
            .Line(Banner, 45)
            .Span(Rings, 420)
            .Scatter([Craft.Airship], 600, (6, 60), lift: (40, 70))
            .Scatter(Craft.Balloons, 48, (4, 130), (0.9f, 1.6f), (-8, 75))
            .Scatter(Banks, 70, (14, 220), (1, 2)));

    /// <summary>
    /// Turbines have a raised height range of 26 to 58 because the ground here is a cloud layer
    /// that lies well under the road.
    /// </summary>
    static readonly District WindFarm = new(CloudTops,
        tract => tract
            .Bridge(Bridge, 330)
            .Line(Lamp, 60)
            .Scatter([Machines.Turbine], 80, (0, 110), (1, 1.4f), (26, 58))
            .Scatter(Banks, 75, (14, 220), (1, 1.8f))
            .Scatter(Birds, 260, (0, 20), lift: (14, 30)));

    /// <summary>
    /// Isles spread from -4 to 62 in height, so some hang slightly low and others far overhead; a
    /// scale range of 0.7 to 1.5 keeps two models from looking alike.
    /// </summary>
    static readonly District Archipelago = new(CloudTops,
        tract => tract
            .Bridge(Bridge, 640)
            .Line(Banner, 70)
            .Scatter(Isles, 70, (4, 150), (0.7f, 1.5f), (-4, 62))
            .Scatter(Banks, 110, (10, 200), (1, 1.6f))
            .Scatter(Wisps, 150, (10, 120), (0.6f, 1.2f), (10, 70))
            .Scatter(Craft.Balloons, 300, (5, 60), lift: (20, 60)));

    /// <summary>
    /// Adds up to 26 to the cloud layer between 10 and 90 out. At full weight the clouds lie
    /// between 12 below Level and 18 above it, so they can tower over the road, yet near the road
    /// they stay at CloudTops height.
    /// </summary>
    static readonly District Thunderheads = new(
        spot => CloudTops(spot) + spot.Beyond(10, 90) * 26,
        tract => tract
            .Span(Rings, 110)
            .Scatter([Craft.Airship], 480, (4, 40), lift: (55, 80))
            .Scatter(Banks, 55, (3, 110), (1.3f, 2.7f)));

    public override string SkyboxName => "OVERHEAD";

    /// <summary>
    /// SunDirection, Sunlight, LightFromAbove and RimLight are not set, so Sky's own defaults light
    /// this level. Nadir and the last Clouds layer repeat the Horizon colour 0xDDE8FF, so the
    /// clouds fade out where the sky meets the terrain.
    /// </summary>
    public override Sky Sky { get; } = new()
    {
        Zenith = Hex(0x0048E0),
        Horizon = Hex(0xDDE8FF),
        Nadir = Hex(0xDDE8FF),
        LightFromBelow = new(0.6f, 0.62f, 0.74f),
        FogStart = 0.35f,
        Backdrop = Backdrop.Of(sky => sky
            .Sun(new(12, 14.5f), 1.8f, White, Hex(0xFFF8DB, 0.7f))
            .Streaks(15, 10, 22, Hex(0xFFFFFF, 0.4f))
            .Rainbow(new(-10, -3), 15)
            .Clouds(24, 0, 2, 4.6f, White, Hex(0xC2D2FA))
            .Clouds(9, -1.5f, 0, 2.6f, White, Hex(0xDDE8FF))),
    };

    /// <summary>
    /// The violet 0x7A5CF0 of KerbB and Accent is also the first colour of Banner, written out each
    /// time.
    /// </summary>
    public override RoadStyle Road { get; } = new()
    {
        Surface = Hex(0x48527D),
        LaneMark = Hex(0xFFFFFF),
        KerbA = Hex(0xFFFFFF),
        KerbB = Hex(0x7A5CF0),
        Rail = Hex(0xA58FFF),
        DeckSide = Hex(0xD5DDF2),
        Accent = Hex(0x7A5CF0),
        MarkGlow = 0.2f,
        RailGlow = 0.4f,
    };

    /// <summary>
    /// Glow and Soft are set on the terrain because it stands for cloud rather than solid land, and
    /// no Water is given. Every journey takes in all four districts, the second in five entries and
    /// the others in six.
    /// </summary>
    private protected override World World { get; } = new()
    {
        Terrain = new(Paint) { Glow = 1, Soft = true },
        Pier = new(White, Hex(0xC9D5F7)),
        Weathers =
        [
            new("Vapour", 70, 0.1f, new(4, 0.5f, -10), White.WithAlpha(0.6f)) { Blur = 0.02f },
            new("Ice glitter", 140, 0.1f, new(1, -1, 0), White),
        ],
        Journeys =
        [
            [Festival, WindFarm.With(Landmarks.SkyTower), Thunderheads, Archipelago, Festival.With(Landmarks.SkyTower), WindFarm],
            [Archipelago.With(Landmarks.SkyTower), Thunderheads, WindFarm, Archipelago, Festival.With(Landmarks.SkyTower)],
            [WindFarm, Thunderheads, Festival.With(Landmarks.SkyTower), Archipelago, Thunderheads, Festival],
        ],
    };

    /// <summary>
    /// For Hills between 0 and 1 this runs from Level - 38 to Level - 8. As it moves with Level,
    /// the clouds stay at least 8 under the road however high it climbs; raising 16 or 14 eats into
    /// that gap.
    /// </summary>
    static float CloudTops(Spot spot) => spot.Level - 38 + 16 * spot.Hills(55) + 14 * spot.Hills(140);

    /// <summary>
    /// The weights 0.7 and 0.3 add up to 1, so the blend stays within its two colours. Hills(55) is
    /// also the finer wave in CloudTops, so high crests turn white and hollows stay blue; change
    /// one scale without the other and the shading no longer follows the shape. Hills(19) adds
    /// finer mottling.
    /// </summary>
    static Color Paint(Facet facet) => Lerp(Hex(0x9CB5FA), White, facet.Spot.Hills(55) * 0.7f + facet.Spot.Hills(19) * 0.3f);
}
