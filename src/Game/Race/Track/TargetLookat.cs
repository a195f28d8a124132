using NitroRibbon.Engine.Splines;

namespace NitroRibbon.Game.Race.Track;

/// <summary>The marker that runs ahead of the player's bike, for the follow camera to look at.</summary>
public sealed class TargetLookat : Component
{
    /// <summary>How far ahead of the bike the marker runs.</summary>
    public const float Lead = 50;

    const float PlacingSeconds = 0.75f;

    public required SplineFollower targetSpline;

    SplineFollower splineFollower = null!;

    public IEnumerator<Wait> ApplyPercent()
    {
        yield return Wait.Seconds(PlacingSeconds);
        ResetSpine();
        targetSpline.JumpTo(splineFollower.Percent + Lead / splineFollower.Spline!.Length);
    }

    public void ResetSpine() => splineFollower = LevelManager.Instance.currentBike!.Require<SplineFollower>();

    protected override void OnEnable() => targetSpline.JunctionPassed += OnNodePassed;

    protected override void OnDisable() => targetSpline.JunctionPassed -= OnNodePassed;

    void OnNodePassed(JunctionConnection passed) => targetSpline.ContinueBeyond(passed);
}
