namespace NitroRibbon.Engine.UI.Pointers;

/// <summary>What a finger did: where it is on the virtual screen, and how far it has moved since its last event.</summary>
public readonly record struct PointerEvent(int Finger, Vector2 Position, Vector2 Delta = default);

/// <summary>
/// Makes its rectangle take touches, whether or not anything is drawn there. A touch stays with the node
/// that it went down on until it is lifted, and every target on that node hears of it.
/// </summary>
public abstract class PointerTarget : Widget
{
    /// <summary>Keeps a moving finger for itself. Otherwise a scrolling list around it takes the finger over.</summary>
    protected internal virtual bool KeepsDrags => false;

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After <see cref="OnPointerUp"/>, when the finger was lifted over the node that it went down on.</summary>
    public virtual void OnPointerClick(PointerEvent pointer) { }
}
