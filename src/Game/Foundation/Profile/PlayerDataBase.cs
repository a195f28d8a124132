namespace NitroRibbon.Game.Foundation.Profile;

/// <summary>Who a player is.</summary>
public class PlayerDataBase
{
    public string id = "";
    public string name = "";
    public string countryCode = "";
}
