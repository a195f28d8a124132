using NitroRibbon.Content.Levels.Roads;

namespace NitroRibbon.Content.Levels.Scenery.Dressing;

/// <summary>The part of a level between two values of Z, and the ways in which a district dresses it.</summary>
sealed class Tract(SitePlan site, float start, float end)
{
    const float GantryRoom = 60, StuntRoom = 50;
    const float SpanLegs = 26;

    static readonly int[] BothSides = [-1, 1];

    /// <summary>
    /// Stands props along the road, about one to each <paramref name="spacing"/> on each side, or on the one
    /// <paramref name="side"/>. Most keep to the near end of <paramref name="away"/>, where they are seen best.
    /// </summary>
    public Tract Scatter(
        Prop[] kinds, float spacing, (float Near, float Far) away,
        (float Least, float Most)? size = null, (float Low, float High) lift = default, int side = 0)
    {
        var random = site.Random;
        var (least, most) = size ?? (0.85f, 1.25f);
        foreach (var hand in side == 0 ? BothSides : [side])
        {
            for (var z = start + random.Range(0, spacing); z < end; z += spacing * random.Range(0.6f, 1.4f))
            {
                var distance = float.Lerp(away.Near, away.Far, MathF.Pow(random.NextSingle(), 1.6f));
                var (kind, scale) = (random.Pick(kinds), random.Range(least, most));
                site.TryStand(kind, z, hand, distance, scale, random.Range(lift.Low, lift.High));
            }
        }
        return this;
    }

    /// <summary>Fixes a prop to both edges of the deck at even steps, with its -X side to the road.</summary>
    public Tract Line(Prop prop, float spacing)
    {
        foreach (var distance in Steps(spacing).Where(distance => IsOpen(distance, 6)))
        {
            var frame = site.Route.At(distance);
            site.Put(prop, frame.Point(frame.HalfWidth), frame.Rotation);
            site.Put(prop, frame.Point(-frame.HalfWidth), frame.Rotation * Rotation.Euler(0, 180, 0));
        }
        return this;
    }

    /// <summary>Sets props across the road to be ridden under, taking the kinds in turn.</summary>
    public Tract Span(Prop[] kinds, float spacing)
    {
        var count = 0;
        foreach (var distance in Steps(spacing).Where(CanSpan))
        {
            var (frame, prop) = (site.Route.At(distance), kinds[count++ % kinds.Length]);
            var heading = SitePlan.Heading(frame);
            site.Put(prop, frame.Position, prop.Footing == Footing.Air ? frame.Rotation : heading);
            foreach (var side in BothSides)
                site.Claim(frame.Position + heading.Rotate(Vector3.UnitX * side * SpanLegs), prop.Radius);
        }
        return this;
    }

    /// <summary>Hangs the road from pylons.</summary>
    public Tract Bridge(CableBridge bridge, float spacing)
    {
        const float MostBank = 0.1f;
        foreach (var distance in Steps(spacing).Where(CanSpan))
        {
            if (IsOpen(distance, CableBridge.Reach) && MathF.Abs(site.Route.At(distance).Right.Y) < MostBank)
                bridge.Raise(site, distance);
        }
        return this;
    }

    /// <summary>Stands a prop where riders have it most squarely ahead of them.</summary>
    public Tract Landmark(Prop prop)
    {
        const float Away = 7, SeenFrom = 320, Lift = 36;
        var views =
            from distance in Steps(30)
            where distance > SeenFrom
            from side in BothSides
            let z = site.Route.At(distance).Position.Z
            let eye = site.Route.At(distance - SeenFrom)
            orderby Vector3.Dot(eye.Forward, Vector3.Normalize(site.Beside(z, side, Away, prop.Radius) - eye.Position)) descending
            select (z, side);
        foreach (var (z, side) in views)
        {
            // Beside a slanting road something this broad has to stand further back.
            if (site.TryStand(prop, z, side, Away, 1, Lift) || site.TryStand(prop, z, side, Away + prop.Radius / 2, 1, Lift))
                break;
        }
        return this;
    }

    /// <summary>Evenly spaced distances along the road, as far as it runs through this tract.</summary>
    IEnumerable<float> Steps(float spacing)
    {
        for (var distance = spacing / 2; distance < site.Route.Length; distance += spacing)
        {
            if (site.Route.At(distance).Position.Z is var z && z >= start && z < end)
                yield return distance;
        }
    }

    bool CanSpan(float distance) =>
        IsOpen(distance, StuntRoom) && !IsFlownOver(distance)
        && distance > site.Route.StartLine + GantryRoom && MathF.Abs(distance - site.Route.FinishLine) > GantryRoom;

    /// <summary>Whether a lip a little way back throws riders into the air here.</summary>
    bool IsFlownOver(float distance)
    {
        const float LongestFlight = 200, Step = 8, LipDip = 0.08f;
        for (var back = distance - LongestFlight; back <= distance + Step; back += Step / 2)
        {
            var (before, after) = (site.Route.At(back), site.Route.At(back + Step));
            if (before.Kind == RoadKind.Open && before.Forward.Y - after.Forward.Y > LipDip)
                return true;
        }
        return false;
    }

    bool IsOpen(float distance, float reach)
    {
        for (var near = distance - reach; near <= distance + reach; near += Route.Spacing * 3)
        {
            if (site.Route.At(near).Kind != RoadKind.Open)
                return false;
        }
        return true;
    }
}
