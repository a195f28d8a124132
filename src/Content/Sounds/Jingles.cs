/*
 * Records the interface and reward sounds, mixing percussion pieces with short phrases that Play
 * reads from note text. Most pass through InRoom, which records the dry sound and then adds a
 * reverberation scaled to the clip's length. In the phrases a plus sign joins notes into a chord,
 * a number after a colon gives the length in steps, and a dash is a rest. The step's length in
 * seconds is passed beside the text.
 */
using NitroRibbon.Content.Sounds.Synthesis;
using NitroRibbon.Engine.Audio;
using static NitroRibbon.Content.Sounds.Synthesis.Instruments;
using static NitroRibbon.Content.Sounds.Synthesis.Percussion;

namespace NitroRibbon.Content.Sounds;

/// <summary>
/// The sounds of the interface and of rewards. They keep to C major, so they agree with each other and the fanfare.
/// </summary>
public static class Jingles
{
    /// <summary>
    /// Recorded without InRoom, so the click stays dry and ends within its 0.1 s.
    /// </summary>
    public static Clip UIClick { get; } = Tape.OneShot(nameof(UIClick), 0.1f, peak: 0.35f, tape =>
    {
        tape.Add(0, Thump(1300, 620, 0.014f));
        tape.Add(0, Burst(6000, 2500, 0.003f), 0.2f);
    });

    public static Clip Money { get; } = InRoom(nameof(Money), 0.4f, peak: 0.36f, tape =>
    {
        tape.Add(0, Clang(2600, 0.012f), 0.4f);
        tape.Add(0, Chime("G6", 0.05f), 0.8f);
        tape.Add(0.045f, Chime("C7", 0.09f));
    });

    /// <summary>Coins pour in, and the till rings.</summary>
    public static Clip AddMoney { get; } = InRoom(nameof(AddMoney), 1.1f, peak: 0.5f, tape =>
    {
        var random = new Random(1);
        // The random delay of up to 0.015 s is shorter than the 0.04 s between coins, so they keep
        // their order. The last falls between 0.28 and 0.295 s, over the bell phrase that starts
        // at 0.08 s.
        for (var coin = 0; coin < 8; coin++)
            tape.Add(coin * 0.04f + random.Range(0, 0.015f), Clang(random.Range(2300, 3600), 0.025f), 0.6f);
        tape.Play(Bell, "G5 C6 E6+G6+C7:3", 0.07f, at: 0.08f, gain: 0.5f);
    });

    public static Clip GiftOpen { get; } = InRoom(nameof(GiftOpen), 1.7f, peak: 0.6f, tape =>
    {
        tape.Add(0, Thump(520, 140, 0.035f), 1.4f);
        tape.Add(0, Whoosh(1500, 9000, 0.6f), 0.25f);
        tape.Play(Bell, "C5 E5 G5 B5 D6 E6 G6 C7:6", 0.05f, gain: 0.5f);
        tape.Play(Brass, "C4+G4+C5+E5:5", 0.1f, at: 0.3f, gain: 0.3f);
    });

    public static Clip AddedGift { get; } = InRoom(nameof(AddedGift), 0.8f, peak: 0.5f, tape =>
    {
        tape.Add(0, Glide(350, 900, 0.12f), 0.5f);
        tape.Play(Mallet, "E5 G5 C6:2", 0.075f, at: 0.04f);
    });

    /// <summary>A soft falling pair: a refusal, not an alarm.</summary>
    public static Clip Error { get; } =
        InRoom(nameof(Error), 0.6f, peak: 0.42f, tape => tape.Play(Keys, "F4+B3 - D4+Ab3:2", 0.075f));

    public static Clip Notification { get; } =
        InRoom(nameof(Notification), 1, peak: 0.42f, tape => tape.Play(Bell, "A5 D6 G5+E6:3", 0.1f));

    /// <summary>The flourish at the finish line.</summary>
    public static Clip End { get; } = InRoom(nameof(End), 2.4f, peak: 0.7f, tape =>
    {
        // The parts below share this step and must be changed together. The brass chords start on
        // steps 0, 2, 3, 5 and 7, and the last holds for 9, ending at 16 * 0.11 = 1.76 s; the rest
        // of the 2.4 s is left for the room to die away.
        const float Step = 0.11f;
        tape.Play(Brass, "C4+E4+G4 - C4+E4+G4 C4+F4+A4:2 D4+G4+B4:2 E4+G4+C5+E5:9", Step, gain: 0.5f);
        tape.Play(Bass, "C2:3 F2:2 G2:2 C2:8", Step, gain: 0.6f);
        // The bell runs at half the step, so its rest of 14 equals 7 full steps and it enters at
        // 0.77 s, with the last chord, the kick and the cymbal.
        tape.Play(Bell, "-:14 C6 E6 G6 C7:4", Step / 2, gain: 0.25f);
        foreach (var step in new[] { 0, 3, 5, 7 })
            tape.Add(step * Step, Snare(), 0.5f);
        tape.Add(7 * Step, Kick());
        tape.Add(7 * Step, Cymbal(0.4f), 0.6f);
    });

    /// <summary>A note for each of the five stars.</summary>
    public static Clip RatePanel { get; } =
        InRoom(nameof(RatePanel), 1.2f, peak: 0.45f, tape => tape.Play(Mallet, "G5 A5 C6 D6 E6+G6:3", 0.09f));

    public static Clip LoadingAds { get; } = InRoom(nameof(LoadingAds), 0.9f, peak: 0.3f, tape =>
    {
        tape.Add(0, Whoosh(1800, 500, 0.35f), 0.5f);
        tape.Play(Keys, "D5+G4 A4+E5:2", 0.14f, at: 0.05f);
    });

    /// <summary>Three chests land, and something glitters inside.</summary>
    public static Clip StackPrized { get; } = InRoom(nameof(StackPrized), 1.5f, peak: 0.55f, tape =>
    {
        // The thumps and plucked chords share this step, so each chest lands on its own chord. The
        // bell and keys wait for 3 * 0.14 = 0.42 s, one step after the third chest.
        const float Step = 0.14f;
        for (var chest = 0; chest < 3; chest++)
            tape.Add(chest * Step, Thump(240, 100 + 15 * chest, 0.04f));
        tape.Play(Pluck, "F4+C5 G4+D5 A4+E5", Step, gain: 0.6f);
        tape.Play(Bell, "G6 D6 B6 G6 D7:4", 0.055f, at: 3 * Step, gain: 0.3f);
        tape.Play(Keys, "G4+B4+D5:4", Step, at: 3 * Step, gain: 0.3f);
    });

    /// <summary>
    /// Renders the note with a quieter tone an octave below it. The length is five times the ring,
    /// to leave the decay room to fade: a ring of 0.05 gives 0.25 s.
    /// </summary>
    static float[] Chime(string note, float ring)
    {
        var hertz = Notation.Hertz(note);
        return Signal.Render(ring * 5, t => (Signal.Tone(t, hertz) + 0.35f * Signal.Tone(t, hertz / 2)) * Signal.Decay(t, ring));
    }

    /// <summary>
    /// The reverberation works on what is already on the tape, so it must follow the recording. It
    /// lasts 0.7 of the clip: 1.68 s for one of 2.4 s.
    /// </summary>
    static Clip InRoom(string name, float seconds, float peak, Action<Tape> record) => Tape.OneShot(name, seconds, peak, tape =>
    {
        record(tape);
        tape.Reverberate(wet: 0.25f, seconds * 0.7f);
    });
}
