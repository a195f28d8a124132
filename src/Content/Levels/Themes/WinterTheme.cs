namespace NitroRibbon.Content.Levels.Themes;

/// <summary>Snowy pine woods among high peaks.</summary>
sealed class WinterTheme : Theme
{
    public override string SkyboxName => "WINTER";

    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0x3B7DDB),
        Horizon = Color.Hex(0xDDEEFF),
        Nadir = Color.Hex(0xDDEEFF),
    };

    public override RoadStyle Road { get; } = new()
    {
        Surface = Color.Hex(0x46557A),
        LaneMark = Color.Hex(0xFFFFFF),
        KerbA = Color.Hex(0xFFFFFF),
        KerbB = Color.Hex(0x3568D4),
        Rail = Color.Hex(0xE8F2FF),
        DeckSide = Color.Hex(0x93A7C9),
        Accent = Color.Hex(0x3568D4),
        MarkGlow = 0.2f,
        RailGlow = 0.1f,
    };
}
