using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Game.Foundation.Saving;

namespace NitroRibbon.Tests.Game.Foundation;

/// <summary>How the two stores, the preferences and the profile, write: what holds them, what stops them, what they say.</summary>
public sealed class StoreWritesTests
{
    public enum Store { Preferences, Profile }

    public enum Ending { Gone, Unreadable }

    public enum InItsPlace { Folder, Loop }

    // One letter short of the longest name that the disk takes with ".damaged" after it, as a read-only folder would be:
    // a spoilt profile of this name can be neither set aside nor copied aside.
    static readonly string Unmovable = new('p', 248);

    static string PreferencesPath => App.PathOf("preferences.json");

    static IEnumerable<LogLine> Exceptions => Log.Recent.Where(line => line.Level == LogLevel.Exception);

    [Theory]
    [InlineData(Store.Preferences, Ending.Gone)]
    [InlineData(Store.Preferences, Ending.Unreadable)]
    [InlineData(Store.Profile, Ending.Gone)]
    [InlineData(Store.Profile, Ending.Unreadable)]
    public void TheHoldOnASpoiltFileEndsWhenNothingIsLeftToCopyAndTheValuesAreWritten(Store store, Ending ending)
    {
        using var host = new HeadlessHost();
        var (disk, path, spoilt) = HoldOnASpoiltFile(host, store);

        if (ending == Ending.Gone)
            File.Delete(path);
        else
            disk.Forbidden = true;
        disk.Full = false;
        WriteAndReadBack(host, store, disk);
        Assert.NotEqual(spoilt, File.ReadAllBytes(path));
    }

    /// <summary>
    /// Another program holds the spoilt file for a moment, as scanners and sync tools do, and it cannot be read: the hold
    /// stays, and the file is not written over until a copy of it is aside.
    /// </summary>
    [Theory]
    [InlineData(Store.Preferences)]
    [InlineData(Store.Profile)]
    public void TheHoldOnASpoiltFileStaysWhileItIsHeldByAnotherProgramForAMoment(Store store)
    {
        using var host = new HeadlessHost();
        var (disk, path, spoilt) = HoldOnASpoiltFile(host, store);

        disk.Full = false;
        disk.Busy = int.MaxValue;
        const string Refusal = "could not be read just now (The process cannot access the file";
        if (store == Store.Preferences)
            Assert.True(FramesUntil(host, () => Log.Recent.Any(line => line.Text.Contains(Refusal))));
        else
        {
            Exception? refused = null;
            FileData.Save(Unmovable, new LevelData { processStep = 7 }, fault => refused = fault);
            Assert.Contains(Refusal, refused?.Message);
        }
        Assert.Equal(spoilt, File.ReadAllBytes(path));
        Assert.Empty(Directory.GetFileSystemEntries(host.DataFolder, "*.damaged*"));

        disk.Busy = 0;
        if (store == Store.Preferences)
        {
            // Let go, the file is copied aside whole, and only then written over.
            WriteAndReadBack(host, store, disk);
            Assert.Equal(spoilt, File.ReadAllBytes(path + ".damaged"));
            Assert.NotEqual(spoilt, File.ReadAllBytes(path));
        }
        else
        {
            // This name leaves no room for a copy's, so the hold stays for good.
            FileData.Save(Unmovable, new LevelData { processStep = 7 });
            Assert.Equal(spoilt, File.ReadAllBytes(path));
        }
    }

