/*
 * Runs the test scene on a temporary folder of its own, and passes on the host's return value as
 * the exit code.
 */
using System.CommandLine;
using NitroRibbon.Content.Scenes;
using NitroRibbon.Desktop;

namespace NitroRibbon.Playtest.Commands;

/// <summary>Opens the test scene in a window.</summary>
static class RideCommand
{
    public static Command Create()
    {
        var level = CommonOptions.Level();
        var command = new Command("ride", "Opens one level's road, to be ridden with the keyboard.") { level };
        command.SetAction(parsed =>
        {
            var folder = Directory.CreateTempSubdirectory("nitro-ribbon-");
            try
            {
                return DesktopHost.Run(folder.FullName, () => TestRideScene.Start(parsed.GetValue(level)));
            }
            finally
            {
                // Runs even if the host throws. Without `recursive`, deleting a folder that has
                // files in it would fail.
                folder.Delete(recursive: true);
            }
        });
        return command;
    }
}
