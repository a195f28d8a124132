namespace NitroRibbon.Content.Levels.Themes;

/// <summary>
/// How a theme paints its road. Red, cyan and gold are kept off the surface: they mean hazard, boost and money.
/// </summary>
public sealed record RoadStyle
{
    public required Color Surface { get; init; }

    public required Color LaneMark { get; init; }

    /// <summary>The kerb's blocks alternate between this and <see cref="KerbB"/>.</summary>
    public required Color KerbA { get; init; }

    public required Color KerbB { get; init; }

    public required Color Rail { get; init; }

    /// <summary>The sides and the underside of the deck.</summary>
    public required Color DeckSide { get; init; }

    /// <summary>For gantries, tube ribs and the supports of loops.</summary>
    public required Color Accent { get; init; }

    /// <summary>From 0, lit like paint, to 1, shining by itself.</summary>
    public float MarkGlow { get; init; }

    /// <inheritdoc cref="MarkGlow"/>
    public float RailGlow { get; init; }
}
