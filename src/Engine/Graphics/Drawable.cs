namespace NitroRibbon.Engine.Graphics;

/// <summary>A component that puts something into the picture while it runs.</summary>
public abstract class Drawable : Component
{
    int index;

    /// <summary>The running ones, in no order.</summary>
    internal static List<Drawable> All => App.Local<State>().All;

    protected internal abstract void Draw(DrawList picture);

    protected override void OnEnable()
    {
        index = All.Count;
        All.Add(this);
    }

    protected override void OnDisable()
    {
        var all = All;
        all[index] = all[^1];
        all[index].index = index;
        all.RemoveAt(all.Count - 1);
    }

    sealed class State
    {
        public readonly List<Drawable> All = [];
    }
}
