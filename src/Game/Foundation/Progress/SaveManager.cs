namespace NitroRibbon.Game.Foundation.Progress;

/// <summary>Holds authored values in a scene. It has no behaviour: progress is kept by <see cref="GameDatas"/>.</summary>
public sealed class SaveManager : Component
{
    public Texture? Icon;
    public string dataAccessName = "";
    public DataList? ListDatas;
    public List<Data> Datas = [];
}
