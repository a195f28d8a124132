namespace NitroRibbon.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.Node"/>. The engine calls it at the moments that it overrides;
/// an exception ends only the call that threw it.
/// </summary>
public abstract class Component
{
    Node? node;
    bool enabled = true;
    bool created;
    bool owesDisable;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");
        internal set => node = value;
    }

    /// <summary>A disabled component gets no frames or steps, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
                SyncRunning();
        }
    }

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The moments whose lists hold this component now.</summary>
    internal int ListedMoments { get; set; }

    /// <summary>Rises to stop every routine that was started before.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs <paramref name="steps"/> at once up to their first wait. They stop when the node is hidden, and never start on a
    /// hidden one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => App.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Destroy() => App.Current.Scenes.DestroyLater(this);

    /// <summary>Once, when the node is first active. A whole tree is created before any of it is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or step.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the frame's updates, routines and tweens.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Just before drawing, while what physics steps move stands where it is drawn. For looks only.</summary>
    protected internal virtual void OnPresent() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void Create()
    {
        if (created || IsDestroyed || !Node.ActiveInScene)
            return;
        created = true;
        App.Guard(this, static self => self.OnCreate());
    }

    /// <summary>Enables or disables to match the node and the switch. Safe to call again from inside either callback.</summary>
    internal void SyncRunning()
    {
        if (owesDisable)
        {
            owesDisable = false;
            SetRunning(false);
        }
        SetRunning(created && enabled && !IsDestroyed && Node.ActiveInScene);
    }

    /// <summary>
    /// The node has been hidden or shown. A callback may show it again before this component's turn comes; it is disabled
    /// and enabled all the same, so that it can start anew the routines that it has lost.
    /// </summary>
    internal void Interrupt()
    {
        StopAllRoutines();
        owesDisable = IsRunning;
    }

    internal void Start()
    {
        HasStarted = true;
        App.Guard(this, static self => self.OnStart());
    }

    internal void NotifyPause(bool paused) => App.Guard(() => OnPause(paused));

    internal void NotifyQuit() => App.Guard(OnQuit);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (created)
            App.Guard(this, static self => self.OnDestroy());
        StopAllRoutines();
        IsDestroyed = true;
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            App.Current.Schedule.Add(this);
            App.Guard(this, static self => self.OnEnable());
        }
        else
        {
            App.Guard(this, static self => self.OnDisable());
        }
    }
}
