using System.Globalization;

namespace NitroRibbon.Game.Foundation.Catalogues;

/// <summary>Anything that can be unlocked, owned and selected: the base of every catalogue entry, and a saved record.</summary>
public class ItemData
{
    const NumberStyles TickStyle = NumberStyles.Integer | NumberStyles.AllowThousands;

    public string? name;
    public string? id;
    public string? idThumb;
    public int index;
    public string? description;
    public bool isPublish = true;
    public CurrencyType unlock = CurrencyType.Level;
    public int unlockPrice = 1;
    public bool isUnlocked;
    public CurrencyType currencyType = CurrencyType.Soft;
    public int price = 1;
    public CurrencyType isOwnerBy = CurrencyType.Soft;
    public int isOwnerPay;
    public bool isOwner;
    public bool isSelected;
    public int count = -1;
    long _timeTrial;

    /// <summary>
    /// When the item's trial ends, kept in the preferences under its id. Anything but a time there means no trial.
    /// </summary>
    public DateTime timeTrial
    {
        get
        {
            var stored = Preferences.GetString(id ?? "");
            if (_timeTrial == 0 && long.TryParse(stored, TickStyle, CultureInfo.InvariantCulture, out var ticks))
                _timeTrial = ticks;
            return _timeTrial >= 0 && _timeTrial <= DateTime.MaxValue.Ticks ? new DateTime(_timeTrial) : default;
        }
        set
        {
            _timeTrial = value.Ticks;
            Preferences.SetString(id ?? "", _timeTrial.ToString(CultureInfo.InvariantCulture));
            Preferences.Flush();
        }
    }

    public bool isTrial => timeTrial > App.Clock.GetLocalNow().DateTime;

    /// <summary>A copy that shares nothing changeable with this entry.</summary>
    internal virtual ItemData Copy() => (ItemData)MemberwiseClone();

    /// <summary>A new record that holds only this entry's id and what the player has done with it.</summary>
    internal T ToSaved<T>() where T : ItemData, new() => new()
    {
        id = id,
        isUnlocked = isUnlocked,
        isOwner = isOwner,
        isSelected = isSelected,
        count = count,
        isOwnerPay = isOwnerPay,
    };

    internal void Restore(ItemData saved)
    {
        count = saved.count;
        isOwnerBy = saved.isOwnerBy;
        isOwnerPay = saved.isOwnerPay;
        isSelected = saved.isSelected;
        isUnlocked = saved.isUnlocked;
        isOwner = saved.isOwner;
    }
}
