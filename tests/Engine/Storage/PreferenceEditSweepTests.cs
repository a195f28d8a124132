using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;
using Values = System.Collections.Generic.Dictionary<(int Slot, string Key), object>;

namespace NitroRibbon.Tests.Engine.Storage;

/// <summary>
/// Every small edit of a preferences file that the store wrote, read back as the store reads it. What the reader may
/// return for an edit is told by the edited bytes alone: where they are JSON of the file's shape, exactly what they say;
/// otherwise never a value the file did not hold for its key, and, in the store's own layout, at most two entries lost.
/// </summary>
public sealed class PreferenceEditSweepTests : IDisposable
{
    static readonly string[] SlotNames = ["int", "float", "string"];

    // Every value differs from every other and no number's digits begin another's, so that a value cut short, moved to
    // another key or taken from a neighbour shows. The speed bars and the suggestions have keys one character apart.
    static readonly Entry[] Fixture =
    [
        new(0, "Money", 12340), new(0, "LevelHighest", 7), new(0, "HONDA0Speed", 4), new(0, "HONDA1Speed", 6),
        new(0, "TotalBoost", 58),
        new(1, "MusicValue", -12.5f), new(1, "SoundValue", -30.25f), new(1, "TotalShield", 9f), new(1, "ProgessionGift", 0.75f),
        new(2, "CurrentBike", "LIN-X"), new(2, "HONDACurrentSkin", "Red"), new(2, "LIN-XCurrentSkin", "Blue"),
        new(2, "newVehicleUnlocked_00", "VIPER"), new(2, "newVehicleUnlocked_01", "ORCA"), new(2, "FirstLogin", "true"),
    ];

    static readonly Values Whole = Fixture.ToDictionary(entry => (entry.Slot, entry.Key), entry => entry.Value);

    // The file as the store writes it, one entry a line, and the same on one line.
    static readonly byte[] Stored = Store.Written(Fixture);
    static readonly byte[] OneLine = OnOneLine(Stored);

    static readonly byte[] Added = "\n\"{}[],: /\\"u8.ToArray();

    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    public static TheoryData<string, string> OneByteEdits => new()
    {
        { "store", "flip" }, { "store", "loss" }, { "store", "addition" },
        { "one line", "flip" }, { "one line", "loss" }, { "one line", "addition" },
    };

    /// <summary>
    /// Each bit of each byte flipped, each byte lost, and each of a line break, a quote, a brace and a bracket of each
    /// kind, a comma, a colon, a space, a slash and a backslash added at each place.
    /// </summary>
    [Theory]
    [MemberData(nameof(OneByteEdits))]
    public void AOneByteEditTakesNoWrongValueAndInTheStoresLayoutCostsTwoEntriesAtMost(string layout, string kind)
    {
        var (file, mayCost) = layout == "store" ? (Stored, 2) : (OneLine, int.MaxValue);
        Assert.True(AsJson(file) is ({ } said, false) && !Differences(Whole, said).Any(), "the file says what the fixture holds");
        Assert.Empty(Differences(Whole, Store.Read(file, out var damage)));
        Assert.Null(damage);
        var edits = kind switch
        {
            "flip" => Enumerable.Range(0, file.Length * 8).Select(flip =>
                Edited(file, $"bit {flip % 8} of byte {flip / 8} flipped", flip / 8, 1, [(byte)(file[flip / 8] ^ (1 << (flip % 8)))])),
            "loss" => Enumerable.Range(0, file.Length).Select(at => Edited(file, $"byte {at} lost", at, 1, [])),
            _ => Enumerable.Range(0, (file.Length + 1) * Added.Length).Select(addition =>
            {
                var (at, added) = (addition / Added.Length, Added[addition % Added.Length]);
                return Edited(file, $"{Spelt([added])} added at {at}", at, 0, [added]);
            }),
        };
        Sweep($"{layout} layout, {kind}", edits.Select(edit => edit with { MayCost = mayCost }));
    }

    /// <summary>A line lost, doubled or swapped with the next, in the store's layout; a slot's name misspelt or missing.</summary>
    [Fact]
    public void AWholeLineEditCostsTwoEntriesAtMostAndASlotsNameNone()
    {
        var lines = Encoding.UTF8.GetString(Stored).Split('\n');
        // The edited line is shown where it stood; the lines before it stay as they were.
        Edit Joined(string what, int line, IEnumerable<string> edited, int mayCost) =>
            new(what, lines[..line].Sum(text => text.Length + 1), Encoding.UTF8.GetBytes(string.Join('\n', edited)), mayCost);
        bool Names(int line) => SlotNames.Any(slot => lines[line].TrimStart().StartsWith($"\"{slot}\"", StringComparison.Ordinal));

        List<Edit> edits = [];
        for (var line = 0; line < lines.Length; line++)
        {
            var at = line;
            edits.Add(Joined($"line {line + 1} lost", line, lines.Where((_, i) => i != at), Names(line) ? 0 : 2));
            edits.Add(Joined($"line {line + 1} doubled", line,
                lines.SelectMany((text, i) => i == at ? new[] { text, text } : [text]), 0));
            if (line + 1 < lines.Length)
            {
                edits.Add(Joined($"lines {line + 1} and {line + 2} swapped", line,
                    lines.Select((text, i) => i == at ? lines[at + 1] : i == at + 1 ? lines[at] : text), 2));
            }
        }
        foreach (var (slot, misspelt) in new[] { ("int", "INT"), ("int", "itn"), ("int", "nit"), ("float", "Float"),
            ("float", "flaot"), ("string", "STRING"), ("string", "tsring") })
        {
            var line = Array.FindIndex(lines, text => text.TrimStart().StartsWith($"\"{slot}\":", StringComparison.Ordinal));
            edits.Add(Joined($"\"{slot}\" spelt \"{misspelt}\"", line,
                lines.Select((text, i) => i == line ? text.Replace(slot, misspelt, StringComparison.Ordinal) : text), 0));
        }
        Sweep("whole lines", edits);
    }

    public static TheoryData<string, int> SeveralEdits => new() { { "store", 2 }, { "store", 3 }, { "one line", 2 }, { "one line", 3 } };

