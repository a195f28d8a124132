using NitroRibbon.Content.Levels.Themes;

namespace NitroRibbon.Content.Levels.Roads;

/// <summary>Draws the road in chunks, finely near the camera and coarsely beyond. Each is modelled when it is first needed.</summary>
sealed class RoadRenderer(Road road, RoadStyle style) : Drawable
{
    const float ChunkLength = 96;
    const float FineWithin = 200;

    readonly Mesh?[,] chunks = new Mesh?[(int)MathF.Ceiling(road.Route.Length / ChunkLength), 2];

    protected override void Draw(DrawList picture)
    {
        if (picture.Camera is not { } camera)
            return;

        for (var chunk = 0; chunk < chunks.GetLength(0); chunk++)
        {
            var from = chunk * ChunkLength;
            var distance = Vector3.Distance(camera.Node.Position, road.Route.At(from + ChunkLength / 2).Position);
            if (distance > camera.FarClip + ChunkLength)
                continue;

            var fine = distance < FineWithin;
            ref var mesh = ref chunks[chunk, fine ? 0 : 1];
            mesh ??= new RoadModel(road, style, fine).Build(from, Math.Min(from + ChunkLength, road.Route.Length));
            picture.Add(mesh, Material.Plain, Matrix4x4.Identity);
        }
    }
}
