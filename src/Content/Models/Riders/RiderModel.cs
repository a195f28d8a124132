using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Engine.Animation;

namespace NitroRibbon.Content.Models.Riders;

/// <summary>A rider in the saddle: the figure, its animator and the points that its hands, feet and back are drawn to.</summary>
public sealed class RiderModel : RiderFigure
{
    // The back's target is far off, so that moving it sideways by one leans the rider by about twenty degrees.
    static readonly Vector3 SpineRest = Chassis.Seat + new Vector3(0, 2.7f, 0.75f);
    static readonly Vector3 RightAnkle = Chassis.RightPeg + new Vector3(0, 0.135f, -0.03f);
    static readonly Vector3 RightFootAngles = new(14, 10, 0);

    /// <inheritdoc/>
    public RiderModel(string? shown = null, Detail detail = Detail.Fine) : base(shown, detail)
    {
        var grip = BikeDesign.All[0].RightGrip;
        RightHand = Point("Right hand point", grip);
        LeftHand = Point("Left hand point", Chassis.Mirror(grip));
        RightFoot = Point("Right foot point", RightAnkle, RightFootAngles);
        LeftFoot = Point("Left foot point", Chassis.Mirror(RightAnkle), RightFootAngles * new Vector3(1, -1, -1));
        RootTarget = Point("Root target", Chassis.Seat);
        SpineTarget = Point("Spine target", SpineRest);
        Animator = Node.Add(new FigureAnimator(Skeleton) { RootTarget = RootTarget, SpineTarget = SpineTarget });
        // First in line, so that goals set by anyone else take the place of these.
        Animator.Posing += HoldOn;
        Animator.Pose();
    }

    public FigureAnimator Animator { get; }

    public Node RightHand { get; }

    public Node LeftHand { get; }

    public Node RightFoot { get; }

    public Node LeftFoot { get; }

    public Node RootTarget { get; }

    public Node SpineTarget { get; }

    /// <summary>Takes hold of a bike's grips: now, and again whenever that model is shown.</summary>
    public void Mount(BikeModel bike)
    {
        bike.Node.Add(new WhenShown(TakeGrips));
        TakeGrips();

        void TakeGrips()
        {
            RightHand.LocalPosition = bike.Handle.LocalPosition + bike.RightGrip.LocalPosition;
            LeftHand.LocalPosition = bike.Handle.LocalPosition + bike.LeftGrip.LocalPosition;
            Animator.Pose();
        }
    }

    Node Point(string name, Vector3 position, Vector3 angles = default) =>
        Node.AddChild(new Node(name) { LocalPosition = position, LocalAngles = angles });

    void HoldOn()
    {
        Animator.SetGoal(Limb.RightHand, RightHand.Position, RightHand.Rotation);
        Animator.SetGoal(Limb.LeftHand, LeftHand.Position, LeftHand.Rotation);
        Animator.SetGoal(Limb.RightFoot, RightFoot.Position, RightFoot.Rotation);
        Animator.SetGoal(Limb.LeftFoot, LeftFoot.Position, LeftFoot.Rotation);
    }

    sealed class WhenShown(Action action) : Component
    {
        protected override void OnEnable() => action();
    }
}
