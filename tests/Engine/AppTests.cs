/*
 * Checks that state reached through static members belongs to one application, and that work
 * posted from another thread waits for a frame.
 */
namespace NitroRibbon.Tests.Engine;

public sealed class AppTests
{
    [Fact]
    public void TwoApplicationsShareNothing()
    {
        using var first = new HeadlessHost();
        var probe = Probe.InScene();
        App.Local<List<string>>().Add("first");
        Preferences.SetInt("money", 5);
        Time.Scale = 0;

        using var second = new HeadlessHost();
        second.Frames(3);

        // The static members now answer for the second host, the last one made.
        Assert.Empty(SceneGraph.Roots);
        Assert.Empty(App.Local<List<string>>());
        Assert.Equal((false, 1), (Preferences.HasKey("money"), Time.Scale));
        Assert.DoesNotContain("frame", probe.Moments);

        // Running a frame makes the first host current again, with its own values and a frame
        // count untouched by the second's three.
        first.Frame();
        Assert.Equal((5, 0, 1), (Preferences.GetInt("money"), Time.Scale, Time.FrameCount));
    }

    [Fact]
    public void WorkFromAnotherThreadRunsInTheNextFrame()
    {
        using var host = new HeadlessHost();
        var (queue, ranInFrame) = (host.App.MainThread, -1L);
        var worker = new Thread(() => queue.Post(() => ranInFrame = Time.FrameCount));
        worker.Start();
        // Joining first ensures that the work is queued before any frame runs.
        worker.Join();

        host.Frames(2);

        Assert.Equal(1, ranInFrame);
    }
}
