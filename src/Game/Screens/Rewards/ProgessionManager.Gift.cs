namespace NitroRibbon.Game.Screens.Rewards;

// The gift of a full bar: the first locked rider, else the first locked colour of the current bike, else money.
public sealed partial class ProgessionManager
{
    const int MoneyStep = 1000, MostMoneySteps = 4;
    const float ItemLeaveSeconds = 0.75f, MoneyLeaveSeconds = 1.25f;

    /// <summary>The pictures of the gifts. The colour's sits in a frame of its own.</summary>
    public required Image itemChar, itemColor;

    /// <summary>Holds the label of the sum.</summary>
    public required Node itemMoney;

    ItemCharacter? currentCharGetItem;
    ItemColor? currentColorGetItem;
    int moneyRND;

    public void ClaimGift()
    {
        LogButton("Get more");
        RewardedVideo.Request("ad_videoreward_progessGiftClaim", () => StartRoutine(HandOver()));
        LogButton("Claim");
    }

    public void Nothanks() => LogButton("Nothanks");

    static void LogButton(string button) => FirebaseManager.Log("Show_popup_new_item", "button", button);

    static void Present(Node gift)
    {
        gift.SetActive(true);
        gift.Pulse(1.2f, 0.25f);
    }

    void OfferGift()
    {
        if (GUIManager.Instance.GetLockedItemCharacter() is { Icon: { } portrait } character)
        {
            currentCharGetItem = character;
            itemChar.Sprite = portrait;
            Present(itemChar.Node);
        }
        else if (GUIManager.Instance.GetLockedItemColor() is { Icon: { } swatch } colour)
        {
            currentColorGetItem = colour;
            itemColor.Sprite = swatch;
            // The last colour left by shrinking its frame.
            itemColor.Node.Parent!.LocalScale = Vector3.One;
            Present(itemColor.Node);
        }
        else
        {
            moneyRND = MoneyStep * Chance.Range(1, MostMoneySteps + 1);
            itemMoney.GetInTree<Label>(includeHidden: true)!.SetNumber(moneyRND);
            Present(itemMoney);
        }
    }

    void WithdrawGift()
    {
        (currentCharGetItem, currentColorGetItem) = (null, null);
        itemChar.Node.SetActive(false);
        itemColor.Node.SetActive(false);
        itemMoney.SetActive(false);
    }

    IEnumerator<Wait> HandOver()
    {
        var gui = GUIManager.Instance;
        var isMoney = currentCharGetItem == null && currentColorGetItem == null;
        var seconds = isMoney ? MoneyLeaveSeconds : ItemLeaveSeconds;
        // The buttons could still be tapped while they shrink.
        gui.HoldInput(seconds);
        claimButton.TweenScale(0, 0.25f);
        noThanksButton.TweenScale(0, 0.25f);

        if (currentCharGetItem is { } character)
        {
            character.Unlock();
            GameDatas.CurrentCharacter = gui.currentSlectedCharacter = character.itemName;
            Dismiss(itemChar.Node);
        }
        else if (currentColorGetItem is { } colour)
        {
            colour.GiveTo(gui.ShownBike);
            Dismiss(itemColor.Node.Parent!);
        }
        else
        {
            gui.SpawnMoneyEffect(itemMoney.Position, gui.moneyGameTarget, moneyRND);
            itemMoney.TweenScale(0, 0.5f);
        }
        // A rider or a paint is as much the player's as money, whenever the game may end.
        Preferences.Flush();
        yield return Wait.Seconds(seconds);
        GoOn();
    }

    static void Dismiss(Node picture) => picture.Pulse(1.5f, 0.5f, rest: 0, secondsBack: 0.25f);
}
