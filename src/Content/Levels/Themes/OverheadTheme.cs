namespace NitroRibbon.Content.Levels.Themes;

/// <summary>A highway above the clouds.</summary>
sealed class OverheadTheme : Theme
{
    public override string SkyboxName => "OVERHEAD";

    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0x1557D6),
        Horizon = Color.Hex(0xD3E8FF),
        Nadir = Color.Hex(0xD3E8FF),
    };

    public override RoadStyle Road { get; } = new()
    {
        Surface = Color.Hex(0x48527D),
        LaneMark = Color.Hex(0xFFFFFF),
        KerbA = Color.Hex(0xFFFFFF),
        KerbB = Color.Hex(0x7A5CF0),
        Rail = Color.Hex(0xFFFFFF),
        DeckSide = Color.Hex(0xD5DDF2),
        Accent = Color.Hex(0x7A5CF0),
        MarkGlow = 0.2f,
        RailGlow = 0.15f,
    };
}
