namespace NitroRibbon.Game.Screens.Garage;

/// <summary>
/// Lowers a stage's model through the floor, rider and all, or raises it, when one stage gives way to the next.
/// </summary>
public sealed class StageLift : Component
{
    /// <summary>What moves: the model and its rider together.</summary>
    public required Node platform;

    /// <summary>Deep enough to hide the rider's head.</summary>
    public float depth;

    Vector3 Lowered => -depth * Vector3.UnitY;

    public void FadeOut(float seconds) => platform.TweenPosition(Lowered, seconds).Eased(Ease.InBack);

    public void FadeIn(float seconds)
    {
        platform.LocalPosition = Lowered;
        platform.TweenPosition(Vector3.Zero, seconds).Eased(Ease.OutBack);
    }

    protected override void OnDisable()
    {
        Tween.KillAll(platform);
        platform.LocalPosition = Vector3.Zero;
    }
}
