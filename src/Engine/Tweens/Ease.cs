/*
 * Turns a tween's share of time into its share of the way; the out and in-out curves mirror the in
 * formulas, except the sine.
 */
namespace NitroRibbon.Engine.Tweens;

/// <summary>
/// OutQuad must stay first: as the zero value it is what a tween without Eased uses.
/// </summary>
public enum Ease { OutQuad, Linear, InQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InOutSine, InBack, OutBack }

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack peak near 1.1.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>How far along a tween is when the share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.InOutQuad => InThenOut(Ease.InQuad, t),
        Ease.InOutCubic => InThenOut(Ease.InCubic, t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        _ => t,
    };

    /// <summary>
    /// Both halves meet at 0.5; InQuad at 0.75 gives 1 - 0.25 / 2 = 0.875.
    /// </summary>
    static float InThenOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
