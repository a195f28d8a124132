/*
 * Builds the BuyNewBike dialog, with two slots that each offer a bike for money or for videos.
 * AddTo creates the BuyNewItem first, because Slot writes the picture and label into its fields
 * and its buttons call back into it. The slots start without picture or price, and nothing here
 * fills them in.
 */
using NitroRibbon.Content.Interface.Rewards;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Garage;

namespace NitroRibbon.Content.Interface.Home;

/// <summary>The offer of the next two bikes, once the bike in use has nothing left to upgrade.</summary>
static class NewBikeOffer
{
    const float SlotWidth = 420, SlotHeight = 680;

    public static void AddTo(Wiring ui)
    {
        var close = Ui.CloseButton().Bound(ui, ButtonName.CloseBuyNewBike, () => POPUP.BuyNewBike.Close(), FROM.Home);
        var offer = new BuyNewItem { close = close.Box };
        var first = Slot(offer, 0, out offer.Icon1, out offer.textMoney1, out offer.textAds1);
        var second = Slot(offer, 1, out offer.Icon2, out offer.textMoney2, out offer.textAds2);
        (offer.item1, offer.item2) = (first.Box, second.Box);
        var slots = Ui.Row(24, first, second).At(0, -84);
        var dialog = Ui.Dialog("NEW BIKE", 960, 960).At(0, 40).Having(offer).Holding(
            Ui.Note("Your bike is fully upgraded. Time for a faster one!", 36, 860).At(0, 330), slots, close);
        ui.Modal(POPUP.BuyNewBike, Entrance.Pop(dialog));
    }

    /// <summary>
    /// The index counts from 0 for BuyItem and WatchAd, while the node names count from 1. The slot
    /// starts at scale 0, so it stays unseen until its scale is raised through item1 or item2.
    /// </summary>
    static Image Slot(BuyNewItem offer, int index, out Image picture, out Label price, out Label ads)
    {
        const float ButtonWidth = SlotWidth - 48;
        var slot = Ui.Card(SlotWidth, SlotHeight, Palette.Night.Lighter(0.12f)).Named($"Offer {index + 1}").Scaled(0).Holding(
            RewardScreens.OnShow(Ui.Picture(null, SlotWidth - 20, 300).As(out picture), 380, Palette.Cyan).At(0, 140),
            Ui.PriceButton(out price, ButtonWidth, 124).Named($"Buy {index + 1}").At(0, -116)
                .OnClick(() => offer.BuyItem(index)),
            Ui.AdButton("", ButtonWidth, 124).Named($"Watch {index + 1}").At(0, -254).OnClick(() => offer.WatchAd(index))
                .As(out var watch));
        // The ad button makes its own label, so the label is fetched from the finished button.
        ads = watch.Caption();
        return slot;
    }
}
