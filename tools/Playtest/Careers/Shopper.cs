using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Garage;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Playtest.Careers;

/// <summary>
/// Spends a career's money on the home screen: on the next bike that money buys if it can, and otherwise on the cheapest
/// bars. With the first bike's first stage done, it saves up for the second bike.
/// </summary>
/// <param name="game">The game, on its home screen.</param>
/// <param name="returnHome">Gets past whatever a purchase has brought up.</param>
sealed class Shopper(HeadlessGame game, Action returnHome)
{
    static GUIManager Gui => GUIManager.Instance;

    public void Spend()
    {
        var wanted = Gui.GetLockedItemBike().Where(bike => bike.unlockType == UNLOCKTYPE.Money)
            .MinBy(bike => bike.itemMoneyPrice);
        if (wanted?.itemMoneyPrice <= GameDatas.Money)
            Buy(wanted);

        while (Gui.BikeInUse is not { itemName: GarageKeys.FirstBike, currentUpgrade: > 0 } && CheapestBar() is { } stat)
        {
            Pay(() => game.Tap($"Upgrade {stat}"));
            game.Frames(2);
            returnHome();
        }
    }

    static UPGRADETYPE? CheapestBar() => (
        from stat in Enum.GetValues<UPGRADETYPE>()
        let price = Gui.BikeInUse.UpgradeUse[stat].Next?.moneyUpgradePrice
        where price <= GameDatas.Money
        orderby price
        select (UPGRADETYPE?)stat).FirstOrDefault();

    static void Pay(Action tap)
    {
        var before = GameDatas.Money;
        tap();
        if (GameDatas.Money >= before)
            throw new InvalidOperationException("A tap on something affordable bought nothing.");
    }

    void Buy(ItemBike bike)
    {
        game.Tap(ButtonName.Gara);
        game.Tap(bike.itemName);
        Pay(() => game.Tap(ButtonName.BuyWithMoneyItem));
        game.Tap(ButtonName.ReturnMainFromGara);
        returnHome();
    }
}
