namespace NitroRibbon.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    readonly HeadlessHost host = new();

    string FilePath => Path.Combine(host.DataFolder, "preferences.json");

    public void Dispose() => host.Dispose();

    [Fact]
    public void ValuesSurviveARestartAndAKeyHoldsOneKind()
    {
        Preferences.SetInt("level", 7);
        Preferences.SetFloat("volume", float.NegativeInfinity);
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

    [Fact]
    public void AValueFlushedToBeWaitedForIsOnDiskWhenItsFrameEndsEvenBehindAnotherWrite()
    {
        Preferences.SetInt("bars", 1);
        Preferences.Flush();
        host.Frame();
        Preferences.SetInt("money", 100);
        Preferences.FlushAndWait();
        Assert.DoesNotContain("\"money\"", File.Exists(FilePath) ? File.ReadAllText(FilePath) : "");

        host.Frame();
        Assert.Contains("\"money\": 100", File.ReadAllText(FilePath));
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
        host.Restart(() => File.WriteAllText(FilePath, "again"));

        Assert.False(Preferences.HasKey("level"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal("again", File.ReadAllText(FilePath + ".damaged.2"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsTriedAgain()
    {
        Preferences.SetInt("level", 1);
        host.Restart();
        var inTheWay = Directory.CreateDirectory(FilePath + ".tmp");

        Preferences.SetInt("level", 2);
        host.App.SetPaused(true);
        Assert.Contains("\"level\": 1", File.ReadAllText(FilePath));
        Assert.Contains(Log.Recent, line => line.Level == LogLevel.Error);

        inTheWay.Delete();
        host.App.SetPaused(false);
        host.Run(1.5);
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
        Assert.InRange(lines.Length, 9, 21);
        Assert.Equal(Enumerable.Range(1200 - lines.Length, lines.Length).Select(line => $"line {line}"), lines);
    }
}
