namespace NitroRibbon.Engine;

// The storage behind every static face: one object of each type for each application.
public sealed partial class App
{
    static int slotCount;

    readonly Stack<IDisposable> disposables = new();
    object?[] locals = new object?[64];

    /// <summary>
    /// The running application's one <typeparamref name="T"/>, made on first use and disposed with the application.
    /// A class keeps what would be its static fields in a nested state class, reached through this.
    /// </summary>
    public static T Local<T>() where T : class, new() => Find<T>() ?? Current.Provide(new T());

    /// <summary>The <typeparamref name="T"/> that was handed to <see cref="Provide"/>.</summary>
    public static T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The application has no {typeof(T).Name}.");

    /// <summary>Makes <paramref name="instance"/> this application's one <typeparamref name="T"/>.</summary>
    public T Provide<T>(T instance) where T : class
    {
        var slot = Slot<T>.Index;
        if (slot >= locals.Length)
            Array.Resize(ref locals, slot * 2);
        locals[slot] = instance;
        if (instance is IDisposable disposable)
            disposables.Push(disposable);
        return instance;
    }

    static T? Find<T>() where T : class
    {
        var locals = Current.locals;
        return Slot<T>.Index < locals.Length ? (T?)locals[Slot<T>.Index] : null;
    }

    void DisposeLocals()
    {
        while (disposables.TryPop(out var disposable))
            disposable.Dispose();
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
