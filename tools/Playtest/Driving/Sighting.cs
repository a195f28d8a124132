using NitroRibbon.Game.Race.Props;

namespace NitroRibbon.Playtest.Driving;

public enum Sight { Hazard, Boost, Money, Heap, Prop, Rival }

/// <summary>
/// Something that a rider sees ahead: the patch of road that it covers, and how fast that moves along the road.
/// </summary>
public readonly record struct Sighting(Sight Kind, float Distance, float HalfLength, float Lane, float HalfWidth, float Speed = 0)
{
    /// <summary>What a level's collider looks like from the saddle, if it matters at all.</summary>
    public static Sighting? Of(ConvexCollider collider, RoadMap road)
    {
        if (KindOf(collider) is not { } kind)
            return null;

        var centre = collider.Bounds.Centre;
        var (distance, place) = road.Locate(centre);
        // Something that turns is given all the room that it could take.
        var turns = collider.Node.Get<ObstacleFunc>() != null;
        float Half(Vector3 direction) =>
            turns ? collider.Bounds.Radius : collider.Reach(direction) - Vector3.Dot(centre, direction);
        var lane = Vector3.Dot(centre - place.Position, place.Right);
        return new Sighting(kind, distance, Half(place.Forward), lane, Half(place.Right));
    }

    static Sight? KindOf(Collider collider) => collider.Tag switch
    {
        Tags.Obstacle when !collider.IsTrigger => Sight.Hazard,
        Tags.BoostZone => Sight.Boost,
        Tags.Money => Sight.Money,
        _ when collider.Node.Get<ImpactPhysic>() is { groupObjects: true } => Sight.Heap,
        _ when collider.Node.Layer == Layers.Prop => Sight.Prop,
        _ => null,
    };
}
