/*
 * Turns sections of text patterns into a mixed stereo loop. Song works out the length from the
 * tempo and the number of bars, and Perform then goes through the sections twice, first for
 * harmony and tune and then for rhythm and flourishes. Through keeps the running step count, in
 * sixteenths from the start of the song, and hands it to the players. They read their patterns
 * with Strokes or Notation and place sounds on the tape through TimeOf, which applies the swing.
 */
using NitroRibbon.Content.Sounds.Synthesis;
using NitroRibbon.Engine.Audio;

namespace NitroRibbon.Content.Sounds.Music;

/// <summary>Plays the sections of a song onto a looping stereo tape, and mixes them.</summary>
sealed class Band(Tape tape, float stepSeconds, float swing)
{
    const int StepsInBar = 16;
    /// <summary>
    /// An odd number, so under swing the first echo of an on-time note falls on a late sixteenth.
    /// </summary>
    const int EchoSteps = 3;

    /// <summary>
    /// Rendered notes, reused wherever the same instrument, pitch and length come again. Steps can
    /// serve as the key for length because stepSeconds is fixed for the band.
    /// </summary>
    readonly Dictionary<(Instrument, float Hertz, int Steps), float[]> notes = [];
    readonly float[] kick = Percussion.Kick(), snare = Percussion.Snare(), clap = Percussion.Clap();
    readonly float[] closedHat = Percussion.Cymbal(0.018f), openHat = Percussion.Cymbal(0.07f), crash = Percussion.Cymbal(0.5f);

    /// <param name="swing">How late every second sixteenth comes, as a share of one.</param>
    public static Clip Song(string name, float beatsAMinute, float swing, params Section[] sections)
    {
        var stepSeconds = 60 / beatsAMinute / 4;
        // Eight bars at 128 beats a minute make 128 steps of about 0.117 s, or 15 s. A stray bar
        // line in the chords would count as one more bar, with an empty chord.
        var seconds = sections.Sum(section => section.Bars().Length) * StepsInBar * stepSeconds;
        return Tape.Loop(name, seconds, peak: 0.8f, tape => new Band(tape, stepSeconds, swing).Perform(sections), stereo: true);
    }

    void Perform(Section[] sections)
    {
        Through(sections, PlayHarmony, PlayTune);
        tape.Reverberate(wet: 0.42f, seconds: 1.9f);
        // The rhythm comes after the room, so that it stays tight.
        Through(sections, PlayRhythm, PlayFlourish);
        tape.Saturate(1.15f);
    }

    /// <summary>
    /// Calls eachSection once with the section's first step, then eachBar for each chord, 16 steps
    /// apart. A tune is therefore written out for the whole section, while the other patterns start
    /// again in each bar.
    /// </summary>
    static void Through(Section[] sections, Action<Section, float[], int> eachBar, Action<Section, int> eachSection)
    {
        var step = 0;
        foreach (var section in sections)
        {
            eachSection(section, step);
            foreach (var chord in section.Bars())
            {
                eachBar(section, chord, step);
                step += StepsInBar;
            }
        }
    }

    void PlayTune(Section section, int start)
    {
        foreach (var (step, steps, hertz) in Notation.Notes(section.Tune))
        {
            Play(section.Singer, start + step, hertz, steps, 0.36f);
            Play(section.Singer, start + step + EchoSteps, hertz, steps, 0.07f, pan: -0.8f);
            Play(section.Singer, start + step + 2 * EchoSteps, hertz, steps, 0.03f, pan: 0.8f);
        }
    }

    void PlayHarmony(Section section, float[] chord, int start)
    {
        // Starts at 1 because chord[0] is the bass note, which PlayRhythm plays. Voices alternate
        // between the sides, and the keys take the side opposite to the pad.
        for (var voice = 1; voice < chord.Length; voice++)
        {
            var side = voice % 2 == 0 ? 1 : -1;
            if (section.Pad)
                Play(Instruments.Pad, start, chord[voice], StepsInBar, 0.085f, 0.7f * side);
            foreach (var (step, steps, _) in Strokes(section.Keys))
                Play(Instruments.Keys, start + step, chord[voice], steps, 0.085f, -0.3f * side);
        }
        // The digit is the index into the chord: '3' - '0' is 3, the third note above the bass. A
        // sign such as x would give an index far outside the chord.
        foreach (var (step, steps, sign) in Strokes(section.Arpeggio))
            Play(Instruments.Pluck, start + step, 2 * chord[sign - '0'], steps, 0.15f, step % 2 == 0 ? 0.5f : -0.5f);
    }

    void PlayRhythm(Section section, float[] chord, int start)
    {
        // An 8 doubles the frequency, and a 5 raises it by seven equal-tempered semitones,
        // 2^(7/12) or about 1.4983. Other signs play the bass note itself.
        foreach (var (step, steps, sign) in Strokes(section.Bass))
            Play(Instruments.Bass, start + step, chord[0] * sign switch { '8' => 2, '5' => 1.4983f, _ => 1 }, steps, 0.3f);
        foreach (var (step, _, _) in Strokes(section.Kick))
            tape.Add(TimeOf(start + step), kick, 0.7f);
        foreach (var (step, _, sign) in Strokes(section.Hats))
            tape.Add(TimeOf(start + step), sign == 'o' ? openHat : closedHat, sign == 'g' ? 0.1f : 0.2f, pan: 0.3f);
        foreach (var (step, _, sign) in Strokes(section.Snare))
        {
            tape.Add(TimeOf(start + step), snare, sign == 'g' ? 0.09f : 0.36f);
            if (sign == 'x')
                tape.Add(TimeOf(start + step), clap, 0.2f, pan: -0.2f);
        }
    }

    void PlayFlourish(Section section, int start)
    {
        const int Toms = 4;
        if (!section.Flourish)
            return;

        tape.Add(TimeOf(start), crash, 0.22f, pan: -0.3f);
        // The toms take the section's last four steps: for eight bars starting at step 64 the run
        // begins at 64 + 128 - 4 = 188, falling in pitch and moving across the stereo field.
        var run = start + section.Bars().Length * StepsInBar - Toms;
        for (var tom = 0; tom < Toms; tom++)
            tape.Add(TimeOf(run + tom), Percussion.Thump(300 - 40 * tom, 190 - 28 * tom, 0.08f), 0.3f, pan: 0.4f * tom - 0.6f);
    }

    void Play(Instrument instrument, int step, float hertz, int steps, float gain, float pan = 0)
    {
        if (!notes.TryGetValue((instrument, hertz, steps), out var note))
            notes[(instrument, hertz, steps)] = note = instrument(hertz, steps * stepSeconds);
        tape.Add(TimeOf(step), note, gain, pan);
    }

    /// <summary>
    /// Even steps fall on time and odd ones come late by the swing: at 0.18, step 3 sounds at 3.18
    /// steps.
    /// </summary>
    float TimeOf(int step) => (step + step % 2 * swing) * stepSeconds;

    /// <summary>
    /// Yields a stroke for each sign that is neither dot nor dash, its length being 1 plus the
    /// dashes right after it. "x--..x-." gives x at 0 for three steps and x at 5 for two. An empty
    /// pattern gives none, and a hold cannot cross into the next bar.
    /// </summary>
    static IEnumerable<(int Step, int Steps, char Sign)> Strokes(string pattern) =>
        from step in Enumerable.Range(0, pattern.Length)
        where pattern[step] is not ('.' or '-')
        select (step, 1 + pattern.Skip(step + 1).TakeWhile(sign => sign == '-').Count(), pattern[step]);
}
