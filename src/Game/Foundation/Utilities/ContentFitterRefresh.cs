/*
 * RefreshContentFitter walks the tree below a node recursively, and the component calls it for its
 * own box on enabling and on each layout change of contentText.
 */
namespace NitroRibbon.Game.Foundation.Utilities;

/// <summary>Lays out everything below its node anew, from the inside out, whenever a label's text changes.</summary>
public class ContentFitterRefresh : Widget
{
    public Label? contentText;

    RectNode rectTransform => Box;

    public static void RefreshContentFitter(RectNode? rect)
    {
        // This also ends the walk at a child that is not a RectNode, which the cast below turns
        // into null.
        if (rect is not { Active: true })
            return;

        // Children come first because a parent's fit can depend on their final sizes.
        foreach (var child in rect.Children)
            RefreshContentFitter(child as RectNode);
        rect.Get<SizeFitter>()?.Fit();
        if (rect.Get<LayoutGroup>() is { } layout)
        {
            layout.ArrangeHorizontally();
            layout.ArrangeVertically();
        }
    }

    public void RefreshContentFitters() => RefreshContentFitter(rectTransform);

    protected override void OnEnable() => RefreshContentFitters();

    protected override void OnStart() => contentText?.LayoutChanged += RefreshContentFitters;

    protected override void OnDestroy() => contentText?.LayoutChanged -= RefreshContentFitters;
}
