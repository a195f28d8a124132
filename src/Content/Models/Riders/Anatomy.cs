/*
 * Defines the riders' skeleton once, as parents and offsets for the middle and right bones. Left
 * bones are worked out from the right, and RestPositions adds up offsets along the parents.
 */
using NitroRibbon.Content.Models.Bikes;

namespace NitroRibbon.Content.Models.Riders;

/// <summary>The one skeleton that all riders are built on.</summary>
static class Anatomy
{
    public const float ArmBone = 0.33f;
    public const float LegBone = 0.44f;

    /// <summary>
    /// Six, the distance between matching limbs in Bone, which holds while both sides keep the same
    /// order.
    /// </summary>
    const int RightToLeft = Bone.LeftArm - Bone.RightArm;

    /// <summary>
    /// Indexed by Bone's number, so rows must keep the enum's order. It must also stay above
    /// RestPositions, whose initialiser reads it.
    /// </summary>
    static readonly (Bone? Parent, Vector3 Offset)[] MiddleAndRight =
    [
        (null, Chassis.Seat),
        (Bone.Hips, new(0, 0.2f, 0)),
        (Bone.Chest, new(0, 0.4f, 0)),
        (Bone.Head, new(0, 0.17f, 0)),
        (Bone.Chest, new(0.235f, 0.28f, 0)),
        (Bone.RightArm, new(0, -ArmBone, 0)),
        (Bone.RightForeArm, new(0, -ArmBone, 0)),
        (Bone.Hips, new(0.125f, -0.03f, 0)),
        (Bone.RightUpperLeg, new(0, -LegBone, 0)),
        (Bone.RightLeg, new(0, -LegBone, 0)),
    ];

    /// <summary>Where each bone stands at rest, measured from the hips.</summary>
    public static IReadOnlyList<Vector3> RestPositions { get; } = [.. Enum.GetValues<Bone>().Select(RestPosition)];

    public static Bone Left(Bone right) => right + RightToLeft;

    /// <summary>A bone's parent, and its place in that parent.</summary>
    public static (Bone? Parent, Vector3 Offset) Joint(Bone bone)
    {
        if (bone < Bone.LeftArm)
            return MiddleAndRight[(int)bone];
        // LeftForeArm becomes RightForeArm, whose parent RightArm becomes LeftArm. LeftArm's
        // parent, Chest, comes before RightArm and stays as it is.
        var (parent, offset) = Joint(bone - RightToLeft);
        return (parent >= Bone.RightArm ? Left(parent.Value) : parent, Chassis.Mirror(offset));
    }

    /// <summary>
    /// The hips have no parent, so they give zero and their seat offset is left out.
    /// </summary>
    static Vector3 RestPosition(Bone bone) =>
        Joint(bone) is ({ } parent, var offset) ? RestPosition(parent) + offset : Vector3.Zero;
}
