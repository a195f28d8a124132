using NitroRibbon.Engine.UI.Pointers;

namespace NitroRibbon.Engine.UI.Controls;

/// <summary>
/// Slides a larger child along one axis under a finger or the wheel, and lets it run on after a flick.
/// Add a <see cref="Mask"/> to hide what lies outside.
/// </summary>
public sealed class ScrollView : PointerTarget
{
    const float WheelStep = 140;
    const float GlideSeconds = 0.25f;
    const float SpeedLagSeconds = 0.04f;
    const float Still = 4;

    float speed, dragged;
    bool held;

    public required RectNode Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>How far the content has slid from showing its top or left end.</summary>
    public float Offset
    {
        get => Horizontal
            ? Box.Rect.Min.X - (Content.LocalPosition.X + Content.Rect.Min.X)
            : Content.LocalPosition.Y + Content.Rect.Max.Y - Box.Rect.Max.Y;
        set
        {
            var change = Math.Clamp(value, 0, MaxOffset) - Offset;
            if (change != 0)
                Content.AnchoredPosition += Onward * change;
        }
    }

    public float MaxOffset => Math.Max(0, Horizontal ? Content.Width - Box.Width : Content.Height - Box.Height);

    protected internal override bool KeepsDrags => true;

    Vector2 Onward => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    public override void OnPointerDown(PointerEvent pointer) => (held, speed) = (true, 0);

    public override void OnDrag(PointerEvent pointer) => dragged += Vector2.Dot(pointer.Delta, Onward);

    public override void OnPointerUp(PointerEvent pointer) => held = false;

    protected internal override void OnLateFrame()
    {
        var delta = Time.RealDelta;
        if (held && delta > 0)
            speed = float.Lerp(speed, dragged / delta, Numbers.Damp(SpeedLagSeconds, delta));
        else
            speed = Math.Abs(speed) < Still ? 0 : speed * (1 - Numbers.Damp(GlideSeconds, delta));

        Offset += dragged + (held ? 0 : speed * delta) - WheelNotches() * WheelStep;
        dragged = 0;
    }

    protected override void OnDisable() => (held, speed, dragged) = (false, 0, 0);

    // The wheel has no position, so it turns each list that is not covered.
    float WheelNotches() =>
        App.Current.Input.Wheel is not 0 and var notches && HitTest.At(Box.ScreenRect.Centre)?.GetInParents<ScrollView>() == this
            ? notches
            : 0;
}
