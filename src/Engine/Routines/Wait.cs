namespace NitroRibbon.Engine.Routines;

/// <summary>What a routine yields: the thing that it waits for.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => default;

    /// <summary>Resumes after the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Waits game time, and always at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Waits real time, which runs on while game time stands, and always at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Runs <paramref name="steps"/> as part of this routine, and goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Waits for a routine that runs by itself, on any object.</summary>
    public static Wait For(Routine other) => Until(() => !other.IsRunning);

    /// <summary>Goes on at once if <paramref name="done"/> holds, and otherwise asks again each frame.</summary>
    public static Wait Until(Func<bool> done) => new(WaitKind.Condition, subject: done);
}

enum WaitKind { NextFrame, EndOfFrame, GameTime, RealTime, Nested, Condition }
