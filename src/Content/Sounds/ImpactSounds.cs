/*
 * Synthesises each physical sound by laying short pieces such as thumps, bursts and clangs on a
 * tape at chosen times and gains, then in some cases adding reverberation or saturation to the
 * mix. The clips are static properties, so they are recorded once, when the class is initialised.
 * Scatter supplies the sounds made of many small pieces, and Shout the voices of the crowd.
 * Randomness comes from seeded generators, so a clip is built from the same draws on each run.
 */
using NitroRibbon.Content.Sounds.Synthesis;
using NitroRibbon.Engine.Audio;
using static NitroRibbon.Content.Sounds.Synthesis.Percussion;

namespace NitroRibbon.Content.Sounds;

/// <summary>The physical sounds: blows, blasts, rushes and the crowd.</summary>
public static class ImpactSounds
{
    public static Clip BikeHit { get; } = Tape.OneShot(nameof(BikeHit), 0.5f, peak: 0.8f, tape =>
    {
        tape.Add(0, Thump(220, 75, 0.05f));
        tape.Add(0, Burst(7000, 1500, 0.035f), 0.6f);
        tape.Add(0.004f, Clang(540, 0.07f), 0.7f);
        tape.Add(0.06f, Clang(930, 0.04f), 0.3f);
        tape.Saturate(2);
    });

    /// <summary>A hollow knock and two bounces.</summary>
    public static Clip ImpactObject { get; } = Tape.OneShot(nameof(ImpactObject), 0.45f, peak: 0.8f, tape =>
    {
        // Each bounce is higher and softer than the one before. The burst follows the clang's
        // gain, so the last bounce, at 0.21 s, has a clang of 0.15 and a burst of 0.6 * 0.15 =
        // 0.09.
        foreach (var (at, hertz, gain) in new[] { (0f, 230f, 1f), (0.12f, 300, 0.35f), (0.21f, 350, 0.15f) })
        {
            tape.Add(at, Clang(hertz, 0.03f), gain);
            tape.Add(at, Burst(4000, 700, 0.015f), 0.6f * gain);
        }
        tape.Add(0, Thump(180, 90, 0.035f), 0.6f);
    });

    public static Clip ImpactSnow { get; } = Tape.OneShot(nameof(ImpactSnow), 0.5f, peak: 0.75f, tape =>
    {
        tape.Add(0, Thump(140, 65, 0.045f), 0.7f);
        tape.Add(0, Burst(1800, 600, 0.08f), 0.8f);
        // Fifty grains fall within the first 0.3 s, their gain sinking from 0.22 towards a fifth
        // of that, 0.044. Each takes its own noise seed from the generator, so that they do not
        // repeat one burst.
        Scatter(tape, 50, 0.3f, 0.22f, random => Burst(random.Range(2500, 6000), 1500, 0.005f, random.Next()));
    });

    /// <summary>The suspension bottoms out and the tyre chirps.</summary>
    public static Clip BikeImpactGround { get; } = Tape.OneShot(nameof(BikeImpactGround), 0.55f, peak: 0.7f, tape =>
    {
        tape.Add(0, Thump(150, 48, 0.08f));
        tape.Add(0, Burst(2200, 300, 0.06f), 0.7f);
        tape.Add(0.07f, Thump(130, 60, 0.05f), 0.5f);
        tape.Add(0.02f, Glide(1250, 950, 0.14f), 0.1f);
        tape.Add(0.03f, Clang(410, 0.04f), 0.18f);
        tape.Saturate(1.6f);
    });

    /// <summary>
    /// It is played at pitches far apart, so it has both a boom and a rattle: one of them is always in hearing.
    /// </summary>
    public static Clip KillExplode { get; } = Tape.OneShot(nameof(KillExplode), 1.6f, peak: 0.85f, tape =>
    {
        tape.Add(0, Thump(160, 40, 0.2f));
        tape.Add(0, Burst(9000, 260, 0.26f), 1.2f);
        // The rattle goes on before the reverberation, so that the fragments ring in the same room
        // as the boom, and saturation then acts on the sum.
        Scatter(tape, 14, 0.9f, 0.25f, random => Clang(random.Range(500, 2200), 0.035f));
        tape.Reverberate(0.3f, 1.2f);
        tape.Saturate(2.2f);
    });

