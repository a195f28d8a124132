using System.CommandLine;
using NitroRibbon.Content;

namespace NitroRibbon.Desktop;

/// <summary>The game's command line.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the profile, the preferences and the log.",
            DefaultValueFactory = _ => DataFolder.Usual,
        };
        var command = new RootCommand("Nitro Ribbon, an arcade motorbike racer.") { dataFolder };
        command.SetAction(given => DesktopHost.Run(given.GetRequiredValue(dataFolder), Launch.Start));
        // With a timeout the parser would take the signals for itself.
        return command.Parse(arguments).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }
}
