/*
 * Turns contact between a side sensor and another bike's own collider into a sound, an effect and
 * a reaction from the sensor's owner. OnStart looks on the parent node for the controller it
 * serves, and OnTriggerEntered chooses the reaction by which one was found. Side blocks set here
 * on the player last until a rival's collider leaves or the player's bike is disabled.
 */
namespace NitroRibbon.Game.Race.Contacts;

/// <summary>A bike's side sensor. Rivals are pushed to the road's edge; the player is blocked, rams or scores a hit.</summary>
public sealed class CheckImpactBike : Component, IContactListener
{
    const float HitVolume = 0.75f;

    public required Template hitEffect;

    AIBike? aiBike;
    ArcadeBikeController? arcadeBikeController;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Bike() is not { } bike || !GameManager.Instance.IsPlaying)
            return;

        var point = other.NearestPoint(Node.Position);
        SoundManager.Instance.PlaySound3D(SoundName.BikeHit, AudioSetting.Default, point, HitVolume);
        hitEffect.Spawn(point);

        if (aiBike != null)
            BePushed(aiBike, bike);
        else if (arcadeBikeController != null && bike is AIBike rival)
            Hit(arcadeBikeController, rival);
    }

    public void OnTriggerLeft(Collider other)
    {
        if (other.Tag == Tags.AI && GameManager.Instance.IsPlaying)
            arcadeBikeController?.ClearSideBlocks();
    }

    protected override void OnStart()
    {
        aiBike = Node.Parent?.Get<AIBike>();
        arcadeBikeController = Node.Parent?.Get<ArcadeBikeController>();
    }

    static void Hit(ArcadeBikeController player, AIBike rival)
    {
        // A rival at offset 3 blocks the right of a player at 1. Equal offsets count as left, so
        // exactly one side is blocked.
        player.isImpactNearLimitRight = rival.offset > player.offset;
        player.isImpactNearLimitLeft = !player.isImpactNearLimitRight;
        // A dead rival still blocks the side but earns nothing.
        if (rival.isDead)
            return;

        if (player.timeNitro > 0 && rival.CurrentPosOnSpline > player.CurrentPosOnSpline)
            GameManager.Instance.KillCamera(rival.Node);
        else
            GUIManager.Instance.SpawnComboEffectText(rival);
    }

    void BePushed(AIBike rival, RaceBike by)
    {
        // Ends a push this sensor started earlier, so that two do not move the rival at once.
        StopAllRoutines();
        rival.isImpactWithAnotherBike = true;
        StartRoutine(rival.MoveImpact(right: by.offset <= rival.offset));
    }
}
