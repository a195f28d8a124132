using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Game.Foundation.Saving;
using NitroRibbon.Tests.Game.Monetisation;

namespace NitroRibbon.Tests.Game.Foundation;

public class ProfileFilesTests
{
    static string PreferencesPath => App.PathOf("preferences.json");

    static UserData User => DataManager.UserData!;

    static IEnumerable<string> Lines(string start) => Log.Recent.Select(line => line.Text).Where(text => text.StartsWith(start));

    [Fact]
    public void WhatAnUnfinishedWriteLeftGoesAtTheNextStartAndWhatWasSetAsideStays()
    {
        using var host = ProfileHost.Loaded();
        var (save, preferences) = (ProfileHost.SavePath, PreferencesPath);
        string[] aside = [save + ".damaged", save + ".damaged.2", preferences + ".damaged"];

        host.Restart(() =>
        {
            File.WriteAllBytes(save + ".tmp", []);
            File.WriteAllText(preferences + ".tmp", "{\"int\": {\"Mon");
            foreach (var path in aside)
                File.WriteAllText(path, path);
        });
        host.Load();

        Assert.False(File.Exists(save + ".tmp") || File.Exists(preferences + ".tmp"));
        Assert.All(aside, path => Assert.Equal(path, File.ReadAllText(path)));
    }

    [Fact]
    public void WhatAJournalsUnfinishedHalvingLeftGoesAtTheNextStart()
    {
        string[] leftovers = ["game.log.tmp", "analytics.jsonl.tmp"];
        using var host = new SplashHost([.. leftovers.Select(name => (name, "the newer half of a full journal"))]);

        host.CloseAdsUntil(() => SplashHost.IsThrough);

        Assert.All(leftovers, name => Assert.False(File.Exists(App.PathOf(name)), name));
        Assert.All(["game.log", "analytics.jsonl"], name => Assert.True(File.Exists(App.PathOf(name)), name));
    }

    [Fact]
    public void AWriteThatFailsLeavesNothingBesideTheProfile()
    {
        using var host = ProfileHost.Loaded();
        // Nothing can be renamed over a folder, as nothing can be written to a full disk.
        Directory.CreateDirectory(Path.Combine(ProfileHost.SavePath, "in the way"));

        ProfileHost.Save();

        Assert.Equal([ProfileHost.SavePath], Directory.GetFileSystemEntries(host.DataFolder, "*.gd*"));
    }

    [Fact]
    public void ANegativeBalanceInTheFileIsRepaired()
    {
        using var host = ProfileHost.Loaded();
        var preferences = PreferencesPath;
        host.Restart(() => File.WriteAllText(preferences, "{\"int\": {\"Money\": -500, \"LevelHighest\": 3}}"));

        host.Load();

        Assert.Equal((0, 3), (GameDatas.Money, GameDatas.LevelHighest));
        Assert.Equal("[LoadData] Money -500 is below 0 and is repaired to 0", Assert.Single(Lines("[LoadData] Money")));
    }

