using NitroRibbon.Engine.Splines;

namespace NitroRibbon.Game.Race.Track;

/// <summary>The parent of a level's road splines, which it counts for the race progress.</summary>
public sealed class SplineSwitch : Component
{
    protected override void OnStart() =>
        LevelManager.Instance.totalSpline = Node.Children.Count(child => child.Get<Spline>() != null);
}
