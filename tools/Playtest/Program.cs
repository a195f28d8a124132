using System.CommandLine;
using NitroRibbon.Playtest.Commands;

namespace NitroRibbon.Playtest;

/// <summary>The playtest command line. Each command has a file in the Commands folder.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        var root = new RootCommand("Plays Nitro Ribbon by itself. Prints a JSON object a line, and exits with 1 on a failure.")
        {
            RaceCommand.Create(),
            MonkeyCommand.Create(),
            CareerCommand.Create(),
            RideCommand.Create(),
            GalleryCommand.Create(),
            BenchCommand.Create(),
        };
        // With a timeout the parser would take the signals for itself, and a command in a window has its own use for them.
        return root.Parse(arguments).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }
}
