using System.Text.Json;

namespace NitroRibbon.Playtest.Commands;

/// <summary>What a command says on its standard output.</summary>
static class Report
{
    /// <summary>Prints an object as one line of JSON, with its names in camel case.</summary>
    public static void Line(object result) => Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));

    public static int ExitCode(bool passed) => passed ? 0 : 1;
}
