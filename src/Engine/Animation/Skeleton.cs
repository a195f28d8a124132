namespace NitroRibbon.Engine.Animation;

/// <summary>
/// The bones of a human figure. At rest it stands upright with no bone turned: the spine runs along +Y and every limb
/// along -Y. Knees bend by a positive pitch and elbows by a negative one.
/// </summary>
public sealed class Skeleton
{
    public required Node Hips { get; init; }

    public required Node Chest { get; init; }

    public required Node Head { get; init; }

    public required Node LeftArm { get; init; }

    public required Node LeftForeArm { get; init; }

    public required Node LeftHand { get; init; }

    public required Node RightArm { get; init; }

    public required Node RightForeArm { get; init; }

    public required Node RightHand { get; init; }

    public required Node LeftUpperLeg { get; init; }

    public required Node LeftLeg { get; init; }

    public required Node LeftFoot { get; init; }

    public required Node RightUpperLeg { get; init; }

    public required Node RightLeg { get; init; }

    public required Node RightFoot { get; init; }

    public (Node Upper, Node Lower, Node Tip) this[Limb limb] => limb switch
    {
        Limb.RightHand => (RightArm, RightForeArm, RightHand),
        Limb.LeftHand => (LeftArm, LeftForeArm, LeftHand),
        Limb.RightFoot => (RightUpperLeg, RightLeg, RightFoot),
        _ => (LeftUpperLeg, LeftLeg, LeftFoot),
    };
}
