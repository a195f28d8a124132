/*
 * Joins a bike's saved record to its model and to the option catalogues. Stats are read from the
 * upgrade tracks by id, while the wheel, paint and glass slots name entries that DataManager's
 * catalogues look up. SetOptionsChanged passes those entries to the listeners on a model. Raising
 * a track announces nothing by itself; SetUpgradeChanged does that.
 */
using NitroRibbon.Game.Foundation.Catalogues.Options;
using NitroRibbon.Game.Foundation.Previews;

namespace NitroRibbon.Game.Foundation.Catalogues.Vehicles;

/// <summary>A bike of the catalogue: its record, its model and its stats. Without tracks its stats are 0.</summary>
public sealed class VehicleBase : VehicleData
{
    public Texture? thumbnail;
    public Template? template;
    SpecialItem? _wheel;
    SpecialItem? _paint;
    SpecialItem? _glass;

    public delegate void UpgradeDelegate(UpgradeItem item);

    public static event UpgradeDelegate? OnUpgradeChanged
    {
        add => App.Local<State>().OnUpgradeChanged += value;
        remove => App.Local<State>().OnUpgradeChanged -= value;
    }

    public float speed => ValueOf(UpgradeItem.TopSpeed);

    public float acceleration => ValueOf(UpgradeItem.Acceleration);

    public float handling => ValueOf(UpgradeItem.Handling);

    public float nitro => ValueOf(UpgradeItem.Nitro);

    public float speedMax => MaximumOf(UpgradeItem.TopSpeed);

    public float accelerationMax => MaximumOf(UpgradeItem.Acceleration);

    public float handlingMax => MaximumOf(UpgradeItem.Handling);

    public float nitroMax => MaximumOf(UpgradeItem.Nitro);

    /// <summary>
    /// Both totals are 1 without tracks, so isUpgradeMax is then true.
    /// </summary>
    public int totalUpgradeLevel => upgrade.Count == 0 ? 1 : upgrade.Sum(track => track.currentLevel);

    public int totalMaxUpgradeLevel => upgrade.Count == 0 ? 1 : upgrade.Sum(track => track.maxLevel);

    public bool isUpgradeMax => totalUpgradeLevel >= totalMaxUpgradeLevel;

    /// <summary>
    /// Setting null keeps the slot already remembered.
    /// </summary>
    public SpecialItem? wheel { get => Slot(ref _wheel, SpecialItem.Wheel); set => _wheel = value ?? _wheel; }

    public SpecialItem? paint { get => Slot(ref _paint, SpecialItem.Paint); set => _paint = value ?? _paint; }

    public SpecialItem? glass { get => Slot(ref _glass, SpecialItem.Glass); set => _glass = value ?? _glass; }

    /// <summary>
    /// A name not in the catalogue gives its current wheel, and GetByname marks that current one
    /// owned and selected even when the name is found.
    /// </summary>
    public WheelBase? wheelTemplate => DataManager.WheelDatas?.GetByname(wheel?.templateName);

    public PaintBase? paintTemplate => DataManager.PaintDatas?.GetByname(paint?.templateName);

    public GlassBase? glassTemplate => DataManager.GlassDatas?.GetByname(glass?.templateName);

    /// <summary>Dresses a model of this bike in its own wheel, paint and glass.</summary>
    public void SetOptionsChanged(Node go)
    {
        go.Get<WheelDatasListener>()?.OnDataChanged(wheelTemplate);
        go.Get<PaintDatasListener>()?.OnDataChanged(paintTemplate);
        go.Get<GlassDatasListener>()?.OnDataChanged(glassTemplate);
    }

    /// <summary>Has a model follow the wheel and paint catalogues, or stop following them.</summary>
    public void SetListener(Node go, bool value)
    {
        go.Get<WheelDatasListener>()?.isListener = value;
        go.Get<PaintDatasListener>()?.isListener = value;
    }

    public void SetUpgradeChanged(UpgradeItem item) => App.Local<State>().OnUpgradeChanged?.Invoke(item);

    internal override void Fit(List<UpgradeItem> tracks, List<SpecialItem> slots)
    {
        base.Fit(tracks, slots);
        // A memberwise copy still points at the first bike's slots; unless these are cleared,
        // setting a templateName through the copy would change both.
        _wheel = _paint = _glass = null;
    }

    /// <summary>
    /// Asking makes the track the bike's current one, so reading a stat moves current; an unknown
    /// id reads the first track.
    /// </summary>
    float ValueOf(string track) => GetUpgradeById(track)?.currentValue ?? 0;

    float MaximumOf(string track) => GetUpgradeById(track)?.maxValue ?? 0;

    /// <summary>
    /// Searches again while the remembered slot is missing or has no id, so a slot added later is
    /// still found.
    /// </summary>
    SpecialItem? Slot(ref SpecialItem? remembered, string slotId) =>
        string.IsNullOrEmpty(remembered?.id) ? remembered = FindSlot(slotId) : remembered;

    sealed class State
    {
        public UpgradeDelegate? OnUpgradeChanged;
    }
}
