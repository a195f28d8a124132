namespace NitroRibbon.Game.Foundation.Catalogues;

// Ways of finding an entry. None fails: each gives the current item or null when nothing fits.
public partial class ItemDatas<T>
{
    /// <summary>The most used entry; of equals, the first.</summary>
    public T? favorite => list.MaxBy(item => item.count);

    public T? GetById(string? id) => OrCurrent(Find(id));

    public T? GetByname(string? name) => OrCurrent(list.Find(item => item.name == name));

    /// <summary>Any other entry that is unlocked, or locked, as asked; with nothing to differ from, the first such.</summary>
    public T? GetDiffirentBy(ItemData? itemData, bool isUnlocked) =>
        OrCurrent((itemData == null ? list : GetAllDiffirentBy(itemData)).Find(item => item.isUnlocked == isUnlocked));

    /// <summary>Every other entry, in a random order.</summary>
    public List<T> GetAllDiffirentBy(ItemData itemData) => [.. InOrder(random: true).Where(item => item.id != itemData.id)];

    public T? GetNotUnlocked(bool random) => GetNotUnlockedBy(CurrencyType.Soft, random);

    public T? GetNotUnlockedBy(CurrencyType unlockType, bool random) =>
        OfKind(unlockType, random).FirstOrDefault(item => !item.isUnlocked);

    public T? GetUnlockedBy(CurrencyType unlockType, bool random) =>
        OfKind(unlockType, random).FirstOrDefault(item => item.isUnlocked);

    public T? GetOwnerBy(CurrencyType unlockType, bool random) => OfKind(unlockType, random).FirstOrDefault(item => item.isOwner);

    protected T? Find(string? id) => list.Find(item => item.id == id);

    // The current item is resolved even when it is not needed, since that is what marks it owned.
    T? OrCurrent(T? found)
    {
        var fallback = current;
        return found ?? fallback;
    }

    /// <summary>Soft stands for every kind.</summary>
    IEnumerable<T> OfKind(CurrencyType unlockType, bool random) =>
        InOrder(random).Where(item => unlockType == CurrencyType.Soft || item.unlock == unlockType);

    IEnumerable<T> InOrder(bool random) => random ? list.OrderBy(_ => Chance.Value) : list;
}
