/*
 * Plays one seeded random session and prints its result. The exit code is 0 only if the result's
 * Broken is null.
 */
using System.CommandLine;
using NitroRibbon.Playtest.Monkeying;

namespace NitroRibbon.Playtest.Commands;

/// <summary>Plays at random without a window, and checks the game's invariants all the while.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = CommonOptions.Seed();
        // Counts the game's minutes, not the clock's. With the seed defaulting to 1, a bare
        // `monkey` asks for the same seed and length each time.
        var minutes = new Option<double>("--minutes") { Description = "Game minutes to play.", DefaultValueFactory = _ => 10 };
        var command = new Command("monkey", "Plays the whole game at random, until something breaks.") { seed, minutes };
        command.SetAction(parsed =>
        {
            var result = Monkey.Play(parsed.GetValue(seed), parsed.GetValue(minutes));
            Report.Line(result);
            return Report.ExitCode(result.Broken == null);
        });
        return command;
    }
}
