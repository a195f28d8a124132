namespace NitroRibbon.Tests.Support;

/// <summary>A component that notes each of its moments, and can act in any of them.</summary>
sealed class Probe(List<string>? moments = null, string prefix = "") : Component
{
    public List<string> Moments { get; } = moments ?? [];

    public Action<string>? During { get; set; }

    /// <summary>A probe on a new root node of the active scene.</summary>
    public static Probe InScene() => SceneGraph.Add(new Node("Probe")).Add(new Probe());

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    void Note(string moment)
    {
        Moments.Add(prefix + moment);
        During?.Invoke(moment);
    }
}
