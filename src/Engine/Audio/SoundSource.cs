namespace NitroRibbon.Engine.Audio;

/// <summary>Plays a clip, flat or from its node's place. It runs in real time, and stops when it is hidden.</summary>
public sealed class SoundSource : Component
{
    /// <summary>How far to one side a sound can lie. Short of 1, because a sound in one ear alone is tiring.</summary>
    const float WidestPan = 0.7f;

    double playedSeconds;

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public Clip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>When too many sources play, those with the lowest numbers are heard.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>0 is flat, 1 fully positional.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this distance a positional sound has its full volume; at twice the distance, half.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>The distance at which a positional sound has faded out.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>The effects group unless another is given.</summary>
    public MixerGroup? Group { get; set; }

    public bool PlayOnEnable { get; init; }

    public bool IsPlaying => Voice != null;

    internal Voice? Voice { get; private set; }

    /// <summary>Plays the clip from its start. Does nothing without a clip, or on a hidden node.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !IsRunning)
            return;
        playedSeconds = 0;
        Voice = new Voice(Clip);
        Mixer.Current.Add(this);
    }

    public void Stop()
    {
        Voice?.FadeOut();
        Release();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>
    /// Follows the playhead without any samples, so that a source ends at the same moment with or without an output.
    /// </summary>
    internal void Advance(float seconds)
    {
        playedSeconds += seconds * Pitch;
        if (!Loop && playedSeconds >= Voice?.Clip.Seconds)
            Release();
    }

    /// <summary>The left and right gains at which <paramref name="listener"/> hears this source.</summary>
    internal Vector2 GainsAt(Listener? listener)
    {
        var gain = Mute ? 0 : Volume.Clamp01() * (Group ?? Mixer.Current.Effects).Gain * Listener.Volume;
        if (listener == null || SpatialBlend <= 0)
            return new Vector2(gain);

        var offset = Node.Position - listener.Node.Position;
        var distance = Math.Max(offset.Length(), MinDistance);
        var falloff = MinDistance / distance * (1 - Numbers.SmoothStep(MaxDistance / 2, MaxDistance, distance));
        var pan = WidestPan * Vector3.Dot(offset, listener.Node.Right) / distance;
        var placed = falloff * new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan));
        return gain * Vector2.Lerp(Vector2.One, placed, SpatialBlend.Clamp01());
    }

    void Release()
    {
        if (Voice == null)
            return;
        Voice = null;
        Mixer.Current.Remove(this);
    }
}