    /// <summary>
    /// At start, a file that another program holds for a moment is read once it is let go; one that stays out of reach
    /// for over a second stops the start, and is left as it is.
    /// </summary>
    [Theory]
    [InlineData(Store.Preferences, 3)]
    [InlineData(Store.Preferences, int.MaxValue)]
    [InlineData(Store.Profile, 3)]
    [InlineData(Store.Profile, int.MaxValue)]
    public void AtStartAFileHeldByAnotherProgramIsReadOnceItIsLetGo(Store store, int busyReads)
    {
        using var host = ProfileHost.Loaded();
        var path = store == Store.Preferences ? PreferencesPath : ProfileHost.SavePath;
        (GameDatas.Money, DataManager.UserData!.totalWin) = (900, 3);
        ProfileHost.Save();
        var disk = new Disk();
        host.OpenFile = disk.Open;
        host.Restart();
        var stored = File.ReadAllBytes(path);

        var started = Record.Exception(() =>
        {
            if (store == Store.Preferences)
                host.Restart(() => disk.Busy = busyReads);
            else
                disk.Busy = busyReads;
            host.Load();
        });

        if (busyReads == int.MaxValue)
        {
            var refusal = Assert.IsType<UnreadableFileException>(started);
            Assert.Equal(path, refusal.FilePath);
            Assert.Contains("being used by another process", refusal.Reason);
            Assert.Equal(stored, File.ReadAllBytes(path));
            Assert.Empty(Directory.GetFileSystemEntries(host.DataFolder, "*.damaged*"));
            return;
        }
        Assert.Null(started);
        Assert.Equal((900, 3), (GameDatas.Money, DataManager.UserData!.totalWin));
        Assert.Equal(0, disk.BusyLeft);
        Assert.Empty(Directory.GetFileSystemEntries(host.DataFolder, "*.damaged*"));
    }

    [Theory]
    [InlineData(Store.Preferences, InItsPlace.Folder)]
    [InlineData(Store.Preferences, InItsPlace.Loop)]
    [InlineData(Store.Profile, InItsPlace.Folder)]
    [InlineData(Store.Profile, InItsPlace.Loop)]
    public void AFileThatCannotBeReadForAReasonOtherThanItsBytesIsLeftAsItIsAndStopsTheStart(Store store, InItsPlace inItsPlace)
    {
        using var host = ProfileHost.Loaded();
        var path = store == Store.Preferences ? PreferencesPath : ProfileHost.SavePath;
        // A folder in the file's place, or a link that leads nowhere but to itself: no permission lets either be read.
        void PutInItsPlace()
        {
            File.Delete(path);
            if (inItsPlace == InItsPlace.Folder)
                Directory.CreateDirectory(Path.Combine(path, "in the way"));
            else
                File.CreateSymbolicLink(path, path);
        }

        var refusal = store == Store.Preferences
            ? Assert.Throws<UnreadableFileException>(() => host.Restart(PutInItsPlace))
            : Assert.Throws<UnreadableFileException>(() =>
            {
                host.Restart(PutInItsPlace);
                host.Load();
            });

        Assert.Equal(path, refusal.FilePath);
        Assert.Contains(inItsPlace == InItsPlace.Folder ? "it is a folder" : "symbolic links", refusal.Reason);
        Assert.Equal(inItsPlace == InItsPlace.Folder, Directory.Exists(path));
        Assert.Empty(Directory.GetFileSystemEntries(host.DataFolder, "*.damaged*"));
    }

    /// <summary>
    /// The same spoilt file, met at start after start, is kept aside once: a start may end before the repaired file is
    /// written, and a profile may be put back as it was. A file of other bytes gets a copy of its own.
    /// </summary>
    [Theory]
    [InlineData(Store.Preferences)]
    [InlineData(Store.Profile)]
    public void OneSpoiltFileIsKeptAsideOnceHoweverManyStartsItOutlives(Store store)
    {
        using var host = new HeadlessHost();
        var path = store == Store.Preferences ? PreferencesPath : App.PathOf("level.gd");
        byte[] Spoilt(int money) => store == Store.Preferences
            ? System.Text.Encoding.UTF8.GetBytes($"{{\"int\": {{\"LevelHighest\": 4, \"Money\": \"{money}\"}}}}")
            : [0, 1, 0, 0, 0, (byte)money];
        void Start(byte[] file)
        {
            // Killed before the repaired file is written; or, for the profile, with the spoilt one back in its place.
            host.Kill(() => File.WriteAllBytes(path, file));
            if (store == Store.Profile)
                Assert.Null(FileData.Load<LevelData>("level"));
            host.Run(0.2);
        }

        for (var start = 0; start < 4; start++)
            Start(Spoilt(500));
        Start(Spoilt(600));

        Assert.Equal([path + ".damaged", path + ".damaged.2"],
            Directory.GetFiles(host.DataFolder, Path.GetFileName(path) + ".damaged*").Order());
        Assert.Equal(Spoilt(500), File.ReadAllBytes(path + ".damaged"));
        Assert.Equal(Spoilt(600), File.ReadAllBytes(path + ".damaged.2"));
    }

