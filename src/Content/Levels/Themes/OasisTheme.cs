namespace NitroRibbon.Content.Levels.Themes;

/// <summary>Dunes and mesas under a low warm sun.</summary>
sealed class OasisTheme : Theme
{
    public override string SkyboxName => "OASIS";

    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0x3F7FD0),
        Horizon = Color.Hex(0xFFD9A0),
        Nadir = Color.Hex(0xFFD9A0),
    };

    public override RoadStyle Road { get; } = new()
    {
        Surface = Color.Hex(0x574A58),
        LaneMark = Color.Hex(0xFFF1D6),
        KerbA = Color.Hex(0xFFF1D6),
        KerbB = Color.Hex(0x1F9E8F),
        Rail = Color.Hex(0xF2DDB8),
        DeckSide = Color.Hex(0xC98550),
        Accent = Color.Hex(0x1F9E8F),
        MarkGlow = 0.2f,
        RailGlow = 0.1f,
    };
}
