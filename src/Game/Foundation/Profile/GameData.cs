/*
 * Gathers the configuration, the player's record and a list of records per catalogue into one
 * object, which starts with default settings, a player called "YOU" and empty lists.
 */
using NitroRibbon.Game.Foundation.Catalogues;
using NitroRibbon.Game.Foundation.Catalogues.Stages;
using NitroRibbon.Game.Foundation.Catalogues.Vehicles;

namespace NitroRibbon.Game.Foundation.Profile;

/// <summary>The root record of the save file.</summary>
public sealed class GameData
{
    public GameConfig? gameConfig = new();
    public UserData? userData = new() { name = "YOU" };
    public List<StageData> stageDatas = [];
    public List<VehicleData> vehicleDatas = [];
    public List<ItemData> wheelDatas = [];
    public List<ItemData> paintDatas = [];
    public List<ItemData> glassDatas = [];
    public List<ItemData> characterDatas = [];
}
