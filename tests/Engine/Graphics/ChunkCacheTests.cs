/*
 * Slides a window of four chunks along a ride of forty, and checks that the cache models each
 * chunk once while reusing its meshes.
 */
namespace NitroRibbon.Tests.Engine.Graphics;

public sealed class ChunkCacheTests
{
    [Fact]
    public void ARideModelsEachChunkOnceInAFewMeshes()
    {
        const int Chunks = 40, InView = 4;
        using var host = new HeadlessHost();
        var (builder, modelled, meshes) = (new MeshBuilder(), new List<int>(), new HashSet<Mesh>());
        var cache = new ChunkCache<Mesh>((chunk, mesh) =>
        {
            modelled.Add(chunk);
            // Chunk 5 gets 5 % 3 + 1 = 3 boxes, or 36 triangles, so a stale mesh or boxes left in
            // the shared builder would show in the count.
            for (var box = 0; box <= chunk % 3; box++)
                builder.Box(Vector3.UnitZ * chunk, Vector3.One);
            builder.MoveInto(mesh);
        });

        for (var first = 0; first + InView <= Chunks; first++)
        {
            host.Frame();
            var seen = Enumerable.Range(first, InView).Reverse().Select(chunk => (chunk, mesh: cache[chunk])).ToList();
            Assert.All(seen, view => Assert.Equal(
                (view.chunk, 12 * (view.chunk % 3 + 1)), (view.mesh.Bounds.Centre.Z, view.mesh.TriangleCount)));
            meshes.UnionWith(seen.Select(view => view.mesh));
        }

        Assert.Equal(Enumerable.Range(0, Chunks), modelled.Order());
        // Four chunks in view need four meshes at once, and one spare is allowed.
        Assert.InRange(meshes.Count, InView, InView + 1);
    }
}
