/*
 * A click starts an edit by setting IsEditing and the input's WantsText together; OnFrame then
 * applies the keys, and EndEdit clears both flags and reports the text.
 */
using NitroRibbon.Engine.Input;
using NitroRibbon.Engine.UI.Pointers;

namespace NitroRibbon.Engine.UI.Controls;

/// <summary>One line of text that is typed in after a click. Enter, a touch elsewhere or hiding it ends the edit.</summary>
public sealed class TextInput : PointerTarget
{
    public event Action<string>? EditEnded;

    public required Label Display { get; init; }

    /// <summary>
    /// Limits typing only, since the setter of Text accepts any length.
    /// </summary>
    public int MaxLength { get; init; } = 32;

    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public override void OnPointerClick(PointerEvent pointer)
    {
        IsEditing = App.Current.Input.WantsText = true;
        Show();
    }

    protected internal override void OnFrame()
    {
        if (!IsEditing)
            return;

        var input = App.Current.Input;
        if (input.TakePress(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        // Typed characters are taken together or not at all: at 30 of 32, three arriving in one
        // frame are all dropped.
        if (input.Typed.Length > 0 && Text.Length + input.Typed.Length <= MaxLength)
            Text += input.Typed;
        if (input.TakePress(Key.Enter) || input.Touches.Any(IsPressElsewhere))
            EndEdit();
    }

    protected override void OnDisable() => EndEdit();

    bool IsPressElsewhere(Touch touch) => touch.Phase == TouchPhase.Down && !Box.ScreenRect.Contains(touch.Position);

    void EndEdit()
    {
        // OnDisable also comes here without an edit, and must then neither raise EditEnded nor
        // clear WantsText.
        if (!IsEditing)
            return;
        IsEditing = App.Current.Input.WantsText = false;
        Show();
        EditEnded?.Invoke(Text);
    }

    void Show() => Display.Text = IsEditing ? Text + "|" : Text;
}
