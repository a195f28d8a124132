using System.Diagnostics;
using System.Runtime.Versioning;
using NitroRibbon.Desktop;

namespace NitroRibbon.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("nitro-ribbon-").FullName;

    string LockFile => Path.Combine(folder, "game.lock");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondCopyIsTurnedAwayWhileTheFirstRuns(bool lockFileDeleted)
    {
        using var claim = DataFolder.Claim(folder);
        if (lockFileDeleted)
            File.Delete(LockFile);

        Assert.Contains("already running", StartGame());
        Assert.Contains("already running", Assert.Throws<CannotStartException>(() => DataFolder.Claim(folder)).Message);
    }

    [Fact]
    public void TheLockFileOfAnEndedGameStopsNoStart()
    {
        DataFolder.Claim(folder).Dispose();
        Assert.True(File.Exists(LockFile));

        // Past the guard, the game looks for a window, and there is no display to give it one.
        Assert.Contains("needs a display", StartGame());
        DataFolder.Claim(folder).Dispose();
    }

    [Fact]
    public void AProgramThatTheGameStartedKeepsNoLockAfterTheGameEnds()
    {
        // As a browser would, opened from the game and left open after it.
        Process browser;
        using (DataFolder.Claim(folder))
            browser = Process.Start("sleep", "30");
        using (browser)
        {
            try
            {
                Assert.Contains("needs a display", StartGame());
            }
            finally
            {
                browser.Kill();
            }
        }
    }

    [Theory]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserExecute, "write in")]
    [InlineData(UnixFileMode.UserWrite | UnixFileMode.UserExecute, "list")]
    [SupportedOSPlatform("linux")]
    public void AFolderThatThePlayerMayNotWriteOrListStopsTheStartWithALineThatNamesIt(UnixFileMode owner, string what)
    {
        // A spoilt file and its copy aside, which a start that went on would take for a file with no copy.
        (string Name, string Text)[] files = [("preferences.json", "{\"int\": {\"Money\": 12"), ("preferences.json.damaged", "{\"in")];
        foreach (var (name, text) in files)
            File.WriteAllText(Path.Combine(folder, name), text);
        // The same for all, so that it stops one who is not the folder's owner as it stops the owner.
        var (group, other) = ((UnixFileMode)((int)owner >> 3), (UnixFileMode)((int)owner >> 6));
        File.SetUnixFileMode(folder, owner | group | other);

        Assert.Equal($"Nitro Ribbon cannot {what} the data folder {folder}: permission denied", StartGame(asAnother: true).Trim());
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Assert.Equal(files.Select(file => (Path.Combine(folder, file.Name), file.Text)),
            Directory.GetFileSystemEntries(folder).Order().Select(path => (path, File.ReadAllText(path))));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Starts the game in a process of its own, without a display, and gives what it said.</summary>
    /// <param name="asAnother">
    /// As one whom a folder's mode stops. Root is not, so when the tests run as root the game runs in a user namespace of
    /// its own: there it keeps root's files as their owner, so that it can still read the game wherever it is, but loses
    /// the right to pass over their modes. Where no such namespace may be made, it runs as nobody.
    /// </param>
    string StartGame(bool asAnother = false)
    {
        string[] command = [.. asAnother && Environment.UserName == "root" ? Unprivileged() : [], "dotnet",
            Path.Combine(AppContext.BaseDirectory, "NitroRibbon.Desktop.dll"), "--data-dir", folder];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        var said = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            game.Kill();
            Assert.Fail("The game did not stop by itself.");
        }
        return game.StandardOutput.ReadToEnd() + said.Result;
    }

    static string[] Unprivileged()
    {
        using var trial = Process.Start(new ProcessStartInfo("unshare", ["--user", "true"]) { RedirectStandardError = true })!;
        trial.WaitForExit();
        return trial.ExitCode == 0 ? ["unshare", "--user"] : ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups"];
    }
}
