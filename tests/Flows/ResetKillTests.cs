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
        const string Busy = "The process cannot access the file because it is being used by another process.";
        game.DeleteFile = path => File.Delete(held && path.EndsWith(".gd") ? throw new IOException(Busy) : path);
        game.CreateFile = path => held && path.EndsWith(".gd.tmp")
            ? throw new IOException(Busy)
            : PlainFile.Create(path);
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
