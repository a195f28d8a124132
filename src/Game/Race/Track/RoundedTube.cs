namespace NitroRibbon.Game.Race.Track;

/// <summary>Marks the spline on its node as a tube, whose floor rises towards both sides.</summary>
public sealed class RoundedTube : Component
{
    /// <summary>The rise of the floor for each unit from the centre line.</summary>
    public const float Slope = 0.5f;
}
