using NitroRibbon.Engine.Audio;

namespace NitroRibbon.Content.Sounds.Synthesis;

/// <summary>
/// A clip's buffer while sounds are laid onto it. On a loop, whatever runs past the end comes round to the start,
/// so there is no seam.
/// </summary>
sealed class Tape(float[] samples, int channels, bool loops)
{
    const float FadeSeconds = 0.08f;

    readonly int frames = samples.Length / channels;

    /// <summary>A sound that plays once, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public static Clip OneShot(string name, float seconds, float peak, Action<Tape> record) =>
        new(name, seconds, buffer => new Tape(buffer, channels: 1, loops: false).Master(record, peak));

    /// <summary>A seamless loop, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public static Clip Loop(string name, float seconds, float peak, Action<Tape> record, bool stereo = false) =>
        new(name, seconds, buffer => new Tape(buffer, stereo ? 2 : 1, loops: true).Master(record, peak), stereo);

    /// <param name="pan">-1 is left and 1 right; a mono tape ignores it.</param>
    public void Add(float at, float[] sound, float gain = 1, float pan = 0)
    {
        var start = Signal.SamplesIn(at);
        var length = loops ? sound.Length : Math.Min(sound.Length, frames - start);
        for (var channel = 0; channel < channels; channel++)
        {
            var level = channels == 1 ? gain : gain * MathF.Sqrt(channel == 0 ? 1 - pan : 1 + pan);
            for (var i = 0; i < length; i++)
                samples[(start + i) % frames * channels + channel] += sound[i] * level;
        }
    }

    /// <summary>Lays an unending signal over a whole loop, its end blended into its start.</summary>
    public void AddBed(Func<float, float> wave, float gain = 1)
    {
        const float Overlap = 0.2f;
        var seconds = frames * Signal.SampleSeconds + Overlap;
        Add(0, Signal.Render(seconds, t => wave(t) * MathF.Sqrt(Signal.Rise(Math.Min(t, seconds - t), Overlap))), gain);
    }

    /// <summary>Lays one sample on each frame, for a wave that repeats exactly within the loop.</summary>
    public void AddCycle(Func<float, float> wave)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] += wave(i / channels * Signal.SampleSeconds);
    }

    /// <summary>Puts all that has been laid so far into a room.</summary>
    public void Reverberate(float wet, float seconds)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            var room = new Reverb(seconds, channel);
            // A loop's room already rings with the end of the loop when the start comes round.
            for (var i = loops ? Math.Max(0, frames - Signal.SamplesIn(2 * seconds)) : frames; i < frames; i++)
                room.Next(samples[i * channels + channel]);
            for (var i = channel; i < samples.Length; i += channels)
                samples[i] += wet * room.Next(samples[i]);
        }
    }

    /// <summary>Rounds off the peaks, which makes the whole denser and louder.</summary>
    public void Saturate(float drive)
    {
        var scale = drive / Loudest();
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * scale);
    }

    float Loudest() => samples.Max(MathF.Abs);

    void Master(Action<Tape> record, float peak)
    {
        record(this);
        var scale = peak / Loudest();
        var fade = Math.Min(FadeSeconds, frames * Signal.SampleSeconds / 4);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= loops ? scale : scale * Signal.Rise((frames - 1 - i / channels) * Signal.SampleSeconds, fade);
    }
}
