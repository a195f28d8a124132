namespace NitroRibbon.Game.Screens.Garage;

/// <summary>A row of upgrade bars: a node with one image for each.</summary>
static class BarRow
{
    public static void Resize(Node row, int bars, Template template)
    {
        row.KeepChildren(bars);
        while (row.Children.Count < bars)
            template.Spawn(row);
    }

    /// <summary>Colours the first bars, as far as the row reaches.</summary>
    public static void Paint(Node row, int bars, Color color)
    {
        foreach (var bar in row.Children.Take(bars))
            bar.Require<Image>().Color = color;
    }
}
