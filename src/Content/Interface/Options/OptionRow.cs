namespace NitroRibbon.Content.Interface.Options;

/// <summary>A line of a settings sheet: what is set on the left, its control on the right.</summary>
static class OptionRow
{
    public const float Width = 820;

    public static Image Of(string name, Sprite icon, IBoxed control) => Ui.Well(Width, 140).Named(name).Holding(
        Ui.Icon(icon, 84).At(Anchor.Left, 72, 0), Caption(name, 46, left: 132, control), control.Against(Anchor.Right, -22, 0));

    /// <summary>A lower one, without an icon.</summary>
    public static Image Of(string name, IBoxed control) =>
        Ui.Well(Width, 116).Named(name).Holding(Caption(name, 40, left: 32, control), control.Against(Anchor.Right, -12, 0));

    static Label Caption(string name, float size, float left, IBoxed control) =>
        Ui.Text(name, size, Width - left - control.Box.Width - 30).Aligned(TextAlign.Left).Against(Anchor.Left, left, 2);
}
