using NitroRibbon.Engine.UI.Controls;
using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Game.Foundation.Saving;
using NitroRibbon.Playtest.Hosting;
using static NitroRibbon.Tests.Flows.GarageVisit;

namespace NitroRibbon.Tests.Flows;

/// <summary>The tester's RESET, cut short by a kill: the files hold one player whole, the old one or the new.</summary>
public sealed class ResetKillTests
{
    const int Money = 5000, Flying = 700, Level = 4, Wins = 7;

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
}
