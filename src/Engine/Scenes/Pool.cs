namespace NitroRibbon.Engine.Scenes;

/// <summary>Keeps up to <paramref name="maxSize"/> returned things for reuse, and drops the rest.</summary>
public sealed class Pool<T>(Func<T> create, Action<T> onTake, Action<T> onReturn, Action<T> onDrop, int capacity, int maxSize)
{
    readonly Stack<T> spare = new(capacity);

    public T Take()
    {
        var item = spare.Count > 0 ? spare.Pop() : create();
        onTake(item);
        return item;
    }

    public void Return(T item)
    {
        onReturn(item);
        if (spare.Count < maxSize)
            spare.Push(item);
        else
            onDrop(item);
    }
}
