/*
 * Holds the open scenes and defers loading and destruction. Enqueue and DestroyLater only record
 * requests; AdvanceLoads builds and activates loads in the order asked, and DestroyPending empties
 * both doomed lists. A single load replaces the open scenes, while Lasting stays outside Open and
 * so survives.
 */
namespace NitroRibbon.Engine.Scenes;

/// <summary>The application's loaded scenes, with the loads and destructions that are waiting for their turn.</summary>
sealed class SceneSet
{
    readonly Queue<SceneLoad> loads = new();
    readonly List<Node> doomedNodes = [];
    readonly List<Component> doomedComponents = [];

    public Action<Scene>? Loaded { get; set; }

    public OrderedDictionary<string, Func<IEnumerable<Node>>> Builders { get; } = [];

    /// <summary>The loaded scenes. The first is the active one.</summary>
    public List<Scene> Open { get; } = [new("")];

    public Scene Lasting { get; } = new("Lasting");

    public void Enqueue(SceneLoad load) => loads.Enqueue(load);

    public void DestroyLater(Node node) => doomedNodes.Add(node);

    public void DestroyLater(Component component) => doomedComponents.Add(component);

    public void AdvanceLoads()
    {
        // The count is taken first, so a load queued during activation waits for the next call.
        for (var left = loads.Count; left > 0; left--)
        {
            var load = loads.Peek();
            if (load.Roots == null)
            {
                // Being non-null marks the build as tried, so it isn't repeated.
                load.Roots = [];
                App.Guard(() => load.Roots = [.. Builders[load.Name]()]);
            }
            // A held load stays at the head and blocks those behind it.
            if (!load.AllowActivation)
                return;
            Activate(loads.Dequeue());
        }
    }

    public void DestroyPending()
    {
        // Works on copies and repeats, so that anything doomed meanwhile goes in the same call.
        while (doomedNodes.Count + doomedComponents.Count > 0)
        {
            var (nodes, components) = (doomedNodes.ToArray(), doomedComponents.ToArray());
            doomedNodes.Clear();
            doomedComponents.Clear();
            foreach (var component in components)
            {
                component.DestroyNow();
                component.Node.Remove(component);
            }
            Node.DestroyNow(nodes);
        }
    }

    void Activate(SceneLoad load)
    {
        var scene = new Scene(load.Name);
        if (load.Mode == LoadMode.Single)
        {
            var leaving = Open.SelectMany(open => open.Roots).ToArray();
            // The new scene goes in before the old roots are destroyed, so Open[0] exists for
            // their callbacks.
            Open.Clear();
            Open.Add(scene);
            Node.DestroyNow(leaving);
        }
        else
        {
            Open.Add(scene);
        }

        Node.Enter(scene, load.Roots!);
        load.Roots = [];
        load.IsDone = true;
        App.Guard(() => Loaded?.Invoke(scene));
    }
}