    [Fact]
    public void AProfileSetAsideIsOneLineThatSaysWhyAndWhere()
    {
        using var host = ProfileHost.Loaded();
        File.WriteAllText(ProfileHost.SavePath + ".damaged", "an earlier one");

        host.Reload([0, 1, 0, 0, 0, 255]);

        var line = Assert.Single(Log.Recent, line => line.Text.Contains(".gd "));
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.StartsWith("[LoadData] com.zorvane.nitroribbon.gd cannot be read (", line.Text);
        Assert.EndsWith(") and was set aside as com.zorvane.nitroribbon.gd.damaged.2", line.Text);
        Assert.DoesNotContain(Log.Recent, line => line.Level == LogLevel.Exception);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2_300_000_000)]
    public void AnUnreadableFileThatCannotBeSetAsideIsNeverWrittenOver(long sparse)
    {
        using var host = new HeadlessHost();
        // One letter short of the longest name that the disk takes with ".damaged" after it, as a read-only folder would.
        var name = new string('p', 248);
        var path = App.PathOf(name + ".gd");
        byte[] spoilt = [0, 1, 0, 0, 0, 255];
        File.WriteAllBytes(path, spoilt);
        // A file far too large to read whole, as a broken disk may report one: it is renamed aside, and read no further.
        using (var file = new FileStream(path, FileMode.Open))
            file.SetLength(Math.Max(sparse, spoilt.Length));

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(FileData.Load<LevelData>(name));
        FileData.Save(name, new LevelData());

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 40_000_000);
        Assert.Equal(0, host.App.ErrorCount);
        Assert.Matches(@"^\[LoadData\] p+\.gd cannot be read \(.+\) and could not be set aside \(.+\)$",
            Assert.Single(Lines("[LoadData] p")));
        Assert.Single(Lines($"[FileData] Save failed: {name}.gd ({name}.gd cannot be read and could not be set aside ("));
        using var kept = File.OpenRead(path);
        var head = new byte[spoilt.Length];
        kept.ReadExactly(head);
        Assert.Equal(spoilt, head);
        Assert.Equal(Math.Max(sparse, spoilt.Length), kept.Length);
    }

    [Fact]
    public void AFaultOfTheReaderAndNotOfTheFileKeepsItsStackOnce()
    {
        using var host = new HeadlessHost();
        FileData.Save("holder", new Holder { made = new(3) });

        Assert.Null(FileData.Load<Holder>("holder"));

        var fault = Assert.Single(Log.Recent, line => line.Level == LogLevel.Exception).Text;
        Assert.StartsWith("System.MissingMethodException: ", fault);
        Assert.Contains(" at NitroRibbon.Game.Foundation.Saving.GraphReader.", fault);
        Assert.Equal(1, host.App.ErrorCount);
        Assert.EndsWith(") and was set aside as holder.gd.damaged", Assert.Single(Lines("[LoadData] holder.gd cannot be read (")));
    }

    [Fact]
    public void ARefusedWriteIsLoggedOnceForEachRunOfFailures()
    {
        const string Failed = "[FileData] Save failed: com.zorvane.nitroribbon.gd (";
        using var host = ProfileHost.Loaded();
        var obstacle = $"{ProfileHost.SavePath}.tmp";

        for (var run = 1; run <= 2; run++)
        {
            Directory.CreateDirectory(obstacle);
            User.totalWin = run;
            DataManager.Save();
            Assert.True(host.RunWhileWriting(() => Lines(Failed).Count() == run));
            host.Run(16);
            Assert.Equal(run, Lines(Failed).Count());

            Directory.Delete(obstacle);
            Assert.True(host.RunWhileWriting(() => Lines("[FileData] Save Done: ").Count() == run));
            Assert.Equal(run, DataManagerBase.Load<GameData>()!.userData!.totalWin);
        }
        Assert.DoesNotContain(Log.Recent, line => line.Level == LogLevel.Exception);
    }

    [Fact]
    public void AFrameThatSavesWaitsForNoDiskAndTheNewestRecordIsWrittenOnceItIsLetGo()
    {
        using var host = new ProfileHost();
        var disk = HeldDisk.Under(host);
        host.Load();
        disk.Hold();
        for (var wins = 1; wins <= 3; wins++)
        {
            User.totalWin = wins;
            DataManager.Save();
            host.Frame();
        }
        Assert.False(File.Exists(ProfileHost.SavePath));

        // The second record waited behind the first, and the third took its place.
        disk.LetGo();
        Assert.True(host.RunWhileWriting(() => Lines("[FileData] Save Done: ").Count() == 2));
        Assert.Equal(3, OnDisk().totalWin);
    }

    [Theory]
    [InlineData("to the background")]
    [InlineData("quit")]
    [InlineData("end")]
    public void GoingToTheBackgroundAQuitAndTheEndOfTheApplicationWaitForTheProfileOnDisk(string ending)
    {
        using var host = new ProfileHost();
        HeldDisk.Under(host, mostSeconds: 0.3).Hold();
        host.Load();
        User.totalWin = 1;
        DataManager.Save();
        host.Frame();
        User.totalWin = 2;

        if (ending == "to the background")
            host.App.SetPaused(true);
        else if (ending == "quit")
            host.App.Quit();
        else
            host.Kill();

        // An end with no quit, as the host's own would be, saves nothing more, but waits for the write under way.
        Assert.Equal(ending == "end" ? 1 : 2, OnDisk().totalWin);
    }

    /// <summary>
    /// While a reset cannot delete the old profile, the new one may not be written, and a save is refused as a write that
    /// the disk refuses would be: logged, and said at the quit.
    /// </summary>
    [Theory]
    [InlineData("to the background")]
    [InlineData("quit")]
    public void WhileAResetCannotDeleteTheOldProfileASaveIsRefusedAndTheQuitSaysSo(string ending)
    {
        using var host = new ProfileHost();
        var held = false;
        host.DeleteFile = path => File.Delete(held ? throw new IOException("The file is in use.") : path);
        ResetOverAHeldProfile(host, hold: () => held = true);

        if (ending == "quit")
            host.App.Quit();
        else
            host.App.SetPaused(true);

        Assert.Single(Lines("[FileData] Save failed: com.zorvane.nitroribbon.gd ("));
        const string Unsaved = "[FileData] The game ends, and what changed in com.zorvane.nitroribbon.gd is not saved";
        Assert.Equal(ending == "quit" ? [Unsaved] : [], host.Device.Told);
    }

    /// <summary>
    /// Once the old profile can go, the save that deletes it writes the new one only after the preferences without the
    /// reset's mark are on disk, however many times it is tried again: a start that found the mark would delete it.
    /// </summary>
    /// <remarks>
    /// Whether the old profile went at once, at the RESET, or only at that save, the mark's removal is not on disk until
    /// the preferences are.
    /// </remarks>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNewProfileAfterAResetWaitsForThePreferencesThatFinishIt(bool heldAtTheReset)
    {
        using var host = new ProfileHost();
        var (held, full, fullAfterTheNext) = (false, false, false);
        host.DeleteFile = path => File.Delete(held ? throw new IOException("The file is in use.") : path);
        host.CreateFile = path =>
        {
            if (path.EndsWith("preferences.json.tmp"))
            {
                if (full)
                    throw new IOException("No space left on device");
                // Without a hold, the RESET's own write lands, and the one that drops its mark finds the disk full.
                (full, fullAfterTheNext) = (fullAfterTheNext, false);
            }
            return PlainFile.Create(path);
        };
        ResetOverAHeldProfile(host, hold: () => (held, fullAfterTheNext) = (heldAtTheReset, !heldAtTheReset));

        (held, full) = (false, true);
        DataManager.Save();
        host.Run(12);
        Assert.False(FileData.WaitForWrites(DataManagerBase.SAVEFILE) || File.Exists(ProfileHost.SavePath));

        full = false;
        host.Run(6);
        Assert.True(FileData.WaitForWrites(DataManagerBase.SAVEFILE));
        host.Reload();
        Assert.Equal(1, User.totalWin);
    }

    [Fact]
    public void AResetLeavesANewProfileInMemoryAndOnDisk()
    {
        var release = 3;
        using var host = new ProfileHost(manager => manager.bundleVersion = release);
        host.Load();
        var bikes = DataManager.VehicleDatas!;
        (User.totalWin, User.name, bikes.GetById("lin_x")!.isOwner) = (6, "RIDER", true);
        release = 4;
        host.Reload();

        DataManager.instance!.ResetData();

        static (long, string, bool, int, bool) Profile() => (User.totalWin, User.name, User.isNew, User.versionInstall,
            DataManager.VehicleDatas!.GetById("lin_x")!.isOwner);
        Assert.Equal((0, "YOU", true, 4, false), Profile());
        DataManager.Save();
        host.Reload();
        Assert.Equal((0, "YOU", false, 4, false), Profile());
    }

    [Fact]
    public void AResetKeepsTheConfiguredSwitchesAndHandsOverNothingThatWasOwedBefore()
    {
        using var host = ProfileHost.Loaded();
        (GameDatas.GameToHome, GameDatas.ShowInterAtEnd, GameDatas.Money) = (3, "no", 40);
        Earnings.Owe(500, level: 4);

        DataManager.instance!.ResetData();
        Earnings.Land(500);
        Earnings.OpenLevel();

        Assert.Equal((3, "no"), (GameDatas.GameToHome, GameDatas.ShowInterAtEnd));
        Assert.Equal((0, 1, 0), (GameDatas.Money, GameDatas.LevelHighest, Earnings.PendingMoney));
    }

    /// <summary>
    /// Starts the host again on the disk that it is given, saves a player with wins, lets <paramref name="hold"/> have the
    /// disk refuse to delete the profile, resets, and has the new player win once.
    /// </summary>
    static void ResetOverAHeldProfile(ProfileHost host, Action hold)
    {
        host.Restart();
        host.Load();
        User.totalWin = 6;
        ProfileHost.Save();
        hold();
        DataManager.instance!.ResetData();
        User.totalWin = 1;
    }

    /// <summary>The player record in the save file as it is now, read without waiting for a write under way.</summary>
    static UserData OnDisk()
    {
        File.Copy(ProfileHost.SavePath, App.PathOf("as it is.gd"), overwrite: true);
        return FileData.Load<GameData>("as it is")!.userData!;
    }

    /// <summary>A record of a kind that this reader cannot make, as a fault of the game's own code would have it.</summary>
    sealed class Holder
    {
        public Unmakeable? made;
    }

    sealed class Unmakeable(int size)
    {
        public int size = size;
    }
}
