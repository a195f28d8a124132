namespace NitroRibbon.Game.Race.Controls;

public enum AxisOptions { Both, Horizontal, Vertical }

/// <summary>
/// The race is ridden with one finger: holding opens the throttle, dragging steers, and the first touch starts it.
/// </summary>
public class Joystick : PointerTarget
{
    /// <summary>The background is this many times as wide as the drag that gives full input.</summary>
    public const float WidthInRadii = 3.5f;

    const float HeadStartSeconds = 2;
    const float SnapDegrees = 22.5f;

    static readonly Vector2 Middle = new(0.5f);

    public bool isPressDown;
    public required RectNode background, handle;

    float handleRange = 1;
    float deadZone;
    AxisOptions axisOptions;
    bool snapX, snapY;
    Vector2 input;

    // What the finger is doing, which a crash does not wipe.
    Vector2 heldInput;

    /// <summary>How far the handle travels, in radii.</summary>
    public float HandleRange { get => handleRange; set => handleRange = MathF.Abs(value); }

    public float DeadZone { get => deadZone; set => deadZone = MathF.Abs(value); }

    public AxisOptions AxisOptions { get => axisOptions; set => axisOptions = value; }

    public bool SnapX { get => snapX; set => snapX = value; }

    public bool SnapY { get => snapY; set => snapY = value; }

    public float Horizontal => SnapX ? SnapFloat(input.X, AxisOptions.Horizontal) : input.X;

    public float Vertical => SnapY ? SnapFloat(input.Y, AxisOptions.Vertical) : input.Y;

    public Vector2 Direction => new(Horizontal, Vertical);

    Vector2 Radius => background.Size / WidthInRadii;

    /// <summary>Lets the rivals off the leash, once the player has had a head start.</summary>
    public static IEnumerator<Wait> EqualStart()
    {
        yield return Wait.Seconds(HeadStartSeconds);
        foreach (var rival in LevelManager.Instance.currentAI)
            rival.Require<AIBike>().fullThrottle = true;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        // The start's listeners run first, so that this same touch finds the race running and opens the throttle.
        if (GameManager.Instance is { currentState: GAMESTATE.Start } game && game.currentBikeController.IsAlive())
        {
            game.onStart.Invoke(this);
            LevelManager.Instance.StartRoutine(EqualStart());
        }
        GUIManager.Instance.SetVerticalInput(true);
        isPressDown = true;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        var reach = pointer.Position - background.Position.AsVector2();
        input = new Vector2(
            AxisOptions == AxisOptions.Vertical || Radius.X == 0 ? 0 : reach.X / Radius.X,
            AxisOptions == AxisOptions.Horizontal || Radius.Y == 0 ? 0 : reach.Y / Radius.Y);
        HandleInput(input.Length(), input.Normalized(), Radius);
        heldInput = input;
        SetInput(input);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        ReleaseJoystick();
        isPressDown = false;
        heldInput = Vector2.Zero;
    }

    /// <summary>Lets go of steering and throttle, though the finger may still be down.</summary>
    public void ReleaseJoystick()
    {
        SetInput(Vector2.Zero);
        GUIManager.Instance.SetVerticalInput(false);
    }

    /// <summary>Takes up again what the finger is doing, after a crash during which the bike did not listen.</summary>
    public void Resume()
    {
        SetInput(heldInput);
        GUIManager.Instance.SetVerticalInput(isPressDown);
    }

    protected override void OnStart()
    {
        background.Pivot = handle.AnchorMin = handle.AnchorMax = handle.Pivot = Middle;
        background.Size = new Vector2(Screen.Width, 0);
        handle.Size = Screen.Size;
        handle.AnchoredPosition = Vector2.Zero;
    }

    // A hidden joystick never hears of the finger being lifted.
    protected override void OnDisable()
    {
        base.OnDisable();
        isPressDown = false;
        input = Vector2.Zero;
        heldInput = Vector2.Zero;
    }

    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (magnitude <= DeadZone)
            input = Vector2.Zero;
        else if (magnitude > 1)
            input = normalised;
    }

    protected Vector2 ScreenPointToAnchoredPosition(Vector2 point) =>
        Box.ScreenToLocal(point) + (Box.Pivot - background.AnchorMax) * Box.Rect.Size;

    void SetInput(Vector2 value)
    {
        input = value;
        handle.AnchoredPosition = input * Radius * HandleRange;
    }

    float SnapFloat(float value, AxisOptions axis)
    {
        // With both axes free, a direction close to the other axis does not count for this one.
        var other = axis == AxisOptions.Horizontal ? input.Y : input.X;
        var fromOtherAxis = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(value), MathF.Abs(other)));
        return AxisOptions == AxisOptions.Both && fromOtherAxis < SnapDegrees ? 0 : MathF.Sign(value);
    }
}

/// <summary>A joystick that stays where it was laid out.</summary>
public sealed class FixedJoystick : Joystick;
