using NitroRibbon.Game.Foundation.Profile;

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
    public void AWriteThatFailsLeavesNothingBesideTheProfile()
    {
        using var host = ProfileHost.Loaded();
        // Nothing can be renamed over a folder, as nothing can be written to a full disk.
        Directory.CreateDirectory(Path.Combine(ProfileHost.SavePath, "in the way"));

        DataManager.Save();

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
        Assert.EndsWith(") and is set aside as com.zorvane.nitroribbon.gd.damaged.2", line.Text);
        Assert.DoesNotContain(Log.Recent, line => line.Level == LogLevel.Exception);
    }

    [Fact]
    public void ARefusedWriteIsLoggedOnceForEachRunOfFailures()
    {
        using var host = ProfileHost.Loaded();
        var obstacle = $"{ProfileHost.SavePath}.tmp";

        for (var run = 1; run <= 2; run++)
        {
            Directory.CreateDirectory(obstacle);
            User.totalWin = run;
            DataManager.Save();
            host.Run(16);
            Assert.Equal(run, Lines("[FileData] Save failed: com.zorvane.nitroribbon.gd (").Count());

            Directory.Delete(obstacle);
            host.Run(6);
            Assert.Equal(run, DataManagerBase.Load<GameData>()!.userData!.totalWin);
        }
        Assert.DoesNotContain(Log.Recent, line => line.Level == LogLevel.Exception);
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
}
