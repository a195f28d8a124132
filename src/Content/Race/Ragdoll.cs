/*
 * Builds the limp figure of a thrown rider. Build takes a RiderFigure's skeleton, has Flesh give a
 * bone its collider and body, adds the joint that limits it, and finally lists the bones in
 * RagdollData. The hips get no joint; they carry Somersault instead, which sets the bodies turning
 * at the start.
 */
using NitroRibbon.Content.Models.Riders;
using NitroRibbon.Engine.Animation;

namespace NitroRibbon.Content.Race;

/// <summary>The riders' figure with a body on each bone, and a human's limits at each joint.</summary>
static class Ragdoll
{
    // The whole figure weighs 4.7, which the throw lifts about four metres.
    const float HipsMass = 1.4f, ChestMass = 0.7f, HeadMass = 0.3f, ArmMass = 0.225f, LegMass = 0.35f;

    public static Template Template { get; } = new("Ragdoll", Build);

    static Node Build()
    {
        var figure = new RiderFigure();
        var bones = figure.Skeleton;
        Flesh(bones.Hips, HipsMass, Vector3.UnitY * 0.12f, 0.17f).Add(new Somersault());
        Flesh(bones.Chest, ChestMass, Vector3.UnitY * 0.25f, 0.19f)
            .Add(new SwivelJoint(swing: 35, twist: 25) { Axis = Vector3.UnitY });
        Flesh(bones.Head, HeadMass, Vector3.UnitY * 0.18f, 0.19f)
            .Add(new SwivelJoint(swing: 50, twist: 50) { Axis = Vector3.UnitY });
        // Left is -1 and right is 1. The sign also mirrors the cones below: the arm's Middle has
        // an x of -0.7 on the left and 0.7 on the right, so both lean outwards.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var (arm, foreArm, hand) = bones[side > 0 ? Limb.RightHand : Limb.LeftHand];
            var (thigh, shin, foot) = bones[side > 0 ? Limb.RightFoot : Limb.LeftFoot];
            // The cones lean forwards and outwards, since that is where arms and thighs have most of their reach.
            Flesh(arm, ArmMass, foreArm.LocalPosition, 0.08f).Add(new SwivelJoint(swing: 95, twist: 70)
            {
                Axis = -Vector3.UnitY,
                Middle = new(0.7f * side, -0.5f, 0.5f),
            });
            Flesh(thigh, LegMass, shin.LocalPosition, 0.11f).Add(new SwivelJoint(swing: 60, twist: 35)
            {
                Axis = -Vector3.UnitY,
                Middle = new(0.25f * side, -0.7f, 0.7f),
            });
            // Elbows and knees hinge on the same axis with opposite ranges, so that they fold in
            // opposite directions and neither bends past straight.
            Flesh(foreArm, ArmMass, hand.LocalPosition, 0.07f).Add(new BendJoint(-135, 0) { Axis = Vector3.UnitX });
            Flesh(shin, LegMass, foot.LocalPosition, 0.1f).Add(new BendJoint(0, 135) { Axis = Vector3.UnitX });
        }

        return figure.Node.With(new RagdollData
        {
            riders = [.. figure.Models],
            rdHips = bones.Hips,
            rdChest = bones.Chest,
            rdHead = bones.Head,
            rdLeftArm = bones.LeftArm,
            rdLeftForeArm = bones.LeftForeArm,
            rdRightArm = bones.RightArm,
            rdRightForeArm = bones.RightForeArm,
            rdLeftUpperLeg = bones.LeftUpperLeg,
            rdLeftLeg = bones.LeftLeg,
            rdRightUpperLeg = bones.RightUpperLeg,
            rdRightLeg = bones.RightLeg,
        });
    }

    /// <summary>
    /// The capsule runs from the bone's origin to the end point, in the bone's own axes. Limbs pass
    /// the next joint's local position, so their capsules follow the figure's proportions. The bone
    /// is returned so that a joint can be added to it.
    /// </summary>
    static Node Flesh(Node bone, float mass, Vector3 end, float radius)
    {
        bone.Layer = Layers.Ragdoll;
        var body = new Body { Mass = mass, Bounce = 0.3f, Friction = 0.8f };
        return bone.With(new CapsuleCollider(Vector3.Zero, end, radius), body);
    }

    /// <summary>Starts the figure turning head over heels, a little differently each time.</summary>
    sealed class Somersault : Component
    {
        const float RadiansPerSecond = 7;

        protected override void OnStart()
        {
            var spin = new Vector3(-1, Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f)) * RadiansPerSecond;
            foreach (var body in Node.GetAllInTree<Body>())
            {
                body.AddSpin(spin);
                // Spin alone would turn each body about itself and leave the joints to drag them
                // round. The cross product adds the speed that goes with turning about the hips:
                // with a spin of (-7, 0, 0), a body 0.5 above them gains (0, 0, -3.5).
                body.AddVelocity(Vector3.Cross(spin, body.Node.Require<Collider>().Bounds.Centre - Node.Position));
            }
        }
    }
}
