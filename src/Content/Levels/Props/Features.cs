using NitroRibbon.Content.Effects;
using NitroRibbon.Game.Race.Props;

namespace NitroRibbon.Content.Levels.Props;

/// <summary>All that a course can put on its road. This file holds the rewards.</summary>
static partial class Features
{
    const float SmallThingsSeenWithin = 330;
    const float BigThingsSeenWithin = 620;
    const float CoinSpacing = 15;
    const float DriftingCoinSpacing = 24;
    const float BoostWidth = 5.6f;
    const float BoostLength = 20;

    static readonly Mesh BoostArch = MeshBuilder.Make(b =>
    {
        b.Paint(RoadPaint.Cyan, glow: 1).Mirrored(() => b.Tube([new(3, 0, 0), new(3, 5.2f, 0), new(0, 7, 0)], 0.24f, sides: 4));
        b.Paint(RoadPaint.Cyan.Lighter(0.5f), glow: 1)
            .Extrude([new(0, 9.4f), new(3, 7.6f), new(3, 6.2f), new(0, 8), new(-3, 6.2f), new(-3, 7.6f)], 0.3f);
    });

    /// <summary>Leaves its share of a stretch clear.</summary>
    public static Feature Nothing { get; } = new(_ => { });

    /// <summary>A row of coins, which drifts over <paramref name="to"/> another lane if one is given.</summary>
    public static Feature Money(float lane, int count, float? to = null) => new(site =>
    {
        var spacing = to == null ? CoinSpacing : DriftingCoinSpacing;
        for (var i = 0; i < count; i++)
        {
            var drift = (float)i / Math.Max(count - 1, 1);
            Coin(site.Ahead((i - (count - 1) / 2f) * spacing), float.Lerp(lane, to ?? lane, drift), height: 1.3f, reach: 3);
        }
    });

    public static Feature Boost(float lane) => new(site =>
    {
        var zone = site.Put(new Node("Boost zone") { Tag = Tags.BoostZone }, lane);
        zone.With(RewardEffects.BoostBurst(RoadPaint.Cyan));
        zone.With(
            new BoxCollider(new(BoostWidth, 5, BoostLength)) { Centre = new(0, 2, 0), IsTrigger = true },
            Far(site.Ahead(-BoostLength / 2).Patch(zone, lane, BoostWidth, BoostLength, repeats: 3), RoadPaint.Boost),
            Far(BoostArch));
    });

    /// <summary>A small ramp in one lane, with coins in the air behind it.</summary>
    public static Feature Kicker(float lane) => new(site =>
    {
        var kicker = site.Put(new Node("Kicker") { Layer = Layers.Road }, lane);
        // Ridden like the road, which never fades.
        kicker.With(new MeshCollider(KickerModel.Surface), new MeshRenderer(KickerModel.Painted(site.Style)) { MaxDistance = BigThingsSeenWithin });
        for (var i = 1; i <= 3; i++)
            Coin(site.Ahead(14 + i * CoinSpacing), lane, height: 7, reach: 8);
    });

    static void Coin(Site site, float lane, float height, float reach)
    {
        var picture = new Node("Picture") { LocalAngles = new(0, site.Distance * 3, 0) }
            .With(Near(PropModels.Coin), new RotateSimple { axis = Vector3.UnitY, speed = 220 });
        site.Put(new Node("Coin") { Tag = Tags.Money }, lane, height)
            .With(RewardEffects.CoinSparkle(), picture)
            .With(new BoxCollider(new(2.6f, reach, 1.5f)) { IsTrigger = true })
            .With(new BikeTrigger(() => picture.SetActive(false)) { PlayerOnly = true });
    }

    // Whatever stands on the road fades while it is between the camera and the bike.
    static MeshRenderer Near(Mesh mesh, Material? material = null) =>
        new(mesh, material) { MaxDistance = SmallThingsSeenWithin, GivesWay = true };

    static MeshRenderer Far(Mesh mesh, Material? material = null) =>
        new(mesh, material) { MaxDistance = BigThingsSeenWithin, GivesWay = true };
}
