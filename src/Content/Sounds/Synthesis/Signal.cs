using NitroRibbon.Engine.Audio;

namespace NitroRibbon.Content.Sounds.Synthesis;

/// <summary>Turns a function of time into samples, and holds the envelopes that shape it.</summary>
static class Signal
{
    public const float SampleSeconds = 1f / Clip.SampleRate;

    const float EdgeSeconds = 0.001f;
    const float TailSeconds = 0.02f;

    /// <summary>Samples <paramref name="wave"/> in order, easing both ends to zero so that a note never clicks.</summary>
    public static float[] Render(float seconds, Func<float, float> wave)
    {
        var samples = new float[SamplesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i * SampleSeconds;
            samples[i] = wave(t) * Rise(t, EdgeSeconds) * Rise(seconds - t, TailSeconds);
        }
        return samples;
    }

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * Clip.SampleRate);

    /// <summary>From 0 to 1 over <paramref name="seconds"/>, and 1 from then on.</summary>
    public static float Rise(float t, float seconds) => (t / seconds).Clamp01();

    /// <summary>From 1 towards 0, falling to about a third in each <paramref name="seconds"/>.</summary>
    public static float Decay(float t, float seconds) => MathF.Exp(-t / seconds);

    /// <summary>1 while a key is held, then down to 0 over <paramref name="release"/>.</summary>
    public static float Gate(float t, float held, float release) => 1 - Numbers.SmoothStep(held, held + release, t);

    /// <summary>One smooth hump that fills <paramref name="seconds"/>.</summary>
    public static float Swell(float t, float seconds) => MathF.Pow(MathF.Sin(MathF.PI * Rise(t, seconds)), 2);

    /// <summary>A sine of a steady frequency.</summary>
    public static float Tone(float t, float hertz) => MathF.Sin(MathF.Tau * t * hertz);

    public static Func<float> Noise(int seed)
    {
        var random = new Random(seed);
        return () => random.Range(-1, 1);
    }
}
