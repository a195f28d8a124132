namespace NitroRibbon.Content.Levels.Roads;

/// <summary>What the road is at one place, as far as the land around it cares.</summary>
public enum RoadKind
{
    /// <summary>Upright and open. It may climb, bank and cross ramps.</summary>
    Open,

    /// <summary>Inside a tube that reaches about 16 units from the centre line.</summary>
    Tube,

    /// <summary>In a loop or a corkscrew, which brings its own supports.</summary>
    Stunt,
}
