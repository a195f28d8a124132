using NitroRibbon.Game.Foundation.Catalogues;

namespace NitroRibbon.Game.Foundation.Previews;

/// <summary>Sits on a bike's model and dresses it in the entries of one catalogue.</summary>
public abstract class OptionListener<T> : Component where T : ItemData
{
    bool _isListener;

    /// <summary>Whether the model follows what the catalogue announces. Off until code switches it on.</summary>
    public bool isListener
    {
        get => _isListener;
        set
        {
            ItemDatas<T>.OnChanged -= OnDataChanged;
            if (value)
                ItemDatas<T>.OnChanged += OnDataChanged;
            _isListener = value;
        }
    }

    /// <summary>The entry last applied.</summary>
    protected T? Worn { get; private set; }

    /// <summary>What the log calls this kind of option.</summary>
    protected abstract string Kind { get; }

    public void OnDataChanged(T? data)
    {
        if (data == null || data == Worn)
            return;
        Worn = data;
        Apply(data);
        Log.Info($"{Kind} OnDataChanged: {data.name}");
    }

    protected abstract void Apply(T data);

    protected override void OnDestroy() => isListener = false;
}
