namespace NitroRibbon.Engine.UI;

/// <summary>A component that lives on a <see cref="RectNode"/>.</summary>
public abstract class Widget : Component, IBoxed
{
    public RectNode Box => (RectNode)Node;
}
