/*
 * Keeps one press per finger, from the touch that lands on a node until the finger lifts, and
 * sends that node's targets Down, Drag, Up and Click. The hit test picks the node at the start
 * only; later moves go to the remembered node wherever the finger is. Once a finger has slipped
 * far enough, a scrolling list around the node can take the press over.
 */
using NitroRibbon.Engine.Input;
using NitroRibbon.Engine.UI.Controls;

namespace NitroRibbon.Engine.UI.Pointers;

/// <summary>Turns each frame's touches into pointer events. A touch that is down is served even while input is off.</summary>
sealed class TouchRouter
{
    /// <summary>How far a finger may slip on a button before a scrolling list takes it for a drag.</summary>
    const float DragThreshold = 24;

    readonly Dictionary<int, Press> presses = [];

    public void Route(InputQueue input)
    {
        for (var i = 0; i < input.Touches.Count; i++)
        {
            var touch = input.Touches[i];
            if (touch.Phase == TouchPhase.Move)
            {
                Move(touch);
                continue;
            }

            // A new Down also closes any press still held under the same finger, so its node gets
            // an Up before the next Down. That path never clicks, as the phase is not Up.
            Lift(touch);
            if (touch.Phase == TouchPhase.Down && HitTest.At(touch.Position) is { } node)
                Begin(node, touch);
        }
    }

    void Begin(RectNode node, Touch touch, bool mayClick = true)
    {
        presses[touch.Finger] = new Press(node, touch.Position, touch.Position, mayClick);
        Send(node, PointerKind.Down, new PointerEvent(touch.Finger, touch.Position));
    }

    void Move(Touch touch)
    {
        if (!presses.TryGetValue(touch.Finger, out var press))
            return;

        if (Vector2.Distance(touch.Position, press.Start) > DragThreshold && ListThatTakesOver(press.Node) is { } list)
        {
            // The touch is still in its Move phase here, so the old node gets Up without Click.
            // The list starts from the last position, not the current one, so the Drag below
            // carries this frame's whole movement.
            Lift(touch);
            Begin(list.Box, touch with { Position = press.Last }, mayClick: false);
            // Begin has replaced the entry; the old copy would send the Drag to the node that was
            // just released.
            press = presses[touch.Finger];
        }
        presses[touch.Finger] = press with { Last = touch.Position };
        Send(press.Node, PointerKind.Drag, new PointerEvent(touch.Finger, touch.Position, touch.Position - press.Last));
    }

    void Lift(Touch touch)
    {
        if (!presses.Remove(touch.Finger, out var press))
            return;

        var pointer = new PointerEvent(touch.Finger, touch.Position, touch.Position - press.Last);
        // Settled before Up is sent, because a handler may hide or move the node and change what
        // the hit test finds.
        var clicks = touch.Phase == TouchPhase.Up && press.MayClick && HitTest.At(touch.Position) == press.Node;
        Send(press.Node, PointerKind.Up, pointer);
        if (clicks)
            Send(press.Node, PointerKind.Click, pointer);
    }

    static ScrollView? ListThatTakesOver(RectNode pressed) =>
        pressed.Get<PointerTarget>() is { KeepsDrags: true } ? null : pressed.GetInParents<ScrollView>();

    static void Send(RectNode node, PointerKind kind, PointerEvent pointer)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is PointerTarget { Enabled: true, IsDestroyed: false } target)
                App.Guard((target, kind, pointer), static call => Deliver(call.target, call.kind, call.pointer));
        }
    }

    static void Deliver(PointerTarget target, PointerKind kind, PointerEvent pointer)
    {
        switch (kind)
        {
            case PointerKind.Down:
                target.OnPointerDown(pointer);
                break;
            case PointerKind.Drag:
                target.OnDrag(pointer);
                break;
            case PointerKind.Up:
                target.OnPointerUp(pointer);
                break;
            case PointerKind.Click:
                target.OnPointerClick(pointer);
                break;
        }
    }

    readonly record struct Press(RectNode Node, Vector2 Start, Vector2 Last, bool MayClick);
}
