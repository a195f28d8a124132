namespace NitroRibbon.Engine.Scenes;

/// <summary>A named function that builds a tree of nodes, anew each time.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>A copy outside every scene: none of its components has been created yet.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = name;
        return node;
    }

    /// <summary>A live copy under <paramref name="parent"/>, or at the root of the active scene.</summary>
    public Node Spawn(Node? parent = null) => parent?.AddChild(Build()) ?? SceneGraph.Add(Build());

    /// <summary>A live copy at the root of the active scene, in place before its components are created.</summary>
    public Node Spawn(Vector3 position, Quaternion? rotation = null)
    {
        var node = Build();
        node.LocalPosition = position;
        node.LocalRotation = rotation ?? Quaternion.Identity;
        return SceneGraph.Add(node);
    }
}
