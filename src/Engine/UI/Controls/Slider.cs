using NitroRibbon.Engine.UI.Pointers;

namespace NitroRibbon.Engine.UI.Controls;

/// <summary>A value from 0 to 1 that follows the finger along a track.</summary>
public sealed class Slider : PointerTarget
{
    /// <summary>Raised whenever the value changes, by a finger or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>Filled up to the value. Its rectangle is the track.</summary>
    public required Image Bar { get; init; }

    /// <summary>A child of the bar that is anchored at the value.</summary>
    public required RectNode Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            value = value.Clamp01();
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = 1;

    protected internal override bool KeepsDrags => true;

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public override void OnDrag(PointerEvent pointer)
    {
        var track = Bar.Box.ScreenRect;
        Value = Numbers.InverseLerp(track.Min.X, track.Max.X, pointer.Position.X);
    }

    protected override void OnEnable() => Show();

    void Show()
    {
        Bar.Fill = Value;
        Handle.AnchorMin = Handle.AnchorMax = new Vector2(Value, 0.5f);
    }
}
