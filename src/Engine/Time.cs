namespace NitroRibbon.Engine;

/// <summary>Game time and real time, in seconds. Game time runs at <see cref="Scale"/>.</summary>
public static class Time
{
    static State Timing => App.Current.Timing;

    public static float Scale
    {
        get => Timing.Scale;
        set => Timing.Scale = Math.Max(0, value);
    }

    /// <summary>The game time that one physics step covers.</summary>
    public static float Step
    {
        get => Timing.Step;
        set => Timing.Step = value;
    }

    /// <summary>Frames a second that the host aims for.</summary>
    public static int TargetFrameRate
    {
        get => Timing.TargetFrameRate;
        set => Timing.TargetFrameRate = value;
    }

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => Timing.Delta;

    /// <summary><see cref="Delta"/> averaged over the last few frames.</summary>
    public static float SmoothDelta => Timing.SmoothDelta;

    public static float RealDelta => Timing.RealDelta;

    public static double Now => Timing.Now;

    public static double RealNow => Timing.RealNow;

    public static long FrameCount => Timing.FrameCount;

    internal sealed class State
    {
        const double LongestFrame = 0.1;
        const float Smoothing = 0.2f;

        public float Scale = 1;
        public float Step = 0.02f;
        public int TargetFrameRate = 60;
        public float Delta, SmoothDelta, RealDelta;
        public double Now, RealNow;
        public long FrameCount;

        float smoothRealDelta;
        double unstepped;

        /// <summary>How far the frame lies between the last physics step and the next, 0 to 1.</summary>
        public float StepFraction => (float)Math.Min(1, unstepped / Step);

        public void BeginFrame(double elapsed)
        {
            RealDelta = (float)Math.Clamp(elapsed, 0, LongestFrame);
            smoothRealDelta = FrameCount == 0 ? RealDelta : float.Lerp(smoothRealDelta, RealDelta, Smoothing);
            Delta = RealDelta * Scale;
            SmoothDelta = smoothRealDelta * Scale;
            Now += Delta;
            RealNow += RealDelta;
            unstepped += Delta;
            FrameCount++;
        }

        public bool TakePhysicsStep()
        {
            if (unstepped < Step)
                return false;
            unstepped -= Step;
            return true;
        }
    }
}
