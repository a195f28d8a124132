namespace NitroRibbon.Engine.Scenes;

public partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component. On an active node it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Create();
        component.SyncRunning();
        return component;
    }

    /// <summary>Attaches components and gives the node back, for building trees in one expression.</summary>
    public Node With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
            Add(part);
        return this;
    }

    /// <summary>Adds children and gives the node back, for building trees in one expression.</summary>
    public Node With(params IEnumerable<Node> parts)
    {
        foreach (var part in parts)
            AddChild(part);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest one on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first one on this node or below it.</summary>
    public T? GetInTree<T>(bool includeHidden = false) where T : class => GetAllInTree<T>(includeHidden).FirstOrDefault();

    public IEnumerable<T> GetAllInTree<T>(bool includeHidden = false) where T : class =>
        Tree(includeHidden).SelectMany(node => node.components).OfType<T>();

    internal void Remove(Component component) => components.Remove(component);
}
