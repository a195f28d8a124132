namespace NitroRibbon.Game.Screens.Buttons;

/// <summary>Holds the button table, from which every <see cref="ButtonEvents"/> takes its row.</summary>
public sealed class ButtonManager : Singleton<ButtonManager>
{
    public List<ButtonData> Buttons = [];

    public readonly Dictionary<ButtonName, ButtonData> ButtonList = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var row in Buttons)
            ButtonList.Add(EnumNames.ParseOrFirst<ButtonName>(row.buttonName), row);
    }
}
