namespace NitroRibbon.Game.Screens;

/// <summary>One reason for the interface to take no new touches. It lasts until it is released.</summary>
public sealed class InputHold(Action onReleased)
{
    public bool IsHeld { get; private set; } = true;

    public void Release()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        onReleased();
    }
}
