namespace NitroRibbon.Engine.UI.Layout;

/// <summary>A component that knows how much room its content needs.</summary>
public interface IMeasured
{
    Vector2 PreferredSize { get; }
}
