/*
 * Makes a new option object on every call, so a command has to keep the instance that it registers
 * and read the parsed value through that same one.
 */
using System.CommandLine;

namespace NitroRibbon.Playtest.Commands;

/// <summary>The options that several commands take.</summary>
static class CommonOptions
{
    static IEnumerable<int> AllLevels => Enumerable.Range(1, StoredChoices.LevelCycle);

    public static Option<int> Seed() => new("--seed") { Description = "Seeds all chance.", DefaultValueFactory = _ => 1 };

    public static Option<int> Level() => new Option<int>("--level") { Description = "The level's number.", Required = true }
        .AcceptOnlyLevels();

    public static Option<int[]> Levels() => new Option<int[]>("--level")
    {
        Description = "The levels' numbers.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [.. AllLevels],
    }.AcceptOnlyLevels();

    /// <summary>
    /// Compares the typed text with the numbers written out from 1 to LevelCycle, so 0 is refused
    /// during parsing, before any command's action runs.
    /// </summary>
    static Option<T> AcceptOnlyLevels<T>(this Option<T> option) =>
        option.AcceptOnlyFromAmong([.. AllLevels.Select(level => $"{level}")]);
}
