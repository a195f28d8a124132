/*
 * Follows the player's profile through launch, restart, reset and play, and checks the rules its
 * records apply to values set on them. Most tests start a ProfileHost, change the live data
 * reached through DataManager's static members, and call Reload to see what came back from disk.
 * The live catalogues are separate from the authored ones on the manager instance, and several
 * tests compare the two. The tests of the records alone need no profile manager.
 */
using NitroRibbon.Engine.Input;
using NitroRibbon.Engine.UI;
using NitroRibbon.Game.Foundation.Catalogues.Vehicles;
using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Game.Foundation.Saving;

namespace NitroRibbon.Tests.Game.Foundation;

public class ProfileTests
{
    static UserData User => DataManager.UserData!;

    [Fact]
    public void TheFirstLaunchIsStampedAndALaterReleaseKeepsThatStamp()
    {
        // The lambda given to the host captures the variable release, not its value. The host
        // builds its manager again on a restart, so setting release to 4 before Reload gives that
        // manager bundle version 4.
        var (release, heard) = (3, new List<string>());
        using var host = new ProfileHost(manager =>
            (manager.bundleVersion, manager.onLoadCompleted) = (release, () => heard.Add("bound")));
        DataManager.OnLoaded += () => heard.Add("event");

        // Load() would also run a frame and hide the moment checked here, when the routine has
        // started but the profile is not yet loaded.
        DataManager.instance!.StartRoutine(DataManager.DOLoad());
        Assert.False(DataManager.IsLoaded);
        host.Frame();
        Assert.Equal(["event", "bound"], heard);
        Assert.Equal((true, true, 3, 3, "YOU"),
            (User.isNew, User.isFirstTime, User.versionInstall, User.versionCurrent, User.name));

        release = 4;
        host.Reload();
        Assert.Equal((false, false, 3, 4), (User.isNew, User.isFirstTime, User.versionInstall, User.versionCurrent));
    }

    [Fact]
    public void CatalogueProgressSurvivesARestartAndLeavesTheAuthoredCataloguesAlone()
    {
        using var host = ProfileHost.Loaded();
        var (bikes, paints, stages) = (DataManager.VehicleDatas!, DataManager.PaintDatas!, DataManager.StageDatas!);
        bikes.current = bikes.GetById("lin_x");
        bikes.current!.UpdateById(UpgradeItem.TopSpeed);
        bikes.current.SetSpecialItem(SpecialItem.Paint, "Lime");
        paints.GetByname("Lime")!.isOwnerPay = 1;
        stages.currentLevel = stages.list[1].levels[2];
        stages.currentLevel.currentRank = 2;
        // The upgrade raises the live bike's speed from 86 to 87, and the authored bike must stay
        // at 86, or the gain could be counted again on the next load.
        Assert.Equal(86, DataManager.instance!.vehicleDatas.list[1].speed);

        host.Reload();

        var bike = DataManager.VehicleDatas!.current!;
        Assert.Equal(("LIN-X", 87, "Lime", 1), (bike.name, bike.speed, bike.paintTemplate!.name, bike.paintTemplate.isOwnerPay));
        Assert.Equal((9, 2), (DataManager.StageDatas!.currentLevel!.index, DataManager.StageDatas.currentLevel.currentRank));
    }

    [Fact]
    public void NothingIsSavedBeforeTheProfileHasLoaded()
    {
        using var host = ProfileHost.Loaded();
        // Restart stores the five wins without an explicit save. The pause then comes before any
        // load, when memory holds only a fresh profile; writing that would replace 5 with 0.
        User.totalWin = 5;
        host.Restart();

        host.App.SetPaused(true);
        host.Reload();

        Assert.Equal(5, User.totalWin);
    }

    [Fact]
    public void ASaveWithoutAConfigurationKeepsTheAuthoredOne()
    {
        using var host = new ProfileHost(manager => manager.gameData.gameConfig!.adShowInterFTUE = 8);
        // The file is written after the host exists, since its path lies in the host's data
        // folder, and before Load reads it. Its null configuration must not displace the authored
        // value 8, while its two wins are taken.
        FileData.Save(DataManagerBase.SAVEFILE, new GameData { gameConfig = null, userData = new() { totalWin = 2 } });

        host.Load();

        Assert.Equal((8, 2), (DataManager.GameConfig!.adShowInterFTUE, User.totalWin));
    }