    /// <summary>
    /// Random sets of two or three one-byte edits at once, from a fixed seed: no value is read under another kind or
    /// with another value than the file holds, and in the store's layout each edit costs two entries at most. What an
    /// edit that alone leaves whole JSON says is no fault, since no reader can tell it from what the store wrote.
    /// </summary>
    [Theory]
    [MemberData(nameof(SeveralEdits))]
    public void SeveralEditsAtOnceTakeNoValueUnderAnotherKindAndCostTwoEntriesAnEditAtMost(string layout, int count)
    {
        var (file, mayCost) = layout == "store" ? (Stored, 2 * count) : (OneLine, int.MaxValue);
        var random = new Random(1729 + count);
        Change RandomChange()
        {
            var (at, kind) = (random.Next(file.Length + 1), random.Next(3));
            if (kind == 0 && at < file.Length && random.Next(8) is var bit)
                return new($"bit {bit} of byte {at} flipped", at, 1, [(byte)(file[at] ^ (1 << bit))]);
            if (kind == 1 && at < file.Length)
                return new($"byte {at} lost", at, 1, []);
            var added = Added[random.Next(Added.Length)];
            return new($"{Spelt([added])} added at {at}", at, 0, [added]);
        }
        var edits = Enumerable.Range(0, 10000).Select(_ =>
        {
            List<Change> changes = [];
            while (changes.Count < count)
            {
                if (RandomChange() is var change && changes.All(other => other.At != change.At))
                    changes.Add(change);
            }
            return Together(file, changes, mayCost);
        });
        Sweep($"{layout} layout, {count} edits at once", edits);
    }

    /// <summary>
    /// Every pair of stray lines of a brace or a bracket, of either kind, at every pair of places between the lines of
    /// the store's file, the same place twice among them.
    /// </summary>
    [Fact]
    public void EveryPairOfStrayBraceOrBracketLinesMovesNoEntryAndCostsTwoEntriesEachAtMost()
    {
        string[] strays = ["  }", "  {", "  ]", "  ["];
        var lines = Encoding.UTF8.GetString(Stored).Split('\n');
        var places = lines.Select((_, line) => lines[..line].Sum(text => text.Length + 1)).Append(Stored.Length).ToList();
        Change Stray(string stray, int line) => new($"a line {stray.Trim()} before line {line + 1}", places[line],
            0, Encoding.UTF8.GetBytes(line == lines.Length ? $"\n{stray}" : $"{stray}\n"));

        List<Edit> edits = [];
        for (var first = 0; first <= lines.Length; first++)
        {
            for (var second = first; second <= lines.Length; second++)
            {
                foreach (var (one, other) in strays.SelectMany(one => strays.Select(other => (one, other))))
                    edits.Add(Together(Stored, [Stray(one, first), Stray(other, second)], 4));
            }
        }
        Sweep("stray lines", edits);
    }

    // The float slot in the store's layout, from its name to the next slot's, and its entries after the first.
    const string FloatSlotEnd = "\n    \"SoundValue\": -30.25,\n    \"TotalShield\": 9,\n    \"ProgessionGift\": 0.75\n  },\n  \"";
    const string FloatSlot = "  \"float\": {\n    \"MusicValue\": -12.5," + FloatSlotEnd + "string\": {";

    // The float slot's last value and its close, and the string slot's name.
    const string StringName = "0.75\n  },\n  \"string\": {";

