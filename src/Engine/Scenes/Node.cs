namespace NitroRibbon.Engine.Scenes;

/// <summary>
/// An object in a scene: a name, a place, ordered children and components. A new node stands outside every scene,
/// so a template can build and wire a whole tree before any of its components is created.
/// </summary>
public partial class Node(string name)
{
    readonly List<Node> children = [];
    Scene? sceneOfRoot;
    bool active = true;
    bool dying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public Scene? Scene => Root.sceneOfRoot;

    /// <summary>The live list. Copy it before a loop that adds, moves or reorders children.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>This node's own switch.</summary>
    public bool Active
    {
        get => active;
        init => active = value;
    }

    /// <summary>Switched on, as all its ancestors are, and in a scene.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void SetActive(bool value)
    {
        active = value;
        SyncActive();
    }

    /// <summary>Makes <paramref name="child"/> the last child, with its local placement as it is.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves this node under another, or to the root of its scene for null.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        for (var above = parent; above != null; above = above.Parent)
        {
            if (above == this)
                throw new ArgumentException($"{Name} cannot be its own ancestor.", nameof(parent));
        }
        MoveTo(parent, parent == null ? Scene : null, keepWorldPose);
    }

    /// <summary>The first descendant with this name, depth first, hidden or not.</summary>
    public Node? Find(string name) => Tree().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and its descendants, depth first.</summary>
    public IEnumerable<Node> Tree(bool includeHidden = true)
    {
        var ahead = new Stack<Node>([this]);
        while (ahead.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeHidden || node.children[i].active)
                    ahead.Push(node.children[i]);
            }
        }
    }

    /// <summary>Destroys this node and its descendants at the end of the frame.</summary>
    public void Destroy() => App.Current.Scenes.DestroyLater(this);

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    /// <summary>Called once the parent has changed, before any component hears of it.</summary>
    protected virtual void OnReparented(Node? previousParent, bool keptWorldPose) { }

    internal void MoveTo(Node? parent, Scene? scene, bool keepWorldPose)
    {
        var previous = Parent;
        (Vector3 Position, Quaternion Rotation, Vector3 Scale)? pose = keepWorldPose ? (Position, Rotation, WorldScale) : null;

        Unlink();
        (Parent, sceneOfRoot) = (parent, scene);
        (parent?.children ?? scene?.RootList)?.Add(this);
        Invalidate();
        if (pose is { } kept)
        {
            (Position, Rotation) = (kept.Position, kept.Rotation);
            LocalScale = Divide(kept.Scale, parent?.WorldScale ?? Vector3.One);
        }
        SkipInterpolation();
        OnReparented(previous, keepWorldPose);
        SyncActive();
    }

    /// <summary>Disables every tree before destroying any, so that a parting component still finds its neighbours.</summary>
    internal static void DestroyNow(IReadOnlyList<Node> trees)
    {
        var components = new List<Component>();
        foreach (var tree in trees)
        {
            tree.dying = true;
            tree.SpreadActive(components);
        }
        components.ForEach(component => component.SyncRunning());

        var nodes = trees.SelectMany(tree => tree.Tree()).ToList();
        foreach (var component in nodes.SelectMany(node => node.components).ToList())
            component.DestroyNow();
        foreach (var node in nodes)
            node.IsDestroyed = true;
        foreach (var tree in trees)
            tree.Unlink();
    }

    void Unlink()
    {
        (Parent?.children ?? sceneOfRoot?.RootList)?.Remove(this);
        (Parent, sceneOfRoot) = (null, null);
    }

    bool ShouldBeActive => active && !dying && !IsDestroyed && (Parent?.ActiveInScene ?? sceneOfRoot != null);

    void SyncActive()
    {
        if (ShouldBeActive == ActiveInScene)
            return;
        var touched = new List<Component>();
        SpreadActive(touched);
        Wake(touched);
    }

    /// <summary>Puts a scene's roots into it together, so that all are created before any is enabled.</summary>
    internal static void Enter(Scene scene, IEnumerable<Node> roots)
    {
        var touched = new List<Component>();
        foreach (var root in roots)
        {
            root.sceneOfRoot = scene;
            scene.RootList.Add(root);
            root.SpreadActive(touched);
        }
        Wake(touched);
    }

    // The flags are settled first and the callbacks run over a copy, so a callback may rearrange the tree freely.
    static void Wake(List<Component> touched)
    {
        foreach (var component in touched)
            component.Create();
        foreach (var component in touched)
            component.SyncRunning();
    }

    void SpreadActive(List<Component> touched)
    {
        if (ShouldBeActive == ActiveInScene)
            return;

        ActiveInScene = !ActiveInScene;
        foreach (var component in components)
        {
            component.Interrupt();
            touched.Add(component);
        }
        SkipInterpolation();
        foreach (var child in children)
            child.SpreadActive(touched);
    }
}
