namespace NitroRibbon.Game.Race.Controls;

/// <summary>A floating joystick that is pulled along behind a finger that goes far enough.</summary>
public sealed class DynamicJoystick : FloatingJoystick
{
    /// <summary>The input beyond which the background follows.</summary>
    public float moveThreshold = 1;

    protected override void OnStart()
    {
        moveThreshold = MathF.Abs(moveThreshold);
        base.OnStart();
    }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (magnitude > moveThreshold)
            background.AnchoredPosition += normalised * (magnitude - moveThreshold) * radius;
        base.HandleInput(magnitude, normalised, radius);
    }
}