    [Theory]
    [InlineData(Store.Preferences)]
    [InlineData(Store.Profile)]
    public void ASpoiltFileFoundAtStartIsToldOnTheTerminalWhenTheLogCannotTakeIt(Store store)
    {
        using var host = new HeadlessHost();
        var (log, path) = (App.PathOf("game.log"), store == Store.Preferences ? PreferencesPath : App.PathOf("level.gd"));
        host.Kill(() =>
        {
            File.Delete(log);
            Directory.CreateDirectory(log);
            File.WriteAllText(path, "{\"int\": {\"Money\": \"500\"}}");
        });
        if (store == Store.Profile)
            Assert.Null(FileData.Load<LevelData>("level"));

        var told = Assert.Single(host.Device.Told);
        Assert.StartsWith(store == Store.Preferences ? "[Preferences] preferences.json " : "[LoadData] level.gd cannot be read", told);
        Assert.EndsWith("set aside as " + (store == Store.Preferences ? "preferences.json.damaged" : "level.gd.damaged"), told);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void AWriteThatFailsIsSaidInTheLogAndOnTheTerminalWhenTheLogCannotTakeItAndSoIsAQuitThatLeavesItUnsaved(
        bool refused, bool logTakesLines)
    {
        using var host = new ProfileHost();
        var disk = new Disk();
        host.CreateFile = disk.Create;
        host.Restart();
        host.Load();
        if (!logTakesLines)
        {
            File.Delete(App.PathOf("game.log"));
            Directory.CreateDirectory(App.PathOf("game.log"));
        }

        disk.Full = refused;
        Preferences.SetInt("Money", 900);
        DataManager.UserData!.totalWin = 3;
        DataManager.Save();
        List<string> Failures() => [.. Log.Recent.Where(line => line.Level == LogLevel.Error).Select(line => line.Text)];
        Assert.True(host.RunWhileWriting(() => refused
            ? Failures().Count >= 2
            : Log.Recent.Any(line => line.Text.StartsWith("[FileData] Save Done"))));
        host.Run(2);
        var failures = Failures();
        Assert.Equal(logTakesLines ? [] : failures, host.Device.Told);
        if (refused)
        {
            Assert.Single(failures, line => line.StartsWith("[Preferences] Could not write, and will try again: No space left"));
            Assert.Single(failures, line => line.StartsWith("[FileData] Save failed: com.zorvane.nitroribbon.gd (No space left"));
        }

        host.App.Quit();
        Assert.Equal(refused ? 2 : 0, host.Device.Told.Count(line => line.Contains("The game ends, and what changed")));
        Assert.Equal(refused && !logTakesLines ? 4 : refused ? 2 : 0, host.Device.Told.Count);
    }

    [Theory]
    [InlineData(Store.Preferences)]
    [InlineData(Store.Profile)]
    public void AFaultOfTheGamesOwnCodeInAWriteIsLoggedOnceWithItsStackAndCostsThatWriteAlone(Store store)
    {
        using var host = new ProfileHost();
        var disk = HeldDisk.Under(host);
        var faults = 1;
        var suffix = store == Store.Preferences ? "preferences.json.tmp" : ".gd.tmp";
        var held = host.CreateFile!;
        host.CreateFile = path => path.EndsWith(suffix) && Interlocked.Decrement(ref faults) >= 0
            ? throw new InvalidOperationException("A fault of the game's own code.")
            : held(path);
        host.Restart();
        host.Load();

        // The second write waits behind the first, which fails.
        disk.Hold();
        for (var wins = 1; wins <= 2; wins++)
        {
            Preferences.SetInt("Wins", wins);
            Preferences.Flush();
            DataManager.UserData!.totalWin = wins;
            if (store == Store.Profile)
                DataManager.Save();
            host.Frame();
        }
        disk.LetGo();
        Assert.True(host.RunWhileWriting(() => Exceptions.Any()));
        host.Run(2);

        var fault = Assert.Single(Exceptions).Text;
        Assert.StartsWith("System.InvalidOperationException: A fault of the game's own code.", fault);
        Assert.Contains(" at ", fault);
        Assert.Equal(1, host.App.ErrorCount);
        host.Kill();
        Assert.Equal(2, Preferences.GetInt("Wins"));
        if (store == Store.Profile)
            Assert.Equal(2, FileData.Load<GameData>(DataManagerBase.SAVEFILE)!.userData!.totalWin);
    }

    /// <summary>
    /// Starts on a full disk, on a spoilt file of the store that cannot be set aside: the store holds its writes.
    /// </summary>
    static (Disk Disk, string Path, byte[] Spoilt) HoldOnASpoiltFile(HeadlessHost host, Store store)
    {
        var disk = new Disk();
        host.CreateFile = disk.Create;
        host.OpenFile = disk.Open;
        disk.Full = true;
        var path = store == Store.Preferences ? PreferencesPath : App.PathOf(Unmovable + ".gd");
        if (store == Store.Preferences)
        {
            // A value of the wrong kind costs its key, and a copy of the file is owed before the rest is written back.
            host.Restart(() => File.WriteAllText(path, "{\"int\": {\"LevelHighest\": 4, \"Money\": \"500\"}}"));
            Preferences.SetInt("Money", 900);
            // Once a write has been refused, the next waits a second of the game's time, and no frame runs meanwhile.
            Assert.True(FramesUntil(host, () => Log.Recent.Any(line => line.Text.StartsWith("[Preferences] Could not write"))));
        }
        else
        {
            host.Restart(() => File.WriteAllBytes(path, [0, 1, 0, 0, 0, 255]));
            Assert.Null(FileData.Load<LevelData>(Unmovable));
        }
        return (disk, path, File.ReadAllBytes(path));
    }

    /// <summary>Has the store write its values once the disk takes them, and reads them back on a disk that reads.</summary>
    static void WriteAndReadBack(HeadlessHost host, Store store, Disk disk)
    {
        if (store == Store.Preferences)
        {
            Assert.True(FramesUntil(host, () => File.Exists(PreferencesPath) && File.ReadAllText(PreferencesPath).Contains("\"Money\": 900")));
            disk.Forbidden = false;
            host.Kill();
            Assert.Equal((900, 4), (Preferences.GetInt("Money"), Preferences.GetInt("LevelHighest")));
        }
        else
        {
            FileData.Save(Unmovable, new LevelData { processStep = 7 });
            disk.Forbidden = false;
            Assert.Equal(7, FileData.Load<LevelData>(Unmovable)?.processStep);
        }
    }

    /// <summary>Runs frames until <paramref name="done"/> holds, for 10 s of real time at most: the writer takes real time.</summary>
    static bool FramesUntil(HeadlessHost host, Func<bool> done) => SpinWait.SpinUntil(() =>
    {
        host.Frame();
        return done();
    }, TimeSpan.FromSeconds(10));

    /// <summary>
    /// A disk under the stored files that refuses every file while it is full, whose files the player may be forbidden to
    /// read, or that another program holds for the next so many reads.
    /// </summary>
    sealed class Disk
    {
        public volatile bool Full, Forbidden;
        int busy;

        public int Busy { set => Volatile.Write(ref busy, value); }

        public int BusyLeft => Volatile.Read(ref busy);

        public Stream Create(string path) => Full
            ? throw new IOException("No space left on device")
            : PlainFile.Create(path);

        public Stream Open(string path)
        {
            if (Forbidden)
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            if (Volatile.Read(ref busy) > 0 && Interlocked.Decrement(ref busy) >= 0)
                throw new IOException("The process cannot access the file because it is being used by another process.");
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        }
    }
}
