/*
 * Starts the application, drives its frames and turns the way it ends into an exit code. Run
 * claims the data folder, opens the window and device, creates the app, lets the caller fill it,
 * then hands over to Play, which loops until the window is closed or a signal cancels the shared
 * token. A refused start or an unreadable file prints one line and gives 1.
 */
using System.Runtime.InteropServices;
using NitroRibbon.Desktop.Devices;
using NitroRibbon.Desktop.Windowing;
using NitroRibbon.Engine.Audio;
using NitroRibbon.Engine.Hosting;

namespace NitroRibbon.Desktop;

/// <summary>Runs an application in a window, in real time, until the player or the system ends it.</summary>
public static class DesktopHost
{
    /// <summary>Gives the process's exit code.</summary>
    /// <param name="dataFolder">Where the application keeps its files.</param>
    /// <param name="launch">Fills the new application.</param>
    public static int Run(string dataFolder, Action launch)
    {
        using var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);
        try
        {
            // These are disposed in reverse order, so the folder stays claimed until the app,
            // device and window are gone.
            using var claim = DataFolder.Claim(dataFolder);
            using var window = new GameWindow();
            using var device = new DesktopDevice(window.Renderer);
            using var app =
                new App(new AppOptions(Path.GetFullPath(dataFolder), Random.Shared.Next(), TimeProvider.System, device));
            launch();
            Play(app, window, stop.Token);
            return 0;
        }
        catch (CannotStartException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
        catch (UnreadableFileException unreadable)
        {
            // Moved aside, or written over, the player's progress would be out of play: it is theirs to put right.
            Console.Error.WriteLine($"Nitro Ribbon cannot read {unreadable.FilePath}: {unreadable.Reason}");
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the signal's default action keeps the process alive, so the loop can see
            // the token and still reach app.Quit.
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    static void Play(App app, GameWindow window, CancellationToken stop)
    {
        using var speakers = new Speakers(Mixer.Current.Connect());
        var events = new WindowEvents(window, app.Input);
        var pacer = new FramePacer();
        var picture = new DrawList();
        window.KeepPaceWithDisplay();

        while (!stop.IsCancellationRequested && !events.WasClosed)
        {
            events.Read();
            // Differs only when the window has just been minimised or restored, so app, speakers
            // and pacer are switched once per change.
            if (events.IsMinimised != app.IsPaused)
            {
                app.SetPaused(events.IsMinimised);
                speakers.SetPaused(events.IsMinimised);
                pacer.Restart();
            }
            if (app.IsPaused)
            {
                WindowEvents.WaitBriefly();
                continue;
            }

            // Worked out afresh each frame because the window can be resized: one twice as wide as
            // Screen.Width gives 2.
            picture.PixelScale = (float)window.Area.Width / Screen.Width;
            app.Frame(pacer.BeginFrame(), picture);
            window.Show(picture);
            window.TakeText(app.Input.WantsText);
            pacer.WaitForNextFrame(Time.TargetFrameRate);
        }
        // Reached on a closed window or a stop signal, but not when a frame throws.
        app.Quit();
    }
}
