namespace NitroRibbon.Game.Screens.Rewards;

public enum PRIZETYPE { COLOR, MONEY }

/// <summary>What a chest holds: an amount of money, or a colour for the current bike.</summary>
public sealed record RewardPrize(PRIZETYPE prizeType, int money, ItemColor? itemColor);

/// <summary>The popup with three chests. Every opening draws three prizes and shuffles them over the chests.</summary>
public sealed class StackedPrize : Component
{
    const int SmallPrize = 500, MiddlePrize = 1000, LargePrize = 1500;
    const float OpenEffectSeconds = 1;

    /// <summary>A prize for each chest, in the order of the chests.</summary>
    public readonly List<RewardPrize> rewardPrize = [];

    public required Image ImageTopPrize;

    /// <summary>The panels of a won prize: each has a picture on its first child and a label on its second.</summary>
    public required Node IconGetColor, IconGetMoney;
    public required Sprite IconMoney;
    public required Node openEffect;

    ItemColor? itemColor;

    public void ShowWhatGet(RewardPrize rewardPrize)
    {
        var (shown, hidden) =
            rewardPrize.prizeType == PRIZETYPE.MONEY ? (IconGetMoney, IconGetColor) : (IconGetColor, IconGetMoney);
        shown.Pulse(1.3f, 0.25f, rest: 0.8f);
        hidden.TweenScale(0, 0.25f);
        shown.Children[1].Require<Label>().Text = rewardPrize.itemColor?.itemName ?? rewardPrize.money.ToString();
        if (rewardPrize.itemColor?.Icon is { } swatch)
            shown.Children[0].Require<Image>().Sprite = swatch;
    }

    public IEnumerator<Wait> OpenAnim(Vector3 position)
    {
        openEffect.Position = position;
        openEffect.SetActive(true);
        yield return Wait.Seconds(OpenEffectSeconds);
        openEffect.SetActive(false);
    }

    public void PlayOpenEffect(Vector3 position) => StartRoutine(OpenAnim(position));

    protected override void OnEnable()
    {
        // The finish screen, which always follows, brings the banner back.
        BannerSwap.ToRectangle();
        DrawPrizes();
        ImageTopPrize.Sprite = itemColor?.Icon ?? IconMoney;
    }

    protected override void OnDisable()
    {
        foreach (var panel in new[] { IconGetMoney, IconGetColor })
        {
            Tween.KillAll(panel);
            panel.LocalScale = Vector3.Zero;
        }
        openEffect.SetActive(false);
    }

    static RewardPrize Money(int amount) => new(PRIZETYPE.MONEY, amount, null);

    void DrawPrizes()
    {
        itemColor = GameDatas.FirstStackedGift == "false" ? null : GUIManager.Instance.GetLockedItemColor();
        GameDatas.FirstStackedGift = "true";

        rewardPrize.Clear();
        rewardPrize.Add(itemColor == null ? Money(SmallPrize) : new RewardPrize(PRIZETYPE.COLOR, 0, itemColor));
        rewardPrize.AddRange(Money(MiddlePrize), Money(LargePrize));
        for (var k = 0; k < rewardPrize.Count; k++)
        {
            var j = Chance.Range(k, rewardPrize.Count);
            (rewardPrize[k], rewardPrize[j]) = (rewardPrize[j], rewardPrize[k]);
        }
    }
}
