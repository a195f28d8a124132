/*
 * Checks that preferences set through the static Preferences calls reach preferences.json and come
 * back after a restart, and what a damaged, shortened or blocked file costs. The tests drive a
 * HeadlessHost: they set values, run frames or pause, quit, dispose or restart the app, then
 * compare the file's text or the values read back. Setting and flushing alone leave no file yet,
 * so a frame or another step of the host has to follow. The last test covers CappedFile, which
 * shares nothing with the preferences but the host.
 */
namespace NitroRibbon.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    readonly HeadlessHost host = new();

    string FilePath => Path.Combine(host.DataFolder, "preferences.json");

    /// <summary>
    /// xUnit builds a new instance for each test case and disposes it afterwards, so no case goes
    /// on with the host of another.
    /// </summary>
    public void Dispose() => host.Dispose();

    [Fact]
    public void ValuesSurviveARestartAndAKeyHoldsOneKind()
    {
        Preferences.SetInt("level", 7);
        Preferences.SetFloat("volume", float.NegativeInfinity);
        // The string set last under the same key replaces this int, so the int read after the
        // restart falls back to its default of -1.
        Preferences.SetInt("name", 1);
        Preferences.SetString("name", "Việt \"rider\"");

        host.Restart();

        Assert.Equal((7, float.NegativeInfinity), (Preferences.GetInt("level"), Preferences.GetFloat("volume")));
        Assert.Equal((-1, "Việt \"rider\""), (Preferences.GetInt("name", -1), Preferences.GetString("name")));
    }

    [Fact]
    public void AChangeReachesTheDiskWithinASecondButNeverInTheMiddleOfAFrame()
    {
        Preferences.SetInt("money", 0);
        // No frame has run since the value was set, so the flush must not have produced a file by
        // the next line.
        Preferences.Flush();
        Assert.False(File.Exists(FilePath));
        Preferences.SetInt("bike", 1);
        host.Frame();
        host.App.SetPaused(true);
        Assert.Contains("\"bike\": 1", File.ReadAllText(FilePath));

        Preferences.SetInt("bike", 2);
        host.Run(0.9);
        // Without a quit, as if the process had been killed.
        host.App.Dispose();

        Assert.Contains("\"bike\": 2", File.ReadAllText(FilePath));
    }

    /// <summary>
    /// With flushedBefore at 2, the first write takes bars 1, the snapshot with bars 2 waits, and
    /// the one with money 100 replaces it while carrying bars 2 along: two writes, and no value
    /// lost.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    // A snapshot that waits for the write in progress gives way to a newer one.
    [InlineData(2, 2)]
    public void AFlushedValueIsWrittenWhileTheFramesGoOnAndAtOnceBehindTheWriteInProgress(int flushedBefore, int writes)
    {
        var disk = HeldDisk.Under(host);
        disk.Hold();
        for (var bars = 1; bars <= flushedBefore; bars++)
            SetAndFlushInAFrame("bars", bars);
        SetAndFlushInAFrame("money", 100);
        host.Frame();
        Assert.False(File.Exists(FilePath));

        // With no frame from here on, the writer goes from one snapshot to the next by itself.
        disk.LetGo();
        // The outcome is taken before the restart, so a write made by the restart itself cannot
        // make the test pass.
        var written = SpinWait.SpinUntil(
            () => File.Exists(FilePath) && File.ReadAllText(FilePath).Contains("\"money\": 100"), TimeSpan.FromSeconds(10));
        host.Restart();
        Assert.True(written);
        Assert.Equal((writes, 100, flushedBefore), (disk.Begun, Preferences.GetInt("money"), Preferences.GetInt("bars")));
    }

    [Fact]
    public void AQuitWaitsForEveryWriteAndWritesWhatNoneHasTakenYet()
    {
        // LetGo is not called in this test, so the quit has to outlast the hold by itself.
        HeldDisk.Under(host, mostSeconds: 0.2).Hold();
        SetAndFlushInAFrame("bars", 1);
        SetAndFlushInAFrame("money", 100);
        Preferences.SetInt("level", 3);
        Preferences.SetInt("bars", 2);

        host.App.Quit();
        var stored = File.ReadAllText(FilePath);
        Assert.All(["\"bars\": 2", "\"money\": 100", "\"level\": 3"], value => Assert.Contains(value, stored));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"int\": {\"level\": 3")]
    [InlineData("{\"int\": {\"level\": \"three\"}}")]
    [InlineData("{\"int\": null}")]
    [InlineData("{\"string\": {\"name\": null}}")]
    public void ADamagedFileIsSetAsideAndNeverOverwritten(string damaged)
    {
        host.Restart(() => File.WriteAllText(FilePath, damaged));
        Preferences.SetInt("level", 1);
        // The name ending in .damaged is taken by the first bad file, so the second goes to
        // .damaged.2 and both copies stay as they were.
        host.Restart(() => File.WriteAllText(FilePath, "again"));

        Assert.False(Preferences.HasKey("level"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal("again", File.ReadAllText(FilePath + ".damaged.2"));
    }

    /// <summary>
    /// In the last row the whole float slot is a text, so the log has to name the slot; Money is
    /// only that text and must not turn up as a key.
    /// </summary>
    [Theory]
    [InlineData("{\"int\": {\"Money\": \"500\", \"Level\": 4}, \"string\": {\"Bike\": \"LIN-X\"}}", "\"Money\" (int: \"500\")")]
    [InlineData("{\"int\": {\"Level\": 4, \"Money\": 12.5}, \"string\": {\"Bike\": \"LIN-X\"}}", "\"Money\"")]
    [InlineData("{\"int\": {\"Money\": {\"x\": [1]}, \"Level\": 4}, \"string\": {\"Bike\": \"LIN-X\"}}", "\"Money\"")]
    [InlineData("{\"int\": {\"Level\": 4}, \"string\": {\"Money\": null, \"Bike\": \"LIN-X\"}}", "\"Money\" (string: null)")]
    [InlineData("{\"int\": {\"Level\": 4}, \"float\": \"Money\", \"string\": {\"Bike\": \"LIN-X\"}}", "\"float\"")]
    public void ABadValueCostsOnlyItsOwnKey(string spoilt, string named)
    {
        host.Restart(() => File.WriteAllText(FilePath, spoilt));

        Assert.Equal((4, "LIN-X"), (Preferences.GetInt("Level"), Preferences.GetString("Bike")));
        Assert.False(Preferences.HasKey("Money"));
        Assert.Contains(named, Assert.Single(Log.Recent, line => line.Text.StartsWith("[Preferences]")).Text);
        Assert.Equal(spoilt, File.ReadAllText(FilePath + ".damaged"));

        // What could be read is written back, and reads whole from then on.
        host.Run(1);
        host.Restart();
        Assert.Equal((4, "LIN-X"), (Preferences.GetInt("Level"), Preferences.GetString("Bike")));
        Assert.DoesNotContain(Log.Recent, line => line.Text.StartsWith("[Preferences]"));
    }

    [Fact]
    public void AFileCutShortKeepsEveryValueThatEndsBeforeTheCutAndNeverAShortenedOne()
    {
        (string Key, string Text, Func<object> Read)[] stored =
        [
            ("Level", "12", () => Preferences.GetInt("Level")),
            ("Money", "12345", () => Preferences.GetInt("Money")),
            ("Volume", "-7.5", () => Preferences.GetFloat("Volume")),
            ("Bike", "\"LIN-X\"", () => Preferences.GetString("Bike")),
        ];
        Preferences.SetInt("Level", 12);
        Preferences.SetInt("Money", 12345);
        Preferences.SetFloat("Volume", -7.5f);
        Preferences.SetString("Bike", "LIN-X");
        host.Restart();
        var (whole, values) = (File.ReadAllText(FilePath), stored.Select(entry => entry.Read()).ToList());

        for (var cut = 1; cut < whole.Length; cut++)
        {
            var kept = whole[..cut];
            host.Restart(() => File.WriteAllText(FilePath, kept));

            foreach (var ((key, text, read), value) in stored.Zip(values))
            {
                // A value is surely whole only when a comma or a line break follows it. If the cut
                // leaves "Money": 123, the key may be missing, but a read of 123 instead of 12345
                // fails the test.
                var endsBeforeTheCut = kept.Contains($"\"{key}\": {text},") || kept.Contains($"\"{key}\": {text}\n");
                Assert.True(Preferences.HasKey(key) ? read().Equals(value) : !endsBeforeTheCut, $"{key} after a cut at {cut}");
            }
        }
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsTriedAgain()
    {
        Preferences.SetInt("level", 1);
        host.Restart();
        // A directory under the temporary file's name makes the write fail while preferences.json
        // itself stays untouched.
        var inTheWay = Directory.CreateDirectory(FilePath + ".tmp");

        Preferences.SetInt("level", 2);
        host.App.SetPaused(true);
        Assert.Contains("\"level\": 1", File.ReadAllText(FilePath));
        Assert.Contains(Log.Recent, line => line.Level == LogLevel.Error);

        inTheWay.Delete();
        host.App.SetPaused(false);
        host.Run(1.5);
        // Disposing without a quit leaves the retry during the frames above as the source of the
        // new value.
        host.App.Dispose();

        Assert.Contains("\"level\": 2", File.ReadAllText(FilePath));
    }

    [Fact]
    public void ACappedFileDropsItsOldestWholeLines()
    {
        var path = App.PathOf("journal");
        var file = new CappedFile(path, maxBytes: 200);

        for (var line = 1000; line < 1200; line++)
            file.Append($"line {line}");

        var lines = File.ReadAllLines(path);
        // Each line takes 10 bytes with a one-byte line break, so 200 bytes hold about 20 lines;
        // the lower bound leaves room for dropping about half at once.
        Assert.InRange(lines.Length, 9, 21);
        // The lines left must be an unbroken run up to the last one appended: 15 lines would have
        // to be 1185 to 1199.
        Assert.Equal(Enumerable.Range(1200 - lines.Length, lines.Length).Select(line => $"line {line}"), lines);
    }

    void SetAndFlushInAFrame(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Flush();
        host.Frame();
    }
}
