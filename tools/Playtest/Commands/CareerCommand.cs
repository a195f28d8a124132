/*
 * Builds the `career` command, which prints each race as soon as the lazy PlayThrough yields it,
 * and the career's summary after the last one.
 */
using System.CommandLine;
using NitroRibbon.Playtest.Careers;

namespace NitroRibbon.Playtest.Commands;

/// <summary>Plays a fresh profile through every level.</summary>
static class CareerCommand
{
    public static Command Create()
    {
        var seed = CommonOptions.Seed();
        var command = new Command("career", "Plays a fresh profile through all the levels, by touches alone.") { seed };
        command.SetAction(parsed =>
        {
            using var career = new Career(parsed.GetValue(seed));
            foreach (var race in career.PlayThrough(StoredChoices.LevelCycle))
                Report.Line(race);
            var summary = career.Summary;
            Report.Line(summary);
            // Reaching the end of the loop proves nothing, since PlayThrough also stops when its
            // allowance of races runs out with levels still unpassed.
            return Report.ExitCode(summary is { LevelHighest: > StoredChoices.LevelCycle, Errors: 0 });
        });
        return command;
    }
}
