using NitroRibbon.Engine.UI.Pointers;

namespace NitroRibbon.Engine.UI.Controls;

/// <summary>A rectangle that can be clicked, and whose face sinks under the finger.</summary>
public sealed class Button : PointerTarget
{
    public event Action? Clicked;

    /// <summary>A button that is not interactable still takes the touch, but does nothing with it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The part that sinks, if any.</summary>
    public RectNode? Face { get; set; }

    /// <summary>How far the face sinks.</summary>
    public float Travel { get; set; }

    public bool IsPressed
    {
        get;
        private set
        {
            if (field != value && Face != null)
                Face.AnchoredPosition += new Vector2(0, value ? -Travel : Travel);
            field = value;
        }
    }

    public override void OnPointerDown(PointerEvent pointer) => IsPressed = Interactable;

    public override void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnDisable() => IsPressed = false;
}
