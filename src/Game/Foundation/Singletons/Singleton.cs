namespace NitroRibbon.Game.Foundation.Singletons;

/// <summary>
/// The base of the scene managers: one instance that anyone can reach, found in the loaded scenes or made on first use.
/// It neither keeps its node across scene loads nor removes duplicates.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T Instance
    {
        get
        {
            var slot = App.Local<Slot>();
            if (!slot._instance.IsAlive())
                slot._instance = SceneGraph.Find<T>()
                    ?? SceneGraph.Add(new Node(typeof(T).Name)).Add(Activator.CreateInstance<T>());
            return slot._instance;
        }
    }

    protected override void OnCreate()
    {
        var slot = App.Local<Slot>();
        if (!slot._instance.IsAlive())
            slot._instance = (T)this;
    }

    sealed class Slot
    {
        public T? _instance;
    }
}
