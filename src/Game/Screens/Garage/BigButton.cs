namespace NitroRibbon.Game.Screens.Garage;

/// <summary>One of the garage's three tabs, which are siblings. Leaving a tab puts back what was only previewed in it.</summary>
public sealed class BigButton : Component
{
    public Color selectedColor;
    public Color unselectedColor;
    public BIGBUTTONTYPE buttonType;
    public bool isSelected;

    /// <summary>The tab that was open before this one.</summary>
    public BigButton? bigButtonSelected;

    /// <summary>The popup that holds this tab's list.</summary>
    public POPUP List => buttonType switch
    {
        BIGBUTTONTYPE.Bike => POPUP.ItemBikes,
        BIGBUTTONTYPE.Character => POPUP.ItemCharacters,
        _ => POPUP.ItemColors,
    };

    static GUIManager Gui => GUIManager.Instance;

    public void OnSeletected()
    {
        if (isSelected)
            return;

        SoundManager.Instance.PlayUIClickSound();
        foreach (var tab in Node.Parent!.GetAllInTree<BigButton>())
        {
            if (tab.isSelected)
                bigButtonSelected = tab;
            tab.Mark(false, unselectedColor);
        }

        Gui.currentButtonType = buttonType;
        if (buttonType != BIGBUTTONTYPE.Bike)
            Gui.RevertBike();
        if (buttonType != BIGBUTTONTYPE.Character)
            Gui.RevertCharacter();
        if (buttonType != BIGBUTTONTYPE.Color)
            Gui.RevertSkin();

        if (bigButtonSelected != null)
            PopupManager.Instance.ClosePopup(bigButtonSelected.List);
        PopupManager.Instance.ShowPopup(List);
        Mark(true, selectedColor);
    }

    /// <summary>On leaving the garage: ends every preview, and draws the upgrade rows of the bike that is now in use.</summary>
    public void ResetSkinBikeCharacter()
    {
        Gui.BuildData(init: false);
        Gui.RevertBike();
        Gui.Display.ChangeBikeUpgrade(Gui.currentSlectedBike, Gui.ShownBike.currentUpgrade, change: false);
        Gui.RedrawUpgrades();
        Gui.RevertCharacter();
        Gui.RevertSkin();
    }

    protected override void OnStart()
    {
        if (buttonType == Gui.currentButtonType)
            Mark(true, selectedColor);
    }

    void Mark(bool selected, Color color)
    {
        isSelected = selected;
        Node.Get<Image>()?.Color = color;
    }
}
