namespace NitroRibbon.Game.Race.Riders;

/// <summary>A rider in a race, who leans with the steering and can be thrown off as a ragdoll.</summary>
public abstract class RacingRider : SeatedRider
{
    const float HighestLift = 2;
    const float LiftLossBySpeed = 6;

    public bool ragdollLaunched;

    /// <summary>How far the hips' target shifts at full steering.</summary>
    public float rootLeanAmount = 0.1f;
    public Node RootPositionTarget = null!;

    /// <summary>Sits the rider up when the bike is slow.</summary>
    public bool spineForwardLean;

    /// <summary>How far the upper body's target shifts at full steering, and where it rests.</summary>
    public float splineLeanAmount = 1;
    public Vector3 splineTargetOffset = new(0, 3, 3);
    public Node SplineTarget = null!;

    public Node pilotHips = null!, pilotChest = null!, pilotHead = null!;
    public Node pilotLeftArm = null!, pilotLeftForeArm = null!, pilotRightArm = null!, pilotRightForeArm = null!;
    public Node pilotLeftUpperLeg = null!, pilotLeftLeg = null!, pilotRightUpperLeg = null!, pilotRightLeg = null!;

    protected RaceBike bikeController { get; private set; } = null!;

    protected virtual float Steering => bikeController.horizontalInput;

    protected override void OnCreate()
    {
        base.OnCreate();
        bikeController = Node.GetInParents<RaceBike>() ?? throw new InvalidOperationException($"{Node} sits on no bike.");
    }

    protected override void OnEnable() => ragdollLaunched = false;

    protected override void OnFrame()
    {
        var steering = Steering;
        var lift = spineForwardLean ? Lift() : 0;
        SplineTarget.LocalPosition = splineTargetOffset + new Vector3(steering * splineLeanAmount, lift, 0);
        RootPositionTarget.LocalPosition = RootPositionTarget.LocalPosition with { X = steering * rootLeanAmount };
    }

    /// <summary>Swaps this rider for a ragdoll of the same character in the same pose.</summary>
    protected RagdollData Throw(Vector3 position, Node character)
    {
        var ragdoll = PoolingManager.Instance.MakeRagDoll(position, Node.Rotation).Require<RagdollData>();
        ragdoll.ChoseCharacter(character.Name);
        ragdoll.TakePose(
            pilotHips, pilotChest, pilotHead, pilotLeftArm, pilotLeftForeArm, pilotRightArm, pilotRightForeArm,
            pilotLeftUpperLeg, pilotLeftLeg, pilotRightUpperLeg, pilotRightLeg);
        Node.SetActive(false);
        ragdollLaunched = true;
        return ragdoll;
    }

    float Lift()
    {
        var agility = bikeController.moveHorizontalVaule.Evaluate(bikeController.ThrottledSpeed);
        var pace = agility > 0 ? bikeController.carVelocity.Z / agility : 0;
        return Math.Clamp(HighestLift / (LiftLossBySpeed * pace + 1), 0, HighestLift);
    }
}
