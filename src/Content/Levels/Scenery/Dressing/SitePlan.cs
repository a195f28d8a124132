using NitroRibbon.Content.Levels.Roads;
using NitroRibbon.Content.Levels.Scenery.Ground;

namespace NitroRibbon.Content.Levels.Scenery.Dressing;

/// <summary>A level while it is being dressed. It turns down any prop that has no footing or would stand in the way.</summary>
sealed class SitePlan(Route route, Corridor corridor, Land land, bool hasWater, Random random)
{
    /// <summary>Props of this radius and more keep others off their ground.</summary>
    const float ClaimRadius = 7;

    const float ShoreHeight = 0.7f, SailingDepth = 2;
    const float SteepestFooting = 0.9f;
    const float LowGround = 3, CrownReach = 11;
    const float FacingVariety = 18;

    readonly List<(Vector3 Centre, float Radius)> claims = [];

    public Route Route => route;

    public Corridor Corridor => corridor;

    public Land Land => land;

    public Random Random => random;

    public List<PlacedProp> Props { get; } = [];

    public static Quaternion Heading(RoadFrame frame) => Rotation.Look(frame.Forward with { Y = 0 });

    public void Put(Prop prop, Vector3 position, Quaternion rotation, float size = 1) =>
        Props.Add(new(prop, position, rotation, new(size)));

    public void Claim(Vector3 centre, float radius) => claims.Add((centre, radius));

    /// <summary>Where the middle of something lies whose rim is <paramref name="away"/> from the road.</summary>
    public Vector3 Beside(float z, int side, float away, float radius) =>
        new(corridor.XAt(z, side, away + radius), corridor.Floor(corridor.Locate(z).Row), z);

    public bool TryStand(Prop prop, float z, int side, float away, float size, float lift = 0)
    {
        var radius = prop.Radius * size;
        var place = Beside(z, side, away, radius);
        place.Y += lift;
        if (!corridor.IsClear(place, radius) || FootHeight(prop.Footing, place, radius) is not { } height)
            return false;
        // From ground far below the deck, a crown that would have passed over the riders' heads comes level with them.
        if (height < place.Y - LowGround && !corridor.IsClear(place, Math.Max(radius, CrownReach * size)))
            return false;
        place.Y = height;
        if (IsClaimed(place, radius, prop.Footing == Footing.Air))
            return false;

        var alongRoad = Beside(z + Corridor.RowLength, side, 0, 0) - Beside(z, side, 0, 0);
        var heading = Rotation.Look(alongRoad with { Y = 0 });
        var yaw = prop.Facing switch
        {
            Facing.Road => side > 0 ? 0 : 180,
            Facing.Rider => random.Range(0, FacingVariety) * side,
            _ => random.Range(0, 360),
        };
        Put(prop, place, heading * Rotation.Euler(0, yaw, 0), size);
        if (radius >= ClaimRadius)
            Claim(place, radius);
        if (prop.Footing != Footing.Air)
            land.Shade(place, radius);
        return true;
    }

    bool IsClaimed(Vector3 place, float radius, bool inAir)
    {
        foreach (var (centre, claimed) in claims)
        {
            var gap = inAir ? centre - place : (centre - place) with { Y = 0 };
            // Rims may mingle a little, as rocks and crowns do.
            var room = (claimed + radius) * 0.8f;
            if (gap.LengthSquared() < room * room)
                return true;
        }
        return false;
    }

    float? FootHeight(Footing footing, Vector3 place, float radius)
    {
        var reach = Math.Max(1, radius * 0.7f);
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var step in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var height = land.HeightAt(place + step * reach);
            (low, high) = (Math.Min(low, height), Math.Max(high, height));
        }
        return footing switch
        {
            Footing.Land => (low > ShoreHeight || !hasWater) && high - low < 2 * reach * SteepestFooting ? low : null,
            Footing.Water => high < -SailingDepth ? 0 : null,
            Footing.Anywhere => hasWater ? Math.Max(low, 0) : low,
            _ => place.Y - radius / 2 > high ? place.Y : null,
        };
    }
}
