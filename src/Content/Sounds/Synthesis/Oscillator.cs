namespace NitroRibbon.Content.Sounds.Synthesis;

/// <summary>A wave whose frequency may change from sample to sample. Each call gives the next sample.</summary>
sealed class Oscillator(float phase = 0)
{
    public float Sine(float hertz) => MathF.Sin(MathF.Tau * Advance(hertz));

    /// <summary>A sawtooth with its edge rounded over two samples, which keeps high notes free of false tones.</summary>
    public float Saw(float hertz)
    {
        var step = hertz * Signal.SampleSeconds;
        var at = Advance(hertz);
        var before = Math.Max(0, 1 - (1 - at) / step);
        var after = Math.Max(0, 1 - at / step);
        return 2 * at - 1 - before * before + after * after;
    }

    float Advance(float hertz)
    {
        phase += hertz * Signal.SampleSeconds;
        return phase -= MathF.Floor(phase);
    }
}
