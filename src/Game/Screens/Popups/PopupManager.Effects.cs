namespace NitroRibbon.Game.Screens.Popups;

// What one effect step does to its element.
public sealed partial class PopupManager
{
    /// <summary>How far beyond the screen's edge an element waits.</summary>
    const float OffScreenMargin = 100;

    /// <summary>Puts an element where its first show will take it from.</summary>
    static void PrepareFor(Settings first, PopupData data)
    {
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
        if (effect.Timing is not { } timing)
            return null;

        foreach (var tween in StartTweens(effect, timing.Time, data, closing))
        {
            tween.Eased(timing.Ease);
            if (timing.Loop)
                tween.Loops(timing.LoopCount).Then(() => DisablePopup(effect, data));
        }
        return timing.UntilNextStep;
    }

    static IEnumerable<Tween> StartTweens(Settings effect, float time, PopupData data, bool closing) => effect.type switch
    {
        EFFECT.Move when effect.moveType == MOVEEFFECT.Custom => [DoMoveCustom(time, data.popupObject, effect.moveTo)],
        EFFECT.Move when IsSlide(effect.moveType) && closing => [DoMoveOut(effect.moveType, time, data)],
        EFFECT.Move when IsSlide(effect.moveType) => [DoMoveIn(effect.moveType, time, data)],
        EFFECT.Rotate => [data.popupObject.TweenAngles(effect.rotateTo, time)],
        EFFECT.Scale => [DoScale(effect, time, data.popupObject)],
        EFFECT.Shake => DoShake(effect, time, data.popupObject),
        EFFECT.Punch => DoPunch(effect, time, data.popupObject),
        EFFECT.Fade => [data.Group.FadeTo(effect.fadeTo, time)],
        _ => [],
    };

    static Tween DoMoveCustom(float time, RectNode rect, Vector2 moveTo)
    {
        rect.LocalPosition = rect.LocalPosition with { Z = 0 };
        return rect.TweenPosition(Flat(moveTo), time);
    }

    static Tween DoMoveIn(MOVEEFFECT side, float time, PopupData data)
    {
        var rect = data.popupObject;
        var lowering = Vector3.UnitY * (data.safeArea == SAFREAREA.Yes ? GUIManager.Instance.SafeAreaOffset() : 0);
        rect.LocalPosition = OffScreen(rect, side, rect.LocalPosition - lowering);
        return rect.TweenPosition(side == MOVEEFFECT.FromBelow ? data.initPos : data.initPos with { Z = 0 } - lowering, time);
    }

    static Tween DoMoveOut(MOVEEFFECT side, float time, PopupData data)
    {
        var rect = data.popupObject;
        if (side is MOVEEFFECT.FromBelow or MOVEEFFECT.FromAbove)
            rect.LocalPosition = data.initPos;
        return rect.TweenPosition(OffScreen(rect, side, rect.LocalPosition), time);
    }

    static Tween DoScale(Settings effect, float time, RectNode rect)
    {
        rect.LocalScale = Flat(effect.from);
        return rect.TweenScale(Flat(effect.scaleTo), time);
    }

    static IEnumerable<Tween> DoShake(Settings effect, float time, RectNode rect) =>
        Chosen(effect.shakePosition, effect.shakeRotation, effect.shakeScale)
            .Select(what => rect.Shake(what, time, effect.shakeStrength, effect.shakeVibrate, effect.shakeRandomness));

    static IEnumerable<Tween> DoPunch(Settings effect, float time, RectNode rect) =>
        Chosen(effect.punchPostion, effect.punchRotation, effect.punchScale)
            .Select(what => rect.Punch(what, time, Flat(effect.punchTo), effect.punchVibrate, effect.punchElasticity));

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
        if (steps.IndexOf(effect) + 1 != steps.Count)
            return;
        if (popupData.closeType == CLOSETYPE.Destroy)
            popupData.popupObject.Destroy();
        else
            popupData.popupObject.SetActive(false);
    }

    static bool IsSlide(MOVEEFFECT move) => move is >= MOVEEFFECT.FromBelow and <= MOVEEFFECT.FromRight;

    /// <summary>The place beyond one side of the screen that lies in line with <paramref name="from"/>.</summary>
    static Vector3 OffScreen(RectNode rect, MOVEEFFECT side, Vector3 from)
    {
        var off = rect.Size / 2 + Screen.Centre + new Vector2(OffScreenMargin);
        return side switch
        {
            MOVEEFFECT.FromBelow => new(from.X, -off.Y, 0),
            MOVEEFFECT.FromAbove => new(from.X, off.Y, 0),
            MOVEEFFECT.FromLeft => new(-off.X, from.Y, 0),
            _ => new(off.X, from.Y, 0),
        };
    }

    static Vector3 Flat(Vector2 value) => new(value, 0);
}
