using NitroRibbon.Content.Levels.Scenery.Dressing;
using NitroRibbon.Content.Levels.Scenery.Ground;

namespace NitroRibbon.Content.Levels.Scenery;

/// <summary>A kind of country that the road crosses for a few seconds: the height of its land, and what stands on it.</summary>
sealed record District(Func<Spot, float> Height, Action<Tract> Dress)
{
    /// <summary>Takes the place of the terrain's own paint.</summary>
    public Func<Facet, Color>? Paint { get; init; }

    /// <summary>The same country around a landmark, which takes its ground before all else.</summary>
    public District With(Prop landmark) => this with { Dress = (tract => tract.Landmark(landmark)) + Dress };
}
