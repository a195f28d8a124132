/*
 * Enabling looks up the row for buttonName and adds three entries to the node's trigger, one for
 * each pointer kind. The handlers pass each event to the row's matching callback, if it has one.
 * Disabling takes the entries off again.
 */
namespace NitroRibbon.Game.Screens.Buttons;

/// <summary>
/// Hooks a row of the button table to the <see cref="PointerTrigger"/> on its node, for as long as it is enabled.
/// </summary>
public sealed class ButtonEvents : Component
{
    public required ButtonName buttonName;

    readonly PointerTrigger.Entry entryPointerDown = new() { Kind = PointerKind.Down };
    readonly PointerTrigger.Entry entryPointerUp = new() { Kind = PointerKind.Up };
    readonly PointerTrigger.Entry entryPointerClick = new() { Kind = PointerKind.Click };
    ButtonData buttonData;
    PointerTrigger? trigger;

    public void AddTrigger()
    {
        trigger = Node.Require<PointerTrigger>();
        entryPointerDown.Listeners += OnPointerDownDelegate;
        entryPointerUp.Listeners += OnPointerUpDelegate;
        entryPointerClick.Listeners += OnPointerClickDelegate;
        trigger.Entries.AddRange(entryPointerDown, entryPointerUp, entryPointerClick);
    }

    public void RemoveTrigger()
    {
        // The same entries are reused at the next enable, so a listener left here would be added
        // twice and run its callback twice.
        foreach (var entry in new[] { entryPointerDown, entryPointerUp, entryPointerClick })
        {
            entry.Listeners = null;
            trigger?.Entries.Remove(entry);
        }
    }

    public void OnPointerDownDelegate(PointerEvent pointer)
    {
        // The sound belongs to the press, so it plays even when the row has no down callback.
        SoundManager.Instance.PlayUIClickSound();
        buttonData.OnPointerDown?.Invoke(pointer);
    }

    public void OnPointerUpDelegate(PointerEvent pointer) => buttonData.OnPointerUp?.Invoke(pointer);

    public void OnPointerClickDelegate(PointerEvent pointer) => buttonData.OnPointerClick?.Invoke(pointer);

    protected override void OnEnable()
    {
        // ButtonManager fills the table in OnCreate, which must run before this; a name without a
        // row throws here.
        buttonData = ButtonManager.Instance.ButtonList[buttonName];
        AddTrigger();
    }

    protected override void OnDisable() => RemoveTrigger();
}
