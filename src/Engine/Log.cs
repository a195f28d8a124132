namespace NitroRibbon.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>
/// The game's log: <c>game.log</c> in the data folder, and its latest lines in memory. Main thread only. Every entry is
/// one line, a stack or a dump too, since a torn tail of the file is cut back to its last whole line.
/// </summary>
public static class Log
{
    const int LinesKept = 500;
    const long FileBytes = 512 * 1024;

    // Far below the half of the file that a full log keeps, so that no entry, however long, pushes out those before it.
    const int MostEntryCharacters = 16 * 1024;

    public static event Action<LogLine>? Written
    {
        add => Shared.Written += value;
        remove => Shared.Written -= value;
    }

    /// <summary>The latest lines, oldest first.</summary>
    public static IReadOnlyCollection<LogLine> Recent => Shared.Recent;

    static State Shared => App.Local<State>();

    public static void Info(string text) => Write(new(LogLevel.Info, text));

    public static void Warning(string text) => Write(new(LogLevel.Warning, text));

    public static void Error(string text) => Write(new(LogLevel.Error, text));

    public static void Exception(Exception exception) => Write(new(LogLevel.Exception, exception.ToString()));

    /// <summary>
    /// An error that a person must see, such as a write that failed: it is logged, and told on the terminal as well when
    /// the log cannot take it either.
    /// </summary>
    public static void Alarm(string text)
    {
        Error(text);
        if (!Shared.Taken)
            App.Device.Tell(text);
    }

    static void Write(LogLine entry)
    {
        // Each line break is spelled as in a JSON text.
        var line = entry with { Text = Bounded(entry.Text.ReplaceLineEndings("\\n")) };
        var log = Shared;
        if (log.Recent.Count == LinesKept)
            log.Recent.Dequeue();
        log.Recent.Enqueue(line);
        log.Taken = log.File.Append($"{App.Clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} {line.Level}: {line.Text}");
        log.Written?.Invoke(line);
    }

    static string Bounded(string text)
    {
        if (text.Length <= MostEntryCharacters)
            return text;
        var kept = char.IsHighSurrogate(text[MostEntryCharacters - 1]) ? MostEntryCharacters - 1 : MostEntryCharacters;
        return $"{text[..kept]}… and {text.Length - kept} more characters";
    }

    sealed class State
    {
        public readonly Queue<LogLine> Recent = new();
        public readonly CappedFile File = new(App.PathOf("game.log"), FileBytes);
        public Action<LogLine>? Written;
        public bool Taken = true;
    }
}
