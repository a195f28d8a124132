/*
 * Keeps a fixed set of labels filled from the log's recent lines. A written line only marks the
 * view stale, and the next frame rewrites the rows, so a burst of lines costs one refresh.
 */
namespace NitroRibbon.Content.Interface.Options;

/// <summary>Shows the log's latest lines over the game, the newest at the top.</summary>
sealed class LogViewer(Label[] rows) : Component
{
    const int Lines = 60;
    const int LongestLine = 240;
    const float Width = 1020, Height = 520, TextWidth = Width - 130;

    bool stale;

    public static Image Build(Action onClose)
    {
        Label[] rows = [.. Enumerable.Range(0, Lines).Select(_ => Ui.Note("", 26, TextWidth, lines: 2)
            .Aligned(TextAlign.Left).Having(new SizeFitter { FitsHeight = true }))];
        var list = Ui.List(TextWidth, Height - 24, 8, out var content).Against(Anchor.Left, 26, 0);
        content.Holding(rows);
        return Ui.Card(Width, Height, Palette.Night).Named("Log").Having(new LogViewer(rows)).Holding(
            list,
            Ui.IconButton(Icons.Close, Palette.Red, 80).At(Anchor.TopRight, -54, -54).OnClick(onClose));
    }

    protected override void OnEnable()
    {
        Log.Written += Note;
        // Lines written while the viewer was disabled went unheard, so it refreshes on its first
        // frame.
        stale = true;
    }

    protected override void OnDisable() => Log.Written -= Note;

    protected override void OnFrame()
    {
        if (!stale)
            return;
        stale = false;
        // Reversing puts the newest line first. Zip stops at the shorter side, so rows beyond the
        // available lines are left untouched.
        foreach (var (row, line) in rows.Zip(Log.Recent.Reverse()))
        {
            // The smaller length keeps the slice in range: 300 characters are cut to 240, and 50
            // stay whole.
            row.Text = line.Text[..Math.Min(line.Text.Length, LongestLine)];
            row.Color = line.Level switch { LogLevel.Info => Palette.Mist, LogLevel.Warning => Palette.Gold, _ => Palette.Red };
        }
    }

    void Note(LogLine _) => stale = true;
}
