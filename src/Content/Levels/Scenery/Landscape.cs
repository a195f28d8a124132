using NitroRibbon.Content.Levels.Roads;
using NitroRibbon.Content.Levels.Scenery.Dressing;
using NitroRibbon.Content.Levels.Scenery.Ground;

namespace NitroRibbon.Content.Levels.Scenery;

/// <summary>
/// Draws a world around a road. It is laid out when it is first drawn, so a run without a window pays nothing for it,
/// and its ground is modelled a chunk at a time as the camera nears.
/// </summary>
sealed class Landscape(World world, Route route, int seed) : Drawable
{
    PlacedProp[]? props;
    Chunk[] chunks = [];

    protected override void Draw(DrawList picture)
    {
        if (picture.Camera is not { } camera)
            return;
        props ??= LayOut();
        var (eye, forward) = (camera.Node.Position, camera.Node.Forward);
        var seconds = (float)Time.Now;
        foreach (ref readonly var prop in props.AsSpan())
            prop.Draw(picture, eye, forward, seconds);

        foreach (var chunk in chunks)
        {
            if (chunk.From > eye.Z + camera.FarClip || chunk.To < eye.Z - camera.FarClip)
                continue;
            foreach (var (mesh, material) in chunk.Surfaces.Value)
                picture.Add(mesh, material, Matrix4x4.Identity);
        }
    }

    PlacedProp[] LayOut()
    {
        var corridor = new Corridor(route);
        var itinerary = new Itinerary(world.Journeys[(int)((uint)seed % world.Journeys.Count)]);
        var land = new Land(corridor, itinerary, seed);
        var site = new SitePlan(route, corridor, land, world.Terrain?.Water != null, new Random(seed));
        var (start, end) = (Corridor.ZOf(0), Corridor.ZOf(corridor.RowCount - 1));
        for (var number = Itinerary.NumberAt(start); number <= Itinerary.NumberAt(end); number++)
        {
            var from = number * Itinerary.DistrictLength;
            itinerary[number].Dress(new Tract(site, Math.Max(from, start), Math.Min(from + Itinerary.DistrictLength, end)));
        }
        world.Pier?.Carry(site);
        if (world.Terrain != null)
            chunks = [.. land.Chunks(world.Terrain)];
        return [.. site.Props];
    }
}
