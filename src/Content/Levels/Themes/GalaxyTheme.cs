namespace NitroRibbon.Content.Levels.Themes;

/// <summary>A glowing ribbon among planets and asteroids.</summary>
sealed class GalaxyTheme : Theme
{
    public override string SkyboxName => "GALAXY";

    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0x07051F),
        Horizon = Color.Hex(0x241463),
        Nadir = Color.Hex(0x241463),
    };

    public override RoadStyle Road { get; } = new()
    {
        Surface = Color.Hex(0x2A2466),
        LaneMark = Color.Hex(0xD6CCFF),
        KerbA = Color.Hex(0xFFFFFF),
        KerbB = Color.Hex(0x7C5CFF),
        Rail = Color.Hex(0x9B7BFF),
        DeckSide = Color.Hex(0x1C1650),
        Accent = Color.Hex(0x6BFFA8),
        MarkGlow = 0.9f,
        RailGlow = 1f,
    };
}
