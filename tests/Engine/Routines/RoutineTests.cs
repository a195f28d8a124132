/*
 * Checks when routines resume, what ends them, and how scaled, real and capped time reach them.
 * Steps is the routine under test: it notes the frame number at its start and after each wait, so
 * the shared list of frames shows both how far a routine came and when. The host runs 75 frames a
 * second against physics steps of 0.02 s, and the expected counts rest on those two rates.
 */
namespace NitroRibbon.Tests.Engine.Routines;

public sealed class RoutineTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<long> frames = [];
    readonly Probe owner = Probe.InScene();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ARoutineRunsAtOnceAndEachWaitTakesItsFrames()
    {
        owner.StartRoutine(
            Steps(Wait.NextFrame, Wait.Seconds(0), Wait.EndOfFrame, Wait.Seconds(1), Wait.For(Steps(Wait.NextFrame))));
        Assert.Equal([0], frames);

        host.Run(2);

        // The waits end in frames 1, 2, 2 and 77: a wait of zero seconds still takes a frame, the
        // end of the frame does not, and one second takes 75. The inner routine then notes 77 and
        // 78, and the outer one resumes in 78 too.
        Assert.Equal([0, 1, 2, 2, 77, 77, 78, 78], frames);
    }

    [Theory]
    [InlineData("hide", false)]
    [InlineData("destroy", false)]
    [InlineData("stop", false)]
    [InlineData("disable", true)]
    public void ARoutineEndsWithItsNodeButNotWithItsComponentsSwitch(string what, bool finishes)
    {
        var routine = owner.StartRoutine(Steps(Wait.Seconds(0.1f)));
        owner.Enabled = what != "disable";
        // Hiding is undone at once, so a routine that was only paused would go on and note a
        // second frame. A count of 1 shows that it ended for good.
        owner.Node.SetActive(what != "hide");
        owner.Node.SetActive(true);
        if (what == "destroy")
            owner.Node.Destroy();
        if (what == "stop")
            routine.Stop();
        host.Run(1);

        Assert.Equal(finishes ? 2 : 1, frames.Count);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnRoutine()
    {
        var broken = owner.StartRoutine(Steps(Wait.NextFrame, Wait.Until(() => throw new InvalidOperationException())));
        owner.StartRoutine(Steps(Wait.NextFrame, Wait.NextFrame));
        host.Frames(3);

        Assert.False(broken.IsRunning);
        // Both routines note 0 and 1; only the healthy one reaches 2, as the other's condition
        // throws while it is waited for.
        Assert.Equal([0, 0, 1, 1, 2], frames);
        Assert.Equal(1, host.App.ErrorCount);
    }

    [Fact]
    public void ADestroyedComponentStartsNoRoutineThoughItsNodeLives()
    {
        owner.Destroy();
        host.Run(0.1);

        Assert.False(owner.StartRoutine(Steps(Wait.Seconds(1))).IsRunning);
        Assert.Empty(frames);
    }

    [Fact]
    public void AtScaleZeroOnlyFramesAndRealTimeGoOn()
    {
        Time.Scale = 0;
        var (gameTime, realTime, realWait) = (owner.StartRoutine(Steps(Wait.Seconds(0.5f))),
            Tween.Value(0, 1, seconds: 0.5f, _ => { }).InRealTime(), owner.StartRoutine(Steps(Wait.RealSeconds(0.5f))));
        host.Run(1);
        Assert.Equal((true, false, false), (gameTime.IsRunning, realTime.IsRunning, realWait.IsRunning));
        Assert.Equal((0, 75), (Count("step"), Count("frame")));

        Time.Scale = 0.5f;
        // At half speed 1.02 s gives 0.51 s of game time: enough to finish the 0.5 s wait, and 25
        // whole steps of 0.02 s.
        host.Run(1.02);

        Assert.False(gameTime.IsRunning);
        Assert.Equal(25, Count("step"));
    }

    [Fact]
    public void ALongStallCountsAsATenthOfASecond()
    {
        host.App.Frame(30);

        Assert.Equal(0.1f, Time.Delta);
        Assert.Equal(5, Count("step"));
    }

    int Count(string moment) => owner.Moments.Count(noted => noted == moment);

    /// <summary>Notes the frame at its start and after each wait.</summary>
    IEnumerator<Wait> Steps(params Wait[] waits)
    {
        frames.Add(Time.FrameCount);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.FrameCount);
        }
    }
}
