using System.Diagnostics;
using static SDL.SDL3;

namespace NitroRibbon.Desktop.Windowing;

/// <summary>Measures the time between frames, and holds them to a rate.</summary>
sealed class FramePacer
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    TimeSpan lastFrame, nextFrame;

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart() => lastFrame = nextFrame = watch.Elapsed;

    /// <summary>The seconds since the last frame began.</summary>
    public double BeginFrame()
    {
        var before = lastFrame;
        lastFrame = watch.Elapsed;
        return (lastFrame - before).TotalSeconds;
    }

    public void WaitForNextFrame(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;

        // Counting from the last deadline keeps the rate exact, but time that was lost is not made up in a rush.
        var now = watch.Elapsed;
        nextFrame += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (nextFrame > now)
            SDL_DelayPrecise((ulong)(nextFrame - now).TotalNanoseconds);
        else
            nextFrame = now;
    }
}
