using NitroRibbon.Content.Levels.Roads;
using NitroRibbon.Content.Levels.Scenery.Dressing;
using NitroRibbon.Content.Levels.Scenery.Ground;

namespace NitroRibbon.Content.Levels.Scenery;

/// <summary>
/// Draws a world around a road. It is laid out when it is first drawn, so a run without a window pays nothing for it,
/// and its ground is modelled a chunk at a time as the camera nears.
/// </summary>
sealed class Landscape(World world, Vector3 towardsSun, Route route, int seed) : Drawable
{
    PlacedProp[]? props;
    Chunk[] chunks = [];
    (Corridor Corridor, Itinerary Itinerary, Land Land)? lie;

    protected override void Draw(DrawList picture)
    {
        if (picture.Camera is not { } camera)
            return;
        if (props == null)
        {
            props = LayOut();
            // The last level and this one's scaffolding go now, behind the loading screen, instead of piling up.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        var forward = camera.Node.Forward;
        foreach (ref readonly var prop in props.AsSpan())
            prop.Draw(picture, forward);
        foreach (var chunk in chunks)
            chunk.Draw(picture, forward);
    }

    /// <summary>
    /// The ground near the road, solid for a thrown rider alone, or none in a world without ground. It is made with the
    /// level, since a rider may be thrown before the ground is first drawn, and from the very land that is drawn.
    /// </summary>
    public Node? Floor() => world.Terrain is { } terrain
        ? new Node("Floor") { Layer = Layers.Floor }.With(new MeshCollider(Lie.Land.Floor(terrain.Water != null)))
        : null;

    /// <summary>The lie of the land, worked out once, for the floor and the drawing alike.</summary>
    (Corridor Corridor, Itinerary Itinerary, Land Land) Lie => lie ??= LandOf(world, route, seed);

    static (Corridor Corridor, Itinerary Itinerary, Land Land) LandOf(World world, Route route, int seed)
    {
        var corridor = new Corridor(route);
        var itinerary = new Itinerary(world.Journeys[(int)((uint)seed % world.Journeys.Count)]);
        return (corridor, itinerary, new Land(corridor, itinerary, seed));
    }

    PlacedProp[] LayOut()
    {
        var (corridor, itinerary, land) = Lie;
        var site = new SitePlan(route, corridor, land, world.Terrain?.Water != null, new Random(seed));
        var (start, end) = (Corridor.ZOf(0), Corridor.ZOf(corridor.RowCount - 1));
        for (var number = Itinerary.NumberAt(start); number <= Itinerary.NumberAt(end); number++)
        {
            var from = number * Itinerary.DistrictLength;
            itinerary[number].Dress(new Tract(site, Math.Max(from, start), Math.Min(from + Itinerary.DistrictLength, end)));
        }
        world.Pier?.Carry(site);
        site.Props.ForEach(placed => placed.Prop.Prepare());
        var ground = world.Terrain == null ? [] : land.Chunks(world.Terrain);
        chunks = [.. ground, .. new RoadShading(route, towardsSun).Chunks(site.Props)];
        return [.. site.Props];
    }
}
