/*
 * Plays one level in a real window and returns what it cost in time, memory and drawing. Run
 * clears away the previous launch, starts a game at the home screen and hands it to Measure, which
 * taps its way into the race and lets a Driver play it to the end. Every frame goes through
 * ShowFrame, whose figures are gathered in two lists, one for loading and one for the race, and
 * summed up in a LevelCosts.
 */
using System.Diagnostics;
using NitroRibbon.Desktop.Windowing;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Playtest.Driving;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Playtest.Benchmark;

/// <summary>One level, from the home screen to the finish line, with every frame shown and measured.</summary>
sealed class TimedRace(GameWindow window, HeadlessGame game)
{
    const int MostFrames = 30_000;
    const int FramesToTopSpeed = 375;
    const int FramesToLetGo = 120;
    const int BytesInMb = 1024 * 1024;

    /// <summary>
    /// Window pixels per unit of screen width: a window 1620 wide over a screen of 1080 gives 1.5.
    /// It is read once, so the window must keep its size during the race.
    /// </summary>
    readonly DrawList picture = new() { PixelScale = (float)window.Area.Width / Screen.Width };
    readonly WindowEvents events = new(window, new());

    public static LevelCosts Run(GameWindow window, int level)
    {
        ForgetLastLaunch(window);
        using var game = HeadlessGame.AtHome(prepare: () => HeadlessGame.StartAtLevel(level));
        return new TimedRace(window, game).Measure(level);
    }

    /// <summary>Each level is a launch of its own, and is not charged for the last one's pictures.</summary>
    static void ForgetLastLaunch(GameWindow window)
    {
        GC.Collect();
        var blank = new DrawList();
        for (var frame = 0; frame < FramesToLetGo; frame++)
            window.Show(blank);
    }

    /// <summary>
    /// Takes a value that occurred, rounding the position down: of 10 values, a share of 0.99 gives
    /// index 8, the second largest. An empty list throws.
    /// </summary>
    static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)((sorted.Count - 1) * share)];
    }

    LevelCosts Measure(int level)
    {
        ShowFrame();
        game.Tap(ButtonName.LetsRace);
        var loading = ShowFramesUntil(ScreenReader.IsReadyToRace);
        var race = ShowFramesUntil(() => game.State == GAMESTATE.End, new Driver().Drive);

        using var process = Process.GetCurrentProcess();
        // The race must last more than 375 frames, or the average of the bytes has nothing to work
        // on and throws.
        return new LevelCosts(
            level,
            FrameMsP50: Math.Round(Percentile(race.Select(frame => frame.Ms), 0.5), 2),
            FrameMsP99: Math.Round(Percentile(race.Select(frame => frame.Ms), 0.99), 2),
            LogicMs: Math.Round(race.Average(frame => frame.LogicMs), 3),
            BytesPerFrame: (long)race.Skip(FramesToTopSpeed).Average(frame => frame.Bytes),
            Triangles: race.Max(frame => frame.Triangles),
            DrawCalls: race.Max(frame => frame.DrawCalls),
            // A level is built, and first drawn, within one frame.
            LoadMs: Math.Round(loading.Max(frame => frame.Ms)),
            PeakMb: process.PeakWorkingSet64 / BytesInMb,
            game.App.ErrorCount);
    }

    List<FrameCosts> ShowFramesUntil(Func<bool> done, Action? beforeEach = null)
    {
        var frames = new List<FrameCosts>();
        while (!done())
        {
            // Bounds a race that never finishes, and equally a loading that never gets ready.
            if (frames.Count == MostFrames)
                throw new TimeoutException("The race does not come to its end.");
            beforeEach?.Invoke();
            frames.Add(ShowFrame());
        }
        return frames;
    }

    FrameCosts ShowFrame()
    {
        // The events go nowhere, but a desktop takes a window that never reads them for hung.
        events.Read();
        // Logic time stops before the picture is shown, while the frame's time and bytes include
        // the showing. Only this thread's allocations are counted.
        var began = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Frame(picture);
        var logic = Stopwatch.GetElapsedTime(began);
        window.Show(picture);
        return new FrameCosts(
            Stopwatch.GetElapsedTime(began).TotalMilliseconds, logic.TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated, window.Renderer.Triangles, window.Renderer.DrawCalls);
    }

    readonly record struct FrameCosts(double Ms, double LogicMs, long Bytes, int Triangles, int DrawCalls);
}
