namespace NitroRibbon.Game.Foundation.Catalogues.Vehicles;

/// <summary>A bike as it is saved: its stars, its upgrade tracks and its option slots.</summary>
public class VehicleData : ItemData
{
    static readonly string[] Ranks = ["D", "C", "B", "A", "S", "SS"];

    public int star = 1;
    string _rank = "";
    UpgradeItem? _current;
    List<UpgradeItem>? _upgradeList;
    List<SpecialItem>? _specialList;

    public string rank
    {
        get
        {
            _rank = Ranks.ElementAtOrDefault(star) ?? "-";
            return _rank;
        }
    }

    /// <summary>The track last asked for, or else the first.</summary>
    public UpgradeItem? current { get => _current ??= upgrade.FirstOrDefault(); set => _current = value; }

    public List<UpgradeItem> upgrade { get => _upgradeList ??= []; set => _upgradeList = value; }

    public List<SpecialItem> specialList { get => _specialList ??= []; set => _specialList = value; }

    /// <summary>The track with this id; failing that, the first track.</summary>
    public UpgradeItem? GetUpgradeById(string value)
    {
        _current = upgrade.Find(track => track.id == value);
        return current;
    }

    public void UpdateById(string value) => Update(GetUpgradeById(value));

    /// <summary>Raises a track by one level, unless it is at its cap.</summary>
    public void Update(UpgradeItem? itemUpdate)
    {
        if (itemUpdate is { isMax: false })
            itemUpdate.currentLevel++;
    }

    public void UpdateItemUpdateIdByName() => upgrade.ForEach(track => track.id = track.name.Underscored().Trim());

    public SpecialItem? SetSpecialItem(string id, string templateName)
    {
        var slot = FindSlot(id);
        slot?.templateName = templateName;
        return slot;
    }

    internal override ItemData Copy()
    {
        var copy = (VehicleData)base.Copy();
        copy.Fit(upgrade.ConvertAll(track => track.Copy()),
            specialList.ConvertAll(slot => new SpecialItem { id = slot.id, templateName = slot.templateName }));
        return copy;
    }

    /// <summary>Takes other tracks and slots, and forgets what it remembered of the old ones.</summary>
    internal virtual void Fit(List<UpgradeItem> tracks, List<SpecialItem> slots)
    {
        _upgradeList = tracks;
        _specialList = slots;
        _current = null;
    }

    protected SpecialItem? FindSlot(string id) => specialList.Find(slot => slot.id == id);
}
