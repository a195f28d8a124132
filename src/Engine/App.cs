using NitroRibbon.Engine.Audio;
using NitroRibbon.Engine.Hosting;
using NitroRibbon.Engine.Input;
using NitroRibbon.Engine.Physics.Simulation;
using NitroRibbon.Engine.UI.Pointers;

namespace NitroRibbon.Engine;

/// <summary>
/// One run of the game. Everything that looks static to a component (time, scenes, preferences, singletons)
/// is stored here, so a new application on the same data folder is a true restart.
/// </summary>
public sealed partial class App : IDisposable
{
    [ThreadStatic]
    static App? current;

    readonly Preferences.Store preferences;
    bool hasQuit;

    /// <summary>Starts an empty application and makes it this thread's current one.</summary>
    public App(AppOptions options)
    {
        Options = options;
        MakeCurrent();
        Directory.CreateDirectory(options.DataFolder);
        preferences = Provide(new Preferences.Store(PathOf("preferences.json"), options.CreateFile, options.OpenFile));
    }

    public static App Current => current ?? throw new InvalidOperationException("No application runs on this thread.");

    /// <summary>The wall clock.</summary>
    public static TimeProvider Clock => Current.Options.Clock;

    public static IDevice Device => Current.Options.Device;

    public AppOptions Options { get; }

    /// <summary>Where the host puts touches, keys and text for the next frame.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Hands work from any thread to the start of the next frame.</summary>
    public MainThreadQueue MainThread { get; } = new();

    /// <summary>How many exceptions the engine has caught in components, routines and callbacks.</summary>
    public int ErrorCount { get; private set; }

    public bool IsPaused { get; private set; }

    internal Time.State Timing { get; } = new();

    internal ComponentSchedule Schedule { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal SceneSet Scenes { get; } = new();

    internal PoseInterpolator Poses { get; } = new();

    /// <summary>The path of a file in the data folder.</summary>
    public static string PathOf(string fileName) => Path.Combine(Current.Options.DataFolder, fileName);

    /// <summary>Runs a callback so that an exception ends only the callback, and is logged and counted.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception) when (IsContained(exception))
        {
            Report(exception);
        }
    }

    /// <summary>
    /// Whether a guard keeps an exception to the callback that threw it: every one but that which tells that the run
    /// cannot go on, which ends the run.
    /// </summary>
    public static bool IsContained(Exception exception) => exception is not UnreadableFileException;

    /// <summary>Logs and counts an exception that the engine caught.</summary>
    public static void Report(Exception exception)
    {
        Current.ErrorCount++;
        Log.Exception(exception);
    }

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame, and fills <paramref name="picture"/> with what it shows when there is one to fill.</summary>
    public void Frame(double elapsedSeconds, DrawList? picture = null)
    {
        MakeCurrent();
        Timing.BeginFrame(elapsedSeconds);
        Input.BeginFrame();
        MainThread.Drain();
        Scenes.AdvanceLoads();
        Schedule.StartPending();
        Local<TouchRouter>().Route(Input);

        while (Timing.TakePhysicsStep())
        {
            Poses.Remember();
            Schedule.Run(Moment.PhysicsStep);
            Guard(PhysicsWorld.Current, static world => world.Step());
        }

        Schedule.Run(Moment.Frame);
        Routines.Resume();
        Tween.AdvanceAll();
        Schedule.Run(Moment.LateFrame);
        Present(picture);

        Routines.ResumeAtEndOfFrame();
        Scenes.DestroyPending();
        preferences.EndFrame();
    }

    /// <summary>Goes to the background or comes back. The host runs no frames in between.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        foreach (var component in SceneGraph.FindAll<Component>())
            component.NotifyPause(paused);
        if (paused)
            preferences.WriteNow();
    }

    /// <summary>Ends the run in good order. Disposing without this is what a killed process would leave.</summary>
    public void Quit()
    {
        MakeCurrent();
        if (hasQuit)
            return;

        hasQuit = true;
        foreach (var component in SceneGraph.FindAll<Component>())
            component.NotifyQuit();
        if (!preferences.WriteNow())
            TellUnsaved($"[Preferences] The game ends, and what changed is not saved: {preferences.Unsaved}");
    }

    /// <summary>Says, in the log and on the terminal, that the run ends with progress that is not on disk.</summary>
    public static void TellUnsaved(string text)
    {
        Log.Error(text);
        Device.Tell(text);
    }

    public void Dispose()
    {
        var other = current == this ? null : current;
        MakeCurrent();
        DisposeLocals();
        current = other;
    }

    void Present(DrawList? picture)
    {
        Poses.ShowBetweenSteps(Timing.StepFraction);
        Schedule.Run(Moment.Present);
        Mixer.Current.EndFrame();
        picture?.Collect(Camera.Main);
        Poses.Restore();
    }
}
