namespace NitroRibbon.Game.Monetisation.Overlays;

/// <summary>A placeholder with a banner's proportions, which is there only while the player sees ads.</summary>
public sealed class AdsBannerObj : Widget
{
    public void SetActive(bool active) => Node.SetActive(active);

    protected override void OnStart()
    {
        if (Node.Parent is RectNode parent)
            Node.Get<AspectFitter>()?.Mode = parent.Width > parent.Height
                ? AspectMode.HeightFromWidth
                : AspectMode.WidthFromHeight;
    }
}
