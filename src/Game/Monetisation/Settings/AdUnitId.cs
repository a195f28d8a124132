namespace NitroRibbon.Game.Monetisation.Settings;

/// <summary>One network's ad units on one platform. A format with an empty id is not loaded.</summary>
public class AdUnitIdBase
{
    public string bannerUnitId = "";
    public string interUnitId = "";
    public string rewaredUnitId = "";
    public string appOpenUnitId = "";
    public string mrecUnitId = "";
}

/// <summary>AdMob's ad units, with the waterfalls of the splash and the backup formats.</summary>
public sealed class AdUnitId : AdUnitIdBase
{
    public string appId = "";
    public string interOpenHighUnitId = "", interOpenMediumUnitId = "", interOpenAllUnitId = "";
    public string mrecOpenHighUnitId = "", mrecOpenMediumUnitId = "", mrecOpenAllUnitId = "";
    public string rewardInterUnitId = "";
    public string mrecInterUnitId = "";
    public List<string> interUnitIds = [];
    public List<string> rewardUnitIds = [];
}
