/*
 * Builds the tweens for move steps. StartMove chooses by side and by whether the popup is closing,
 * so one side serves for coming in and going out. The slides set a starting place and tween to the
 * other end, with OffScreen giving the point beyond the edge. An element coming in rests at
 * initPos, recorded at start-up, less any room for the safe area.
 */
namespace NitroRibbon.Game.Screens.Popups;

// The steps that move an element: in from a side of the screen, out to it, or to a given place.
public sealed partial class PopupManager
{
    /// <summary>How far beyond the screen's edge an element waits.</summary>
    const float OffScreenMargin = 100;

    static Tween[] StartMove(Settings effect, float time, PopupData data, bool closing) => effect.moveType switch
    {
        MOVEEFFECT.Custom => [DoMoveCustom(time, data.popupObject, effect.moveTo)],
        MOVEEFFECT.FromBelow => [closing ? DoMoveBelowOut(time, data) : DoMoveBelowIn(time, data)],
        MOVEEFFECT.FromAbove => [closing ? DoMoveAboveOut(time, data) : DoMoveAboveIn(time, data)],
        MOVEEFFECT.FromLeft => [closing ? DoMoveLeftOut(time, data) : DoMoveLeftIn(time, data)],
        MOVEEFFECT.FromRight => [closing ? DoMoveRightOut(time, data) : DoMoveRightIn(time, data)],
        _ => [],
    };

    /// <summary>
    /// The same for a show and a close, without regard to initPos. Z is cleared first so that the
    /// tween stays flat.
    /// </summary>
    static Tween DoMoveCustom(float time, RectNode rect, Vector2 moveTo)
    {
        rect.LocalPosition = rect.LocalPosition with { Z = 0 };
        return rect.TweenPosition(Flat(moveTo), time);
    }

    // The safe area only takes room at the top, so it is no concern of what comes from below.
    static Tween DoMoveBelowIn(float time, PopupData data)
    {
        var rect = data.popupObject;
        rect.LocalPosition = OffScreen(rect, MOVEEFFECT.FromBelow, rect.LocalPosition);
        return rect.TweenPosition(data.initPos, time);
    }

    static Tween DoMoveAboveIn(float time, PopupData data) => SlideIntoSafeArea(MOVEEFFECT.FromAbove, time, data);

    static Tween DoMoveLeftIn(float time, PopupData data) => SlideIntoSafeArea(MOVEEFFECT.FromLeft, time, data);

    static Tween DoMoveRightIn(float time, PopupData data) => SlideIntoSafeArea(MOVEEFFECT.FromRight, time, data);

    static Tween DoMoveBelowOut(float time, PopupData data) => SlideOut(MOVEEFFECT.FromBelow, time, data, data.initPos);

    static Tween DoMoveAboveOut(float time, PopupData data) => SlideOut(MOVEEFFECT.FromAbove, time, data, data.initPos);

    /// <summary>
    /// Leaves from where the element stands, which keeps any lowering by the safe area; the exits
    /// above and below go back to initPos first.
    /// </summary>
    static Tween DoMoveLeftOut(float time, PopupData data) =>
        SlideOut(MOVEEFFECT.FromLeft, time, data, data.popupObject.LocalPosition);

    static Tween DoMoveRightOut(float time, PopupData data) =>
        SlideOut(MOVEEFFECT.FromRight, time, data, data.popupObject.LocalPosition);

    static Tween SlideIntoSafeArea(MOVEEFFECT side, float time, PopupData data)
    {
        var rect = data.popupObject;
        // The start is lowered along with the end, so that a slide from the left or right stays
        // level. With initPos (0, 300, 5) and an offset of 60 the element comes to rest at (0,
        // 240, 0).
        var lowering = Vector3.UnitY * (data.safeArea == SAFREAREA.Yes ? GUIManager.Instance.SafeAreaOffset() : 0);
        rect.LocalPosition = OffScreen(rect, side, rect.LocalPosition - lowering);
        return rect.TweenPosition(data.initPos with { Z = 0 } - lowering, time);
    }

    static Tween SlideOut(MOVEEFFECT side, float time, PopupData data, Vector3 from)
    {
        var rect = data.popupObject;
        rect.LocalPosition = from;
        return rect.TweenPosition(OffScreen(rect, side, from), time);
    }

    /// <summary>
    /// Relies on the four sides standing together in the enum, from FromBelow to FromRight.
    /// </summary>
    static bool IsSlide(MOVEEFFECT move) => move is >= MOVEEFFECT.FromBelow and <= MOVEEFFECT.FromRight;

    /// <summary>The place beyond one side of the screen that lies in line with <paramref name="from"/>.</summary>
    static Vector3 OffScreen(RectNode rect, MOVEEFFECT side, Vector3 from)
    {
        // For an element of 200 by 100 and a centre of (960, 540), x is 100 + 960 + 100 = 1160 and
        // y is 50 + 540 + 100 = 690, so from below it waits at y = -690.
        var off = rect.Size / 2 + Screen.Centre + new Vector2(OffScreenMargin);
        return side switch
        {
            MOVEEFFECT.FromBelow => new(from.X, -off.Y, 0),
            MOVEEFFECT.FromAbove => new(from.X, off.Y, 0),
            MOVEEFFECT.FromLeft => new(-off.X, from.Y, 0),
            _ => new(off.X, from.Y, 0),
        };
    }
}
