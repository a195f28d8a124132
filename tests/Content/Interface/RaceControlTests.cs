/*
 * Rides a headless game by keys and touch, and checks what reaches the bike, the joystick and the
 * nitro. Input goes in through the application's own queue, and takes effect only when frames run,
 * so a press or release is followed by Frame, Frames or Run before anything is asserted. The later
 * tests put a crash, a restart, an offer or a revival between the input and its effect.
 */
using NitroRibbon.Content.Levels;
using NitroRibbon.Engine.Input;
using NitroRibbon.Engine.UI.Pointers;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Tests.Content.Interface;

public sealed class RaceControlTests
{
    [Fact]
    public void KeysRideSteerAndFireTheNitro()
    {
        using var game = HeadlessGame.AtLevel(1);
        var (keys, gui) = (game.App.Input, GUIManager.Instance);

        keys.Press(Key.Up);
        game.Run(2);
        Assert.True(game.Bike.isMove);
        Assert.False(gui.tutorialHand.Active);
        Assert.InRange(int.Parse(gui.textSpeed.Text), 20, 200);

        keys.Press(Key.Left);
        game.Frame();
        Assert.Equal(-1, gui.joyStick.Horizontal, tolerance: 0.01);

        keys.ReleaseAll();
        game.Frames(2);
        Assert.False(game.Bike.isMove);
        Assert.True(gui.tutorialHand.Active);

        keys.Press(Key.Space);
        game.Frames(2);
        Assert.Equal(0, GameDatas.TotalBoost);
        Assert.True(game.Bike.timeNitro > 0);
    }

    [Fact]
    public void AKeyHeldThroughACrashOrARestartGoesOnWorking()
    {
        using var game = HeadlessGame.AtLevel(1);
        // The key is pressed once and never released, so movement after the crash and after the
        // restart proves that the held key is taken up again without a new press.
        game.App.Input.Press(Key.Up);
        game.Run(1);
        game.Crash();
        game.Run(3.5);
        Assert.True(game.Bike.isMove);

        var firstBike = game.Bike;
        game.Tap(ButtonName.Setting);
        game.Tap(ButtonName.Restart);
        game.Run(2.5);
        Assert.Equal(GAMESTATE.Start, game.State);
        game.Run(2);

        Assert.NotSame(firstBike, game.Bike);
        Assert.True(game.Bike.isMove);
        Assert.Equal(0, game.App.ErrorCount);
    }

    [Fact]
    public void KeysDoNothingUnderAnOffer()
    {
        // FindIndex counts from 0 and levels from 1: a first match at index 4 gives level 5.
        var level = LevelTable.BuildList().levels.ToList().FindIndex(entry => entry.showAtStart != SHOWATSTART.NOTHING) + 1;
        using var game = HeadlessGame.AtLevel(level, keepOffers: true);
        game.App.Input.Press(Key.Up);
        game.App.Input.Press(Key.Space);
        game.Run(1);

        Assert.Equal(GAMESTATE.Start, game.State);
        Assert.Equal(1, GameDatas.TotalBoost);
        Assert.False(ScreenReader.IsShown(POPUP.AfterFinish));
    }

    [Fact]
    public void ATouchAtTheMomentOfARevivalIsNotLost()
    {
        using var game = HeadlessGame.AtLevel(1);
        game.Crash();
        game.Thumb.Lift();
        Assert.True(game.RunUntil(() => game.State == GAMESTATE.Playing));

        // Looks at 30 frames in a row, since input switched off for even one of them could swallow
        // a touch.
        for (var frame = 0; frame < 30; frame++)
        {
            Assert.True(PointerInput.IsOn);
            game.Frame();
        }
    }

    [Fact]
    public void TheReviveButtonAsksForTheVideoAtOnce()
    {
        // With no free revive left, the button has to ask for a video. WatchesAds is off so that
        // the video is still playing when it is looked for a second later.
        using var game = HeadlessGame.AtLevel(1, prepare: () => GameDatas.ReviveFree = 0);
        game.WatchesAds = false;
        game.Crash();
        game.Tap(ButtonName.Revive);
        game.Run(1);

        Assert.NotNull(AdStage.Current.Playing);
    }
}
