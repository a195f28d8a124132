namespace NitroRibbon.Game.Foundation.Progress;

/// <summary>Which of a <see cref="Data"/>'s values counts.</summary>
public enum DataType { Float, String, Int }

/// <summary>An authored, named value.</summary>
public sealed class Data
{
    public string dataName = "";
    public DataType dataType;
    public float valueFloat;
    public string valueString = "";
    public int valueInt;
}

/// <summary>An authored list of named values.</summary>
public sealed class DataList
{
    public List<Data> Datas = [];
}
