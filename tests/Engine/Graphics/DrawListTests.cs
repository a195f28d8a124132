namespace NitroRibbon.Tests.Engine.Graphics;

public sealed class DrawListTests
{
    static readonly Mesh Plank = MeshBuilder.Make(plank => plank.Box(Vector3.Zero, new(1, 1, 100)));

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

        Assert.Equal(drawn ? 1 : 0, picture.Meshes.Count);
    }
}
