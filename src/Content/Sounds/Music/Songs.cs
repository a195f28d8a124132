using NitroRibbon.Content.Sounds.Synthesis;
using NitroRibbon.Engine.Audio;

namespace NitroRibbon.Content.Sounds.Music;

/// <summary>The two home tracks and the victory loop.</summary>
public static class Songs
{
    /// <summary>
    /// A night drive in A minor: the arpeggio alone, a verse, a chorus round the circle of fifths, and a breath.
    /// </summary>
    public static Clip SunsetRun { get; } = Band.Song("Sunset Run", beatsAMinute: 114, swing: 0,
        new Section("A1 A3 C4 E4 G4 | F1 A3 C4 E4 F4 | C2 G3 C4 E4 G4 | G1 G3 B3 D4 G4")
        {
            Pad = true,
            Arpeggio = "1231241312312432",
            Bass = "1-1-1-1-1-1-1-8-",
            Kick = "x...x...x...x...",
            Hats = "..x...x...x...x.",
        },
        new Section("A1 A3 C4 E4 G4 | F1 A3 C4 E4 F4 | C2 G3 C4 E4 G4 | G1 G3 B3 D4 G4 |"
            + "A1 A3 C4 E4 G4 | F1 A3 C4 E4 F4 | D2 A3 C4 D4 F4 | E2 G3 B3 D4 E4")
        {
            Tune = "-:2 E4:2 A4:2 B4:2 C5:3 B4:3 A4:2 | C5:6 A4:6 -:4 | -:2 E4:2 G4:2 C5:2 E5:3 D5:3 C5:2 | D5:6 B4:6 -:4 |"
                + "-:2 E4:2 A4:2 B4:2 C5:3 B4:3 A4:2 | C5:3 D5:3 E5:6 -:2 C5:2 |"
                + "F5:3 E5:3 D5:4 C5:2 A4:4 | B4:8 -:2 B4:2 C5:2 E5:2",
            Pad = true,
            Arpeggio = "1..3..2.1..4..3.",
            Bass = "1-1-1-11.11-1-8-",
            Kick = "x...x...x...x...",
            Snare = "....x.......x...",
            Hats = "g.x.g.x.g.x.g.xg",
            Flourish = true,
        },
        new Section("D2 A3 C4 D4 F4 | G1 G3 B3 D4 F4 | C2 G3 B3 C4 E4 | F1 A3 C4 E4 F4 |"
            + "D2 A3 C4 D4 F4 | E2 G#3 B3 D4 E4 | A1 A3 C4 E4 G4 | G1 G3 B3 D4 G4")
        {
            Tune = "A5:6 F5:2 E5:2 F5:2 A5:4 | G5:6 D5:6 E5:2 F5:2 | G5:6 E5:2 D5:2 E5:2 G5:4 | F5:6 C5:6 D5:2 E5:2 |"
                + "F5:6 D5:2 C5:2 D5:2 F5:4 | E5:3 D5:3 B4:4 G#4:2 B4:2 D5:2 | C5:3 B4:3 A4:10 | -:8 B4:2 C5:2 D5:4",
            Pad = true,
            Keys = "x-.x-.x-..x-.x-.",
            Arpeggio = "1231241312312432",
            Bass = "1-8-1-8-1-8-1-85",
            Kick = "x...x...x...x...",
            Snare = "....x.......x..g",
            Hats = "xgo.xgo.xgo.xgo.",
            Flourish = true,
        },
        new Section("F1 A3 C4 E4 F4 | C2 G3 C4 E4 G4 | D2 A3 C4 D4 F4 | E2 G#3 B3 D4 E4")
        {
            Singer = Instruments.Bell,
            Tune = "E5:6 A5:6 C6:4 | G5:6 E5:10 | F5:6 A5:6 C6:4 | B5:6 G#5:6 E5:4",
            Pad = true,
            Keys = "x-----x---------",
            Bass = "1-----------5---",
            Kick = "x.....x.........",
            Hats = "..g...g...g...gg",
        });

