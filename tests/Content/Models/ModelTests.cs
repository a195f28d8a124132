/*
 * Builds bikes and riders and checks them by measurement: where hands and feet end up while the
 * rider leans, how many triangles a bike with its rider costs near and far, and how much height
 * the helmet adds. The leaning test runs real frames in a headless host, because the skeleton is
 * compared with its targets after each frame. The other two go through Seen, which composes a
 * portrait and returns the meshes it would draw.
 */
using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Content.Models.Riders;

namespace NitroRibbon.Tests.Content.Models;

public class ModelTests
{
    const float Touching = 0.01f;

    [Fact]
    public void ALeaningRiderKeepsHoldOfWhicheverBikeIsShown()
    {
        using var host = new HeadlessHost();
        var rider = new RiderModel("Default");
        var bikes = BikeDesign.All.Select(design => design.Build(stage: 0)).ToList();
        // Away from the origin and turned about three axes, so a pose worked out in the wrong
        // space would miss the grips.
        var stand = new Node("Stand") { LocalPosition = new(40, 7, 900), LocalAngles = new(-20, 70, 35) };
        foreach (var bike in bikes)
        {
            stand.AddChild(bike.Node).SetActive(false);
            rider.Mount(bike);
        }
        SceneGraph.Add(stand.With(rider.Node));

        foreach (var (bike, steering) in bikes.SelectMany(bike => new[] { (bike, -1f), (bike, 0), (bike, 1) }))
        {
            bike.Node.SetActive(true);
            rider.SpineTarget.LocalPosition = rider.SpineTarget.LocalPosition with { X = steering };
            rider.RootTarget.LocalPosition = rider.RootTarget.LocalPosition with { X = steering / 10 };
            host.Frame();

            Assert.InRange(Vector3.Distance(rider.Skeleton.RightHand.Position, bike.RightGrip.Position), 0, Touching);
            Assert.InRange(Vector3.Distance(rider.Skeleton.LeftHand.Position, bike.LeftGrip.Position), 0, Touching);
            Assert.InRange(Vector3.Distance(rider.Skeleton.RightFoot.Position, rider.RightFoot.Position), 0, Touching);
            Assert.InRange(Vector3.Distance(rider.Skeleton.LeftFoot.Position, rider.LeftFoot.Position), 0, Touching);
            // Measured in the stand's own space, which takes its turn out again. Steering 1 must
            // put the head between 0.20 and 0.36, and 0 within 0.08 of the middle.
            Assert.InRange(stand.ToLocal(rider.Skeleton.Head.Position).X - steering * 0.28f, -0.08f, 0.08f);
        }
    }

    [Theory]
    [InlineData(8, 6500)]
    [InlineData(40, 1200)]
    public void EveryBikeWithEveryRiderIsSoundAndWithinItsShareOfTheBudget(float distance, int mostTriangles)
    {
        foreach (var design in BikeDesign.All)
        {
            foreach (var name in RiderFigure.Names)
            {
                // Stages count from 0, so this is the last one.
                var bike = design.Build(BikeDesign.StageCount - 1);
                var meshes = Seen(bike.Node.With(new RiderModel(name).Node), distance);

                Assert.Equal(4, meshes.Count);
                Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, mostTriangles);
                // Vertex positions are in the mesh's own space, so the limit of 2.5 is from the
                // mesh's origin.
                Assert.All(meshes.SelectMany(mesh => mesh.Vertices.ToArray()),
                    vertex => Assert.True(vertex.Position.Length() < 2.5f));
            }
        }
    }

    [Fact]
    public void TheHelmetComesOffAndLeavesTheRider()
    {
        var figure = new RiderFigure("Farmer");
        var withHat = Height();
        figure.Helmet.SetActive(false);

        // Height composes a new portrait at each call, so the second reading sees the figure
        // without its helmet.
        Assert.InRange(withHat - Height(), 0.03f, 0.2f);

        float Height() => Seen(figure.Node, distance: 8).Single().Vertices.ToArray().Max(vertex => vertex.Position.Y);
    }

    static List<Mesh> Seen(Node model, float distance)
    {
        var portrait = new Portrait(100, 100, () => model) { Eye = new(0, 2, -distance), Target = Vector3.UnitY };
        return [.. portrait.Compose().Meshes.Select(draw => draw.Mesh)];
    }
}
