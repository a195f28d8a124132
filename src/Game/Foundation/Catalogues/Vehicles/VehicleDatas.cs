/*
 * Holds the bikes a player can own, turns them into save records and merges such records back by
 * id. DataManager works on a clone, fills it through UpdateFromSaveData and reads saveDataList
 * when it saves. The suggested pair is kept apart from those records, as two bike ids in
 * Preferences: SetSuggestionUnlock picks them from the bikes not yet owned, and the getters look
 * them up again on each read.
 */
using System.Diagnostics.CodeAnalysis;

namespace NitroRibbon.Game.Foundation.Catalogues.Vehicles;

/// <summary>The catalogue of bikes, with its save form and its pair of suggested next bikes.</summary>
public sealed partial class VehicleDatas : ItemDatas<VehicleBase>
{
    /// <summary>How many bikes a reset leaves owned.</summary>
    public int totalUnlock = 2;

    public List<VehicleData> saveDataList => [.. WorthSaving.Select(bike =>
    {
        var saved = bike.ToSaved<VehicleData>();
        saved.Fit(bike.upgrade, bike.specialList);
        return saved;
    })];

    /// <summary>
    /// The property's name is the Preferences key, so renaming it loses the stored suggestion.
    /// </summary>
    public VehicleBase? newVehicleUnlocked_00
    {
        get => Suggested(nameof(newVehicleUnlocked_00));
        set => Suggest(nameof(newVehicleUnlocked_00), value);
    }

    public VehicleBase? newVehicleUnlocked_01
    {
        get => Suggested(nameof(newVehicleUnlocked_01));
        set => Suggest(nameof(newVehicleUnlocked_01), value);
    }

    public bool IsShowSuggestion => newVehicleUnlocked_00 is { isOwner: false } && newVehicleUnlocked_01 is { isOwner: false };

    /// <summary>
    /// Restores the saved bikes. A save never takes away what the catalogue gives, but its tracks replace the authored ones.
    /// </summary>
    public void UpdateFromSaveData(List<VehicleData>? dataSave)
    {
        foreach (var saved in dataSave ?? [])
        {
            if (Find(saved.id) is not { } bike)
                continue;
            bike.count = saved.count;
            bike.isOwnerPay = saved.isOwnerPay;
            bike.isSelected = saved.isSelected;
            bike.isUnlocked |= saved.isUnlocked;
            bike.isOwner |= saved.isOwner;
            bike.Fit(saved.upgrade, saved.specialList);
        }
    }

    public override void ResetData()
    {
        // The ownership test below reads bike.index, so the indexes are refreshed first. With
        // totalUnlock at 2, index 1 is owned and index 2 is not.
        UpdateIndex();
        base.ResetData();
        list.ForEach(bike => bike.isUnlocked = bike.isOwner = bike.index < totalUnlock);
    }

    public void UnlockAll() => OwnAll();

    public bool TryGetById(string id, [NotNullWhen(true)] out VehicleBase? item) => (item = Find(id)) != null;

    public void UpdateNameByTemplateName()
    {
        foreach (var bike in list)
        {
            bike.name = bike.template?.Name ?? bike.name;
            // Saves and suggestions are matched by id, and the id follows from the name here, so a
            // renamed template detaches a bike from both.
            bike.id = bike.name.RegexToId();
        }
    }

    public VehicleDatas Clone() => Copy<VehicleDatas>();

    /// <summary>Suggests the next bike in the list and the next with more stars, the lower-placed one first.</summary>
    public void SetSuggestionUnlock()
    {
        if (current is not { } ridden)
            return;

        var wanted = list.FindAll(bike => !bike.isOwner);
        // With the ridden bike at index 5 and only bikes 3 and 6 not owned, first is 6 and second
        // can only be 3, so the stored pair is (3, 6).
        var first = wanted.Find(bike => bike.index > ridden.index) ?? wanted.LastOrDefault();
        wanted.RemoveAll(bike => bike.id == first?.id);
        var second = wanted.Find(bike => bike.star > ridden.star) ?? wanted.LastOrDefault();
        // With fewer than two bikes left to own, the earlier pair stays as it was.
        if (first != null && second != null)
            (newVehicleUnlocked_00, newVehicleUnlocked_01) = first.index < second.index ? (first, second) : (second, first);
    }

    public void ResetSuggestionUnlock() => (newVehicleUnlocked_00, newVehicleUnlocked_01) = (null, null);

    static void Suggest(string key, VehicleBase? bike)
    {
        Preferences.SetString(key, bike?.id ?? "");
        Preferences.Flush();
    }

    VehicleBase? Suggested(string key) => Preferences.GetString(key) is { Length: > 0 } id ? GetById(id) : null;
}
