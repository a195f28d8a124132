/*
 * Checks how the mesh queue orders and groups draws, and how the virtual screen is placed in a
 * window. The queue tests give each draw a distance that doubles as its Z translation, so Arrange
 * can read the finished batches back as lists of distances.
 */
using NitroRibbon.Desktop.Rendering;

namespace NitroRibbon.Tests.Desktop;

public sealed class RenderingTests
{
    /// <summary>
    /// Empty meshes will do, since only which mesh a draw uses matters here.
    /// </summary>
    static readonly Mesh Cone = new([], []), Crate = new([], []);

    [Fact]
    public void EqualSolidsShareADrawCallAndTheNearestComeFirst()
    {
        var batches = Arrange(Draw(Cone, 30), Draw(Crate, 20), Draw(Cone, 10), Draw(Cone, 40, mirrored: true));

        // The mirrored cone gets a batch of its own although its mesh is the same.
        Assert.Equal([[10, 30], [20], [40]], batches);
    }

    [Fact]
    public void GlassIsDrawnLastFromFarToNearEvenIfThatSplitsADrawCall()
    {
        var batches = Arrange(
            Draw(Cone, 10, Blend.Alpha), Draw(Cone, 30, Blend.Alpha), Draw(Crate, 20, Blend.Alpha), Draw(Cone, 40, Blend.Alpha),
            Draw(Crate, 25));

        // Opaque comes first. The cones at 40 and 30 are neighbours in depth and share a batch,
        // but the crate at 20 parts them from the cone at 10.
        Assert.Equal([[25], [40, 30], [20], [10]], batches);
    }

    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1000, 960, 230, 0)]
    [InlineData(540, 1000, 0, 20)]
    public void TheVirtualScreenIsCentredInAWindowOfAnyShape(int width, int height, int left, int bottom)
    {
        var area = PixelArea.Letterbox(width, height);

        // A window 1000 wide leaves 1000 - 540 = 460 over, hence 230 on each side.
        Assert.Equal(Vector2.Zero, area.ToScreen(new(left, bottom)));
        Assert.Equal(Screen.Size, area.ToScreen(new(width - left, height - bottom)));
    }

    static MeshDraw Draw(Mesh mesh, float distance, Blend blend = Blend.Opaque, bool mirrored = false) => new(
        mesh, new Material { Blend = blend }, Matrix4x4.CreateScale(mirrored ? -1 : 1, 1, 1) with { M43 = distance }, distance);

    /// <summary>The distances of the instances in each batch.</summary>
    static float[][] Arrange(params MeshDraw[] draws)
    {
        var queue = new MeshQueue();
        queue.Arrange([.. draws]);
        var distances = queue.Instances.ToArray().Select(world => world.Translation.Z).ToArray();
        return [.. queue.Batches.ToArray().Select(batch => distances.AsSpan(batch.FirstInstance, batch.Count).ToArray())];
    }
}
