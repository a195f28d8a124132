using NitroRibbon.Engine.Animation;

namespace NitroRibbon.Game.Race.Riders;

/// <summary>Pins a rider's hands to the grips and feet to the pegs.</summary>
public abstract class SeatedRider : Component
{
    public IKSetting IKSettings = null!;

    FigureAnimator animator = null!;

    protected override void OnCreate()
    {
        animator = Node.Require<FigureAnimator>();
        animator.Posing += PinLimbs;
    }

    protected override void OnDestroy() => animator.Posing -= PinLimbs;

    void PinLimbs()
    {
        var points = IKSettings.IKPoints;
        Pin(Limb.RightHand, points.rightHand);
        Pin(Limb.LeftHand, points.leftHand);
        Pin(Limb.RightFoot, points.rightFoot);
        Pin(Limb.LeftFoot, points.leftFoot);
        // Below the hands as the rider sees it, so that the elbows stay put in a loop.
        animator.SetHint(Limb.RightHand, points.rightHand.Position - Node.Up);
        animator.SetHint(Limb.LeftHand, points.leftHand.Position - Node.Up);
    }

    void Pin(Limb limb, Node point) => animator.SetGoal(limb, point.Position, point.Rotation);
}

/// <summary>The rider on the home screen, who only sits.</summary>
public sealed class BikerAnimHome : SeatedRider;
