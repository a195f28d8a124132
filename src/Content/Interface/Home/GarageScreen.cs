/*
 * Builds the garage sheet, its tabs, one list for each tab and the unlock buttons, and stores the
 * parts that change in the GUIManager. The sheet, the lists and the unlock buttons are all
 * separate popups, so opening the sheet also has to open a list. Both ways out, back home or into
 * a race, call ResetSkinBikeCharacter before they leave.
 */
using NitroRibbon.Content.Catalogues;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Garage;
using static NitroRibbon.Content.Interface.Home.HomeScreen;

namespace NitroRibbon.Content.Interface.Home;

/// <summary>The garage: three tabs over their lists, and under them the one button that fits the selected item.</summary>
static class GarageScreen
{
    const float ListRow = 466, TabRow = 636;
    const float TabWidth = 316, TabHeight = 96, TabPitch = 328;

    public static void AddTo(Wiring ui)
    {
        var gui = ui.Gui;
        // Keep this in the order of the enum's values, because the sheet picks a tab by casting
        // the current type to an index.
        BigButton[] tabs =
        [
            Tab(BIGBUTTONTYPE.Bike, "BIKES", Icons.Bike),
            Tab(BIGBUTTONTYPE.Character, "RIDERS", Icons.Helmet),
            Tab(BIGBUTTONTYPE.Color, "PAINTS", Icons.Paint),
        ];
        // Has to be built before the lists, which use the shelf as their parent.
        var sheet = Sheet("GaraPanel").Holding(
            Ui.Box("Tabs").At(Anchor.Bottom, 0, TabRow).Holding(tabs.Select(tab => (RectNode)tab.Node)),
            Ui.Card(1032, ItemCards.Height + 36, Palette.Night.Lighter(0.08f)).At(Anchor.Bottom, 0, ListRow).As(out var shelf),
            SideButton("BACK", Icons.Back).Bound(ui, ButtonName.ReturnMainFromGara, GoHome, FROM.Home),
            UnlockButtons(ui, RaceFromHere));

        gui.itemBike = List(POPUP.ItemBikes, GarageStock.Bikes.Select(ItemCards.Bike));
        gui.itemCharacter = List(POPUP.ItemCharacters,
            GarageStock.Riders.Select(rider => ItemCards.Rider(rider.Name, rider.Price)));
        // Paints differ from bikes and riders: their row starts empty, and the cards are kept as
        // templates in stock order.
        gui.itemColor = List(POPUP.ItemColors, []);
        gui.itemColors = [.. GarageStock.Paints.Select(entry =>
            new Template(entry.Paint.Name, () => ItemCards.Paint(entry.Paint, entry.Price)))];

        // Opens the list of the current tab type, so the garage doesn't always start at the bikes.
        ui.Popup(POPUP.GaraPanel, ui.Home,
            Entrance.FromBelow(sheet) with { onShow = () => tabs[(int)gui.currentButtonType].List.Open() });

        // All lists share the shelf and appear without movement, so a change of tab doesn't hold
        // back input.
        RectNode List(POPUP popup, IEnumerable<RectNode> cards)
        {
            var list = Ui.Row(ItemCards.Gap, cards).Named($"{popup}");
            ui.Popup(popup, shelf.Box, Entrance.Instant(list));
            return list;
        }

        void GoHome()
        {
            tabs[0].ResetSkinBikeCharacter();
            POPUP.GaraPanel.Close();
            POPUP.MainInfoPanel.Open();
        }

        void RaceFromHere()
        {
            tabs[0].ResetSkinBikeCharacter();
            GameManager.Instance.LoadGameItem();
        }
    }

    static BigButton Tab(BIGBUTTONTYPE type, string title, Sprite icon)
    {
        // The middle type, value 1, sits at the centre and its neighbours 328 to each side, which
        // leaves gaps of 12. The contents are raised by 12 to make up for the card being taller
        // and set lower.
        var card = Ui.Card(TabWidth, TabHeight + 30, Palette.Panel, radius: 30).Named(title).At(((int)type - 1) * TabPitch, -10)
            .Holding(Ui.Row(10, Ui.Icon(icon, 72), Ui.Text(title, 42).Snug()).At(0, 12));
        var tab = card.Box.Add(new BigButton
        {
            buttonType = type,
            selectedColor = Palette.Pink.Lighter(0.15f),
            unselectedColor = Palette.Panel
        });
        card.Box.Add(new Button()).Clicked += tab.OnSeletected;
        return tab;
    }

    static RectNode UnlockButtons(Wiring ui, Action race)
    {
        var gui = ui.Gui;
        // Half the button's width is added to the margin because the place is that of the button's
        // centre.
        var holder = Ui.Box("Unlock buttons").At(Anchor.BottomRight, -Margin - MainButtonWidth / 2, ButtonRow);
        gui.itemFuncBtn = holder;

        Add(POPUP.LetsRaceButton, RaceButton().Bound(ui, ButtonName.LetsRaceItem, race, FROM.Home));
        // The current and greatest counts are separate labels that are filled in later, so their
        // row has to fit its width to the text. The gap of -22 draws them together.
        Add(POPUP.WatchAdButton, Captioned(Palette.Gold, Ui.Icon(Icons.Video, 104), Caption("WATCH"),
                Ui.Row(-22, Caption("").As(out gui.textButtonUnlockAdsCurrent), Caption("").As(out gui.textButtonUnlockAdsMax))
                    .Having(new SizeFitter { FitsWidth = true }))
            .Bound(ui, ButtonName.WatchAdsItem, gui.UnlockItemAds, FROM.Home));
        Add(POPUP.BuyWithMoneyButton,
            Captioned(Palette.Go, Caption("BUY"), Ui.Icon(Icons.Coin, 96), Caption("").As(out gui.textButtonUnlockMoney))
            .Bound(ui, ButtonName.BuyWithMoneyItem, gui.UnlockItemMoney, FROM.Home));
        // Runs the same action as the race button, but has no name in the button table and so is
        // bound by OnClick.
        Add(POPUP.RaceToUnlockButton, Captioned(Palette.Blue, Caption("RACE TO UNLOCK")).OnClick(race));
        return holder;

        // One button gives way to the next within a tenth of a second, so it leaves at once and springs up by itself.
        void Add(POPUP popup, Button button) => ui.Popup(popup, holder,
            Entrance.Instant(Ui.Box($"{popup}").Holding(Ui.Box("Spring").Having(Motion.PopIn(0.2f)).Holding(button))));
    }

    static Label Caption(string text) => Ui.Text(text, 72).Snug();

    static Button Captioned(Color color, params IEnumerable<IBoxed> parts) =>
        Ui.BlankButton(color, MainButtonWidth, ButtonHeight).Showing(Ui.Row(10, parts).At(0, 2));
}
