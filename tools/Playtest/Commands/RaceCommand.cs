/*
 * Sets up a headless game at one level, lets the chosen driver ride it and prints the result
 * before turning it into an exit code.
 */
using System.CommandLine;
using NitroRibbon.Playtest.Driving;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Playtest.Commands;

/// <summary>Rides one level without a window.</summary>
static class RaceCommand
{
    public static Command Create()
    {
        var level = CommonOptions.Level();
        var seed = CommonOptions.Seed();
        // Offers just the names that Driver has tastes for, so its lookup by name cannot miss.
        var driver = new Option<string>("--driver") { Description = "Who rides.", DefaultValueFactory = _ => Driver.CleanName }
            .AcceptOnlyFromAmong([.. Driver.Names]);
        var command = new Command("race", "Rides one race without a window, by touches alone.") { level, driver, seed };
        command.SetAction(parsed =>
        {
            using var game = HeadlessGame.AtLevel(parsed.GetValue(level), parsed.GetValue(seed));
            var result = game.Ride(parsed.GetValue(driver)!);
            Report.Line(result);
            // Finishing is not enough: a ride that crosses the line with one error still exits
            // with 1.
            return Report.ExitCode(result is { Finished: true, Errors: 0 });
        });
        return command;
    }
}
