using NitroRibbon.Content.Levels.Scenery.Dressing;
using NitroRibbon.Content.Levels.Scenery.Ground;
using NitroRibbon.Content.Levels.Scenery.Skies;

namespace NitroRibbon.Content.Levels.Scenery;

/// <summary>The recipe for the scenery of a theme.</summary>
sealed record World
{
    /// <summary>None where there is no ground at all.</summary>
    public Terrain? Terrain { get; init; }

    /// <summary>What carries the road where the ground falls away.</summary>
    public Pier? Pier { get; init; }

    /// <summary>A race has one of these, by chance.</summary>
    public required IReadOnlyList<Weather> Weathers { get; init; }

    /// <summary>The districts of the theme's first level, of its second, and so on.</summary>
    public required IReadOnlyList<District[]> Journeys { get; init; }
}
