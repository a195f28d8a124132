namespace NitroRibbon.Content.Levels.Themes;

/// <summary>A pastel seafront under a striped setting sun.</summary>
sealed class RetroLightTheme : Theme
{
    public override string SkyboxName => "RETROLIGHT";

    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0x6A55D8),
        Horizon = Color.Hex(0xFFC2B0),
        Nadir = Color.Hex(0xFFC2B0),
    };

    public override RoadStyle Road { get; } = new()
    {
        Surface = Color.Hex(0x54437F),
        LaneMark = Color.Hex(0xFFF0F6),
        KerbA = Color.Hex(0xFFF0F6),
        KerbB = Color.Hex(0xFF7EC4),
        Rail = Color.Hex(0xFFD9EE),
        DeckSide = Color.Hex(0xB98BD9),
        Accent = Color.Hex(0xFF7EC4),
        MarkGlow = 0.5f,
        RailGlow = 0.5f,
    };
}
