namespace NitroRibbon.Engine.UI;

/// <summary>A rectangle, or a component on one, so that both can be placed and nested with the same words.</summary>
public interface IBoxed
{
    RectNode Box { get; }
}