    /// <summary>An easy, swung groove in D major for tinkering in the garage.</summary>
    public static Clip PitLane { get; } = Band.Song("Pit Lane", beatsAMinute: 102, swing: 0.18f,
        new Section("E2 G3 B3 D4 F#4 | A1 G3 B3 C#4 F#4 | D2 F#3 A3 C#4 E4 | B1 F#3 A3 B3 D4")
        {
            Keys = "x--..x-...x--.x.",
            Bass = "1--..1.8..1-.5.8",
            Kick = "x......x..x.....",
            Snare = "....x.......x...",
            Hats = "x.x.x.xgx.x.x.o.",
        },
        new Section("E2 G3 B3 D4 F#4 | A1 G3 B3 C#4 F#4 | D2 F#3 A3 C#4 E4 | B1 F#3 A3 B3 D4 |"
            + "E2 G3 B3 D4 F#4 | A1 G3 B3 C#4 F#4 | D2 F#3 A3 C#4 E4 | D2 F#3 A3 C4 E4")
        {
            Singer = Instruments.Mallet,
            Tune = "-:2 B4 D5 F#5:2 E5 F#5:3 E5:2 D5:2 B4:2 | C#5:3 E5:3 A4:4 -:6 | -:2 A4 C#5 E5:2 D5 E5:3 F#5:2 A5:2 E5:2 |"
                + "F#5:3 D5:3 B4:4 -:6 | -:2 B4 D5 F#5:2 E5 F#5:3 G5:2 A5:2 B5:2 | A5:3 F#5:3 E5:4 -:2 C#5:2 E5:2 |"
                + "F#5:3 E5:3 D5:6 -:4 | -:6 A4:2 C5:2 D5:2 E5:2 F#5:2",
            Keys = "x--..x-...x--.x.",
            Bass = "1--..1.8..1-.5.8",
            Kick = "x......x..x.....",
            Snare = "....x....g..x..g",
            Hats = "xgx.xgxgx.xgx.o.",
            Flourish = true,
        },
        new Section("G1 G3 B3 D4 F#4 | A1 A3 C#4 E4 G4 | F#1 A3 C#4 E4 F#4 | B1 A3 B3 D4 F#4 |"
            + "G1 G3 B3 D4 F#4 | G1 G3 Bb3 D4 E4 | D2 F#3 A3 D4 E4 | B1 F#3 A3 B3 D#4")
        {
            Tune = "F#5:6 D5:2 B4:2 D5:2 F#5:2 G5:2 | E5:6 C#5:4 -:2 A4:2 C#5:2 |"
                + "E5:6 C#5:2 A4:2 C#5:2 E5:2 F#5:2 | D5:8 -:4 B4:2 D5:2 |"
                + "F#5:3 G5:3 A5:4 G5:2 F#5:2 D5:2 | E5:6 D5:4 Bb4:2 D5:2 E5:2 | F#5:3 E5:3 D5:10 | -:6 B4:2 D#5:2 F#5:2 A5:4",
            Pad = true,
            Keys = "x--..x-...x--.x.",
            Arpeggio = "..3...4...3..2.1",
            Bass = "1--1..8.1-.1.58.",
            Kick = "x..x....x.x.....",
            Snare = "....x..g.g..x..g",
            Hats = "xgo.xgxgxgo.xgxg",
            Flourish = true,
        });

    /// <summary>A brass fanfare in C that climbs home by A flat and B flat.</summary>
    public static Clip Victory { get; } = Band.Song("Victory", beatsAMinute: 128, swing: 0,
        new Section("C2 G3 C4 E4 G4 | F1 A3 C4 F4 A4 | A1 A3 C4 E4 G4 | G1 G3 B3 D4 G4 |"
            + "C2 G3 C4 E4 G4 | F1 A3 C4 F4 A4 | Ab1 Ab3 C4 Eb4 Ab4 | Bb1 Bb3 D4 F4 Bb4")
        {
            Singer = Instruments.Brass,
            Tune = "C5:3 G4 C5:2 E5:2 G5:6 E5:2 | F5:3 G5:3 A5:6 G5:2 F5:2 |"
                + "E5:3 C5 E5:2 G5:2 A5:4 G5:2 E5:2 | D5:10 -:2 G4:2 B4:2 |"
                + "C5:3 G4 C5:2 E5:2 G5:6 E5:2 | F5:3 G5:3 A5:6 G5:2 A5:2 |"
                + "Ab5:3 Eb5:3 C5:4 Eb5:2 Ab5:4 | Bb5:3 F5:3 D5:4 F5:2 D5:2 Bb4:2",
            Pad = true,
            Keys = "x-.x-.x-..x-x-..",
            Arpeggio = "1234123412341234",
            Bass = "1-8-1-8-1-8-5-8-",
            Kick = "x...x...x...x...",
            Snare = "....x.......x...",
            Hats = "g.o.g.o.g.o.g.o.",
            Flourish = true,
        });
}
