/*
 * Counts a label's text between two numbers, then swells its node to 1.1 times and settles it back
 * to scale 1. The short overload supplies the count time and a whole-number format; the pulse adds
 * 0.125 and 0.25 seconds to either.
 */
namespace NitroRibbon.Game.Foundation.Utilities;

/// <summary>Counts a label from one number to another.</summary>
public static class TextExtension
{
    const float CountSeconds = 0.5f;
    const float PulseScale = 1.1f;
    const float SwellSeconds = 0.125f;
    const float SettleSeconds = 0.25f;

    public static void DONumber(this Label? target, float startValue, float endValue, Action? actionOnDone = null) =>
        target.DONumber(startValue, endValue, CountSeconds, "#0", actionOnDone);

    /// <summary>Cuts short any count that is running, counts, and ends with a pulse.</summary>
    public static void DONumber(
        this Label? target, float startValue, float endValue, float duration, string format, Action? actionOnDone = null)
    {
        // With a null or dead label the call ends here, and actionOnDone is not run.
        if (!target.IsAlive())
            return;

        var node = target.Node;
        // Skipping the callbacks keeps an interrupted count from starting its own pulse alongside
        // the new count.
        Tween.CompleteAll(target, withCallbacks: false);
        Tween.CompleteAll(node, withCallbacks: false);
        Tween.Value(startValue, endValue, duration, value => target.Text = value.ToString(format), target).Then(() =>
            node.TweenScale(PulseScale, SwellSeconds).Eased(Ease.InCubic).Then(() =>
                node.TweenScale(1, SettleSeconds).Eased(Ease.OutCubic).Then(actionOnDone)));
    }
}
