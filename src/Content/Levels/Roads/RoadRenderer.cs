/*
 * Chooses a mesh for each chunk of road every time it draws, by the straight-line distance from
 * the viewpoint to the chunk's middle. Near chunks are added without a visibility test, and the
 * rest only if the picture sees them. Each level of detail has its own cache and its own
 * RoadModel, which carries state while it builds.
 */
using NitroRibbon.Content.Levels.Themes;

namespace NitroRibbon.Content.Levels.Roads;

/// <summary>
/// Draws the road in chunks, finely near the camera and coarsely beyond. Each is modelled when it is first needed.
/// </summary>
sealed class RoadRenderer(Road road, RoadStyle style) : Drawable
{
    /// <summary>
    /// A multiple of both row lengths, 4 and 16, so rows meet exactly where chunks do.
    /// </summary>
    const float ChunkLength = 96;
    const float FineWithin = 200;

    readonly ChunkCache<Mesh> fine = Chunks(road, new RoadModel(road, style, fine: true));
    readonly ChunkCache<Mesh> coarse = Chunks(road, new RoadModel(road, style, fine: false));

    protected override void Draw(DrawList picture)
    {
        if (picture.Camera == null)
            return;

        for (var chunk = 0; chunk * ChunkLength < road.Route.Length; chunk++)
        {
            var middle = road.Route.At((chunk + 0.5f) * ChunkLength).Position;
            if (Vector3.Distance(picture.Viewpoint.Position, middle) < FineWithin)
                picture.Add(fine[chunk], Material.Plain, Matrix4x4.Identity);
            else if (picture.Sees(middle, ChunkLength))
                picture.Add(coarse[chunk], Material.Plain, Matrix4x4.Identity);
        }
    }

    static ChunkCache<Mesh> Chunks(Road road, RoadModel model) =>
        new((chunk, mesh) => model.Build(chunk * ChunkLength, Math.Min((chunk + 1) * ChunkLength, road.Route.Length), mesh));
}
