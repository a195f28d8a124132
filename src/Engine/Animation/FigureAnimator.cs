namespace NitroRibbon.Engine.Animation;

/// <summary>
/// Poses a seated figure late in every frame: the hips sit at one target, the back leans towards another, and hands and
/// feet are pinned to their goals.
/// </summary>
public sealed class FigureAnimator(Skeleton skeleton) : Component
{
    /// <summary>The share of an arm's length beyond which the figure bends forward instead of stretching.</summary>
    const float EasyReach = 0.85f;
    const float DeepestBendDegrees = 48;
    const int BendSearchSteps = 10;
    const float BackArchDegrees = 14;
    const float HeadFollowsBack = 0.25f;

    // In the figure's space, for the right side: elbows stand off from the body, and knees go forward and apart.
    static readonly Vector3 ElbowFlare = new(0.75f, 0, -0.3f);
    static readonly Vector3 KneeDirection = new(0.42f, 0.1f, 1);

    readonly (Vector3 Position, Quaternion Rotation)?[] goals = new (Vector3, Quaternion)?[4];
    readonly Vector3?[] hints = new Vector3?[4];

    /// <summary>Raised before each pose: the moment to set goals and hints, which hold for that pose alone.</summary>
    public event Action? Posing;

    public required Node RootTarget { get; init; }

    public required Node SpineTarget { get; init; }

    /// <summary>Pins a hand or a foot, in world space.</summary>
    public void SetGoal(Limb limb, Vector3 position, Quaternion rotation) => goals[(int)limb] = (position, rotation);

    /// <summary>Gives a world point for the limb's elbow or knee to bend towards.</summary>
    public void SetHint(Limb limb, Vector3 position) => hints[(int)limb] = position;

    /// <summary>Poses the figure at once. A limb that has no goal stays as it is.</summary>
    public void Pose()
    {
        Posing?.Invoke();
        PoseBack();
        for (var limb = Limb.RightHand; limb <= Limb.LeftFoot; limb++)
            PoseLimb(limb);
        Array.Clear(goals);
        Array.Clear(hints);
    }

    protected internal override void OnLateFrame() => Pose();

    void PoseBack()
    {
        var hips = Node.ToLocal(RootTarget.Position);
        var lean = Rotation.Between(Vector3.UnitY, Node.ToLocal(SpineTarget.Position) - hips);
        var back = lean * Rotation.Euler(BendToReachHands(hips, lean), 0, 0);

        skeleton.Hips.LocalPosition = hips;
        skeleton.Hips.LocalRotation = back * Rotation.Euler(-BackArchDegrees, 0, 0);
        skeleton.Chest.LocalRotation = Rotation.Euler(BackArchDegrees * 1.5f, 0, 0);
        skeleton.Head.Rotation = Node.Rotation * Quaternion.Slerp(Quaternion.Identity, back, HeadFollowsBack);
    }

    float BendToReachHands(Vector3 hips, Quaternion lean)
    {
        if (goals[(int)Limb.RightHand] is not { } right || goals[(int)Limb.LeftHand] is not { } left)
            return 0;

        var (rightHand, leftHand) = (FromHips(right.Position), FromHips(left.Position));
        var (rightShoulder, leftShoulder) = (Shoulder(skeleton.RightArm), Shoulder(skeleton.LeftArm));
        var reach = EasyReach * (skeleton.RightForeArm.LocalPosition.Length() + skeleton.RightHand.LocalPosition.Length());
        var (tooLittle, enough) = (0f, DeepestBendDegrees);
        for (var i = 0; i < BendSearchSteps; i++)
        {
            var bend = (tooLittle + enough) / 2;
            var turn = Rotation.Euler(bend, 0, 0);
            if (Vector3.Distance(turn.Rotate(rightShoulder), rightHand) > reach
                || Vector3.Distance(turn.Rotate(leftShoulder), leftHand) > reach)
                tooLittle = bend;
            else
                enough = bend;
        }
        return enough;

        Vector3 FromHips(Vector3 point) => lean.Inverse().Rotate(Node.ToLocal(point) - hips);

        Vector3 Shoulder(Node arm) => skeleton.Chest.LocalPosition + arm.LocalPosition;
    }

    void PoseLimb(Limb limb)
    {
        if (goals[(int)limb] is not { } goal)
            return;

        var (upper, lower, tip) = skeleton[limb];
        var isLeg = limb is Limb.RightFoot or Limb.LeftFoot;
        var side = new Vector3(limb is Limb.RightHand or Limb.RightFoot ? 1 : -1, 1, 1);
        var hint = isLeg
            ? hints[(int)limb] ?? upper.Position + Node.Rotation.Rotate(KneeDirection * side)
            : (hints[(int)limb] ?? goal.Position - Node.Up) + Node.Rotation.Rotate(ElbowFlare * side);
        TwoBoneIk.Solve(upper, lower, tip, goal.Position, hint, jointLeads: isLeg);
        tip.Rotation = goal.Rotation;
    }
}
