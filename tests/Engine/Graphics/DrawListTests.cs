/*
 * Draws small scenes into a DrawList and checks what is left out and what is faded. The first test
 * moves and turns a long plank about the edges of the view and its range. The second puts a crate
 * around the line from camera to subject, then lifts it away and waits for it to turn solid.
 */
namespace NitroRibbon.Tests.Engine.Graphics;

public sealed class DrawListTests
{
    /// <summary>
    /// It reaches 50 either way along its own Z, so its yaw decides how near its end comes.
    /// </summary>
    static readonly Mesh Plank = MeshBuilder.Make(plank => plank.Box(Vector3.Zero, new(1, 1, 100)));
    static readonly Mesh Crate = MeshBuilder.Make(crate => crate.Box(Vector3.Zero, new(1, 1, 1)));

    // The camera stands at the origin and looks along +X.
    [Theory]
    [InlineData(50, 0, 0, 1000, true)]
    [InlineData(-50, 0, 0, 1000, false)]
    [InlineData(-40, 0, 90, 1000, true)]
    [InlineData(50, 100, 0, 1000, false)]
    [InlineData(50, 60, 0, 1000, true)]
    [InlineData(1100, 0, 0, 2000, false)]
    [InlineData(120, 0, 0, 100, false)]
    [InlineData(120, 0, 90, 100, true)]
    public void OnlyWhatReachesIntoViewAndRangeIsDrawn(float x, float z, float yaw, float maxDistance, bool drawn)
    {
        using var host = new HeadlessHost();
        SceneGraph.Add(new Node("Camera") { LocalAngles = new(0, 90, 0) }.With(new Camera()));
        SceneGraph.Add(new Node("Plank") { LocalPosition = new(x, 0, z), LocalAngles = new(0, yaw, 0) })
            .Add(new MeshRenderer(Plank) { MaxDistance = maxDistance });
        var picture = new DrawList();

        host.Frame(picture);

        // At x 120 with a range of 100, the plank lying across is too far, but turned by 90
        // degrees it begins at 70 and is drawn. Likewise at x -40 its end reaches 10 in front of
        // the camera.
        Assert.Equal(drawn ? 1 : 0, picture.Meshes.Count);
    }

    // The camera stands at the origin and looks along +Z at a subject 20 away.
    [Theory]
    [InlineData(0, 10, true, true)]
    [InlineData(0, 10, false, false)]
    [InlineData(0.8f, 18, true, true)]
    [InlineData(3, 10, true, false)]
    [InlineData(0, 26, true, false)]
    public void WhatGivesWayIsSeenThroughWhileItStandsBeforeTheSubject(float x, float z, bool givesWay, bool seenThrough)
    {
        using var host = new HeadlessHost();
        // The subject is a box, not a point: a crate at x 0.8 spans 0.3 to 1.3 and still covers
        // its edge at 0.5.
        SceneGraph.Add(new Node("Camera")).Add(new Camera { Subject = new(new(-0.5f, -1, 19), new(0.5f, 1, 21)) });
        var crate = SceneGraph.Add(new Node("Crate") { LocalPosition = new(x, 0, z) })
            .Add(new MeshRenderer(Crate) { GivesWay = givesWay });
        var picture = new DrawList();

        host.Frame(picture);
        // One frame is enough for the crate to have faded fully.
        Assert.Equal(seenThrough ? MeshRenderer.SeenThrough : 1, picture.Meshes.Single().Material.Tint.A);
        Assert.Equal(seenThrough ? Blend.Alpha : Blend.Opaque, picture.Meshes.Single().Material.Blend);

        // Once out of the way it comes back, though not at once.
        crate.Node.LocalPosition = new(x, 3, z);
        host.Frame(picture);
        Assert.Equal(seenThrough, picture.Meshes.Single().Material.Blend == Blend.Alpha);
        // Half a second of frames must be enough to turn it solid.
        for (var frame = 0; frame < 0.5 / HeadlessHost.FrameSeconds; frame++)
            host.Frame(picture);
        Assert.Equal(Blend.Opaque, picture.Meshes.Single().Material.Blend);
        // It must be the renderer's own material again, not an opaque copy.
        Assert.Same(crate.Material, picture.Meshes.Single().Material);
    }
}
