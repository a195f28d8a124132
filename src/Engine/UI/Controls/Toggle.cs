using NitroRibbon.Engine.UI.Pointers;

namespace NitroRibbon.Engine.UI.Controls;

/// <summary>A switch that a click turns over.</summary>
public sealed class Toggle : PointerTarget
{
    /// <summary>Raised whenever the value changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public override void OnPointerClick(PointerEvent pointer) => IsOn = !IsOn;
}
