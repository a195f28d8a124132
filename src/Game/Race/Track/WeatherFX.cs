namespace NitroRibbon.Game.Race.Track;

/// <summary>Shows one of a level's weather effects, drawn anew for each race.</summary>
public sealed class WeatherFX : Component
{
    public List<Node> templatesFxList = [];

    public void Set(int index)
    {
        foreach (var (position, effect) in templatesFxList.Index())
            effect.SetActive(position == index % templatesFxList.Count);
    }

    protected override void OnStart() => Set(Chance.Range(0, templatesFxList.Count));
}
