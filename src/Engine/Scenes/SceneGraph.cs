namespace NitroRibbon.Engine.Scenes;

/// <summary>
/// Loads scenes and finds things in them. The searches see only active nodes, and are too slow for every frame.
/// </summary>
public static class SceneGraph
{
    /// <summary>Raised when a scene's components have been created and enabled, before their first frame.</summary>
    public static event Action<Scene>? Loaded
    {
        add => Scenes.Loaded += value;
        remove => Scenes.Loaded -= value;
    }

    /// <summary>The scene that takes new root nodes: the last one loaded alone.</summary>
    public static Scene ActiveScene => Scenes.Open[0];

    /// <summary>The root nodes of every scene, hidden or not.</summary>
    public static IEnumerable<Node> Roots => Scenes.Open.Prepend(Scenes.Lasting).SelectMany(scene => scene.Roots);

    static SceneSet Scenes => App.Current.Scenes;

    static IEnumerable<Node> ActiveNodes =>
        Roots.Where(root => root.ActiveInScene).SelectMany(root => root.Tree(includeHidden: false));

    /// <summary>Names a scene and gives the function that builds its root nodes.</summary>
    public static void Register(string name, Func<IEnumerable<Node>> build) => Scenes.Builders[name] = build;

    /// <summary>Loads a scene at the start of the next frame, after those asked for before it.</summary>
    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Single)
    {
        if (!Scenes.Builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named {name}.", nameof(name));
        var load = new SceneLoad(name, mode);
        Scenes.Enqueue(load);
        return load;
    }

    /// <summary>The name of the scene that was registered at this place in the order, from 0.</summary>
    public static string NameAt(int index) => Scenes.Builders.Keys.ElementAt(index);

    /// <summary>Makes a loaded scene the active one.</summary>
    public static void MakeActive(string name)
    {
        var scene = Scenes.Open.Find(open => open.Name == name)
            ?? throw new ArgumentException($"{name} is not loaded.", nameof(name));
        Scenes.Open.Remove(scene);
        Scenes.Open.Insert(0, scene);
    }

    /// <summary>Makes a node a root of the active scene.</summary>
    public static T Add<T>(T node) where T : Node
    {
        node.MoveTo(null, ActiveScene, keepWorldPose: node.Parent != null);
        return node;
    }

    /// <summary>Makes a node a root that no scene load removes.</summary>
    public static void KeepAcrossLoads(Node node) => node.MoveTo(null, Scenes.Lasting, keepWorldPose: node.Parent != null);

    public static Node? Find(string name) => ActiveNodes.FirstOrDefault(node => node.Name == name);

    public static Node? FindByTag(string tag) => ActiveNodes.FirstOrDefault(node => node.Tag == tag);

    public static T? Find<T>() where T : class => ActiveNodes.SelectMany(node => node.Components).OfType<T>().FirstOrDefault();

    public static List<T> FindAll<T>() where T : class => [.. ActiveNodes.SelectMany(node => node.Components).OfType<T>()];
}
