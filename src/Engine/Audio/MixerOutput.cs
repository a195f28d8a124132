using System.Runtime.InteropServices;

namespace NitroRibbon.Engine.Audio;

/// <summary>Where a host draws the mix from. It may do so on any thread, so the sound goes on through a long frame.</summary>
public sealed class MixerOutput
{
    public const int Channels = 2;

    readonly List<Voice> voices = [];
    readonly Limiter limiter = new();
    readonly bool waitForClips;

    internal MixerOutput(bool waitForClips) => this.waitForClips = waitForClips;

    internal Lock Gate { get; } = new();

    /// <summary>Writes the next stretch of the mix: left and right interleaved, at <see cref="Clip.SampleRate"/>.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        var mix = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (Gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(mix, waitForClips))
                    voices.RemoveAt(i);
            }
            limiter.Apply(mix);
        }
    }

    internal void Add(Voice voice)
    {
        voice.Clip.Prepare();
        voices.Add(voice);
    }
}
