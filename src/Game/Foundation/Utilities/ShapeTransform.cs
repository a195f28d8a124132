namespace NitroRibbon.Game.Foundation.Utilities;

/// <summary>A formation: places that other nodes can be lined up on.</summary>
public sealed class ShapeTransform : Component
{
    public List<Node> posList = [];

    public int totalPos => posList.Count;

    public ShapeTransform SetChildPos(IEnumerable<Node?>? transforms)
    {
        foreach (var (place, node) in posList.Zip(transforms ?? []))
        {
            if (node.IsAlive())
                node.LocalPosition = place.LocalPosition;
        }
        return this;
    }
}
