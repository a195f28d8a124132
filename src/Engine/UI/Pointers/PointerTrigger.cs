namespace NitroRibbon.Engine.UI.Pointers;

public enum PointerKind { Down, Drag, Up, Click }

/// <summary>Passes the touches on its rectangle to a list of listeners.</summary>
public sealed class PointerTrigger : PointerTarget
{
    public List<Entry> Entries { get; } = [];

    public override void OnPointerDown(PointerEvent pointer) => Raise(PointerKind.Down, pointer);

    public override void OnDrag(PointerEvent pointer) => Raise(PointerKind.Drag, pointer);

    public override void OnPointerUp(PointerEvent pointer) => Raise(PointerKind.Up, pointer);

    public override void OnPointerClick(PointerEvent pointer) => Raise(PointerKind.Click, pointer);

    void Raise(PointerKind kind, PointerEvent pointer)
    {
        // By index, since a listener may hide the node and so empty the list.
        for (var i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Kind == kind)
                Entries[i].Listeners?.Invoke(pointer);
        }
    }

    /// <summary>The listeners to one kind of event.</summary>
    public sealed class Entry
    {
        public PointerKind Kind { get; set; }

        public Action<PointerEvent>? Listeners { get; set; }
    }
}
