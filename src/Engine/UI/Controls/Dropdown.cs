using NitroRibbon.Engine.UI.Pointers;

namespace NitroRibbon.Engine.UI.Controls;

/// <summary>Shows one of several options, and opens a list of them all when it is clicked.</summary>
public sealed class Dropdown : PointerTarget
{
    readonly List<Node> rows = [];

    /// <summary>Raised with the option's index when the player picks one, or when code changes the value.</summary>
    public event Action<int>? Changed;

    public List<string> Options { get; } = [];

    public required Label Caption { get; init; }

    /// <summary>What is shown while the list is open. A <see cref="Button"/> on it closes the list.</summary>
    public required Node Sheet { get; init; }

    /// <summary>The parent of the rows.</summary>
    public required Node List { get; init; }

    /// <summary>Builds the row of an option from its text and whether it is the current one.</summary>
    public required Func<string, bool, Button> BuildRow { get; init; }

    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowCaption();
            Changed?.Invoke(value);
        }
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        foreach (var (index, option) in Options.Index())
        {
            var row = BuildRow(option, index == Value);
            row.Clicked += () => Pick(index);
            rows.Add(List.AddChild(row.Node));
        }
        Sheet.SetActive(true);
    }

    protected override void OnCreate() => Sheet.Get<Button>()?.Clicked += Close;

    protected override void OnEnable() => ShowCaption();

    protected override void OnDisable() => Close();

    void Pick(int index)
    {
        Close();
        if (index == Value)
            Changed?.Invoke(index);
        Value = index;
    }

    void Close()
    {
        Sheet.SetActive(false);
        rows.ForEach(row => row.Destroy());
        rows.Clear();
    }

    void ShowCaption() => Caption.Text = Options.ElementAtOrDefault(Value) ?? "";
}
