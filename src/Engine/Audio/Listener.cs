namespace NitroRibbon.Engine.Audio;

/// <summary>The ears in the world. Of several, the one enabled last is used; with none, every sound is heard flat.</summary>
public sealed class Listener : Component
{
    /// <summary>Scales everything that is heard, 0 to 1.</summary>
    public static float Volume
    {
        get => App.Local<State>().Volume;
        set => App.Local<State>().Volume = value.Clamp01();
    }

    internal static Listener? Main => Running.Count > 0 ? Running[^1] : null;

    static List<Listener> Running => App.Local<State>().Running;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    sealed class State
    {
        public readonly List<Listener> Running = [];
        public float Volume = 1;
    }
}
