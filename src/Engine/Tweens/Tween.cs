namespace NitroRibbon.Engine.Tweens;

/// <summary>
/// A change over time. It runs from the moment it is made, takes its start value when its delay is over, goes on
/// while its target is hidden and ends silently when its target is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    const double Tolerance = 1e-5;

    readonly object? target;
    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? started, completed;
    object? id;
    Ease ease;
    double elapsed;
    int loops = 1;
    bool realTime;

    /// <param name="target">The node or component that is changed, if any.</param>
    /// <param name="seconds">The length of one loop.</param>
    /// <param name="begin">Reads the start value and gives the setter, which takes the eased progress.</param>
    public Tween(object? target, float seconds, Func<Action<float>> begin)
    {
        (this.target, duration, this.begin) = (target, seconds, begin);
        Running.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    static List<Tween> Running => App.Local<State>().Running;

    bool TargetIsGone => target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    public static Tween Value(float from, float to, float seconds, Action<float> set, object? target = null) =>
        new(target, seconds, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Ends every tween with this target or id where it stands.</summary>
    public static void KillAll(object targetOrId) => Matching(targetOrId).ForEach(tween => tween.Kill());

    /// <summary>Takes every tween with this target or id to its end at once.</summary>
    public static void CompleteAll(object targetOrId, bool withCallbacks = true) =>
        Matching(targetOrId).ForEach(tween => tween.Complete(withCallbacks));

    public Tween Eased(Ease value) => Set(ref ease, value);

    public Tween After(float delaySeconds) => Set(ref elapsed, -delaySeconds);

    /// <summary>Plays <paramref name="count"/> times in all, each time from the start value; below 0, without end.</summary>
    public Tween Loops(int count) => Set(ref loops, count == 0 ? 1 : count);

    /// <summary>Goes on while game time stands.</summary>
    public Tween InRealTime() => Set(ref realTime, true);

    public Tween WithId(object value) => Set(ref id, value);

    public Tween WhenStarted(Action? callback) => Set(ref started, started + callback);

    public Tween Then(Action? callback) => Set(ref completed, completed + callback);

    public void Kill() => IsRunning = false;

    public void Complete(bool withCallbacks = true)
    {
        if (!withCallbacks)
            started = completed = null;
        loops = Math.Max(loops, 1);
        Advance(double.PositiveInfinity);
    }

    internal static void AdvanceAll()
    {
        var running = Running;
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Advance(running[i].realTime ? Time.RealDelta : Time.Delta);
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    static List<Tween> Matching(object key) => Running.FindAll(tween => key.Equals(tween.target) || key.Equals(tween.id));

    Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }

    void Advance(double seconds)
    {
        if (TargetIsGone)
            Kill();
        elapsed += seconds;
        if (!IsRunning || seconds <= 0 || elapsed < 0)
            return;

        try
        {
            Play();
        }
        catch (Exception exception) when (App.IsContained(exception))
        {
            Kill();
            App.Report(exception);
        }
    }

    void Play()
    {
        if (apply == null)
        {
            apply = begin();
            started?.Invoke();
            if (!IsRunning)
                return;
        }

        var done = duration <= 0 || (loops > 0 && elapsed >= duration * loops - Tolerance);
        var t = done ? 1 : (float)(elapsed / duration % 1);
        IsRunning = !done;
        apply(ease.At(t));
        if (done)
            completed?.Invoke();
    }

    sealed class State
    {
        public readonly List<Tween> Running = [];
    }
}
