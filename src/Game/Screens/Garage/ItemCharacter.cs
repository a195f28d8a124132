/*
 * Selecting a rider makes it current in the garage and respawns the bike, but
 * GameDatas.CurrentCharacter takes the name only if the rider is unlocked.
 */
namespace NitroRibbon.Game.Screens.Garage;

/// <summary>A rider of the garage.</summary>
public sealed class ItemCharacter : Item
{
    internal override string PurchaseName => "Unlock Character";

    internal override string AdPlacement => "ad_videoreward_unlock_ads_character";

    public override void OnSelected(bool init)
    {
        // Running the swap again for the selected rider would put its own name in
        // lastSlectedCharacter too.
        if (isSeleted)
            return;

        (Gui.lastSlectedCharacter, Gui.currentSlectedCharacter) = (Gui.currentSlectedCharacter, itemName);
        if (isUnlock)
            GameDatas.CurrentCharacter = itemName;
        base.OnSelected(init);
        Gui.SpawnBike(init);
        if (!init)
            SoundManager.Instance.PlayUIClickSound();
    }

    internal override void Acquire()
    {
        Gui.Display.PlayEffectChanged();
        Unlock();
        GameDatas.CurrentCharacter = itemName;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // This follows base.OnEnable, which may just have granted the key that isUnlock reads.
        ShowAsInUse(GameDatas.CurrentCharacter == itemName && isUnlock);
    }
}
