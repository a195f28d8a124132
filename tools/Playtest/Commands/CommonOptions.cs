using System.CommandLine;

namespace NitroRibbon.Playtest.Commands;

/// <summary>The options that several commands take.</summary>
static class CommonOptions
{
    public static Option<int> Seed() => new("--seed") { Description = "Seeds all chance.", DefaultValueFactory = _ => 1 };

    public static Option<int> Level() => new Option<int>("--level") { Description = "The level's number.", Required = true }
        .AcceptOnlyFromAmong([.. Enumerable.Range(1, StoredChoices.LevelCycle).Select(level => $"{level}")]);
}
