namespace NitroRibbon.Engine.Scenes;

/// <summary>A set of root nodes that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];
}
