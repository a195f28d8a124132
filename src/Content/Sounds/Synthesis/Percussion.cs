using static NitroRibbon.Content.Sounds.Synthesis.Signal;

namespace NitroRibbon.Content.Sounds.Synthesis;

/// <summary>The unpitched sounds: drums, and the knocks and rushes that effects are built from.</summary>
static class Percussion
{
    public static float[] Kick() => Thump(170, 50, 0.09f);

    public static float[] Snare()
    {
        var (noise, filter) = (Noise(2), new Filter(0.5f));
        return Render(0.35f, t => 1.3f * filter.Band(noise(), 3000) * Decay(t, 0.07f) + 0.6f * Tone(t, 190) * Decay(t, 0.045f));
    }

    /// <summary>Three slaps in quick succession, as of several hands.</summary>
    public static float[] Clap(int seed = 3, float hertz = 1400)
    {
        var (noise, filter) = (Noise(seed), new Filter(1.3f));
        return Render(0.25f, t =>
            2.5f * filter.Band(noise(), hertz) * (t < 0.02f ? Decay(t % 0.01f, 0.004f) : Decay(t - 0.02f, 0.04f)));
    }

    /// <summary>A hi-hat when it rings briefly, a crash cymbal when it rings long.</summary>
    public static float[] Cymbal(float ring)
    {
        var (noise, high, low) = (Noise(4), new Filter(), new Filter());
        return Render(ring * 6, t => low.Low(high.High(noise(), 6500), 12000) * Decay(t, ring));
    }

    /// <summary>A sine that drops in pitch as it dies: the weight of a drum or a blow.</summary>
    public static float[] Thump(float fromHertz, float toHertz, float ring)
    {
        var body = new Oscillator();
        return Render(ring * 6, t => body.Sine(float.Lerp(toHertz, fromHertz, Decay(t, ring / 3))) * Decay(t, ring));
    }

    /// <summary>Noise that darkens as it dies: the splash of an impact.</summary>
    public static float[] Burst(float fromHertz, float toHertz, float ring, int seed = 5)
    {
        var (noise, filter) = (Noise(seed), new Filter());
        return Render(ring * 6, t =>
            2 * filter.Low(noise(), float.Lerp(toHertz, fromHertz, Decay(t, ring / 2))) * Decay(t, ring));
    }

    /// <summary>A struck object, ringing in modes that are no harmonics of each other.</summary>
    public static float[] Clang(float hertz, float ring) => Render(ring * 6, t => 0.5f
        * (Tone(t, hertz) * Decay(t, ring) + 0.7f * Tone(t, hertz * 1.59f) * Decay(t, ring * 0.7f)
            + 0.5f * Tone(t, hertz * 2.41f) * Decay(t, ring * 0.5f) + 0.3f * Tone(t, hertz * 3.77f) * Decay(t, ring * 0.3f)));

    /// <summary>Rushing air that swells and sweeps.</summary>
    public static float[] Whoosh(float fromHertz, float toHertz, float seconds)
    {
        var (noise, filter) = (Noise(6), new Filter(2));
        return Render(seconds, t =>
            3 * filter.Band(noise(), fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds)) * Swell(t, seconds));
    }

    /// <summary>A tone that slides from one pitch to another.</summary>
    public static float[] Glide(float fromHertz, float toHertz, float seconds)
    {
        var tone = new Oscillator();
        return Render(seconds, t => tone.Sine(fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds)) * Swell(t, seconds));
    }
}
