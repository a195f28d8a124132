namespace NitroRibbon.Game.Race.Riders;

/// <summary>A rival's rider.</summary>
public sealed class AnimAI : RacingRider
{
    /// <param name="hit">The player did it, rather than an obstacle.</param>
    public void CreateRagDoll(bool hit)
    {
        if (!ragdollLaunched && bikeController is AIBike rival)
            Throw(hit ? rival.hitSpawn.Position : Node.Position, rival.currentRider);
    }
}
