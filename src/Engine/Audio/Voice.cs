namespace NitroRibbon.Engine.Audio;

/// <summary>One playing of a clip, as the output sees it. Every change of volume or pitch glides, so nothing clicks.</summary>
sealed class Voice(Clip clip)
{
    /// <summary>The share of the way to a new gain that one sample covers: about 8 ms in all.</summary>
    const float GainGlide = 0.003f;
    const float PitchGlide = 0.001f;
    const float Inaudible = 0.00005f;
    const float HighestPitch = 16;

    Vector2 gains, wantedGains;
    float pitch, wantedPitch;
    double position;
    bool loop, begun;
    volatile bool stopped;

    public Clip Clip => clip;

    /// <summary>Whether the output has been given this voice.</summary>
    public bool IsAimed { get; private set; }

    public void Aim(Vector2 gains, float pitch, bool loop)
    {
        wantedGains = float.IsFinite(gains.X + gains.Y) ? gains : default;
        wantedPitch = float.IsFinite(pitch) ? Math.Clamp(pitch, 0, HighestPitch) : 1;
        (this.loop, IsAimed) = (loop, true);
    }

    public void FadeOut() => stopped = true;

    /// <summary>Adds the next stretch to <paramref name="mix"/>, and tells whether there is more to come.</summary>
    public bool AddTo(Span<Vector2> mix, bool waitForClip)
    {
        if (!clip.IsReady && !waitForClip)
            return !stopped;

        var wanted = stopped ? default : wantedGains;
        if (!begun)
        {
            // A one-shot keeps its attack; a loop starts in mid-wave and so fades in.
            (gains, pitch, begun) = (loop ? default : wanted, wantedPitch, true);
        }
        if (wanted == default && Math.Max(gains.X, gains.Y) < Inaudible)
            return !stopped && Move(wantedPitch * mix.Length);

        var samples = clip.Samples;
        foreach (ref var frame in mix)
        {
            gains += (wanted - gains) * GainGlide;
            pitch += (wantedPitch - pitch) * PitchGlide;
            var index = (int)position;
            var next = index + 1 < clip.Frames ? index + 1 : loop ? 0 : index;
            frame += gains * Vector2.Lerp(Read(samples, index), Read(samples, next), (float)(position - index));
            if (!Move(pitch))
                return false;
        }
        return true;
    }

    Vector2 Read(ReadOnlySpan<short> samples, int index) =>
        new Vector2(samples[index * clip.Channels], samples[(index + 1) * clip.Channels - 1]) / short.MaxValue;

    bool Move(double frames)
    {
        position += frames;
        if (position < clip.Frames)
            return true;
        position %= clip.Frames;
        return loop;
    }
}
