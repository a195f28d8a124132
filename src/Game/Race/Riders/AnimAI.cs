namespace NitroRibbon.Game.Race.Riders;

/// <summary>A rival's rider.</summary>
public sealed class AnimAI : RacingRider
{
    const float KnockOn = 1.15f;

    /// <param name="hit">The player did it, rather than an obstacle.</param>
    public void CreateRagDoll(bool hit)
    {
        if (ragdollLaunched || bikeController is not AIBike rival)
            return;

        var ragdoll = Throw(hit ? rival.hitSpawn.Position : Node.Position, rival.currentRider);
        // Knocked on at the player's own speed, or he would be behind the camera before anyone saw him fly.
        if (hit)
            ragdoll.Fling(GameManager.Instance.currentBikeController.rb.Velocity * KnockOn);
    }
}
