namespace NitroRibbon.Engine.Audio;

/// <summary>
/// A sound whose samples are synthesised when it is first heard. Its length is known beforehand,
/// so a run without an audio output never synthesises anything. Shared by the whole process.
/// </summary>
public sealed class Clip
{
    public const int SampleRate = 44100;

    readonly Lazy<short[]> samples;
    int requested;

    /// <param name="synthesise">
    /// Fills a silent buffer of the clip's length with values from -1 to 1, channels interleaved.
    /// </param>
    public Clip(string name, float seconds, Action<float[]> synthesise, bool stereo = false)
    {
        (Name, Seconds, Channels) = (name, seconds, stereo ? 2 : 1);
        Frames = (int)Math.Round((double)seconds * SampleRate);
        samples = new Lazy<short[]>(() => Synthesise(synthesise));
    }

    public string Name { get; }

    public float Seconds { get; }

    public int Channels { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    /// <summary>The samples, channels interleaved. The first reader waits for the synthesis.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    public override string ToString() => Name;

    /// <summary>Starts the synthesis on another thread, once.</summary>
    internal void Prepare()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0)
            _ = Task.Run(() => samples.Value);
    }

    short[] Synthesise(Action<float[]> synthesise)
    {
        var buffer = new float[Frames * Channels];
        synthesise(buffer);
        return Array.ConvertAll(buffer, sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
