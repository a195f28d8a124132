namespace NitroRibbon.Game.Screens.Hud;

/// <summary>The authored animation of an in-race cue. It plays from its start whenever its node is shown.</summary>
public sealed class Cue : Component
{
    float progress;

    public float Seconds { get; init; } = 1;

    /// <summary>Poses the cue for a moment of its animation, from 0 to 1.</summary>
    public Action<float>? Pose { get; init; }

    /// <summary>Starts the cue's way out, which has half a second.</summary>
    public Action? Leave { get; init; }

    public void Play(float from)
    {
        progress = from.Clamp01();
        Pose?.Invoke(progress);
    }

    protected override void OnEnable() => Play(from: 0);

    protected override void OnFrame()
    {
        if (progress < 1)
            Play(progress + Time.Delta / Seconds);
    }
}
