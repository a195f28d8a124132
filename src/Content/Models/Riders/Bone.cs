namespace NitroRibbon.Content.Models.Riders;

/// <summary>A rider's bones, each after its parent. The left limbs follow the right ones in the same order.</summary>
enum Bone
{
    Hips, Chest, Head, Helmet,
    RightArm, RightForeArm, RightHand, RightUpperLeg, RightLeg, RightFoot,
    LeftArm, LeftForeArm, LeftHand, LeftUpperLeg, LeftLeg, LeftFoot,
}
