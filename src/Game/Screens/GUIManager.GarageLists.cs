namespace NitroRibbon.Game.Screens;

// The garage's three lists: what is in them, what is selected, and how that reaches the display.
public sealed partial class GUIManager
{
    /// <summary>Where the display stands in the home scene.</summary>
    public static readonly Vector3 DisplayPosition = new(0, 6, 0);

    /// <summary>The bike on display, which may be a locked one that is being previewed.</summary>
    public string currentSlectedBike = GarageKeys.FirstBike;

    public string lastSlectedBike = GarageKeys.FirstBike;

    /// <summary>The rider on display, who may be a locked one who is being previewed.</summary>
    public string currentSlectedCharacter = GarageKeys.FirstCharacter;

    public string lastSlectedCharacter = GarageKeys.FirstCharacter;

    /// <summary>The open tab.</summary>
    public BIGBUTTONTYPE currentButtonType;

    /// <summary>A developer's switch: every item unlocks itself when its list is shown.</summary>
    public bool unlockAllItems;

    /// <summary>The node of the home scene's <see cref="BikeHome"/>.</summary>
    public Node? bikeHome;

    public Node itemBike = null!;
    public Node itemCharacter = null!;
    public Node itemColor = null!;

    /// <summary>A colour button for each paint, named after it.</summary>
    public Template[] itemColors = [];

    public ItemBike ShownBike => BikeNamed(currentSlectedBike);

    public ItemBike BikeInUse => BikeNamed(GameDatas.CurrentBike);

    public BikeHome Display => (bikeHome ?? throw new InvalidOperationException("Home has not been entered."))
        .Require<BikeHome>();

    public ItemBike? GetCurrentItemBike() => Named<ItemBike>(itemBike, currentSlectedBike);

    public ItemCharacter? GetCurrentItemCharacter() => Named<ItemCharacter>(itemCharacter, currentSlectedCharacter);

    public ItemColor? GetCurrentItemColor() => Named<ItemColor>(itemColor, ShownBike.currentSkin);

    public ItemBike[] GetLockedItemBike() => [.. ItemsOf<ItemBike>(itemBike).Where(bike => !bike.IsOwned)];

    public ItemCharacter? GetLockedItemCharacter() =>
        ItemsOf<ItemCharacter>(itemCharacter).FirstOrDefault(rider => !rider.IsOwned);

    public ItemColor? GetLockedItemColor() => ItemsOf<ItemColor>(itemColor).FirstOrDefault(color => !color.IsOwned);

    /// <summary>Loads every bike's stage, bars and stats, and with <paramref name="init"/> its paint too.</summary>
    public void BuildData(bool init)
    {
        foreach (var bike in ItemsOf<ItemBike>(itemBike))
        {
            if (init)
                bike.currentSkin = bike.lastUsedSkin = bike.StoredSkin;
            bike.LoadUpgrades();
        }
    }

    /// <summary>Sets up the home screen, each time it is entered.</summary>
    public void InitHomeUI()
    {
        Display.ChangeBikeUpgrade(currentSlectedBike, ShownBike.currentUpgrade, change: false);
        AddBarUp();
        UpdateMoneyText();
        UpdateUpgradeData(doCheck: true);
    }

    /// <summary>Shows the display; unless <paramref name="spawnInit"/>, anew, so that it takes up the selection.</summary>
    public void SpawnBike(bool spawnInit)
    {
        var display = Display;
        if (spawnInit)
        {
            display.Node.SetActive(true);
            return;
        }

        display.Node.SetActive(false);
        display.Node.Position = DisplayPosition;
        display.Node.SetActive(true);
        display.PlayEffectChanged();
    }

    public void ChangeBikeSkin(bool init)
    {
        Display.ChangeBikeSkin(currentSlectedBike, ShownBike.GetSkin());
        if (!init)
            Display.PlayEffectChanged1();
    }

    /// <summary>Fills the colour list with the paints of the bike on display.</summary>
    public void SpawnItemColor()
    {
        ClearColor();
        foreach (var template in ShownBike.skins.SelectMany(skin => itemColors.Where(color => color.Name == skin.skinName)))
            template.Spawn(itemColor);
    }

    public void ClearColor() => itemColor.ClearChild();

    internal void RevertBike()
    {
        if (currentSlectedBike == GameDatas.CurrentBike)
            return;
        (lastSlectedBike, currentSlectedBike) = (currentSlectedBike, GameDatas.CurrentBike);
        SpawnBike(spawnInit: false);
        LoadBikeInfo(upgrade: false);
    }

    internal void RevertCharacter()
    {
        if (currentSlectedCharacter == GameDatas.CurrentCharacter)
            return;
        (lastSlectedCharacter, currentSlectedCharacter) = (currentSlectedCharacter, GameDatas.CurrentCharacter);
        SpawnBike(spawnInit: false);
    }

    internal void RevertSkin()
    {
        var bike = ShownBike;
        if (bike.currentSkin == bike.StoredSkin)
            return;
        bike.currentSkin = bike.StoredSkin;
        ChangeBikeSkin(init: false);
    }

    static IEnumerable<T> ItemsOf<T>(Node list) where T : Item => list.Children.Select(child => child.Get<T>()).OfType<T>();

    static T? Named<T>(Node list, string name) where T : Item => ItemsOf<T>(list).LastOrDefault(item => item.itemName == name);

    ItemBike BikeNamed(string name) =>
        Named<ItemBike>(itemBike, name) ?? throw new KeyNotFoundException($"No bike is named {name}.");

    /// <summary>Gives the player what everyone starts with, and loads the rest.</summary>
    void SetUpGarage()
    {
        StoredChoices.Repair();
        GarageKeys.Grant(GarageKeys.Unlocked(GarageKeys.FirstBike));
        GarageKeys.Grant(GarageKeys.Unlocked(GarageKeys.FirstCharacter));
        if (GameDatas.HasApplyDefaultSkin == "false")
        {
            foreach (var bike in ItemsOf<ItemBike>(itemBike))
            {
                bike.StoredSkin = bike.currentSkin;
                GarageKeys.Grant(GarageKeys.Unlocked(bike.itemName, bike.currentSkin));
            }
            GameDatas.HasApplyDefaultSkin = "true";
        }
        BuildData(init: true);
    }
}
