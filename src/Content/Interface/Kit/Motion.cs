namespace NitroRibbon.Content.Interface.Kit;

/// <summary>
/// A movement for looks only, on real time. It overwrites what it moves, so give it a node that nothing else tweens in that way.
/// </summary>
public sealed class Motion(Action<RectNode, float> pose) : Widget
{
    double shownAt;

    /// <summary>Turns clockwise.</summary>
    public static Motion Spin(float degreesPerSecond) => new((box, time) => box.Turned(-degreesPerSecond * time));

    /// <summary>Swells and shrinks, to draw the eye to the main action.</summary>
    public static Motion Breathe(float amount = 0.035f, float seconds = 1.2f) =>
        new((box, time) => box.Scaled(1 + amount * Wave(time, seconds)));

    public static Motion Rock(float degrees = 5, float seconds = 1.6f) =>
        new((box, time) => box.Turned(degrees * Wave(time, seconds)));

    /// <summary>Springs up each time it is shown, without holding back input as a popup's entrance does.</summary>
    public static Motion PopIn(float seconds = 0.25f) =>
        new((box, time) => box.Scaled(float.Lerp(0.3f, 1, Ease.OutBack.At((time / seconds).Clamp01()))));

    /// <summary>Swings to both sides of where it was first shown.</summary>
    public static Motion Sway(float x, float y, float seconds = 2)
    {
        Vector2? rest = null;
        return new((box, time) =>
            box.AnchoredPosition = (rest ??= box.AnchoredPosition) + new Vector2(x, y) * Wave(time, seconds));
    }

    protected override void OnEnable() => shownAt = Time.RealNow;

    protected override void OnPresent() => pose(Box, (float)(Time.RealNow - shownAt));

    static float Wave(float time, float period) => float.SinPi(2 * time / period);
}
