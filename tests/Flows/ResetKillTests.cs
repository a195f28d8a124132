using NitroRibbon.Engine.UI.Controls;
using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Game.Foundation.Saving;
using NitroRibbon.Playtest.Hosting;
using static NitroRibbon.Tests.Flows.GarageVisit;

namespace NitroRibbon.Tests.Flows;

/// <summary>The tester's RESET, cut short by a kill: the files hold one player whole, the old one or the new.</summary>
public sealed class ResetKillTests
{
    internal const int Money = 5000, Level = 4, Wins = 7;
    const int Flying = 700;
    const string Busy = "The process cannot access the file because it is being used by another process.";

    [Theory]
    [InlineData(0.0, false)]
    [InlineData(HeadlessHost.FrameSeconds, false)]
    [InlineData(0.2, false)]
    [InlineData(0.5, false)]
    [InlineData(2.0, false)]
    // As a kill would leave it once the new preferences are on disk, and before the profile is gone.
    [InlineData(0.0, true)]
    public void AKillAtAnyMomentAfterResetLeavesTheOldPlayerOrTheNewOneAndPaysNothingOwedBefore(
        double secondsAfter, bool profileStays)
    {
        using var game = HeadlessGame.AtHome();
        (GameDatas.Money, GameDatas.LevelHighest, DataManager.UserData!.totalWin) = (Money, Level, Wins);
        DataManager.Save();
        FileData.WaitForWrites(DataManagerBase.SAVEFILE);
        var profile = App.PathOf($"{DataManagerBase.SAVEFILE}.gd");
        var oldProfile = File.ReadAllBytes(profile);
        Gui.SpawnMoneyEffect(Vector3.Zero, Gui.moneyHomeTarget, Flying);
        game.Run(1);
        Assert.Equal(Flying, Earnings.PendingMoney);

        Gui.Node.Find("RESET")!.GetInTree<Button>(includeHidden: true)!.OnPointerClick(default);
        game.Run(secondsAfter);
        game.Kill(whileClosed: profileStays ? () => File.WriteAllBytes(profile, oldProfile) : null);
        Assert.True(game.RunUntil(() => DataManager.IsLoaded));

        var player = (GameDatas.Money, GameDatas.LevelHighest, DataManager.UserData!.totalWin, Earnings.PendingMoney);
        Assert.Contains(player, new[] { (Money + Flying, Level, Wins, 0), (0, 1, 0, 0) });
        Assert.Equal(0, game.App.ErrorCount);
    }

    /// <summary>
    /// Another program holds the old profile once the new preferences and their mark are on disk, so that it can be
    /// neither deleted nor replaced. The new player plays on, and is whole after a kill: while the profile is held, with
    /// what the preferences keep; once it is let go and a save has been made, with the profile of their own as well.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AResetWhoseOldProfileCannotGoYetEndsWithTheNewPlayerWhole(bool letGo)
    {
        using var game = HeadlessGame.AtHome();
        var held = false;
        HoldTheProfile(game, () => held ? Busy : null);
        PressResetAfterSaving(game, fault: () => held = true);
        game.WaitForStartLine();
        game.FinishIn(1);
        game.Run(10);
        var played = (GameDatas.Money, GameDatas.LevelHighest, DataManager.UserData!.totalWin);
        Assert.True(played is ( > 0 and < Money, 2, 1), $"{played}");
        if (letGo)
        {
            held = false;
            game.Run(6);
            FileData.WaitForWrites(DataManagerBase.SAVEFILE);
        }
        game.Kill();
        Assert.True(game.RunUntil(() => DataManager.IsLoaded));

        Assert.Equal(played with { totalWin = letGo ? 1 : 0 },
            (GameDatas.Money, GameDatas.LevelHighest, DataManager.UserData!.totalWin));
        Assert.Equal(0, game.App.ErrorCount);
    }

    /// <summary>
    /// The old profile is held, as above, while the new player wins a race, goes to the background and comes back, and the
    /// holder's reason changes half way. Held through the quit, the quit says that the profile is not saved; let go just
    /// before it, the quit saves the win. The failed deletion is logged once for each reason, however often it is tried.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuitWhileTheOldProfileIsHeldSaysThatTheNewOneIsNotSavedAndOneLetGoJustBeforeKeepsTheWin(bool letGo)
    {
        using var game = HeadlessGame.AtHome();
        string? holder = null;
        HoldTheProfile(game, () => holder);
        const string Locked = "The file is locked by another process.";
        PressResetAfterSaving(game, fault: () => holder = Busy);
        game.WaitForStartLine();
        game.FinishIn(1);
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        game.Run(20);
        holder = Locked;
        game.Run(20);
        var played = (GameDatas.Money, GameDatas.LevelHighest, DataManager.UserData!.totalWin);
        Assert.True(played is ( > 0 and < Money, 2, 1), $"{played}");

        if (letGo)
            holder = null;
        game.Restart();
        Assert.True(game.RunUntil(() => DataManager.IsLoaded));

        Assert.Equal(played with { totalWin = letGo ? 1 : 0 },
            (GameDatas.Money, GameDatas.LevelHighest, DataManager.UserData!.totalWin));
        const string Unsaved = "[FileData] The game ends, and what changed in com.zorvane.nitroribbon.gd is not saved";
        Assert.Equal(letGo ? [] : [Unsaved], game.Device.Told);
        // Each line of the log, without its time and level, as the runs before and after the quit wrote it.
        var log = File.ReadAllLines(App.PathOf("game.log")).Select(line => line[(line.IndexOf(": ") + 2)..]).ToList();
        string[] Said(string text) => [.. log.Where(line => line.Contains(text))];
        Assert.Equal(letGo ? [] : [Unsaved], Said("The game ends"));
        // The start after the quit is a run of its own, which tries to finish the reset as it loads.
        string[] failures = letGo ? [Busy, Locked] : [Busy, Locked, Locked];
        Assert.Equal([.. failures.Select(reason => $"[FileData] Could not delete com.zorvane.nitroribbon.gd: {reason}")],
            Said("Could not delete"));
        Assert.Single(Said("[FileData] Save failed: com.zorvane.nitroribbon.gd ("));
        Assert.Equal(0, game.App.ErrorCount);
    }

    /// <summary>
    /// Has the disk refuse to delete or replace the profile, as another program that holds it would, for the reason that
    /// <paramref name="holder"/> gives, while it gives one.
    /// </summary>
    static void HoldTheProfile(HeadlessGame game, Func<string?> holder)
    {
        game.DeleteFile = path => File.Delete(holder() is { } reason && path.EndsWith(".gd") ? throw new IOException(reason) : path);
        game.CreateFile = path => holder() is { } reason && path.EndsWith(".gd.tmp")
            ? throw new IOException(reason)
            : PlainFile.Create(path);
    }

    /// <summary>
    /// Starts the game again on its files, as they are made by what <paramref name="game"/> creates them with, saves a
    /// player with money, a level and wins on disk, lets <paramref name="fault"/> set the disk's fault, and presses RESET.
    /// </summary>
    internal static void PressResetAfterSaving(HeadlessGame game, Action fault)
    {
        game.Restart();
        game.WaitForHome();
        (GameDatas.Money, GameDatas.LevelHighest, DataManager.UserData!.totalWin) = (Money, Level, Wins);
        DataManager.Save();
        Assert.True(FileData.WaitForWrites(DataManagerBase.SAVEFILE) && Preferences.WriteNow());

        fault();
        Gui.Node.Find("RESET")!.GetInTree<Button>(includeHidden: true)!.OnPointerClick(default);
    }
}
