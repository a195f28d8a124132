/*
 * Checks that a follower keeps its exact distance across a junction and that a camera sees it move
 * evenly. Both tests use straight splines along Z with samples one unit apart, so a distance
 * travelled can be read directly as a Z position.
 */
using NitroRibbon.Engine.Cameras;
using NitroRibbon.Engine.Splines;

namespace NitroRibbon.Tests.Engine.Splines;

public sealed class SplineFollowerTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AJunctionIsReportedOnBothSplinesAndCostsNoDistance()
    {
        var (first, second) = (Straight(0, 10), Straight(10, 100));
        Junction.Join(first, second);
        var follower = Follow(first, speed: 150);
        var reported = new List<Spline>();
        follower.JunctionPassed += passed =>
        {
            reported.Add(passed.Spline);
            // The distance past the junction is measured before the spline is switched, because
            // the percent belongs to the spline it was reached on.
            var leftOver = passed.Spline.LengthBetween(passed.Percent, follower.Percent);
            (follower.Spline, follower.Percent) = (second, second.Travel(0, leftOver));
        };

        host.App.Frame(0.1);
        host.App.Frame(0.01);

        Assert.Equal([first, second], reported);
        // 150 a second for 0.1 s is 15: 10 on the first spline and 5 carried over. The extra 0.01
        // s is shorter than a physics step and adds nothing.
        Assert.Equal(15, follower.Node.Position.Z, 0.001);
    }

    [Fact]
    public void ACameraSeesAFollowerGlideEvenlyThoughStepsAndFramesDoNotKeepPace()
    {
        var follower = Follow(Straight(0, 500), speed: 75);
        var eye = SceneGraph.Add(new Node("Eye").With(new Camera(), new CameraDirector()));
        SceneGraph.Add(new Node("Chase").With(new VirtualCamera { Follow = follower.Node }));
        host.Frames(5);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = eye.Position.Z;
            host.Frame();
            // 75 a second at 75 frames a second is 1 unit a frame. Physics steps of 0.02 s move
            // 1.5 units each, so without smoothing the eye would advance by 0 or 1.5.
            Assert.Equal(1, eye.Position.Z - before, 0.001);
        }
    }

    static Spline Straight(int from, int to) =>
        new(Enumerable.Range(from, to - from + 1).Select(z => new SplineSample(new Vector3(0, 0, z), Quaternion.Identity)));

    static SplineFollower Follow(Spline spline, float speed) =>
        SceneGraph.Add(new Node("Rider")).Add(new SplineFollower { Spline = spline, Speed = speed });
}
