using NitroRibbon.Content.Sounds.Synthesis;
using NitroRibbon.Engine.Audio;
using static NitroRibbon.Content.Sounds.Synthesis.Signal;

namespace NitroRibbon.Content.Sounds;

/// <summary>The three loops of a bike. Every frequency here fits the loop a whole number of times.</summary>
public static class EngineSounds
{
    const float LoopSeconds = 2;

    /// <summary>A twin ticking over, its two cylinders firing unevenly.</summary>
    public static Clip Idle { get; } = Tape.Loop("Engine idle", LoopSeconds, peak: 0.45f, tape =>
    {
        const int Cycles = 22;
        const float CycleSeconds = LoopSeconds / Cycles;
        var random = new Random(1);
        for (var firing = 0; firing < 2 * Cycles; firing++)
        {
            var at = (firing / 2 + firing % 2 * 0.42f + random.Range(0, 0.03f)) * CycleSeconds;
            var strength = random.Range(0.75f, 1);
            tape.Add(at, Percussion.Thump(190, 85, 0.02f), strength);
            tape.Add(at, Percussion.Burst(1500, 400, 0.014f, firing), 0.7f * strength);
        }
        tape.Saturate(1.4f);
    });

    /// <summary>Under throttle, to be played from half to one and a half times its pitch.</summary>
    public static Clip Running { get; } = Tape.Loop("Engine running", LoopSeconds, peak: 0.3f, tape =>
    {
        const float CycleHertz = 30;
        const int FiringsInCycle = 4;
        var random = new Random(2);
        for (var order = 2; order <= 72; order++)
        {
            var hertz = order * CycleHertz;
            // The firing note and its overtones carry the sound; the orders between them are the growl.
            var weight = order % FiringsInCycle == 0 ? 1 : order % 2 == 0 ? 0.42f : 0.16f;
            var level = weight * Exhaust(hertz);
            var (phase, flutter) = (random.NextSingle(), random.Next(3, 22) / LoopSeconds);
            tape.AddCycle(t => level * (1 + 0.25f * Tone(t, flutter))
                * Tone(t + phase / hertz + 0.00012f * Tone(t, 3.5f) + 0.00005f * Tone(t, 11), hertz));
        }

        var (noise, intake) = (Noise(3), new Filter());
        tape.AddBed(t => intake.Band(noise(), 850) * (1 + 0.8f * Tone(t, FiringsInCycle * CycleHertz)), 0.8f);
        tape.Saturate(1.5f);
    });

    /// <summary>The rush of a boost, and of a rival's tyres in a swerve.</summary>
    public static Clip Hiss { get; } = Tape.Loop("Boost hiss", LoopSeconds, peak: 0.4f, tape =>
    {
        var (noise, jet, whistle, roar, soften) = (Noise(4), new Filter(0.8f), new Filter(14), new Filter(), new Filter());
        tape.AddBed(t => soften.Low(jet.Band(noise(), 2200 + 250 * Tone(t, 1.5f)), 6000)
            + 1.6f * whistle.Band(noise(), 1500 + 60 * Tone(t, 1))
            + 2.6f * roar.Low(noise(), 260) * (1 + 0.4f * Tone(t, 27)));
    });

    /// <summary>How strongly the exhaust passes a frequency: a falling slope with two resonances of the pipe.</summary>
    static float Exhaust(float hertz) =>
        1 / (1 + MathF.Pow(hertz / 260, 1.6f)) + 0.3f * Resonance(hertz, 480, 110) + 0.1f * Resonance(hertz, 1100, 250);

    static float Resonance(float hertz, float centre, float width) => MathF.Exp(-MathF.Pow((hertz - centre) / width, 2));
}
