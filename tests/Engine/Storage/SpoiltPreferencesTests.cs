/*
 * Spoils a known good preferences file in many ways and checks which stored keys survive the next
 * start. Spoil swaps pieces of the Player text and turns the result into bytes, a restart of the
 * host loads them, and AssertKeptAllBut compares the outcome with the Stored table. Most tests
 * then look for a single log line and an exact copy ending in .damaged, run the host so that the
 * readable values are written back, and restart once more to see that the file loads without
 * complaint. Further tests cover number ranges, wide encodings, a full disk simulated by Disk, and
 * files of up to 2.3 GB.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace NitroRibbon.Tests.Engine.Storage;

/// <summary>A player's preferences touched by another program, a bad disk or a full one.</summary>
public sealed class SpoiltPreferencesTests : IDisposable
{
    // Money, level, two speed bars, the chosen bike and the skins of all four, as the store writes them.
    static readonly (string Key, object Value)[] Stored =
    [
        ("Money", 12345), ("LevelHighest", 5), ("HONDA0Speed", 1), ("HONDA1Speed", 3), ("CurrentBike", "LIN-X"),
        ("HONDACurrentSkin", "Red"), ("LIN-XCurrentSkin", "Blue"), ("VIPERCurrentSkin", "Gold"), ("ORCACurrentSkin", "Black"),
    ];

    /// <summary>
    /// Has to agree with Stored entry by entry. The rows below find their places by exact text,
    /// spaces and line breaks included, and a raw string takes its line breaks from the source, so
    /// this source must keep plain \n endings.
    /// </summary>
    const string Player = """
        {
          "int": {
            "Money": 12345,
            "LevelHighest": 5,
            "HONDA0Speed": 1,
            "HONDA1Speed": 3
          },
          "float": {},
          "string": {
            "CurrentBike": "LIN-X",
            "HONDACurrentSkin": "Red",
            "LIN-XCurrentSkin": "Blue",
            "VIPERCurrentSkin": "Gold",
            "ORCACurrentSkin": "Black"
          }
        }
        """;

    readonly HeadlessHost host = new();

    string FilePath => Path.Combine(host.DataFolder, "preferences.json");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each row puts raw bytes in place of the first of a piece of the player's file (a character below 256 stands for its
    /// byte) and names the stored keys that this costs, then what the log must name.
    /// </summary>
    public static TheoryData<string, string[], string[], string[]> Spoilings => new()
    {
        { "a byte order mark", ["{\n", "\u00EF\u00BB\u00BF{\n"], [], [] },
        { "a value nested 70 deep, first in its slot", ["\"Money\"", $"\"Deep\": {Nested(70)}, \"Money\""], [], ["Deep"] },
        { "a value nested past any depth, later", ["\"Red\"", $"\"Red\", \"Deep\": {Nested(100_000)}"], [], ["Deep"] },
        { "a key that is not UTF-8, first in its slot", ["\"Money\"", "\"Mo\u00FFney\""], ["Money"], ["Mo\uFFFDney"] },
        { "a key that is not UTF-8, later", ["\"LIN-XCurrentSkin\"", "\"LIN\u00C0-XCurrentSkin\""], ["LIN-XCurrentSkin"],
            ["LIN\uFFFD-XCurrentSkin"] },
        { "a text that is not UTF-8, first in its slot", ["\"LIN-X\"", "\"LIN\u00FF-X\""], ["CurrentBike"], ["CurrentBike"] },
        { "a text that is not UTF-8, later", ["\"Gold\"", "\"Go\u00E9ld\""], ["VIPERCurrentSkin"], ["VIPERCurrentSkin"] },
        { "a text that escapes half a character", ["\"Red\"", "\"\\uD800\""], ["HONDACurrentSkin"], ["HONDACurrentSkin"] },
        { "a slot name that is not UTF-8", ["\"string\"", "\"str\u00FFing\": {\"a\": 1},\n  \"string\""], [], ["str\uFFFDing"] },
        {
            "every kind at once",
            ["{\n", "\u00EF\u00BB\u00BF{\n", "\"Money\"", $"\"Deep\": {Nested(200)}, \"Mo\u00FFney\"", "\"Gold\"", "\"\u00C0\""],
            ["Money", "VIPERCurrentSkin"], ["Deep", "Mo\uFFFDney", "VIPERCurrentSkin"]
        },
    };

    /// <summary>
    /// The first load shows what the spoiling costs, and the second, after the write-back, shows
    /// that the loss neither grows nor is reported again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spoilings))]
    public void ASpoiltPlaceCostsOnlyItsOwnKeyWhereverItStands(string what, string[] spoiling, string[] lost, string[] named)
    {
        var spoilt = Spoil(spoiling);
        host.Restart(() => File.WriteAllBytes(FilePath, spoilt));

        AssertKeptAllBut(lost, what);
        var lines = Log.Recent.Where(line => line.Text.StartsWith("[Preferences]")).Select(line => line.Text).ToList();
        // A row that names nothing, such as the byte order mark, stands for a file that counts as
        // whole: it must cause neither a log line nor a copy.
        if (named.Length == 0)
        {
            Assert.Empty(lines);
            Assert.False(File.Exists(FilePath + ".damaged"));
            return;
        }
        // However many places are spoilt, they share one line; the last row needs all three of its
        // names in it.
        var line = Assert.Single(lines);
        Assert.All(named, name => Assert.Contains($"\"{name}\"", line));
        Assert.Equal(spoilt, File.ReadAllBytes(FilePath + ".damaged"));

        // What could be read is written back, and reads whole from then on.
        host.Run(1);
        host.Restart();
        AssertKeptAllBut(lost, what);
        Assert.DoesNotContain(Log.Recent, line => line.Text.StartsWith("[Preferences]"));
    }

    /// <summary>
    /// Slips of every kind, each in one place of the player's file (as in <see cref="Spoilings"/>), and the stored keys
    /// that each costs: never more than the entry it stands in and the one beside it.
    /// </summary>
    public static TheoryData<string, string[], string[]> Slips => new()
    {
        { "a comma after the last entry of a slot", ["\"HONDA1Speed\": 3", "\"HONDA1Speed\": 3,"], [] },
        { "a comma missing between two entries", ["\"Money\": 12345,", "\"Money\": 12345"], [] },
        { "a comma twice", ["\"LevelHighest\": 5,", "\"LevelHighest\": 5,,"], [] },
        { "a comma before the first entry", ["\"string\": {", "\"string\": {,"], [] },
        { "a number with a thousands comma", ["12345", "12,345"], ["Money"] },
        { "a number with a leading zero", ["12345", "012345"], ["Money"] },
        { "a number in hexadecimal", ["12345", "0x3039"], ["Money"] },
        { "a bare NaN", ["12345", "NaN"], ["Money"] },
        { "a plus sign", ["\"LevelHighest\": 5", "\"LevelHighest\": +5"], ["LevelHighest"] },
        { "a digit with a flipped bit", ["12345", "12#45"], ["Money"] },
        { "single quotes round a key and its value", ["\"HONDACurrentSkin\": \"Red\"", "'HONDACurrentSkin': 'Red'"],
            ["HONDACurrentSkin"] },
        { "a raw tab in a text", ["\"Red\"", "\"Re\td\""], ["HONDACurrentSkin"] },
        { "a NUL in a text", ["\"Blue\"", "\"Bl\0ue\""], ["LIN-XCurrentSkin"] },
        { "a bad escape in a text", ["\"Gold\"", "\"Go\\qld\""], ["VIPERCurrentSkin"] },
        { "a line break in a text", ["\"Black\"", "\"Bla\nck\""], ["ORCACurrentSkin"] },
        { "a text's closing quote missing", ["\"LIN-X\",", "\"LIN-X,"], ["CurrentBike"] },
        { "a key's opening quote missing", ["\"HONDA0Speed\"", "HONDA0Speed\""], ["HONDA0Speed"] },
        { "a NUL between entries", ["    \"HONDA0Speed\"", "\0    \"HONDA0Speed\""], [] },
        { "a NUL after an entry's comma", ["\"LevelHighest\": 5,", "\"LevelHighest\": 5,\0"], ["LevelHighest"] },
        { "a 0xFF between entries", ["\"HONDACurrentSkin\"", "\u00FF\"HONDACurrentSkin\""], [] },
        { "a comment after an entry", ["\"LIN-X\",", "\"LIN-X\", // the second bike"], [] },
        { "a comment of many lines", ["\"Gold\",", "\"Gold\", /* bought\n  \"in\": \"May\" */"], [] },
        { "a comment in the first entry", ["\"Money\"", "// the bank\n    \"Money\""], [] },
        { "a bare word in the first entry", ["\"Money\"", "money \"Money\""], [] },
        { "a key without quotes, first", ["\"Money\"", "Money"], ["Money"] },
        { "bytes that are no JSON at all", ["\"HONDA0Speed\": 1,", "\u0089PNG\r\n\u001A\n\0\0\0\rIHDR,"], ["HONDA0Speed"] },
        { "two byte order marks", ["{\n", "\u00EF\u00BB\u00BF\u00EF\u00BB\u00BF{\n"], [] },
        { "the file's opening brace missing", ["{\n", "\n"], [] },
        { "a slot's closing brace missing", ["3\n  },", "3\n  ,"], [] },
        { "a slot's name misspelt", ["\"string\"", "\"strimg\""], [] },
        { "a slot's name without its quotes", ["\"string\"", "string"], [] },
        { "a slot's brace of the wrong kind", ["\"int\": {", "\"int\": ["], [] },
    };

    /// <summary>
    /// Edits that once gave a wrong value, cost a whole slot or let what follows the file win: a number cut by a byte
    /// after any of its digits, a key turned into its neighbour's, stray braces, a file's tail, slot names.
    /// </summary>
    public static TheoryData<string, string[], string[]> Misreadings
    {
        // Built in code because the rows for cut numbers and misspelt slots come from loops.
        get
        {
            TheoryData<string, string[], string[]> rows = new()
            {
                { "a quote for a digit", ["12345", "1\"345"], ["Money"] },
                { "a key turned into the one beside it", ["\"HONDA1Speed\"", "\"HONDA0Speed\""], ["HONDA0Speed", "HONDA1Speed"] },
                { "a stray { before a value", ["12345", "{12345"], ["Money"] },
                { "a stray } before a value", ["12345", "}12345"], ["Money"] },
                { "a stray { before a text", ["\"Red\"", "{\"Red\""], ["HONDACurrentSkin"] },
                { "a stray } and { after a slot's brace", ["\"int\": {", "\"int\": }{"], [] },
                { "an object after the file", ["\"Black\"\n  }\n}", "\"Black\"\n  }\n}\n\u00FF {\"int\": {\"Money\": 1}}"], [] },
                { "a copy after the file", ["\"Black\"\n  }\n}", $"\"Black\"\n  }}\n}}{Player.Replace("5", "6")}"], [] },
                { "entries after the file", ["\"Black\"\n  }\n}", "\"Black\"\n  }\n}\n    \"Money\": 1,\n    \"CurrentBike\": \"ORCA\""], [] },
                { "the first slot's name line lost", ["  \"int\": {\n", ""], [] },
                { "the last slot's name line lost", ["  \"string\": {\n", ""], [] },
            };
            // Stops at 4 because a cut after the fifth digit would leave 12345 whole.
            foreach (var digit in Enumerable.Range(1, 4))
            {
                // Digit 2 with a closing brace gives 12}345. Neither 12 nor 345 may be kept as
                // Money, so the key has to go, while the entries after the stray brace must still
                // be found in their slots.
                foreach (var cut in new[] { "\n", "\"", "}", "]" })
                    rows.Add($"{cut} after digit {digit} of a number", ["12345", $"{"12345"[..digit]}{cut}{"12345"[digit..]}"], ["Money"]);
            }
            // Another case or two swapped neighbouring letters must still lead to the right slot,
            // so these rows cost no key at all.
            foreach (var (slot, misspelt) in new[] { ("int", "INT"), ("int", "itn"), ("int", "nit"), ("string", "STRING"), ("string", "tsring") })
                rows.Add($"\"{slot}\" spelt \"{misspelt}\"", [$"\"{slot}\"", $"\"{misspelt}\""], []);
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Slips))]
    [MemberData(nameof(Misreadings))]
    public void ASlipCostsTheEntryItStandsInAndNoOther(string what, string[] spoiling, string[] lost) =>
        AssertSlipCosts(Spoil(spoiling), lost, what);

    /// <summary>
    /// Slips between two entries of a file on one line (as in <see cref="Spoilings"/>), each of which costs the entry
    /// before it and none of those that follow on the line.
    /// </summary>
    public static TheoryData<string, string[], string[]> SlipsOnOneLine => new()
    {
        { "a comma lost after a number", ["\"Money\": 12345,", "\"Money\": 12345"], ["Money"] },
        { "a comma lost after a text", ["\"Red\",", "\"Red\""], ["HONDACurrentSkin"] },
        { "a space for a comma", ["\"LevelHighest\": 5,", "\"LevelHighest\": 5 "], ["LevelHighest"] },
        { "a stray word after a comma", ["\"HONDA0Speed\": 1,", "\"HONDA0Speed\": 1,x "], ["HONDA0Speed"] },
        // A word run into the next key's quote is a key whose quote went astray, as far as the bytes tell.
        { "a stray word run into the next key", ["\"HONDA0Speed\": 1,", "\"HONDA0Speed\": 1,x"], ["HONDA0Speed", "HONDA1Speed"] },
        { "a stray word after a text", ["\"Blue\",", "\"Blue\" junk,"], ["LIN-XCurrentSkin"] },
        // What a byte out of place before a key's quote stood for cannot be told: a byte added, or the key's first
        // letter spoilt and its quote moved. The key is read as it stands.
        { "a stray byte between a comma and a key", ["\"Red\",", "\"Red\",@"], ["HONDACurrentSkin"] },
        { "a number split by a space", ["12345", "123 45"], ["Money"] },
    };

    /// <summary>
    /// Here no line break helps to tell where the next entry starts. A missing comma after Money
    /// costs nothing in the indented file, but costs Money itself on one line.
    /// </summary>
    [Theory]
    [MemberData(nameof(SlipsOnOneLine))]
    public void OnOneLineASlipCostsTheEntryBeforeItAndNoneAfter(string what, string[] spoiling, string[] lost) =>
        AssertSlipCosts(Spoil(spoiling, Regex.Replace(Player, "\n *", "")), lost, what);

    /// <summary>
    /// Takes one spoilt file through the whole course: load, compare, check log and copy, write
    /// back, load again. The two theories on slips share it and differ only in the text they spoil.
    /// </summary>
    void AssertSlipCosts(byte[] spoilt, string[] lost, string what)
    {
        host.Restart(() => File.WriteAllBytes(FilePath, spoilt));

        AssertKeptAllBut(lost, what);
        // A key is named as it stands, unless nothing is left of it.
        var line = Assert.Single(Log.Recent, line => line.Text.StartsWith("[Preferences]")).Text;
        // Latin-1 gives one character for each byte, so the search works on bytes that are not
        // UTF-8 too. Where HONDA1Speed was turned into HONDA0Speed, both keys are lost, but only
        // HONDA0Speed is still in the file and has to be named.
        Assert.All(lost.Where(key => Encoding.Latin1.GetString(spoilt).Contains(key)), key => Assert.Contains(key, line));
        Assert.Equal(spoilt, File.ReadAllBytes(FilePath + ".damaged"));

        host.Run(1);
        host.Restart();
        AssertKeptAllBut(lost, what);
        Assert.DoesNotContain(Log.Recent, line => line.Text.StartsWith("[Preferences]"));
        // Just these two names may be left: a second copy or a temporary file that stayed behind
        // would fail here.
        Assert.Equal([FilePath, FilePath + ".damaged"], Directory.GetFiles(host.DataFolder, "preferences.json*").Order());
    }

    /// <summary>
    /// The fraction in 2147483647.5 does not cost the key, because the number lies beyond the
    /// largest int and is brought back to it. A fraction within the range, such as 12.5, is dropped
    /// instead, as a later test shows.
    /// </summary>
    [Theory]
    [InlineData("int", "99999999999", int.MaxValue)]
    [InlineData("int", "-99999999999", int.MinValue)]
    [InlineData("int", "1e400", int.MaxValue)]
    [InlineData("int", "2147483647.5", int.MaxValue)]
    [InlineData("int", "-2147483648.001", int.MinValue)]
    [InlineData("float", "1e39", float.MaxValue)]
    [InlineData("float", "-1e400", float.MinValue)]
    public void ANumberBeyondItsSlotKeepsTheNearestThatTheSlotHolds(string slot, string number, object kept)
    {
        var file = $"{{\"{slot}\": {{\"Money\": {number}, \"Bars\": 2}}, \"string\": {{\"Bike\": \"LIN-X\"}}}}";
        // The cast to object keeps the int an int. Without it both branches would become float,
        // and the boxed result would never equal an int.
        object Read(string key) => kept is int ? Preferences.GetInt(key) : (object)Preferences.GetFloat(key);
        var bars = kept is int ? 2 : (object)2f;
        host.Restart(() => File.WriteAllText(FilePath, file));

        Assert.Equal((kept, bars, "LIN-X"), (Read("Money"), Read("Bars"), Preferences.GetString("Bike")));
        var line = Assert.Single(Log.Recent, line => line.Text.StartsWith("[Preferences]")).Text;
        // The log gives the number as the file has it and then the value kept, for example "Money"
        // (int: 99999999999 as 2147483647).
        Assert.Contains($"\"Money\" ({slot}: {number} as {kept})", line);
        Assert.Equal(file, File.ReadAllText(FilePath + ".damaged"));

        // The nearest value replaces the number in the file, so the next start reads the same
        // value and has nothing to report.
        host.Run(1);
        host.Restart();
        Assert.Equal((kept, bars), (Read("Money"), Read("Bars")));
        Assert.DoesNotContain(Log.Recent, line => line.Text.StartsWith("[Preferences]"));
    }

    [Theory]
    [InlineData(16, false, true)]
    [InlineData(16, true, true)]
    [InlineData(16, false, false)]
    [InlineData(16, true, false)]
    [InlineData(32, false, true)]
    [InlineData(32, true, true)]
    [InlineData(32, false, false)]
    [InlineData(32, true, false)]
    public void AFileInAWideEncodingReadsWholeWithOrWithoutItsMark(int bits, bool bigEndian, bool marked)
    {
        // GetPreamble is empty when marked is false, and GetBytes never adds a mark, so joining
        // the two gives the file with or without it.
        Encoding wide = bits == 16 ? new UnicodeEncoding(bigEndian, marked) : new UTF32Encoding(bigEndian, marked);
        host.Restart(() => File.WriteAllBytes(FilePath, [.. wide.GetPreamble(), .. wide.GetBytes(Player)]));

        AssertKeptAllBut([], $"UTF-{bits}, big-endian {bigEndian}, marked {marked}");
        Assert.DoesNotContain(Log.Recent, line => line.Text.StartsWith("[Preferences]"));
        Assert.False(File.Exists(FilePath + ".damaged"));
    }

    /// <summary>
    /// What counts is the exact value, not the notation: 1234500E-2 is 12345, while 1.23456e4 is
    /// 12345.6 and is dropped. 1e-400 is dropped as well, since it is not zero even though a double
    /// would round it to zero.
    /// </summary>
    [Theory]
    [InlineData("12345.0", 12345)]
    [InlineData("1.2345e4", 12345)]
    [InlineData("1234500E-2", 12345)]
    [InlineData("-1.2345E+4", -12345)]
    [InlineData("0.0e7", 0)]
    [InlineData("12.5", null)]
    [InlineData("1.23456e4", null)]
    [InlineData("1e-400", null)]
    public void AWholeNumberInAnIntSlotIsThatNumberHoweverItIsWritten(string number, int? kept)
    {
        var file = $"{{\"int\": {{\"Money\": {number}, \"Bars\": 2}}}}";
        host.Restart(() => File.WriteAllText(FilePath, file));

        // The default of -1 tells a dropped Money from the stored 0 that 0.0e7 gives, and Bars
        // shows that the entry after it is still read.
        Assert.Equal((kept ?? -1, 2), (Preferences.GetInt("Money", -1), Preferences.GetInt("Bars")));
        Assert.Equal(kept == null, Log.Recent.Any(line => line.Text.StartsWith("[Preferences]")));
    }

    [Fact]
    public void TheLineThatNamesWhatWasDroppedNamesTheFirstFewAndCountsTheRest()
    {
        // As many as the most that is read of a file holds.
        var bad = Enumerable.Range(0, 6_000).Select(key => $"\"{new string('k', 60)}{key}\": \"{new string('v', 60)}\"");
        // Money stands last, so it is found only if the reading gets past all 6,000 bad entries,
        // about 790,000 characters.
        var file = $"{{\"int\": {{{string.Join(",\n", bad)},\n\"Money\": 5}}}}";
        host.Restart(() => File.WriteAllText(FilePath, file));

        Assert.Equal(5, Preferences.GetInt("Money"));
        var line = Assert.Single(Log.Recent, line => line.Text.StartsWith("[Preferences]")).Text;
        Assert.InRange(line.Length, 0, 2000);
        // With 6,000 entries dropped, 5990 more means that ten are named.
        Assert.EndsWith("and 5990 more; the rest is kept, and a copy of the file as it stood was set aside as preferences.json.damaged",
            line);
    }

    /// <summary>
    /// The rows are a disk that takes nothing, one that stops at 100 bytes with an error, one that
    /// stops there without telling, and one that takes the copy whole but only 50 bytes of the file
    /// written after it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 100, false)]
    [InlineData(0, 100, true)]
    [InlineData(1, 50, false)]
    public void ASpoiltFileIsWrittenOverOnlyOnceAWholeCopyOfItIsAside(int wholeFiles, long bytesFree, bool silently)
    {
        var spoilt = Spoil(["\"LIN-X\"", "\"LIN\u00FF-X\""]);
        var disk = new Disk { WholeFiles = wholeFiles, BytesFree = bytesFree, Silently = silently };
        // Has to be in place before the restart, because the copy is first tried while the spoilt
        // file is being loaded.
        host.CreateFile = disk.Create;
        host.Restart(() => File.WriteAllBytes(FilePath, spoilt));
        var copied = wholeFiles > 0;

        Preferences.SetInt("TotalBoost", 3);
        host.Run(3);
        host.App.SetPaused(true);
        // A changed value, three seconds of frames and a pause all give cause to write, yet the
        // spoilt file must stay byte for byte, since either its copy or its replacement did not
        // fit.
        Assert.Equal(spoilt, File.ReadAllBytes(FilePath));
        Assert.Equal(copied ? [FilePath, FilePath + ".damaged"] : [FilePath],
            Directory.GetFiles(host.DataFolder, "preferences.json*").Order());
        // The values go on living in memory while nothing can be stored.
        Assert.Equal(3, Preferences.GetInt("TotalBoost"));
        AssertKeptAllBut(["CurrentBike"], "on a full disk");
        Assert.Contains(copied ? "a copy of the file as it stood was set aside as preferences.json.damaged"
            : "a copy of the file as it stood could not be set aside (", Log.Recent.First(line => line.Text.StartsWith("[Preferences]")).Text);

        // No limit from here on for files created later, so the copy and the write-back can both
        // succeed.
        disk.BytesFree = null;
        host.App.SetPaused(false);
        host.Run(1.5);
        host.Restart();
        Assert.Equal(spoilt, File.ReadAllBytes(FilePath + ".damaged"));
        Assert.Equal(3, Preferences.GetInt("TotalBoost"));
        AssertKeptAllBut(["CurrentBike"], "after the write-back");
        Assert.DoesNotContain(Log.Recent, line => line.Text.StartsWith("[Preferences]"));
    }

    /// <summary>
    /// Files far larger than the store writes: the player's entries, then what costs the reading most, over and over, or a
    /// sparse stretch of zeros past 2 GB; with or without a copy of the same bytes aside already.
    /// </summary>
    [Theory]
    [InlineData(":", 50_000_000, false)]
    [InlineData("\"a\":{", 50_000_000, false)]
    [InlineData("{", 50_000_000, false)]
    [InlineData("\"a\":\"", 50_000_000, false)]
    [InlineData("", 2_300_000_000, false)]
    [InlineData("", 2_300_000_000, true)]
    public void AFileOfAnySizeStartsWithWhatItsHeadHoldsAndIsSetAsideWholeBeforeItIsWrittenOver(string repeat, long length,
        bool asideAlready)
    {
        var (allocated, hash) = (0L, Array.Empty<byte>());
        host.Restart(() =>
        {
            WriteLarge(FilePath, repeat, length);
            if (asideAlready)
                WriteLarge(FilePath + ".damaged", repeat, length);
            hash = Hash(FilePath);
            // Read last in the callback, so that building and hashing the large file do not count
            // towards what the start allocates. The counter covers the current thread only.
            allocated = GC.GetAllocatedBytesForCurrentThread();
        });
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // Text of 50,000,000 characters takes 100,000,000 bytes in memory before anything is
        // parsed, so reading such a file whole would already break this limit.
        Assert.InRange(allocated, 0, 100_000_000);
        Assert.Equal(0, host.App.ErrorCount);
        AssertKeptAllBut([], $"{length} bytes of \"{repeat}\"");
        Assert.StartsWith($"[Preferences] preferences.json is {length} bytes long, more than the game ever writes, and only its first ",
            Assert.Single(Log.Recent, line => line.Text.StartsWith("[Preferences]")).Text);
        // The start alone must not touch the file; the copy and the write-back are checked only
        // after the frames below.
        Assert.Equal(hash, Hash(FilePath));

        host.Run(1);
        Assert.True(Preferences.WriteNow());
        Assert.Contains(Log.Recent, line => line.Text == "[Preferences] preferences.json as it stood "
            + (asideAlready ? "is set aside already as" : "was set aside as") + " preferences.json.damaged");
        Assert.Equal(hash, Hash(FilePath + ".damaged"));
        host.Restart();
        AssertKeptAllBut([], "after the write-back");
        Assert.DoesNotContain(Log.Recent, line => line.Text.StartsWith("[Preferences]"));
        // Where the same bytes were aside already, that copy serves, so no .damaged.2 may appear.
        Assert.Equal([FilePath, FilePath + ".damaged"], Directory.GetFiles(host.DataFolder, "preferences.json*").Order());
    }

    /// <summary>The player's entries up to the last, then <paramref name="repeat"/> to the length, or zeros where it is empty.</summary>
    static void WriteLarge(string path, string repeat, long length)
    {
        // The 7 is the length of "Black" with its quotes. The head thus holds every stored entry
        // whole and ends after a comma inside the string slot, which is never closed.
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(Player[..(Player.IndexOf("\"Black\"", StringComparison.Ordinal) + 7)] + ",\n"));
        if (repeat.Length == 0)
        {
            // Only the length is set, so the 2.3 GB need not be written out. That is more than an
            // int can count, so the file cannot fit in one byte array.
            file.SetLength(length);
            return;
        }
        var block = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat(repeat, 1 << 16)));
        // The last block is trimmed so that the file has exactly the length asked for, which the
        // log line is expected to quote.
        while (file.Position < length)
            file.Write(block, 0, (int)Math.Min(block.Length, length - file.Position));
    }

    /// <summary>
    /// Hashes from the stream, so even the largest file is compared without being held in memory.
    /// </summary>
    static byte[] Hash(string path)
    {
        using var file = File.OpenRead(path);
        return System.Security.Cryptography.SHA256.HashData(file);
    }

    static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    /// <summary>
    /// Takes the array as pairs of old and new text and applies them in order, each to the result
    /// of the one before. Only the first match is replaced.
    /// </summary>
    static byte[] Spoil(string[] spoiling, string text = Player)
    {
        for (var i = 0; i < spoiling.Length; i += 2)
        {
            // A piece that is not in the text gives -1, and the slice below then throws, so a
            // mistyped row fails instead of testing an unspoilt file.
            var at = text.IndexOf(spoiling[i], StringComparison.Ordinal);
            text = text[..at] + spoiling[i + 1] + text[(at + spoiling[i].Length)..];
        }
        return Encoding.Latin1.GetBytes(text);
    }

    static void AssertKeptAllBut(string[] lost, string what)
    {
        foreach (var (key, value) in Stored.Where(entry => !lost.Contains(entry.Key)))
            Assert.True(value.Equals(value is int ? Preferences.GetInt(key) : Preferences.GetString(key)), $"{key} with {what}");
        // Asks whether the key exists rather than what it reads as, so a lost key that kept some
        // other value fails too.
        Assert.All(lost, key => Assert.False(Preferences.HasKey(key), $"{key} with {what}"));
    }

    /// <summary>
    /// A disk that takes the first few files whole, and then only so many bytes of a file: the rest it refuses, or drops
    /// without a word.
    /// </summary>
    sealed class Disk
    {
        /// <summary>
        /// Counts down with each file created; once it is used up, BytesFree decides.
        /// </summary>
        public int WholeFiles;
        /// <summary>
        /// The limit for each file by itself, not a total for the disk; null means no limit.
        /// </summary>
        public long? BytesFree;
        public bool Silently;

        public Stream Create(string path)
        {
            // With WholeFiles 1 and BytesFree 50, the first file has no limit and the second stops
            // at 50 bytes. The room is fixed when the file is created, so a later change of
            // BytesFree does not reach a stream already open.
            var room = WholeFiles-- > 0 ? null : BytesFree;
            return new Filling(room, Silently, new FileStream(path, FileMode.Create, FileAccess.Write));
        }

        /// <summary>
        /// Forwards to the real file and can only be written from front to back. Stream's other
        /// Write overloads end up in the array overload by default, so the limit holds for them as
        /// well.
        /// </summary>
        sealed class Filling(long? room, bool silently, FileStream file) : Stream
        {
            public override bool CanRead => false;

            public override bool CanSeek => false;

            public override bool CanWrite => true;

            public override long Length => file.Length;

            public override long Position { get => file.Position; set => throw new NotSupportedException(); }

            public override void Flush() => file.Flush();

            public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

            public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

            public override void SetLength(long value) => throw new NotSupportedException();

            public override void Write(byte[] buffer, int offset, int count)
            {
                // With room for 100 bytes, 80 written and 50 more to come, 20 fit. The clamp to
                // count also keeps the cast to int in range when there is no limit.
                var fits = (int)Math.Clamp((room ?? long.MaxValue) - file.Position, 0, count);
                file.Write(buffer, offset, fits);
                // Flushed before the exception, so the part that fitted really is in the file, as
                // on a full disk.
                file.Flush();
                // When silent, the caller sees a write that succeeded, and only a look at the file
                // itself shows that bytes are missing.
                if (fits < count && !silently)
                    throw new IOException("No space left on device");
            }

            protected override void Dispose(bool disposing)
            {
                if (disposing)
                    file.Dispose();
                base.Dispose(disposing);
            }
        }
    }
}