    [Fact]
    public void UnlockingTouchesTheLiveCataloguesAndAResetDeletesAllThatIsStored()
    {
        using var host = ProfileHost.Loaded();
        var manager = DataManager.instance!;
        // Money is stored in the preferences and the bikes in the profile file, so the reset has
        // to clear both stores.
        GameDatas.Money = 500;

        manager.UnlockAll();
        DataManager.Save();
        Assert.All(DataManager.VehicleDatas!.list, bike => Assert.True(bike.isOwner));
        Assert.All(DataManager.PaintDatas!.list, paint => Assert.True(paint.isOwner));
        Assert.DoesNotContain(manager.vehicleDatas.list, bike => bike.isOwner);

        manager.ResetData();
        Assert.Equal((0, false), (GameDatas.Money, File.Exists(ProfileHost.SavePath)));
        Assert.Equal("HONDA", manager.vehicleDatas.list.Single(bike => bike.isOwner).name);
    }

    [Fact]
    public void ASecondManagerRemovesItself()
    {
        using var host = ProfileHost.Loaded();
        // The tuple is evaluated from left to right, so first is read before the second manager
        // joins the scene and could take its place.
        var (first, second) = (DataManager.instance, SceneGraph.Add(new Node("Second")).Add(new DataManager()));
        host.Frame();

        Assert.True(second.IsDestroyed);
        Assert.Same(first, DataManager.instance);
    }

    /// <summary>
    /// Play is entered four times, but the return from Pause resumes the same run, so three plays
    /// count. GameOver and Complete make two ends, and Complete alone is a win, which gives 1 - 2 -
    /// 3.
    /// </summary>
    [Fact]
    public void TheCoarseStateCountsPlaysEndsAndWins()
    {
        using var host = ProfileHost.Loaded();
        var info = SceneGraph.Add(new RectNode("Info")).Add(new Label());
        DataManager.instance!.playerInfo = info;
        GameState[] states =
        [
            GameState.Ready, GameState.Play, GameState.Pause, GameState.Play, GameState.GameOver,
            GameState.Ready, GameState.Play, GameState.Complete, GameState.Ready, GameState.Play,
        ];

        foreach (var state in states)
            GameStateManager.CurrentState = state;

        Assert.Contains("Rookie Cup - Palm Straits\nWin - Compelete - Play: 1 - 2 - 3\n", info.Text);
    }

    [Theory]
    [InlineData(GameState.None, 1)]
    [InlineData(GameState.Play, 0)]
    public void TheBackKeyRestartsTimeOutsideARace(GameState state, float scale)
    {
        using var host = ProfileHost.Loaded();
        (GameStateManager.CurrentState, Time.Scale) = (state, 0);

        host.App.Input.Press(Key.Back);
        host.Frame();

        Assert.Equal(scale, Time.Scale);
    }

    [Fact]
    public void OnlyARealChangeIsBookedAnnouncedAndMirrored()
    {
        using var host = new HeadlessHost();
        host.StartAnalytics();
        // The initializer already books 100 as earned, before anyone listens. The drop to 60 is
        // then booked as 40 spent and announced as a positive 40 with the new total.
        var (user, heard) = (new UserData { totalSoftCurrency = 100 }, new List<string>());
        UserDataBase.OnSoftCurrencyChanged += (change, total) => heard.Add($"{change} {total}");
        UserDataBase.OnVIPChanged += isVip => heard.Add($"{isVip}");
        var earlier = Journal.UserProperties.Count;

        // The second pass assigns equal values and must add nothing. Setting totalPlay to 0 is no
        // change even the first time, so no property is sent for it.
        for (var repeat = 0; repeat < 2; repeat++)
            (user.totalSoftCurrency, user.isVIP, user.totalPlay) = (60, true, 0);

        Assert.Equal(["40 60", "True"], heard);
        Assert.Equal((100, 40), (user.totalSoftEarn, user.totalSoftSpend));
        Assert.Equal(["soft_currency_spend", "soft_currency", "is_vip"],
            Journal.UserProperties.Skip(earlier).Select(entry => entry.Name));
    }

    [Fact]
    public void RecordsRepairWhatMakesNoSense()
    {
        var config = new GameConfig { adShowFromLevel = -3, reviceCountDown = -1 };
        // Initializers run in the order written: loseStreak = 1 comes after winStreak = 3 and ends
        // the winning streak, which leaves it at 0.
        var user = new UserData { winPoint = 0, losePoint = 2, winStreak = 3, loseStreak = 1, levelPoint = -4 };

        Assert.Equal((0, 5), (config.adShowFromLevel, config.reviceCountDown));
        Assert.Equal((0.1f, -1, 0, 0, 1), (user.winPoint, user.losePoint, user.winStreak, user.levelPoint, user.nitro));
        user.nitro = 0;
        Assert.Equal(0, user.nitro);
    }
}
