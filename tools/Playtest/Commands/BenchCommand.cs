using System.CommandLine;
using NitroRibbon.Desktop.Windowing;
using NitroRibbon.Playtest.Benchmark;

namespace NitroRibbon.Playtest.Commands;

/// <summary>Rides levels in a real window as fast as it can draw them, and holds the costs against the budgets.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var levels = CommonOptions.Levels();
        var command =
            new Command("bench", "Measures what each level costs. A level over a budget is a failure.") { levels };
        command.SetAction(parsed =>
        {
            using var window = new GameWindow();
            var passed = true;
            foreach (var level in parsed.GetRequiredValue(levels))
            {
                var costs = TimedRace.Run(window, level);
                Report.Line(costs);
                passed &= costs is { Errors: 0, OverBudget: [] };
            }
            return Report.ExitCode(passed);
        });
        return command;
    }
}
