using NitroRibbon.Engine.Splines;

namespace NitroRibbon.Game.Race.Contacts;

/// <summary>A traffic car. It appears well ahead of the player and is gone once it has been passed.</summary>
public sealed class CarController : Component
{
    /// <summary>How far ahead of the player a car appears, as a share of the road.</summary>
    public const double Lead = 0.2;

    const float WidestOffset = 10.5f;
    const float HalfLane = 2;

    public required SplineFollower splineFollower;

    /// <summary>The model and the collider, hidden until the car is in its place.</summary>
    public required Node body;

    GameManager game = null!;

    double PlayerPercent => game.currentBikeController.splineFollower.Percent;

    protected override void OnEnable()
    {
        game = GameManager.Instance;
        game.onCrashStopLane += StopIfInCrashLane;
    }

    protected override void OnStart()
    {
        splineFollower.Spline = LevelManager.Instance.spline;
        splineFollower.Offset = splineFollower.Offset with { X = Chance.Range(-WidestOffset, WidestOffset) };
        StartRoutine(Place());
    }

    protected override void OnFrame()
    {
        if (body.Active && splineFollower.Percent < PlayerPercent)
            Node.Destroy();
    }

    protected override void OnDisable()
    {
        game.onCrashStopLane -= StopIfInCrashLane;
        Node.Destroy();
    }

    IEnumerator<Wait> Place()
    {
        yield return Wait.For(LevelManager.WaitApplySpawn(splineFollower, PlayerPercent + Lead));
        body.SetActive(true);
    }

    void StopIfInCrashLane(object? sender, EventArgs args)
    {
        if (MathF.Abs(splineFollower.Offset.X - game.offsetWhenCrash) < HalfLane)
            splineFollower.Speed = 0;
    }
}
