namespace NitroRibbon.Engine.UI.Layout;

/// <summary>Keeps its rectangle as large as the label or layout group on it needs.</summary>
public sealed class SizeFitter : Widget
{
    public bool FitsWidth { get; init; }

    public bool FitsHeight { get; init; }

    public float MaxWidth { get; init; } = float.PositiveInfinity;

    public void Fit()
    {
        if (Node.Get<IMeasured>() is not { PreferredSize: var wanted })
            return;
        if (FitsWidth)
            Box.SetLength(0, Math.Min(wanted.X, MaxWidth));
        if (FitsHeight)
            Box.SetLength(1, wanted.Y);
    }

    protected internal override void OnLateFrame() => Fit();
}
