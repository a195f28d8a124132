namespace NitroRibbon.Content.Levels.Themes;

/// <summary>Green hills and farms at daybreak.</summary>
sealed class DaeTheme : Theme
{
    public override string SkyboxName => "DAE";

    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0x4A94E8),
        Horizon = Color.Hex(0xFFE9C4),
        Nadir = Color.Hex(0xFFE9C4),
    };

    public override RoadStyle Road { get; } = new()
    {
        Surface = Color.Hex(0x55586B),
        LaneMark = Color.Hex(0xFFFFFF),
        KerbA = Color.Hex(0xFFFFFF),
        KerbB = Color.Hex(0x3E9B4F),
        Rail = Color.Hex(0xF5EEDD),
        DeckSide = Color.Hex(0xB5A88F),
        Accent = Color.Hex(0x3E9B4F),
        MarkGlow = 0.2f,
        RailGlow = 0.1f,
    };
}
