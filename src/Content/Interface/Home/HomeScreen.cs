/*
 * Builds the home screen and hooks it into the shared Wiring: a drag area that turns the bike, a
 * bottom sheet of buttons and upgrade cards, and a chip for the next race. AddTo makes the sheet
 * first because BikeInfoPanel takes it, then the garage and the new-bike offer add themselves to
 * the same Wiring. Sheet and chip form one popup, MainInfoPanel, and the chip's labels stay blank
 * until its onShow runs the refresh from NextLevel.
 */
using NitroRibbon.Content.Levels;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Garage;
using SkiaSharp;

namespace NitroRibbon.Content.Interface.Home;

/// <summary>The home screen: the next race below the upgrades, with the middle left clear for the bike.</summary>
public static class HomeScreen
{
    /// <summary>The height of the row of main buttons, here and in the garage.</summary>
    internal const float ButtonRow = 238;

    internal const float ButtonHeight = 168, SideButtonWidth = 250, MainButtonWidth = 734, Margin = 36;

    const float DragDegreesPerSecond = 420;

    public static void AddTo(Wiring ui)
    {
        // Spans heights 680 to 1480 from the bottom, so it overlaps the top 10 units of the
        // 690-high sheet and leaves no dead strip between them.
        ui.Home.Holding(Ui.Box("Turn the bike", Screen.Width, 800).Against(Anchor.Bottom, 0, 680)
            .Having(new RotateBikeHom { speed = DragDegreesPerSecond }));

        var sheet = Sheet("MainInfoPanel").Holding(
            UpgradePanel.Build(ui.Gui),
            SideButton("GARAGE", Icons.Wrench).Bound(ui, ButtonName.Gara, OpenGarage, FROM.Home),
            RaceButton().At(Anchor.BottomRight, -Margin - MainButtonWidth / 2, ButtonRow)
                .Bound(ui, ButtonName.LetsRace, Race, FROM.Home),
            Ui.Note("", 26, 600).At(Anchor.Bottom, 0, 126).As(out ui.Gui.devText));
        var nextLevel = NextLevel(out var refresh);
        ui.Popup(POPUP.MainInfoPanel, ui.Home, Entrance.FromBelow(sheet),
            Entrance.FromAbove(nextLevel) with { onShow = refresh });

        BikeInfoPanel.AddTo(ui, homeSheet: sheet);
        GarageScreen.AddTo(ui);
        NewBikeOffer.AddTo(ui);

        void OpenGarage()
        {
            ui.Gui.ButtonFirebaseLogHome("Garage");
            POPUP.MainInfoPanel.Close();
            POPUP.GaraPanel.Open();
        }

        void Race()
        {
            ui.Gui.ButtonFirebaseLogHome("LetsRace");
            GameManager.Instance.LoadGame(init: false);
        }
    }

    /// <summary>The lower part of the screen, under the bike.</summary>
    internal static RectNode Sheet(string name) => Ui.Box(name, Screen.Width, 690).At(Anchor.Bottom, 0, 345)
        .Holding(Ui.Wash(Palette.Ink.WithAlpha(0.75f), Fade));

    /// <summary>
    /// At places the button by its middle, so half the width is added to the margin: 36 + 125 = 161
    /// puts the left edge at 36.
    /// </summary>
    internal static Button SideButton(string text, Sprite icon) => Ui.BlankButton(Palette.Blue, SideButtonWidth, ButtonHeight)
        .Named(text).At(Anchor.BottomLeft, Margin + SideButtonWidth / 2, ButtonRow)
        .Showing(Ui.Icon(icon, 88).At(0, 24), Ui.Text(text, 40, 210).At(0, -42));

    internal static Button RaceButton() =>
        Ui.Button("LET'S RACE", Palette.Go, MainButtonWidth, ButtonHeight, Icons.Flag).Having(Motion.Breathe(0.015f));

    /// <summary>Clear at the top and solid at the bottom.</summary>
    static Sprite Fade { get; } = new(4, 64, canvas =>
    {
        // Skia's Y runs down, so position 0, where alpha is 0, is the top edge.
        using var shader = SKShader.CreateLinearGradient(
            new(0, 0), new(0, 64), [Color.White.WithAlpha(0), Color.White], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, 4, 64, paint);
    })
    { Detail = 2 };

    static Image NextLevel(out Action refresh)
    {
        var chip = Ui.Chip(500, 108).Named("Next level").At(Anchor.Top, -70, -76).Holding(
            Ui.Headline("", 50, 420).At(0, 20).As(out var number),
            Ui.Note("", 32, 420).At(0, -28).As(out var name));
        refresh = () =>
        {
            number.SetNumber(GameDatas.LevelHighest, GUIManager.LevelPrefix);
            // Levels count from 1 and the table from 0, and the names repeat past its end: with 10
            // entries, level 11 gives 10 % 10 = 0, the first name. Max keeps a LevelHighest of 0
            // on the first entry. The table must not be empty, or the remainder throws.
            name.Text = LevelTable.All[Math.Max(0, GameDatas.LevelHighest - 1) % LevelTable.All.Count].Name;
        };
        return chip;
    }
}
