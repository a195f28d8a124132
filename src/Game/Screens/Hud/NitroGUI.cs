namespace NitroRibbon.Game.Screens.Hud;

/// <summary>The nitro button: it spends a boost from the stock, or offers more for a video when there is none.</summary>
public sealed class NitroGUI : Component
{
    const int BoostsForVideo = 2;

    /// <summary>The video sign, shown when the stock is empty.</summary>
    public required Node ads;

    /// <summary>Holds the stock's label, on itself or below.</summary>
    public required Node count;

    /// <summary>Shows what is left of a running nitro.</summary>
    public required Image circleBlue;

    public void Nitro()
    {
        var game = GameManager.Instance;
        if (game.currentBikeController is not { IsDestroyed: false, timeNitro: 0 } bike)
            return;
        if (GameDatas.TotalBoost <= 0)
        {
            RewardedVideo.Request("ad_videoreward_nitroGetMore", Restock);
            return;
        }

        GameDatas.TotalBoost--;
        UpdateTextAmountNitro();
        bike.StartNitro(circleBlue);
        if (game.currentState == GAMESTATE.Start)
            game.onStart.Invoke();
    }

    public void UpdateTextAmountNitro()
    {
        var stock = GameDatas.TotalBoost;
        ads.SetActive(stock <= 0);
        count.SetActive(stock > 0);
        count.GetInTree<Label>(includeHidden: true)!.Text = stock.ToString("00");
    }

    protected override void OnEnable() => UpdateTextAmountNitro();

    void Restock()
    {
        Node.Pulse(1.2f, 0.15f);
        GameDatas.TotalBoost += BoostsForVideo;
        UpdateTextAmountNitro();
    }
}
