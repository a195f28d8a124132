/*
 * Checks that the analytics journal logs one error for each unbroken run of failed writes, by
 * blocking its file, freeing it and blocking it again.
 */
using NitroRibbon.Services.Analytics;

namespace NitroRibbon.Tests.Services;

public class AnalyticsJournalTests
{
    [Fact]
    public void AJournalThatCannotBeWrittenSaysSoOnceForEachRunOfRefusals()
    {
        using var host = new HeadlessHost();
        var analytics = AnalyticsService.Current;
        analytics.IsCollecting = true;
        var journal = App.PathOf(AnalyticsJournal.FileName);
        List<LogLine> Refusals() =>
            [.. Log.Recent.Where(line => line.Level == LogLevel.Error && line.Text.Contains(AnalyticsJournal.FileName))];

        analytics.Send("first");
        File.Delete(journal);
        // A directory under the journal's name makes each write fail, whoever runs the test.
        Directory.CreateDirectory(journal);
        analytics.Send("refused");
        analytics.Send("refused again");
        Assert.Single(Refusals());

        Directory.Delete(journal);
        // A write that succeeds ends the first run of refusals, so the next failure is logged
        // again and the count becomes two.
        analytics.Send("taken");
        Assert.Contains("taken", File.ReadAllText(journal));
        File.Delete(journal);
        Directory.CreateDirectory(journal);
        analytics.Send("refused once more");
        Assert.Equal(2, Refusals().Count);
        // The log takes it, so the terminal stays quiet.
        Assert.Empty(host.Device.Told);
    }
}
