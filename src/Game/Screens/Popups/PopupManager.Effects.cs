/*
 * Turns one effect step into tweens on an element. The show and close sequences call Begin for
 * each step: it has StartTweens choose by type, gives each tween the step's ease, clock and loops,
 * and returns the wait before the next step. PrepareFor sets the starting state at start-up, and
 * DisablePopup ends a close.
 */
namespace NitroRibbon.Game.Screens.Popups;

// What one effect step does to its element.
public sealed partial class PopupManager
{
    /// <summary>Puts an element where its first show will take it from.</summary>
    static void PrepareFor(Settings first, PopupData data)
    {
        // Runs after OnStart has recorded the element's place, scale and alpha, since it
        // overwrites them.
        var rect = data.popupObject;
        if (first.type == EFFECT.Fade)
            data.Group.Alpha = 0;
        else if (first.type == EFFECT.Scale)
            rect.LocalScale = Flat(first.from);
        else if (first.type == EFFECT.Move && data.keepPosAtInit == KEEPPOSATINIT.No && IsSlide(first.moveType))
            rect.LocalPosition = OffScreen(rect, first.moveType, rect.LocalPosition);
    }

    /// <summary>Starts a step's tweens, and gives the wait before the next step, if there is one.</summary>
    static Wait? Begin(Settings effect, PopupData data, bool closing)
    {
        // A step without timing starts nothing and asks for no wait, so the sequence goes straight
        // on.
        if (effect.Timing is not { } timing)
            return null;

        // Shake and punch build their tweens lazily, so this loop is what starts them; a second
        // pass would start them again.
        foreach (var tween in StartTweens(effect, timing.Time, data, closing))
        {
            tween.Eased(timing.Ease);
            if (data.realTime)
                tween.InRealTime();
            // EndEffectSequence does not hide an element whose last step loops; that happens here,
            // once the loops are done.
            if (timing.Loop)
                tween.Loops(timing.LoopCount).Then(() => DisablePopup(effect, data));
        }
        return timing.UntilNextStep(data.realTime);
    }

    internal static Wait Seconds(float seconds, bool realTime) => realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    static IEnumerable<Tween> StartTweens(Settings effect, float time, PopupData data, bool closing) => effect.type switch
    {
        EFFECT.Move => StartMove(effect, time, data, closing),
        EFFECT.Rotate => [DoRotate(effect, time, data.popupObject)],
        EFFECT.Scale => [DoScale(effect, time, data.popupObject)],
        EFFECT.Shake => DoShake(effect, time, data.popupObject),
        EFFECT.Punch => DoPunch(effect, time, data.popupObject),
        EFFECT.Fade => [DoFade(effect, time, data.Group)],
        _ => [],
    };

    static Tween DoRotate(Settings effect, float time, RectNode rect) => rect.TweenAngles(effect.rotateTo, time);

    static Tween DoScale(Settings effect, float time, RectNode rect)
    {
        // Starts from the step's own value, whatever the present scale; a fade sets no starting
        // value of its own.
        rect.LocalScale = Flat(effect.from);
        return rect.TweenScale(Flat(effect.scaleTo), time);
    }

    /// <summary>
    /// Each chosen placement gets its own tween over the same time: position and scale together
    /// give two.
    /// </summary>
    static IEnumerable<Tween> DoShake(Settings effect, float time, RectNode rect) =>
        Chosen(effect.shakePosition, effect.shakeRotation, effect.shakeScale)
            .Select(what => rect.Shake(what, time, effect.shakeStrength, effect.shakeVibrate, effect.shakeRandomness));

    static IEnumerable<Tween> DoPunch(Settings effect, float time, RectNode rect) =>
        Chosen(effect.punchPostion, effect.punchRotation, effect.punchScale)
            .Select(what => rect.Punch(what, time, Flat(effect.punchTo), effect.punchVibrate, effect.punchElasticity));

    static Tween DoFade(Settings effect, float time, FadeGroup canvas) => canvas.FadeTo(effect.fadeTo, time);

    static IEnumerable<Placement> Chosen(bool position, bool rotation, bool scale)
    {
        if (position)
            yield return Placement.Position;
        if (rotation)
            yield return Placement.Angles;
        if (scale)
            yield return Placement.Scale;
    }

    /// <summary>Takes the element away if the step, known by its values, is the last of its close.</summary>
    static void DisablePopup(Settings effect, PopupData popupData)
    {
        var steps = popupData.endEffect.Effect;
        // With three steps the last has index 2, and 2 + 1 = 3 goes on to hide; the first gives 1
        // and returns.
        if (steps.IndexOf(effect) + 1 != steps.Count)
            return;
        if (popupData.closeType == CLOSETYPE.Destroy)
            popupData.popupObject.Destroy();
        else
            popupData.popupObject.SetActive(false);
    }

    static Vector3 Flat(Vector2 value) => new(value, 0);
}
