using NitroRibbon.Content.Effects;
using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Content.Models.Riders;
using NitroRibbon.Content.Sounds;
using NitroRibbon.Engine.Audio;
using NitroRibbon.Engine.Splines;

namespace NitroRibbon.Content.Race;

/// <summary>The parts that every bike is assembled from, whoever rides it.</summary>
sealed class BikeFrame
{
    /// <summary>Sideways speed by forward speed. Even a standing bike can shuffle out from behind a hazard.</summary>
    public static readonly Curve Agility = new((0, 1.5f), (25, 8), (80, 12.5f), (130, 15));

    /// <summary>The share of the way to a new lean that is taken each frame, by speed.</summary>
    public static readonly Curve LeanResponse = new((0, 0.03f), (40, 0.1f), (80, 0.12f));

    // A little smaller than the model: a near miss should feel like luck, never like a cheat.
    static readonly Vector3 Size = new(1, 1.6f, 2.4f);
    static readonly Vector3 SensorSize = new(2, 1.6f, 3);

    /// <param name="originHeight">How far above its wheels the bike's origin is.</param>
    public BikeFrame(string tag, int layer, Color trailColor, float originHeight = 0)
    {
        Node = new Node("Bike");
        Chassis = Point("Hull", -originHeight * Vector3.UnitY, tag, layer).With(Box(Size)).AddChild(new Node("Chassis"));
        Trail = Chassis.AddChild(BikeEffects.TyreTrail(trailColor));
        Chassis.AddChild(Rider.Node);
        Node.AddChild(BikeEffects.Shadow(Layers.Drivable));
    }

    public Node Node { get; }

    /// <summary>Holds all that is seen, and takes the pitch and the swagger that the rules know nothing of.</summary>
    public Node Chassis { get; }

    public Node Trail { get; }

    public RiderModel Rider { get; } = new();

    public SplineFollower Follower { get; } = new();

    public CarriedBody Body { get; } = new() { Ground = Layers.Drivable };

    public BikeReferences References { get; } = new();

    /// <summary>
    /// Puts the controller on ahead of the follower, so that a step's speed and offset count in that same step.
    /// </summary>
    public Node Assemble(RoadBike controller)
    {
        Chassis.Add(new BikeStance(controller));
        return Node.With(controller, Follower, Body, References);
    }

    public Node Point(string name, Vector3 position, string tag = "", int layer = 0) =>
        Node.AddChild(new Node(name) { LocalPosition = position, Tag = tag, Layer = layer });

    public T Sensor<T>(string name, Vector3 size, float ahead, T listener) where T : Component =>
        Point(name, Vector3.Zero, layer: Layers.Sensor).With(Box(size, ahead, isTrigger: true)).Add(listener);

    /// <summary>One sensor for both sides, so that a hit from behind counts once.</summary>
    public void AddSideSensor() => Sensor("Side sensor", SensorSize, 0, new CheckImpactBike { hitEffect = ImpactEffects.Sparks });

    /// <summary>The idle, running and hissing loops.</summary>
    public (SoundSource Idle, SoundSource Running, SoundSource Hiss) Engine(float idle, float running, float hiss, bool isDistant)
    {
        SoundSource Loop(Clip clip, float volume) => Node.Add(new SoundSource
        {
            Clip = clip,
            Volume = volume,
            Loop = true,
            SpatialBlend = isDistant ? 1 : 0,
            MinDistance = 12,
            MaxDistance = 160,
        });
        return (Loop(EngineSounds.Idle, idle), Loop(EngineSounds.Running, running), Loop(EngineSounds.Hiss, hiss));
    }

    /// <summary>Adds a hidden model, and gives the component that hands its parts over when it is shown.</summary>
    public BikeRefrecene Fit(BikeModel model, Bike kind)
    {
        model.Node.SetActive(false);
        return Chassis.AddChild(model.Node).Add(new BikeRefrecene
        {
            bike = kind,
            handle = model.Handle,
            frontWheelAxel = model.FrontAxle,
            rearWheelAxel = model.RearAxle,
            rightHandTarget = model.RightGrip,
            leftHandTarget = model.LeftGrip,
        });
    }

    /// <summary>Wires a rider's animation to the figure in the saddle.</summary>
    public T Seat<T>(T animation) where T : RacingRider
    {
        var bones = Rider.Skeleton;
        animation.IKSettings = new IKSetting(new IKPoints
        {
            rightHand = Rider.RightHand,
            leftHand = Rider.LeftHand,
            rightFoot = Rider.RightFoot,
            leftFoot = Rider.LeftFoot,
        });
        (animation.RootPositionTarget, animation.SplineTarget) = (Rider.RootTarget, Rider.SpineTarget);
        (animation.splineTargetOffset, animation.splineLeanAmount) = (Rider.SpineTarget.LocalPosition, 0.7f);
        (animation.pilotHips, animation.pilotChest, animation.pilotHead) = (bones.Hips, bones.Chest, bones.Head);
        (animation.pilotLeftArm, animation.pilotLeftForeArm) = (bones.LeftArm, bones.LeftForeArm);
        (animation.pilotRightArm, animation.pilotRightForeArm) = (bones.RightArm, bones.RightForeArm);
        (animation.pilotLeftUpperLeg, animation.pilotLeftLeg) = (bones.LeftUpperLeg, bones.LeftLeg);
        (animation.pilotRightUpperLeg, animation.pilotRightLeg) = (bones.RightUpperLeg, bones.RightLeg);
        return Rider.Node.Add(animation);
    }

    static BoxCollider Box(Vector3 size, float ahead = 0, bool isTrigger = false) =>
        new(size) { Centre = new(0, size.Y / 2, ahead), IsTrigger = isTrigger };
}
