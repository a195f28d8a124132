using NitroRibbon.Engine.Input;

namespace NitroRibbon.Engine.Hosting;

/// <summary>Runs an application without a window, as fast as it will go, in a temporary data folder of its own.</summary>
public class HeadlessHost : IDisposable
{
    public const double FrameSeconds = 1 / 75.0;

    readonly int seed;
    readonly Action? launch;

    /// <param name="launch">Fills each new application, at the start and at every restart.</param>
    /// <param name="seed">Seeds the application's chance.</param>
    /// <param name="prepareFolder">Puts files into the data folder before the first start.</param>
    public HeadlessHost(Action? launch = null, int seed = 1, Action<string>? prepareFolder = null)
    {
        this.launch = launch;
        this.seed = seed;
        prepareFolder?.Invoke(DataFolder);
        App = Start();
    }

    public App App { get; private set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("nitro-ribbon-").FullName;

    public SimulatedClock Clock { get; } = new();

    public HeadlessDevice Device { get; } = new();

    /// <summary>What each new application creates its stored files with; see <see cref="AppOptions.CreateFile"/>.</summary>
    public Func<string, Stream>? CreateFile { get; set; }

    /// <summary>What each new application opens its stored files with; see <see cref="AppOptions.OpenFile"/>.</summary>
    public Func<string, Stream>? OpenFile { get; set; }

    /// <summary>What each new application deletes its stored files with; see <see cref="AppOptions.DeleteFile"/>.</summary>
    public Action<string>? DeleteFile { get; set; }

    /// <summary>Runs one frame, drawn into <paramref name="picture"/> when one is given.</summary>
    public virtual void Frame(DrawList? picture = null)
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        App.Frame(FrameSeconds, picture);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Runs for a stretch of real time.</summary>
    public void Run(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs until <paramref name="done"/> holds, and tells whether it did in time.</summary>
    public bool RunUntil(Func<bool> done, double withinSeconds = 30)
    {
        App.MakeCurrent();
        for (var left = withinSeconds; !done(); left -= FrameSeconds)
        {
            if (left <= 0)
                return false;
            Frame();
        }
        return true;
    }

    /// <summary>Puts a finger down and lifts it a frame later.</summary>
    public void Tap(Vector2 position, int finger = 0)
    {
        App.Input.Add(new Touch(finger, TouchPhase.Down, position));
        Frame();
        App.Input.Add(new Touch(finger, TouchPhase.Up, position));
        Frame();
    }

    /// <summary>Quits, lets <paramref name="whileClosed"/> at the files, and starts anew on the same folder.</summary>
    public void Restart(Action? whileClosed = null)
    {
        App.Quit();
        Relaunch(whileClosed);
    }

    /// <summary>
    /// Ends the run as a killed process would, with no chance to save, and starts anew on the same folder. Only what had
    /// reached the disk survives.
    /// </summary>
    public void Kill(Action? whileClosed = null) => Relaunch(whileClosed);

    void Relaunch(Action? whileClosed)
    {
        App.Dispose();
        whileClosed?.Invoke();
        App = Start();
    }

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    App Start()
    {
        var app = new App(new AppOptions(DataFolder, seed, Clock, Device)
        {
            CreateFile = CreateFile,
            OpenFile = OpenFile,
            DeleteFile = DeleteFile,
        });
        launch?.Invoke();
        return app;
    }
}
