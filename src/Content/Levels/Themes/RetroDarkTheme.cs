namespace NitroRibbon.Content.Levels.Themes;

/// <summary>A neon city on a rainy night.</summary>
sealed class RetroDarkTheme : Theme
{
    public override string SkyboxName => "RETRODARK";

    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0x070622),
        Horizon = Color.Hex(0x4A1B73),
        Nadir = Color.Hex(0x4A1B73),
    };

    public override RoadStyle Road { get; } = new()
    {
        Surface = Color.Hex(0x25244A),
        LaneMark = Color.Hex(0xC9B8FF),
        KerbA = Color.Hex(0x2A1D5C),
        KerbB = Color.Hex(0xB44DFF),
        Rail = Color.Hex(0xFF4FD8),
        DeckSide = Color.Hex(0x191636),
        Accent = Color.Hex(0xB44DFF),
        MarkGlow = 0.9f,
        RailGlow = 1f,
    };
}
