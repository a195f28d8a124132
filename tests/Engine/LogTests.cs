/*
 * Writes entries through Log and reads them back from both the log file and Log.Recent, which must
 * agree. The tests cover line breaks, very long entries, and a cut that falls inside a character.
 * Each uses its own headless host, whose folder holds the file.
 */
namespace NitroRibbon.Tests.Engine;

public sealed class LogTests
{
    // How each line of the file begins: a torn tail is cut back to the last line break, so a line is an entry.
    const string EntryStart = @"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} (Info|Warning|Error|Exception): ";

    [Theory]
    [InlineData("a path on\na second line")]
    [InlineData("a dump\r\nover\r\nmany")]
    [InlineData("breaks\rof\u2028every\u0085kind\n")]
    public void EveryEntryIsOneLineOfTheFileWhateverItsText(string text)
    {
        using var host = new HeadlessHost();
        Log.Info("before");
        Log.Warning(text);
        try
        {
            throw new InvalidOperationException("flat\ntyre");
        }
        catch (InvalidOperationException exception)
        {
            Log.Exception(exception);
        }
        // An entry after the awkward ones shows that they leave the file fit to go on with.
        Log.Info("after");

        var lines = File.ReadAllLines(App.PathOf("game.log"));
        Assert.Equal(4, lines.Length);
        Assert.All(lines, line => Assert.Matches(EntryStart, line));
        // Breaks are written as a backslash and an n. The slice stops before the first line of the
        // stack trace, leaving the exception's type and message.
        Assert.EndsWith("Exception: System.InvalidOperationException: flat\\ntyre", lines[2][..lines[2].IndexOf("\\n   at ")]);
        Assert.Contains(" at NitroRibbon.Tests.Engine.LogTests.", lines[2]);
        // The time holds no colon followed by a space, so the first one ends the level and the
        // text begins two characters on.
        Assert.Equal(lines.Select(line => line[(line.IndexOf(": ") + 2)..]), Log.Recent.Select(line => line.Text));
    }

    [Fact]
    public void AnEntryOfAnyLengthIsCutShortSoThatTheLinesBeforeItStay()
    {
        using var host = new HeadlessHost();
        Log.Info("before");
        Log.Error(new string('x', 1_000_000));
        Log.Info("after");
        Log.Info("and after that");

        var lines = File.ReadAllLines(App.PathOf("game.log"));
        Assert.Equal(4, lines.Length);
        Assert.EndsWith(": before", lines[0]);
        // The text is cut at 16 * 1024 characters, and the room above that is for the time, the
        // level and the closing note.
        Assert.InRange(lines[1].Length, 16 * 1024, 17 * 1024);
        Assert.EndsWith($"x… and {1_000_000 - 16 * 1024} more characters", lines[1]);
        Assert.Equal(lines[1][(lines[1].IndexOf(": ") + 2)..], Log.Recent.ElementAt(1).Text);
    }

    [Theory]
    // The cut falls between the two halves of a character, or just after it.
    [InlineData(16 * 1024 - 1, 16 * 1024 - 1)]
    [InlineData(16 * 1024 - 2, 16 * 1024)]
    public void TheCutOfALongEntryNeverSplitsACharacter(int before, int kept)
    {
        using var host = new HeadlessHost();
        // The character in the middle takes two chars. After 16383 others the limit of 16384 would
        // split it, so it is dropped whole. After 16382 it just fits and is kept.
        var text = new string('x', before) + "\U0001F3CD" + new string('y', 20_000);

        Log.Error(text);

        Assert.Equal($"{text[..kept]}… and {text.Length - kept} more characters", Assert.Single(Log.Recent).Text);
        Assert.EndsWith($"{text[..kept]}… and {text.Length - kept} more characters", File.ReadAllLines(App.PathOf("game.log"))[0]);
    }
}
