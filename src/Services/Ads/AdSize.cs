namespace NitroRibbon.Services.Ads;

/// <summary>The size of a banner or rectangle in density-independent pixels.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    /// <summary>Pixels of the virtual screen to one density-independent pixel.</summary>
    public const int DeviceScale = 2;

    public static AdSize WholeScreen => new(Screen.Width / DeviceScale, Screen.Height / DeviceScale);

    public static AdSize StandardBanner => new(320, 50);

    public static AdSize FullWidthBanner => StandardBanner with { Width = WholeScreen.Width };

    public static AdSize MediumRectangle => new(300, 250);

    public Vector2 InPixels => new Vector2(Width, Height) * DeviceScale;
}
