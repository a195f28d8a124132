/*
 * Drives an iterator that yields waits. Resume takes steps while the present wait is over; each
 * step advances the innermost iterator on a stack and stores the wait it yields, and a nested
 * iterator is pushed until it ends and its parent goes on. The routine is over when the outermost
 * iterator ends, on Stop, on a contained exception, or once the owner's epoch has risen.
 */
namespace NitroRibbon.Engine.Routines;

/// <summary>A running timed flow. Start one with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Frame times are single precision: without this, 75 frames of 1/75 s could fall just short of a second.
    const double Tolerance = 1e-5;

    readonly Stack<IEnumerator<Wait>> nesting = new();
    readonly Component owner;
    readonly int epoch;
    Wait wait;
    double dueAt;
    long waitingSinceFrame;
    bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        epoch = owner.RoutineEpoch;
        ended = owner.IsDestroyed || !owner.Node.ActiveInScene;
        nesting.Push(steps);
        // A nested wait is due at once, so the first Resume starts the steps without losing a
        // frame.
        wait = Wait.For(steps);
    }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => ended = true;

    /// <summary>Runs up to the next wait, if the present one is over.</summary>
    internal void Resume()
    {
        try
        {
            while (IsRunning && IsDue())
                TakeStep();
        }
        catch (Exception exception) when (App.IsContained(exception))
        {
            ended = true;
            App.Report(exception);
        }
    }

    /// <summary>
    /// Order matters: the frame check stands above the timed arms, so even a wait of zero seconds
    /// holds until another frame, while nested steps and conditions may pass within the same one.
    /// </summary>
    bool IsDue() => wait.Kind switch
    {
        WaitKind.Nested => true,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        WaitKind.EndOfFrame => App.Current.Routines.EndsOfFrame > waitingSinceFrame,
        _ when Time.FrameCount == waitingSinceFrame => false,
        WaitKind.GameTime => Time.Now >= dueAt,
        WaitKind.RealTime => Time.RealNow >= dueAt,
        _ => true,
    };

    void TakeStep()
    {
        while (!nesting.Peek().MoveNext())
        {
            nesting.Pop().Dispose();
            ended |= nesting.Count == 0;
            // The iterator's last stretch may itself have stopped the routine, and then its parent
            // must not go on.
            if (!IsRunning)
                return;
        }

        wait = nesting.Peek().Current;
        // A wait yielded during end of frame 7 stores 7 and is due at the eighth.
        waitingSinceFrame = WaitsForEndOfFrame ? App.Current.Routines.EndsOfFrame : Time.FrameCount;
        dueAt = (wait.Kind == WaitKind.RealTime ? Time.RealNow : Time.Now) + wait.Duration - Tolerance;
        if (wait.Subject is IEnumerator<Wait> nested)
            nesting.Push(nested);
    }
}
