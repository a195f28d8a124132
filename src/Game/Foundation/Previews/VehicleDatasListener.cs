/*
 * Swaps the spawned model when the catalogue announces another bike, then announces that bike's
 * wheel, paint and glass through their own catalogues. Follow waits for DataManager to load, shows
 * the current bike and only then subscribes to changes. OnDestroy drops both static subscriptions,
 * which would otherwise keep calling a destroyed component.
 */
using NitroRibbon.Game.Foundation.Catalogues;
using NitroRibbon.Game.Foundation.Catalogues.Vehicles;

namespace NitroRibbon.Game.Foundation.Previews;

/// <summary>Shows the vehicle catalogue's current bike under its node, from the moment the profile has loaded.</summary>
public sealed class VehicleDatasListener : Component
{
    /// <summary>The id of an option that a model wears by itself.</summary>
    const string BuiltIn = "default";

    public Node? currentGO { get; private set; }

    public VehicleBase? currentData { get; private set; }

    public void OnDataChanged(VehicleBase? data)
    {
        if (data == null || data == currentData)
            return;

        currentGO?.Destroy();
        currentData = data;
        currentGO = data.template?.Spawn(Node);
        // A locked bike is shown as its template stands, with no options announced.
        if (!data.isUnlocked)
            return;
        Announce(DataManager.WheelDatas, data.wheel);
        Announce(DataManager.PaintDatas, data.paint);
        Announce(DataManager.GlassDatas, data.glass);
    }

    protected override void OnCreate() => DataManager.OnLoaded += Follow;

    protected override void OnDestroy()
    {
        DataManager.OnLoaded -= Follow;
        VehicleDatas.OnChanged -= OnDataChanged;
    }

    static void Announce<T>(ItemDatas<T>? catalogue, SpecialItem? slot) where T : ItemData
    {
        // The slot is matched to an entry by name, not id, and an entry that is locked or has the
        // built-in id is not announced.
        if (slot?.templateName is { Length: > 0 } name
            && catalogue?.list.Find(entry => entry.name == name) is { isUnlocked: true, id: not BuiltIn } option)
        {
            catalogue.SetChanged(option);
        }
    }

    void Follow()
    {
        OnDataChanged(DataManager.VehicleDatas?.current);
        VehicleDatas.OnChanged += OnDataChanged;
    }
}
