namespace NitroRibbon.Game.Race.Bikes;

/// <summary>What a bike has to remember of the road behind it.</summary>
public sealed class BikeReferences : Component
{
    /// <summary>How many times the bike's follower has reported a junction.</summary>
    public float totalSplinePassed;
}
