/*
 * Builds tweens that ease one property from its present value to a given one. The public methods
 * only supply a getter, a setter and the matching interpolation; Between joins them.
 */
namespace NitroRibbon.Engine.UI;

/// <summary>Tweens of the interface's values. Each has the thing that it changes as its target.</summary>
public static class WidgetTweens
{
    public static Tween FadeTo(this FadeGroup group, float alpha, float seconds) =>
        Between(group, seconds, () => group.Alpha, alpha, float.Lerp, value => group.Alpha = value);

    public static Tween FadeTo(this Visual visual, float alpha, float seconds) =>
        Between(visual, seconds, () => visual.Alpha, alpha, float.Lerp, value => visual.Alpha = value);

    /// <summary>
    /// Sets the whole colour, alpha included, so it and FadeTo overwrite each other's alpha if both
    /// run on one visual.
    /// </summary>
    public static Tween ColorTo(this Visual visual, Color color, float seconds) =>
        Between(visual, seconds, () => visual.Color, color, Color.Lerp, value => visual.Color = value);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Between(image, seconds, () => image.Fill, fill, float.Lerp, value => image.Fill = value);

    public static Tween SlideTo(this RectNode box, Vector2 anchoredPosition, float seconds) =>
        Between(box, seconds, () => box.AnchoredPosition, anchoredPosition, Vector2.Lerp, value => box.AnchoredPosition = value);

    static Tween Between<T>(object target, float seconds, Func<T> get, T to, Func<T, T, float, T> lerp, Action<T> set) =>
        new(target, seconds, () =>
        {
            // Read when the tween calls this function, not when it is built, then held fixed: from
            // 0.8 to 0, t = 0.5 gives 0.4.
            var from = get();
            return t => set(lerp(from, to, t));
        });
}
