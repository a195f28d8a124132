/*
 * Builds the three upgrade cards and the stage bar above them, and stores the parts in
 * GUIManager's fields. Build fills those fields first and then reads them back to assemble the
 * tree, so the assignments must stay ahead of the return. Each Card wires a price button to an
 * ItemUpgrade, which receives the nodes and colours it works with.
 */
using NitroRibbon.Game.Screens.Garage;

namespace NitroRibbon.Content.Interface.Home;

/// <summary>The three upgrade cards of the home screen, under the bar that shows how far the stage has come.</summary>
static class UpgradePanel
{
    const float CardWidth = 324, CardHeight = 262, CardPitch = 342;
    const float BarHeight = 26;

    public static RectNode Build(GUIManager gui)
    {
        // Bars are made with no width of their own, as the StackLayout in Bars has SharesLength
        // set.
        gui.barTemplate = new Template("Bar", () => Ui.Plate(0, BarHeight, Palette.Night, radius: 9).Box);
        gui.itemUpgradeSpeed = Card(UPGRADETYPE.Speed, "SPEED", Icons.Speed, -CardPitch);
        gui.itemUpgradeAccle = Card(UPGRADETYPE.Accelaration, "ACCEL", Icons.Acceleration, 0);
        gui.itemUpgradeNitro = Card(UPGRADETYPE.Nitro, "NITRO", Icons.Nitro, CardPitch);
        gui.barUpContect = Bars(520);

        // The bars end 260 from the middle and the tags begin at 330 - 60 = 270, so widening the
        // bars by more than 20 would push them under the tags.
        return Ui.Box("Upgrades").At(Anchor.Bottom, 0, 472).Holding(
            (RectNode)gui.itemUpgradeSpeed.Node, (RectNode)gui.itemUpgradeAccle.Node, (RectNode)gui.itemUpgradeNitro.Node,
            Ui.Box("Stage").At(0, 176).Holding(
                Ui.Plate(620, 56, Palette.Ink).Holding(Ui.Plate(608, 44, Palette.Panel), (RectNode)gui.barUpContect),
                Ui.Tag(120, 68, Palette.Blue).At(-330, 0).Holding(Ui.Text("", 44, 90).At(0, 2).As(out gui.textStartStage)),
                Ui.Tag(120, 68, Palette.Pink).At(330, 0).Holding(Ui.Text("", 44, 90).At(0, 2).As(out gui.textEndStage))));
    }

    static RectNode Bars(float width) =>
        Ui.Box("Bars", width, BarHeight).Having(new StackLayout { Spacing = 7, SharesLength = true });

    static ItemUpgrade Card(UPGRADETYPE stat, string title, Sprite icon, float x)
    {
        var bars = Bars(CardWidth - 64).At(0, 20);
        var button = Ui.PriceButton(out var price, CardWidth - 40, 104).Named($"Upgrade {stat}").At(0, -62);
        // Relies on how the price button is built: the lip has to be its first child and the coin
        // has to be named "Icon".
        var (face, lip) = (button.Face!.Require<Image>(), button.Node.Children[0].Require<Image>());
        var coin = button.Node.Find("Icon")!;
        var arrow = Ui.Icon(Icons.Up, 46);
        // The arrow joins the coin's own parent, so both icons belong to the same part of the
        // button.
        coin.Parent!.AddChild(arrow.Box);
        face.Shade = new Color(0.8f, 0.85f, 0.8f);

        // The normal colours are read from the button as built, so they follow any change to the
        // price button's palette.
        var row = Ui.Card(CardWidth, CardHeight, Palette.Panel).Named(title).At(x, 0)
            .Holding(Ui.Row(8, Ui.Icon(icon, 72), Ui.Text(title, 44).Snug()).At(-4, 80), bars, button).Box
            .Add(new ItemUpgrade
            {
                upgradeType = stat,
                selected = Palette.Cyan,
                unSelected = Palette.Night,
                inLineNor = face.Color,
                outLineNor = lip.Color,
                inLineMax = Palette.Slate,
                outLineMax = Palette.Slate.Darker(0.4f),
                bar = bars,
                button = button,
                iconUp = arrow,
                iconMoney = coin.Require<Image>(),
                inner = face,
                border = lip,
                textMoneyPrice = price,
            });
        button.Clicked += row.UpdateItem;
        return row;
    }
}
