/*
 * Swaps the player's rider for a ragdoll and hands the view from the follow camera to the crash
 * camera, until LevelManager switches back.
 */
namespace NitroRibbon.Game.Race.Riders;

/// <summary>The player's rider.</summary>
public sealed class BikerAnimation : RacingRider
{
    ArcadeBikeController Player => (ArcadeBikeController)bikeController;

    protected override float Steering => Player.IsAtLaneLimit ? 0 : base.Steering;

    /// <summary>Throws the rider off, and turns the crash camera on him.</summary>
    public void CreateRagDoll()
    {
        if (ragdollLaunched)
            return;

        var ragdoll = Throw(Node.Position, Player.CurrentRider);
        var levels = LevelManager.Instance;
        // Revive reactivates this node, which Throw has just hidden, and OnEnable then clears
        // ragdollLaunched.
        levels.currentRider = Node;
        GameManager.Instance.ShowFollowCamera(false);
        levels.deathCam.Node.Position = Player.deathCamPos.Position;
        levels.deathCam.LookAt = ragdoll.rdHips;
        levels.deathCam.Node.SetActive(true);
    }
}
