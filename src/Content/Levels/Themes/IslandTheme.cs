namespace NitroRibbon.Content.Levels.Themes;

/// <summary>Turquoise sea, beaches and palms at noon.</summary>
sealed class IslandTheme : Theme
{
    public override string SkyboxName => "ISLAND";

    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0x1673E6),
        Horizon = Color.Hex(0xBDEFFF),
        Nadir = Color.Hex(0xBDEFFF),
    };

    public override RoadStyle Road { get; } = new()
    {
        Surface = Color.Hex(0x4E576E),
        LaneMark = Color.Hex(0xFFFFFF),
        KerbA = Color.Hex(0xFFFFFF),
        KerbB = Color.Hex(0xFF8A3D),
        Rail = Color.Hex(0xF4F7FA),
        DeckSide = Color.Hex(0xE4DCCB),
        Accent = Color.Hex(0xFF8A3D),
        MarkGlow = 0.2f,
        RailGlow = 0.1f,
    };
}