    public static Clip ShieldBreak { get; } = Tape.OneShot(nameof(ShieldBreak), 1.1f, peak: 0.7f, tape =>
    {
        tape.Add(0, Thump(900, 110, 0.09f), 0.8f);
        tape.Add(0, Cymbal(0.1f), 0.8f);
        Scatter(tape, 26, 0.55f, 0.5f, random => Clang(random.Range(1500, 4200), 0.05f));
        tape.Reverberate(0.35f, 0.9f);
    });

    public static Clip Nitro { get; } = Tape.OneShot(nameof(Nitro), 1, peak: 0.6f, tape =>
    {
        tape.Add(0, Thump(130, 55, 0.1f), 0.7f);
        tape.Add(0, Burst(6000, 900, 0.16f), 0.5f);
        tape.Add(0, Whoosh(400, 4200, 0.75f), 0.8f);
        tape.Add(0, Glide(180, 900, 0.7f), 0.22f);
    });

    /// <summary>A ratchet that speeds up, a slide, and the part locking home.</summary>
    public static Clip UpgradeSlide { get; } = Tape.OneShot(nameof(UpgradeSlide), 0.95f, peak: 0.6f, tape =>
    {
        // The square root makes the gaps shrink: teeth fall at 0, 0.18, 0.25 s and so on up to
        // 0.54 s, the last gap being about 0.03 s. The pitch climbs meanwhile from 1100 to 1730.
        // The part locks at 0.6 s, so more teeth or a wider spacing would run into it.
        for (var tooth = 0; tooth < 10; tooth++)
            tape.Add(0.18f * MathF.Sqrt(tooth), Clang(1100 + 70 * tooth, 0.008f), 0.5f);
        tape.Add(0, Whoosh(300, 2600, 0.7f), 0.6f);
        tape.Add(0.6f, Thump(200, 80, 0.05f), 0.8f);
        tape.Add(0.6f, Clang(660, 0.06f), 0.6f);
    });

    /// <summary>Forty voices on an open vowel, with applause and a whistle or two.</summary>
    public static Clip CrowdCheer { get; } = Tape.OneShot(nameof(CrowdCheer), 2.8f, peak: 0.55f, tape =>
    {
        // Shouts start within 0.7 s and last at most 1.9 s, so the latest is over by 2.6 s, inside
        // the clip's 2.8 s.
        Scatter(tape, 40, 0.7f, 0.3f, Shout);
        Scatter(tape, 110, 2.3f, 0.16f, random => Clap(random.Next(), random.Range(1000, 2600)));
        tape.Add(0, Whoosh(900, 1300, 2.2f), 0.3f);
        tape.Add(0.35f, Glide(1700, 2700, 0.35f), 0.12f);
        tape.Add(0.8f, Glide(2600, 1900, 0.5f), 0.09f);
        tape.Reverberate(0.7f, 1.3f);
    });

    /// <summary>
    /// Renders one voice: a sawtooth through two band filters that shape the vowel. The oscillator
    /// and filters carry state from sample to sample, so each shout needs its own set.
    /// </summary>
    static float[] Shout(Random random)
    {
        // One vowel factor scales both filter bands and the vibrato, so they shift together: at
        // 0.85 the bands lie at 663 and about 1148, and the vibrato runs at 5.1 Hz.
        var (seconds, hertz, vowel) = (random.Range(1, 1.9f), random.Range(170, 460), random.Range(0.85f, 1.2f));
        var (throat, first, second) = (new Oscillator(), new Filter(4), new Filter(5));
        return Signal.Render(seconds, t =>
        {
            var voice = throat.Saw(hertz * (1 + 0.25f * Signal.Swell(t, seconds * 1.2f) + 0.015f * Signal.Tone(t, 6 * vowel)));
            return (first.Band(voice, 780 * vowel) + 0.7f * second.Band(voice, 1350 * vowel))
                * Signal.Rise(t, 0.15f) * Signal.Gate(t, seconds / 3, seconds * 2 / 3);
        });
    }

    /// <summary>Many small sounds, ever sparser and softer, as of debris coming down.</summary>
    static void Scatter(Tape tape, int count, float seconds, float gain, Func<Random, float[]> piece)
    {
        // Seeded with the count, so changing the count also changes the whole pattern. The pieces
        // draw from this generator too, and one more draw in a piece would shift all that follow
        // it.
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            // The power crowds the draws towards zero. A draw of 0.25 becomes 0.125, which for 0.9
            // s and a gain of 0.25 puts the piece at 0.11 s with a gain of 0.225.
            var late = MathF.Pow(random.NextSingle(), 1.5f);
            tape.Add(late * seconds, piece(random), gain * (1 - 0.8f * late));
        }
    }
}
