using NitroRibbon.Content.Sounds.Synthesis;

namespace NitroRibbon.Content.Sounds.Music;

/// <summary>
/// A stretch of a song. Its patterns have a character for each sixteenth of a bar and repeat in every bar:
/// a dot is a rest, and a dash holds the note before it.
/// </summary>
/// <param name="Chords">A chord for each bar, between bar lines: the bass note, then four notes above it.</param>
sealed record Section(string Chords)
{
    /// <summary>A phrase in <see cref="Notation"/>, a sixteenth to the step.</summary>
    public string Tune { get; init; } = "";

    public Instrument Singer { get; init; } = Instruments.Lead;

    /// <summary>1 is the chord's bass note, 5 the fifth above it and 8 the octave.</summary>
    public string Bass { get; init; } = "";

    /// <summary>An x strikes the whole chord on the keys.</summary>
    public string Keys { get; init; } = "";

    /// <summary>1 to 4 pluck that note of the chord, an octave up.</summary>
    public string Arpeggio { get; init; } = "";

    public bool Pad { get; init; }

    public string Kick { get; init; } = "";

    /// <summary>An x is a full stroke with a clap, a g a ghost note.</summary>
    public string Snare { get; init; } = "";

    /// <summary>An x is a closed hat, a g a soft one and an o an open one.</summary>
    public string Hats { get; init; } = "";

    /// <summary>Opens on a cymbal and ends on a run round the toms.</summary>
    public bool Flourish { get; init; }

    public float[][] Bars() =>
        [.. Chords.Split('|')
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Notation.Hertz).ToArray())];
}
