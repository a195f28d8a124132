namespace NitroRibbon.Game.Foundation.Catalogues;

/// <summary>A catalogue: authored entries of one kind, of which one is current.</summary>
public partial class ItemDatas<T> where T : ItemData
{
    public List<T> list = [];
    T? _current;

    public delegate void DataChangedDelegate(T data);

    /// <summary>Raised with the newly current item by every catalogue of this item type.</summary>
    public static event DataChangedDelegate? OnChanged
    {
        add => App.Local<State>().OnChanged += value;
        remove => App.Local<State>().OnChanged -= value;
    }

    /// <summary>The current item. Reading it marks it owned and selected.</summary>
    public T? current
    {
        get
        {
            if (!HasName(_current))
                _current = list.Find(item => item.isSelected && item.isOwner);
            if (!HasName(_current))
                _current = list.Find(item => item.isOwner);
            if (!HasName(_current))
                _current = list.FirstOrDefault();
            if (_current != null)
                _current.isOwner = _current.isSelected = true;
            return _current;
        }
        set
        {
            if (value == _current)
                return;
            _current?.isSelected = false;
            _current = value;
            if (value == null)
                return;
            value.isSelected = true;
            Log.Info($"{value.GetType().Name} Current OnChanged {value.id}");
            SetChanged(value);
        }
    }

    /// <summary>What the save file keeps of the entries that the player has touched.</summary>
    public List<ItemData> saveList => [.. WorthSaving.Select(item =>
    {
        var saved = item.ToSaved<ItemData>();
        saved.isOwnerBy = item.isOwnerBy;
        return saved;
    })];

    protected IEnumerable<T> WorthSaving => list.Where(item => item.isUnlocked || item.isOwner || item.isOwnerPay > 0);

    /// <summary>Announces an item without selecting it.</summary>
    public void SetChanged(T data) => App.Local<State>().OnChanged?.Invoke(data);

    public void UpdateFromSaveData(List<ItemData>? saved)
    {
        if (saved == null)
            return;
        foreach (var entry in saved)
            Find(entry.id)?.Restore(entry);
        current?.isSelected = true;
    }

    public virtual void UpdateIdByName() => list.ForEach(item => item.id = item.name.RegexToId().Trim());

    public virtual void UpdateIndex()
    {
        foreach (var (position, item) in list.Index())
            item.index = position;
    }

    public virtual void ResetData()
    {
        foreach (var item in list)
        {
            item.count = item.isOwnerPay = 0;
            item.isUnlocked = item.isOwner = item.isSelected = false;
        }
    }

    /// <summary>Numbers the entries, and leaves just the first few unlocked and selected.</summary>
    protected void OpenFirst(int howMany)
    {
        UpdateIndex();
        foreach (var item in list)
        {
            item.count = 0;
            item.isUnlocked = item.isSelected = item.index < howMany;
        }
    }

    protected void OwnAll() => list.ForEach(item => item.isOwner = item.isUnlocked = true);

    /// <summary>A catalogue like this one, with copies of its entries and no current item yet.</summary>
    protected TCatalogue Copy<TCatalogue>() where TCatalogue : ItemDatas<T>
    {
        var copy = (TCatalogue)MemberwiseClone();
        copy.list = list.ConvertAll(item => (T)item.Copy());
        copy._current = null;
        return copy;
    }

    static bool HasName(T? item) => !string.IsNullOrEmpty(item?.name);

    sealed class State
    {
        public DataChangedDelegate? OnChanged;
    }
}