    /// <summary>
    /// Two or three edits at once that once took a key that the file does not hold, a value under another kind, or more
    /// than two entries an edit: a quote lost or moved within a key or a name, or added within a value, so that the quotes
    /// pair again after a text that is no key; a slot's brace and the next slot's name both spoilt; stray braces about
    /// entries, or a stray brace within a value and the slot's own brace spoilt; a quote moved past a comma or a brace; a
    /// point turned into a comma before a line break; two slots' names spoilt at once, or one slot's close and the next
    /// one's name; a name split by a line break.
    /// </summary>
    [Theory]
    [InlineData("one line", "\"TotalBoost\"", "TotalBoo\"st\"")]
    [InlineData("one line", "\"SoundValue\":-30.25,\"TotalShield\"", "SoundValue\":-30.25,TotalShield\"")]
    [InlineData("one line", "\"float\":{\"MusicValue\"", "\"float:{&MusicValue\"")]
    [InlineData("store", "\"FirstLogin\"", "F\"irstLogin\"")]
    [InlineData("store", "58\n  },\n  \"float\"", "58\n  y,\n  &float\"")]
    [InlineData("store", "0.75\n  },\n  \"string\"", "0.75\n  ,\n  \"strig\"")]
    [InlineData("store", "58\n  },\n  \"float\": {", "58\n  =,\n  \"float\"\n: {")]
    [InlineData("store", "\"int\": {\n    \"Money\": 12340,\n", "\"int\": {\n  }\n    \"Money\": 12340,\n  }\n")]
    [InlineData("store", "\"string\": {\n", "\"string\": {\n  }\n  }\n")]
    [InlineData("one line", "\"MusicValue\":-12.5,\"SoundValue\"", "\"MusicValue\":-12\".5,&SoundValue\"")]
    [InlineData("one line", "\"TotalShield\":9", "\"Tot\nalShield\\\"\":9", 3)]
    [InlineData("store", "    \"LIN-XCurrentSkin\"", "    LIN-\"XCurrentSkin\"")]
    [InlineData("store", "\"CurrentBike\": \"LIN-X\",", "\"CurrentBike\": \"LIN-\\\",\"")]
    [InlineData("store", "12340,\n    \"LevelHighest\": 7,\n    \"HONDA0Speed\": 4,\n    \"HONDA1Speed\": 6,\n    \"TotalBoost\": 58\n  },",
        "12}340,\n    \"LevelHighest\": 7,\n    \"HONDA0Speed\": 4,\n    \"HONDA1Speed\": 6,\n    \"TotalBoost\": 58\n  y,")]
    [InlineData("store", "\"float\": {\n    \"MusicValue\": -12.5," + FloatSlotEnd + "string\"",
        "\"f{loat\": \n    \"MusicValue\": -12.5," + FloatSlotEnd + "strkng\"", 3)]
    [InlineData("store", FloatSlot, "  {float\": {\n    \"MusicValue\": -12.5," + FloatSlotEnd + "stsing\": {", 3)]
    [InlineData("store", "  },\n  \"string\": {\n    \"CurrentBike\": \"LIN-X\",", "  y,\n  \"strinc\": {\u0008    \"CurrentBike\": \"LIN-X\",", 3)]
    [InlineData("store", "  },\n  \"float\": {", "  ,\n  \"fl{oat\"\u001A {", 3)]
    [InlineData("store", FloatSlot, " [ \"floit\": {\n    \"MusicValue\": -12.5," + FloatSlotEnd + "sting\": {", 3)]
    [InlineData("store", FloatSlot, "  [\"float\"]: {\n    \"MusicValue\": -12.5," + FloatSlotEnd + "sting\": {", 3)]
    [InlineData("store", "  },\n  \"float\": {", "  ,\n  \"f{loat\": {}", 3)]
    [InlineData("store", "  },\n  \"string\": {", "  ],\n  \"strin'\":!{", 3)]
    [InlineData("store", "    \"HONDA1Speed\": 6,\n    \"TotalBoost\": 58\n  },\n  \"float\": {\n    \"MusicValue\": -12.5,\n    \"SoundValue\": -30.25,", "    \"HONDA1Speed\":{ \u00B6,\n    \"TotalBoost\": 58\n  },\n  \"float\": {\n    \"MusicValue\": -12.5,\n    \"SoundValue\": -30.\"5,", 3)]
    [InlineData("one line", "7,\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"float\":{\"MusicValue\":-12.5,\"SoundValue\":-30.25,\"T", "7,2HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"float\"{\"MusicValue\":-12.5,\"SoundValue\":-30.25,\n\"T", 3)]
    [InlineData("one line", ",\"LevelHighest\":7,\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"float\":{\"MusicValue\":-1", ",\"\"LevelHighest\":7,\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"float\":\"MusicValue\":\n-1", 3)]
    [InlineData("one line", ":{\"Money\":12340,\"LevelHighest\":7,\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"float\":{\"Mu", ":{}\"Money\":12340,\"LevelHighest\":7,\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"flat\":{&Mu", 3)]
    [InlineData("store", FloatSlot, "  \"f:loat\": y\n    \"MusicValue\": -12.5," + FloatSlotEnd + "strijg\": {", 3)]
    [InlineData("store", FloatSlot, "  \"foat\": {J    \"MusicValue\": -12.5," + FloatSlotEnd + "str\ning\": {", 3)]
    [InlineData("one line", "\"HONDA1Speed\":6,\"TotalBoost\"", "\"HONDA1Speed\":,[\"TotalBoost\"")]
    [InlineData("store", "\"HONDA0Speed\": 4,", "\"HONDA0Speed\": {\n4,")]
    [InlineData("store", FloatSlot, "  \"floav\": {\n    \"MusicValue\"8 -12.5," + FloatSlotEnd + "str\ning\": {", 3)]
    [InlineData("store", FloatSlot, "  \"fload\": {\n    \"MusicValue : -12.5," + FloatSlotEnd + "s\u00F4ring\": {", 3)]
    [InlineData("store", FloatSlot, "  \"flo!t\": {\n   ] \"MusicValue\": -12.5," + FloatSlotEnd + "strng\": {", 3)]
    [InlineData("store", FloatSlot, "  \"floa]t\": {\n 0  \"MusicValue\": -12.5," + FloatSlotEnd + "s{tring\": {", 3)]
    [InlineData("store", "\"MusicValue\": -12.5,", "\"MusicValue\": -12,,")]
    [InlineData("one line", "\"HONDA1Speed\":6", "\"HONDA1Speed\n\"\":6")]
    [InlineData("store", "58\n  },\n  \"float\": {\n", "58\n\" },\n  \"float\"> {\u0002", 3)]
    [InlineData("store", "58\n  },\n  \"float\": {\n", "58\n  {},\n  \"float\"> {\u001A", 3)]
    [InlineData("store", "58\n  },\n  \"float\": {\n", "58\n \"},\n  \"flOat\": \n", 3)]
    [InlineData("one line", "\"int\":{\"Money\":12340,\"LevelHighest\":7,\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"float\":{", "\"int\"\":\n{\"Money\":12340,\"LevelHighest\":7,\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"floqt\":{", 3)]
    [InlineData("one line", "\"FirstLogin\":\"true\"}}", "\"FirstLogin\":\"true}\"}")]
    [InlineData("one line", "\"FirstLogin\":\"true\"}}", "\"FirstLogin\":\"true2}\"}")]
    [InlineData("one line", "\"newVehicleUnlocked_00\"", "\"newVeh\nicleUn|\"ocked_00\"", 3)]
    [InlineData("one line", ":{\"Money\":12340,\"LevelHighest\":7,\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"float\":{\"Mu", ":{}\"Money\":12340,\"LevelHighest\":7,\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"foat\":\"Mu", 3)]
    [InlineData("store", FloatSlot, "  \"\"float\":\" {\n    \"MusicValue\": -12.5," + FloatSlotEnd + "st:ring\": {", 3)]
    [InlineData("store", FloatSlot, "  \"float[\":0{\n    \"MusicValue\": -12.5," + FloatSlotEnd + "s4ring\": {", 3)]
    [InlineData("store", FloatSlot, "  \"foat\": }{\n    \"MusicValue\": -12.5," + FloatSlotEnd + "str)ng\": {", 3)]
    [InlineData("store", FloatSlot, "  \"floa\":, {\n    \"MusicValue\": -12.5," + FloatSlotEnd + "tring\": {", 3)]
    [InlineData("store", FloatSlot, "  \"}float\": {\"\n    \"MusicValue\": -12.5," + FloatSlotEnd + "s\ntring\": {", 3)]
    [InlineData("store", FloatSlot, "  \"loat\":} {\n    \"MusicValue\": -12.5," + FloatSlotEnd + "string{\": {", 3)]
    [InlineData("store", FloatSlot, "  \"flnat\": ,{\n    \"MusicValue\": -12.5," + FloatSlotEnd + "strine\": {", 3)]
    [InlineData("one line", "\"MusicValue\":-12.5,", "\"MusicValue\":-12,\n5,")]
    [InlineData("store", StringName + "\n    \"CurrentBike\"", "0.75\n  =,\n  \"strijg\": {\n:    \"CurrentBike\"", 3)]
    [InlineData("store", StringName + "\n", "0.75\n[  },\n  \"string: {[\n", 3)]
    [InlineData("store", FloatSlot, "  \"flo at\":: {\n    \"MusicValue\": -12.5," + FloatSlotEnd + "st\"ring\": {", 3)]
    [InlineData("one line", "\"ORCA\",\"FirstLogin\"", "\"ORCA\"\"$#FirstLogin\"", 3)]
    [InlineData("one line", "\"string\":{\"CurrentBike\"", "\"string{&CurrentBike\"", 3)]
    [InlineData("one line", "\"Red\",\"LIN-XCurrentSkin\"", "Red\"$LIN-XCurrentSkin\"", 3)]
    [InlineData("one line", "{\"int\":{\"Money\"", "{\"int{#Money\"", 3)]
    [InlineData("store", "\"int\": {", "\"int\"\n:: {")]
    [InlineData("store", "\"int\": {\n    \"Money\": 12340,\n    \"LevelHighest\": 7,\n    \"HONDA0Speed\": 4,\n    \"HONDA1Speed\": 6,", "\"int\": {\n    \"Money\"}: 12340,\n    \"LevelHighest\": 7,\n    \"HONDA0Speed\": 4,\n    \"HONDA1Speed\": &$", 3)]
    [InlineData("store", StringName, "0.75\n  =,\n  \"s:tring\": \\{", 3)]
    [InlineData("store", StringName, "0.75\n  ],\n  \"strig\"\n: {", 3)]
    [InlineData("store", StringName, "0.75\n \"},  \"string\"\n: {", 3)]
    [InlineData("store", StringName, "0.75\n  ,\n  \"str\ning\": {}", 3)]
    [InlineData("store", StringName, "0.75\n  ,\n  \"stri\nng\":0{", 3)]
    [InlineData("store", StringName, "0.75\n  =,\n  \"st\nring\": k", 3)]
    [InlineData("store", StringName, "0.75\n  ,\n  string\" {", 3)]
    [InlineData("store", StringName, "0.75\n  y,\n  \"sring\": :{", 3)]
    [InlineData("store", StringName + "\n    \"CurrentBike\"", "0.75\u000B  },\n  \"string\": {}\n    }\"CurrentBike\"", 3)]
    [InlineData("store", FloatSlot, "  \"flo\\at\"z {\n    \"MusicValue\": -12.5," + FloatSlotEnd + "strin\ng\": {", 3)]
    [InlineData("store", "\"int\": {", "\"int\"\n: :{")]
    [InlineData("store", "\"MusicValue\": -12.5,", "\"MusicValue\": -12\n.,")]
    [InlineData("store", "\"int\": {", "int\n\": {")]
    [InlineData("store", "\"int\": {", "$\"int\n\": {")]
    [InlineData("store", StringName, "0.75\n \"},\n  \"\"string\"* {", 3)]
    [InlineData("one line", "\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"float\":{\"MusicValue\":-12.5,\"SoundValue\":-30.25,\"TotalShield\":9,\"ProgessionGift\":0.75},", "\"HONDA0Speed\":4},\"HONDA1Speed\":6,\"TotalBoost\":58},\u0002float\":{\"MusicValue\":-12.5,\"SoundValue\":-30.25,\"TotalShield\":9,\"ProgessionGift\":0.75\n},", 3)]
    [InlineData("one line", "\"Money\":12340,\"LevelHighest\"", "\"Money\":12340&LevelHi\"ghest\"", 3)]
    [InlineData("one line", "\"string\":{\"CurrentBike\"", "\"string;{ CurrentBike\"", 3)]
    [InlineData("one line", "{\"int\":{\"Money\":12340,\"LevelHighest\":7,\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"float\":{\"MusicValue\":-12.5,\"SoundValue\":-30.25,\"TotalShield\"", "{int\":{\"Money\":12340,\"LevelHighest\":7,\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"float\":\u007F\"MusicValue\":-12.5,\"SoundValue\":-30.25\n,\"TotalShield\"", 3)]
    [InlineData("one line", "\"Red\",\"LIN-XCurrentSkin\"", "Red\"-\\\"LIN-XCurrentSkin\"", 3)]
    [InlineData("one line", "\"float\":{\"MusicValue\"", "\"float::{MusicValue\"", 3)]
    [InlineData("one line", "\"newVehicleUnlocked_01\":\"ORCA\",\"FirstLogin\"", "\"newVehicleUnlocked_01\":{\"ORCA2,bFirstLogin\"", 3)]
    [InlineData("one line", "\"HONDA1Speed\":6,\"TotalBoost\"", "\"HONDA1Speed\n\"6,&TotalBoost\"", 3)]
    [InlineData("store", "\"LIN-X\",\n    \"HONDACurrentSkin\"", "\"LIN-X\"},\n  }  \"HONDACurrentSkin\"")]
    [InlineData("store", "-30.25,", "-30//25,")]
    [InlineData("store", "\"LIN-X\",\n    \"HONDACurrentSkin\": \"Red\",\n    \"LIN-XCurrentSkin\": \"Blue\",\n    \"newVehicleUnlocked_00\": \"VIPER\",\n    \"newVehicleUnlocked_01\": \"ORCA\",\n    \"FirstLogin\": \"true\"\n  }\n}", "\"LIN-X\"},\n    \"HONDACurrentSkin\": \"Red\",\n    \"LIN-XCurrentSkin\": \"Blue\",\n    \"newVehicleUnlocked_00\": \"VIPER\",\n    \"newVehicleUnlocked_01\": \"ORCA\",\n    \"FirstLogin\": \"true\"\n  \n}")]
    [InlineData("store", "\"int\": {\n    \"Money\": 12340,\n    \"LevelHighest\": 7,\n    \"HONDA0Speed\": 4,\n    \"HONDA1Speed\": 6,\n    \"TotalBoost\": 58\n  },", "\"int\":[ {\n    \"Money\": 12340,\n    \"LevelHighest\": 7,\n    \"HONDA0Speed\": 4,\n    \"HONDA1Speed\": 6,\n    \"TotalBoost\": 58\n  }],")]
    [InlineData("store", StringName, "0.75\n  \u007F,  \"string\" {", 3)]
    [InlineData("store", StringName, "0.75\n  \"},\n  \"strig\":0{", 3)]
    [InlineData("store", StringName, "0.75\n \"},  \"sting\": {", 3)]
    [InlineData("store", StringName, "0.75\n  \"},  \"strinw\": {", 3)]
    [InlineData("one line", "{\"int\":{\"Money\":12340,\"LevelHighest\":7,\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"float\":{\"MusicValue\":-12.5,\"SoundValue\":-30.25", "{\"int\":{}\"Money\":12340,\"LevelHighest\":7,\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"float*:{\"MusicValue\":-12.5,\"SoundValue\":-30.\n25", 3)]
    [InlineData("one line", "{\"int\":{\"Money\"", "{\"int:s&Money\"", 3)]
    [InlineData("one line", "\"LevelHighest\":7,\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"float\":{\"MusicValue\":-12.5,\"SoundValue\"", "\"LevelHighest\":7,}\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"float\";{\"MusicValue\":-12.5,\n\"SoundValue\"", 3)]
    [InlineData("one line", "{\"int\":{\"Money\":12340,\"LevelHighest\":7,\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"float\":{\"MusicValue\"", "{int\":{\"Money\":12340,\"LevelHighest\":7,\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},float\":{\n\"MusicValue\"", 3)]
    [InlineData("store", "58\n  },\n  \"float\": {\n", "58\n  ,\n  \"floAt\": ~\n", 3)]
    [InlineData("store", "    \"CurrentBike\": \"LIN-X\",", "    &CurrentBike}\"\": \"LIN-X\",", 3)]
    [InlineData("one line", "{\"int\":{\"Money\":12340,\"LevelHighest\":7,\"HONDA0Speed\":4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"float\":{", "{\"i\"nt\":{\"Money\":12340,\"LevelHighest\":7,\"HONDA0Speed\"\n:4,\"HONDA1Speed\":6,\"TotalBoost\":58},\"f,oat\":{", 3)]
    [InlineData("one line", "\"string\":{\"CurrentBike\"", "\"string2:s CurrentBike\"", 3)]
    [InlineData("store", FloatSlot, "  \"flo\nat\":] {\n    \"MusicValue\": -12.5," + FloatSlotEnd + "stri\nng\": {", 3)]
    [InlineData("store", "\"Money\": 12340,\n    \"LevelHighest\": 7,\n    \"HONDA0Speed\": 4,\n    \"HONDA1Speed\": 6,\n    \"TotalBoost\": 58\n  },\n  \"float\"", "\"Money\" 12340,\n    \"LevelHighest\": 7,\n    \"HONDA0Speed\": 4,\n    \"HONDA1Speed\": 6,\n    \"TotalBoost\": 58\n  },\n  \"\nfloat\"")]
    [InlineData("one line", "\"string\":{\"CurrentBike\"", "\"str:ing:{CurrentBike\"", 3)]
    [InlineData("one line", "{\"int\":{\"Money\"", "{\"int22{\\\"Money\"", 3)]
    [InlineData("store", StringName, "0.75\n{  },\n  \"sring\": z", 3)]
    [InlineData("store", StringName, "0.75\n  {},\n  \"\"string\": ", 3)]
    [InlineData("store", StringName + "\n", "0.75\n\" },\n  \"string/\": {J", 3)]
    [InlineData("one line", "\"HONDA0Speed\":4,\"HONDA1Speed\"", "\"HONDA0Speed\":4\fHONDA1\"Speed\"", 3)]
    [InlineData("one line", "\"Red\",\"LIN-XCurrentSkin\"", "\"Red\n\"l2LIN-XCurrentSkin\"", 3)]
    [InlineData("store", StringName, "0.75\n  \"},\n  \"\"string\": z", 3)]
    [InlineData("store", StringName, "0.75\n\"  },*  \"string\": z", 3)]
    [InlineData("store", "\"HONDA1Speed\": 6,", "\"HONDA1Speed\": \u00AC[", 3)]
    public void SeveralEditsThatOnceMisreadAnEntryTakeNoWrongKeyOrKind(string layout, string stored, string edited, int edits = 2)
    {
        var text = Encoding.UTF8.GetString(layout == "store" ? Stored : OneLine);
        Assert.Contains(stored, text);
        var bytes = Encoding.UTF8.GetBytes(text.Replace(stored, edited, StringComparison.Ordinal));
        Sweep($"{layout} layout", [new(Spelt(Encoding.UTF8.GetBytes(edited)), text.IndexOf(stored, StringComparison.Ordinal),
            bytes, layout == "store" ? 2 * edits : int.MaxValue)]);
    }

    /// <summary>
    /// A byte that is not UTF-8 makes a file no JSON, whatever its braces say, and its slots are still told apart: in the
    /// store's layout with the first slot's brace lost and one added at the end, the braces pair, yet the slots after
    /// the first are read as slots, not as values within it; on one line, with a line break after the first slot's name
    /// and the next two names spoilt, the second slot is begun where its spoilt name stands.
    /// </summary>
    [Theory]
    [InlineData("store")]
    [InlineData("one line")]
    public void AByteThatIsNotUtf8MakesAFileNoJsonAndLeavesItsSlotsApart(string layout)
    {
        var file = layout == "store" ? Stored : OneLine;
        int At(string text) => file.AsSpan().IndexOf(Encoding.UTF8.GetBytes(text));
        List<Change> changes = layout == "store"
            ?
            [
                new("a byte that is not UTF-8 in a key", At("HONDA1Speed") + 5, 1, [0xB1]),
                new("the first slot's brace lost", At("58\n  },") + 5, 1, []),
                new("a brace added at the end", file.Length, 0, [(byte)'}']),
            ]
            :
            [
                new("a line break after the first slot's name", At("\"int\":") + 6, 0, [(byte)'\n']),
                new("a byte that is not UTF-8 in the second slot's name", At("\"float\"") + 5, 1, [0xF4]),
                new("a comma added in the third slot's name", At("\"string\"") + 6, 0, [(byte)',']),
            ];
        Sweep($"{layout} layout, a byte that is not UTF-8", [Together(file, changes, layout == "store" ? 2 * changes.Count : int.MaxValue)]);
    }

    public static TheoryData<string, string> SlotOrders
    {
        get
        {
            TheoryData<string, string> rows = [];
            foreach (var order in new[] { "int float string", "int string float", "float int string", "float string int",
                "string int float", "string float int" })
            {
                rows.Add(order, "");
                foreach (var slot in SlotNames)
                    rows.Add(order, slot);
            }
            return rows;
        }
    }

    /// <summary>
    /// Whole JSON with its slots in any order keeps every entry in its own slot, and so does one whose slot has a name
    /// that the store does not write: that slot is the one that no other name claims.
    /// </summary>
    [Theory]
    [MemberData(nameof(SlotOrders))]
    public void WholeJsonWithItsSlotsInAnyOrderKeepsTheirKindsWithOrWithoutAMisspeltName(string order, string misspelt)
    {
        using var document = JsonDocument.Parse(Stored);
        var slots = document.RootElement.EnumerateObject().ToDictionary(slot => slot.Name, slot => slot.Value.GetRawText());
        var file = Encoding.UTF8.GetBytes("{\n" + string.Join(",\n", order.Split(' ').Select(slot =>
            $"  \"{(slot == misspelt ? new string([.. slot.Reverse()]) : slot)}\": {slots[slot]}")) + "\n}");

        Assert.Empty(Differences(Whole, Store.Read(file, out var damage)));
        Assert.Equal(misspelt != "", damage != null);
        Sweep($"slots in the order {order}", [new($"{misspelt} misspelt", 0, file, 0)]);
    }

    /// <summary>
    /// What the reading line by line keeps grows with the entries that it finds, not with the bytes that it passes over:
    /// four megabytes of what once cost most, read before within some tens of times their size, take a megabyte at most.
    /// </summary>
    [Theory]
    [InlineData(":")]
    [InlineData("\"a\":{")]
    [InlineData("\"a\":{\n")]
    [InlineData("\"a\":")]
    [InlineData("\"a\":\"")]
    [InlineData(",")]
    [InlineData("{")]
    [InlineData("}\n")]
    [InlineData("[")]
    public void ALargeFileOfPunctuationIsReadWithinAMegabyteOfMemory(string repeated)
    {
        var bytes = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat(repeated, (4 << 20) / repeated.Length)));
        Store.Read(Stored, out _);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Store.Read(bytes, out var damage);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.NotNull(damage);
        Assert.True(allocated < 1 << 20, $"{allocated} bytes allocated to read {bytes.Length}");
    }

    public static TheoryData<string, string> Tails => new()
    {
        { "store", "an older copy" }, { "store", "other bytes and an object" }, { "store", "the end of a longer file" },
        { "store", "another slot" }, { "store", "entries" }, { "store", "a brace" },
        { "one line", "an older copy" }, { "one line", "other bytes and an object" }, { "one line", "the end of a longer file" },
        { "one line", "another slot" }, { "one line", "entries" }, { "one line", "a brace" },
    };

    /// <summary>What follows the file's object, once it has closed after its three slots, adds and changes nothing.</summary>
    [Theory]
    [MemberData(nameof(Tails))]
    public void WhatFollowsTheFilesLastBraceAddsOrChangesNoValue(string layout, string tail)
    {
        byte[] InLayout(byte[] stored) => layout == "store" ? stored : OnOneLine(stored);
        var file = InLayout(Stored);
        Entry[] longer = [.. Fixture, new(2, "ORCACurrentSkin", "Black"), new(2, "VIPERCurrentSkin", "Gold")];
        byte[] after = tail switch
        {
            "an older copy" => InLayout(Store.Written([.. longer.Select(Older)])),
            "other bytes and an object" => [.. "\n\0\u0001 "u8, 0xE9, 0xFF, .. " junk: \"x\",\n{\"int\": {\"Money\": 1}}"u8],
            "the end of a longer file" => InLayout(Store.Written(longer))[file.Length..],
            "another slot" => ",\n  \"int\": {\n    \"Money\": 1\n  }\n}"u8.ToArray(),
            "entries" => "\n    \"Money\": 1,\n    \"CurrentBike\": \"ORCA\"\n"u8.ToArray(),
            _ => "}\n"u8.ToArray(),
        };
        Assert.NotEmpty(after);

        Sweep($"{layout} layout, {tail} after it", [new($"{tail} after the file", file.Length, [.. file, .. after], 0)]);
    }

    /// <summary>The same JSON without its white space, which no key or value of these files holds.</summary>
    static byte[] OnOneLine(byte[] stored) => [.. stored.Where(b => b is not ((byte)' ' or (byte)'\n' or (byte)'\r'))];

    /// <summary>Another value than the fixture's for each key, as an older copy of the file would hold.</summary>
    static Entry Older(Entry entry) => entry with
    {
        Value = entry.Value switch { int number => number + 300, float real => real - 300, var text => $"{text}2" },
    };

    [Theory]
    [InlineData("utf-16", false, true)]
    [InlineData("utf-16", true, true)]
    [InlineData("utf-16", false, false)]
    [InlineData("utf-16", true, false)]
    [InlineData("utf-32", false, true)]
    [InlineData("utf-32", true, true)]
    [InlineData("utf-32", false, false)]
    [InlineData("utf-32", true, false)]
    public void AFileInAWideEncodingReadsWholeWithOrWithoutItsMark(string encoding, bool bigEndian, bool marked)
    {
        Encoding wide = encoding == "utf-16" ? new UnicodeEncoding(bigEndian, marked) : new UTF32Encoding(bigEndian, marked);
        var text = Encoding.UTF8.GetString(Stored);
        byte[] bytes = [.. wide.GetPreamble(), .. wide.GetBytes(text)];

        var read = Store.Read(bytes, out var damage);
        Assert.Empty(Differences(Whole, read));
        Assert.Null(damage);
    }

    /// <summary>
    /// Files of a megabyte or a few that repeat what has cost most to read, alone, after the file or within its first
    /// slot: each is read within a second a megabyte. A linear read of a megabyte takes some tens of milliseconds; one
    /// whose cost grows with the square of the file takes a second or more for one megabyte, and sixteen for four.
    /// The reading runs on a thread of its own, so that one that takes minutes fails the row without holding the suite.
    /// </summary>
    [Theory]
    [InlineData("\"a\":{", 1, "alone")]
    [InlineData("\"a\":{\n", 1, "alone")]
    [InlineData("\"a\":", 1, "alone")]
    [InlineData("\"a\":", 4, "alone")]
    [InlineData("\"a\":\"", 1, "alone")]
    [InlineData("\"a\":\"", 4, "alone")]
    [InlineData("\"a\":\"\n", 1, "alone")]
    [InlineData("{", 1, "alone")]
    [InlineData("[", 1, "alone")]
    [InlineData("\"a\":{", 1, "after the file")]
    [InlineData("\"a\":", 1, "after the file")]
    [InlineData("\"a\":\"", 4, "after the file")]
    [InlineData("{", 1, "after the file")]
    [InlineData("\"a\":{", 1, "in a slot")]
    [InlineData("\"a\":\"", 4, "in a slot")]
    public void ALargeFileThatRepeatsWhatCostsMostReadsWithinASecondAMegabyte(string repeated, int megabytes, string where)
    {
        var ceiling = TimeSpan.FromSeconds(megabytes);
        var junk = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat(repeated, (megabytes << 20) / repeated.Length)));
        var slot = Stored.AsSpan().IndexOf("\"int\": {\n"u8) + 9;
        byte[] bytes = where switch
        {
            "after the file" => [.. Stored, .. junk],
            "in a slot" => [.. Stored[..slot], .. junk, .. Stored[slot..]],
            _ => junk,
        };

        (Values, string?)? read = null;
        Exception? thrown = null;
        var reading = new Thread(() =>
        {
            host.App.MakeCurrent();
            try
            {
                read = (Store.Read(bytes, out var damage), damage);
            }
            catch (Exception exception)
            {
                thrown = exception;
            }
        })
        { IsBackground = true };
        reading.Start();

        Assert.True(reading.Join(ceiling), $"not read within {ceiling.TotalSeconds} s");
        Assert.Null(thrown);
        // What was read stands to the rules of any other edit: nothing wrong, and a tail after the file costs nothing.
        var what = $"{megabytes} MB of {Spelt(Encoding.UTF8.GetBytes(repeated))} {where}";
        Sweep("a large file", [new(what, 0, bytes, where == "after the file" ? 0 : int.MaxValue)], read);
    }

    readonly record struct Entry(int Slot, string Key, object Value);

    /// <summary>
    /// Edited bytes, what was done to them and where, how many of the fixture's entries the edit may cost, and what else
    /// they may hold: what its parts say where they alone leave the file whole JSON.
    /// </summary>
    readonly record struct Edit(string What, int At, byte[] Bytes, int MayCost, HashSet<((int Slot, string Key), object)>? Told = null);

    /// <summary>One edit of a few bytes at one place, among others made at once.</summary>
    readonly record struct Change(string What, int At, int Taken, byte[] Put);

    /// <summary>
    /// The changes made at once. A value that some of them, alone or together, make JSON say is one that no reader can
    /// tell from what the store wrote, and may be read.
    /// </summary>
    static Edit Together(byte[] file, List<Change> changes, int mayCost)
    {
        static byte[] Made(byte[] file, IEnumerable<Change> changes) => changes.OrderByDescending(change => change.At)
            .Aggregate(file, (bytes, change) => [.. bytes[..change.At], .. change.Put, .. bytes[(change.At + change.Taken)..]]);
        HashSet<((int Slot, string Key), object)> told = [];
        for (var some = 1; some < 1 << changes.Count; some++)
            AsJson(Made(file, changes.Where((_, i) => (some >> i & 1) != 0)), told);
        return new(string.Join(", ", changes.Select(change => change.What)), changes.Min(change => change.At),
            Made(file, changes), mayCost, told);
    }

    static Edit Edited(byte[] file, string what, int at, int taken, byte[] put) =>
        new(what, at, [.. file[..at], .. put, .. file[(at + taken)..]], int.MaxValue);

    /// <summary>
    /// Reads each edit and judges what the reader returned, then fails once for them all, with a count of each kind of
    /// fault and the first few described.
    /// </summary>
    static void Sweep(string name, IEnumerable<Edit> edits, (Values Values, string? Damage)? alreadyRead = null)
    {
        List<(string Rule, string Detail)> faults = [];
        var count = 0;
        foreach (var edit in edits)
        {
            count++;
            var (read, damage) = alreadyRead ?? (Store.Read(edit.Bytes, out var named), named);
            foreach (var fault in Judged(edit, read, damage))
                faults.Add((fault.Rule, $"{edit.What} ({Around(edit.Bytes, edit.At)}): {fault.Detail}"));
        }
        var rules = faults.GroupBy(fault => fault.Rule).ToList();
        var tally = rules.Select(rule => $"{rule.Count()} {rule.Key}");
        // The first few of each kind of fault.
        var shown = rules.SelectMany(rule => rule.Take(Math.Max(3, 15 / Math.Max(1, rules.Count))).Select(fault => fault.Detail));
        Assert.True(faults.Count == 0, $"{name}: {faults.Count} faults in {count} edits ({string.Join(", ", tally)}):\n"
            + string.Join("\n", shown));
    }

    /// <summary>The faults of what the reader returned for an edit: none where it may return that.</summary>
    /// <remarks>
    /// Where the edited bytes are not JSON of the file's shape, every entry read must be the fixture's own: its key, its
    /// value and its slot. A key that the fixture does not hold is a fault even where it is one edit from a fixture key
    /// and holds that key's value: such a key can only come of bytes that are not strict JSON within the entry's own line
    /// (a byte that is not UTF-8, a control character, a bad escape or a stray quote), and a reader that is strict within
    /// a line loses that entry instead, within what an edit may cost. A fixture key read in another slot is read under
    /// another kind, whatever its value; a value lost, a wrong one and one of another kind are each counted apart.
    /// Whatever is not strict JSON is a slip, which the reader names so that the file is set aside and written again.
    /// </remarks>
    static IEnumerable<(string Rule, string Detail)> Judged(Edit edit, Values read, string? damage)
    {
        if (AsJson(edit.Bytes) is var (said, twice))
        {
            var misread = Differences(said, read).ToList();
            if (misread.Count > 0)
            {
                yield return twice ? ("read a key twice as other than lost", $"is JSON with a key twice: {string.Join("; ", misread)}")
                    : ("misread as JSON", $"is JSON that says otherwise: {string.Join("; ", misread)}");
            }
            else if (twice && damage == null)
                yield return ("passed over a slip in silence", "a key twice, and no damage named");
            yield break;
        }
        string Took(KeyValuePair<(int Slot, string Key), object> entry) => $"took {Named(entry.Key)} = {Shown(entry.Value)}"
            + (Fixture.FirstOrDefault(mine => mine.Key == entry.Key.Key) is { Key: not null } own
                ? $" (the file's {Named((own.Slot, own.Key))} = {Shown(own.Value)})" : " (no such key in the file)");
        var unsaid = read.Where(entry => !(Whole.TryGetValue(entry.Key, out var value) && value.Equals(entry.Value))
            && edit.Told?.Contains((entry.Key, entry.Value)) != true).ToList();
        var moved = unsaid.Where(entry => Fixture.Any(mine => mine.Key == entry.Key.Key && mine.Slot != entry.Key.Slot)).ToList();
        if (moved.Count > 0)
            yield return ("read a value under another kind", string.Join("; ", moved.Select(Took)));
        if (unsaid.Except(moved).ToList() is { Count: > 0 } wrong)
            yield return ("took a wrong value", string.Join("; ", wrong.Select(Took)));
        var lost = Fixture.Where(entry => !read.ContainsKey((entry.Slot, entry.Key))).ToList();
        if (lost.Count > edit.MayCost)
            yield return ($"cost more than {edit.MayCost}", $"lost {lost.Count}: {string.Join(", ", lost.Select(entry => entry.Key))}");
        if (damage == null)
            yield return ("passed over a slip in silence", "not JSON, and no damage named");
    }

    /// <summary>
    /// What a strict JSON reader makes of the bytes, or null where they are not JSON of the file's shape: an object of at
    /// most three objects. A slot's name that the store does not write means the one slot that no other name claims, or
    /// where that is not one, the slot at its place. A value of the wrong kind for its slot is lost; a number beyond its
    /// slot is kept at the nearest that it holds. A key met twice in one
    /// slot with two values is lost, and is told by <c>Twice</c>; met twice with one value, it is that value. Each value
    /// that a slot holds for a key, twice or not, is added to <paramref name="every"/>.
    /// </summary>
    static (Values Said, bool Twice)? AsJson(byte[] bytes, HashSet<((int Slot, string Key), object)>? every = null)
    {
        if (!Utf8.IsValid(bytes))
            return null;
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var slots = document.RootElement.EnumerateObject().ToList();
            var free = SlotNames.Where(name => slots.All(slot => slot.Name != name)).ToList();
            var places = slots.Select((slot, place) => Array.IndexOf(SlotNames, slot.Name) is >= 0 and var named ? named
                : free is [var only] ? Array.IndexOf(SlotNames, only) : place).ToList();
            if (slots.Count > SlotNames.Length || places.Distinct().Count() < places.Count
                || slots.Any(slot => slot.Value.ValueKind != JsonValueKind.Object))
                return null;

            Values said = [];
            var twice = false;
            foreach (var (slot, place) in slots.Zip(places))
            {
                foreach (var key in slot.Value.EnumerateObject().GroupBy(entry => entry.Name))
                {
                    var values = key.Select(entry => Taken(place, entry.Value)).Distinct().ToList();
                    every?.UnionWith(values.OfType<object>().Select(value => ((place, key.Key), value)));
                    twice |= values.Count > 1;
                    if (values is [{ } value])
                        said[(place, key.Key)] = value;
                }
            }
            return (said, twice);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    static object? Taken(int slot, JsonElement value) => (slot, value.ValueKind) switch
    {
        (0, JsonValueKind.Number) => value.GetDouble() switch
        {
            > int.MaxValue => int.MaxValue,
            < int.MinValue => int.MinValue,
            var number when number == Math.Floor(number) => (int)number,
            _ => null,
        },
        (1, JsonValueKind.Number) => (float)Math.Clamp(value.GetDouble(), float.MinValue, float.MaxValue),
        (2, JsonValueKind.String) => value.GetString(),
        _ => null,
    };

    /// <summary>Each entry that is not the same in both, with what each holds.</summary>
    static IEnumerable<string> Differences(Values wanted, Values read) =>
        wanted.Keys.Union(read.Keys)
            .Where(key => !(wanted.TryGetValue(key, out var want) && read.TryGetValue(key, out var got) && want.Equals(got)))
            .Select(key => $"{Named(key)} wants {Shown(wanted.GetValueOrDefault(key))}, got {Shown(read.GetValueOrDefault(key))}");

    static string Named((int Slot, string Key) key) => $"{SlotNames[key.Slot]} \"{key.Key}\"";

    static string Shown(object? value) => value switch
    {
        null => "nothing",
        string text => $"\"{text}\"",
        float real => real.ToString("R", CultureInfo.InvariantCulture) + "f",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    /// <summary>The bytes about a place, with a stand-in for a line break and an escape for any other byte out of ASCII.</summary>
    static string Around(byte[] bytes, int at)
    {
        var (start, end) = (Math.Max(0, at - 16), Math.Min(bytes.Length, at + 16));
        return $"{(start > 0 ? "…" : "")}{Spelt(bytes[start..end])}{(end < bytes.Length ? "…" : "")}";
    }

    static string Spelt(byte[] bytes) => string.Concat(bytes.Select(b => b switch
    {
        (byte)'\n' => "⏎",
        >= 0x20 and < 0x7F => ((char)b).ToString(),
        _ => $"\\x{b:X2}",
    }));

    /// <summary>The reader and the store's values, which are the engine's own, reached as the store reaches them.</summary>
    static class Store
    {
        public delegate object? Reading(ReadOnlySpan<byte> bytes, out string? damage);

        static readonly Type ValuesType = typeof(Preferences).Assembly.GetType("NitroRibbon.Engine.Storage.PreferenceValues", true)!;

        static readonly PropertyInfo[] Slots = [.. new[] { "Int", "Float", "String" }.Select(name => ValuesType.GetProperty(name)!)];

        static readonly Reading ReadBytes = typeof(Preferences).Assembly.GetType("NitroRibbon.Engine.Storage.PreferenceReader", true)!
            .GetMethod("Read", BindingFlags.Public | BindingFlags.Static, [typeof(ReadOnlySpan<byte>), typeof(string).MakeByRefType()])
            ?.CreateDelegate<Reading>() ?? throw new MissingMethodException("PreferenceReader", "Read(bytes, out damage)");

        /// <summary>What the reader returns, every slot's entries under its place; nothing where it returns nothing.</summary>
        public static Values Read(byte[] bytes, out string? damage)
        {
            var read = ReadBytes(bytes, out damage);
            Values values = [];
            for (var slot = 0; read != null && slot < Slots.Length; slot++)
            {
                foreach (DictionaryEntry entry in (IDictionary)Slots[slot].GetValue(read)!)
                    values[(slot, (string)entry.Key)] = entry.Value!;
            }
            return values;
        }

        /// <summary>The file that the store writes for these entries.</summary>
        public static byte[] Written(IEnumerable<Entry> entries)
        {
            var values = Activator.CreateInstance(ValuesType)!;
            foreach (var entry in entries)
                ((IDictionary)Slots[entry.Slot].GetValue(values)!).Add(entry.Key, entry.Value);
            return (byte[])ValuesType.GetMethod("ToJson")!.Invoke(values, null)!;
        }
    }
}
