using static NitroRibbon.Content.Sounds.Synthesis.Signal;

namespace NitroRibbon.Content.Sounds.Synthesis;

/// <summary>Gives the samples of one note, which may ring on after the key is let go.</summary>
delegate float[] Instrument(float hertz, float held);

/// <summary>The pitched voices of the music and the jingles.</summary>
static class Instruments
{
    public static float[] Bass(float hertz, float held)
    {
        var (saw, filter) = (new Oscillator(0.5f), new Filter(1.2f));
        return Render(held + 0.04f, t => Gate(t, held - 0.02f, 0.06f) * Rise(t, 0.004f)
            * (0.7f * Tone(t, hertz) + 0.75f * filter.Low(-saw.Saw(hertz), 280 + 1300 * Decay(t, 0.07f))));
    }

    /// <summary>An electric piano: a sine bent by another, bright at the strike and mellow after.</summary>
    public static float[] Keys(float hertz, float held) => Render(held + 0.2f, t =>
    {
        var bend = (0.5f + 1.5f * Decay(t, 0.18f)) * Tone(t, hertz) + 0.12f * Decay(t, 0.03f) * Tone(t, hertz * 14);
        return MathF.Sin(MathF.Tau * hertz * t + bend) * Decay(t, 1.1f) * Gate(t, held, 0.2f) * Rise(t, 0.003f);
    });

    public static float[] Pad(float hertz, float held) => Saws(hertz, held + 0.5f, 0.006f,
        t => 1300 + 700 * Swell(t, held + 0.5f), t => Rise(t, 0.25f) * Gate(t, held - 0.1f, 0.6f));

    public static float[] Pluck(float hertz, float held) =>
        Saws(hertz, held + 0.25f, 0.003f, t => hertz + 3800 * Decay(t, 0.05f), t => Decay(t, 0.14f) * Gate(t, held, 0.25f));

    public static float[] Brass(float hertz, float held) => Saws(hertz, held + 0.15f, 0.004f,
        t => 500 + Rise(t, 0.04f) * (1900 + 2200 * Decay(t, 0.2f)), t => Rise(t, 0.015f) * Gate(t, held - 0.03f, 0.15f));

    /// <summary>A singing tone whose vibrato sets in as the note is held.</summary>
    public static float[] Lead(float hertz, float held)
    {
        var (saw, hollow, body, filter) = (new Oscillator(), new Oscillator(0.4f), new Oscillator(), new Filter(0.9f));
        return Render(held + 0.12f, t =>
        {
            var pitch = hertz * (1 + 0.006f * Rise(t - 0.15f, 0.3f) * Tone(t, 5.4f) - 0.02f * Decay(t, 0.015f));
            var wave = 0.5f * (saw.Saw(pitch) - 0.7f * hollow.Saw(pitch)) + 0.4f * body.Sine(pitch);
            return filter.Low(wave, 2300 + 2000 * Decay(t, 0.12f)) * Rise(t, 0.012f)
                * (0.75f + 0.25f * Decay(t, 0.15f)) * Gate(t, held - 0.02f, 0.14f);
        });
    }

    /// <summary>A wooden bar under a soft mallet.</summary>
    public static float[] Mallet(float hertz, float held) => Render(held + 0.5f, t => Gate(t, held, 0.5f)
        * (Tone(t, hertz) * Decay(t, 0.28f) + 0.35f * Tone(t, hertz * 4) * Decay(t, 0.05f)));

    public static float[] Bell(float hertz, float held) => Render(held + 0.6f, t => Gate(t, held, 0.6f)
        * (Tone(t, hertz) * Decay(t, 0.35f) + 0.3f * Tone(t, hertz * 2) * Decay(t, 0.18f)
            + 0.14f * Tone(t, hertz * 3.01f) * Decay(t, 0.07f)));

    /// <summary>Three sawtooths a little out of tune with each other, through one filter.</summary>
    static float[] Saws(float hertz, float seconds, float detune, Func<float, float> cutoff, Func<float, float> level)
    {
        var (flat, middle, sharp, filter) = (new Oscillator(0.1f), new Oscillator(0.25f), new Oscillator(0.6f), new Filter());
        return Render(seconds, t => 0.6f * level(t)
            * filter.Low(flat.Saw(hertz * (1 - detune)) + middle.Saw(hertz) + sharp.Saw(hertz * (1 + detune)), cutoff(t)));
    }
}
