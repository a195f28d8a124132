/*
 * Splits a signal into low, band and high parts. Each call moves the two stored states on by one
 * sample, so a sample should go through just one of the three methods.
 */
namespace NitroRibbon.Content.Sounds.Synthesis;

/// <summary>A two-pole filter that stays stable while its cut-off sweeps. One instance filters one signal.</summary>
sealed class Filter(float resonance = 0.7f)
{
    /// <summary>
    /// Step caps the cut-off because its tangent grows without bound towards half the sample rate.
    /// </summary>
    const float HighestCutoff = 18000;

    float bandState, lowState;

    public float Low(float input, float hertz) => Step(input, hertz).Low;

    public float Band(float input, float hertz) => Step(input, hertz).Band;

    public float High(float input, float hertz)
    {
        var (low, band) = Step(input, hertz);
        // Band is already divided by the resonance, so the three parts add up to the input.
        return input - low - band;
    }

    (float Low, float Band) Step(float input, float hertz)
    {
        var g = MathF.Tan(MathF.PI * Math.Min(hertz, HighestCutoff) * Signal.SampleSeconds);
        var band = (bandState + g * (input - lowState)) / (1 + g * (g + 1 / resonance));
        var low = lowState + g * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (low, band / resonance);
    }
}
