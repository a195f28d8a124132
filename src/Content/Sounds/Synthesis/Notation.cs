namespace NitroRibbon.Content.Sounds.Synthesis;

/// <summary>
/// Reads written music. A phrase is notes such as <c>F#4</c> or <c>Bb3</c>, chords joined by <c>+</c>, and rests <c>-</c>,
/// each one step long unless a count follows a colon. Bar lines are for the reader.
/// </summary>
static class Notation
{
    const string Letters = "C.D.EF.G.A.B";
    const float ConcertPitch = 440;
    const int ConcertKey = 57;

    public static float Hertz(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var key = Letters.IndexOf(note[0]) + accidental + 12 * (note[^1] - '0');
        return ConcertPitch * MathF.Pow(2, (key - ConcertKey) / 12f);
    }

    public static IEnumerable<(int Step, int Steps, float Hertz)> Notes(string phrase)
    {
        var step = 0;
        foreach (var word in phrase.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            var steps = parts.Length > 1 ? int.Parse(parts[1]) : 1;
            foreach (var note in parts[0].Split('+').Where(note => note != "-"))
                yield return (step, steps, Hertz(note));
            step += steps;
        }
    }

    /// <summary>Plays a phrase onto a tape, from <paramref name="at"/> seconds.</summary>
    public static void Play(this Tape tape, Instrument instrument, string phrase, float stepSeconds, float at = 0, float gain = 1)
    {
        foreach (var (step, steps, hertz) in Notes(phrase))
            tape.Add(at + step * stepSeconds, instrument(hertz, steps * stepSeconds), gain);
    }
}
