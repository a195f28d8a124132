using NitroRibbon.Services.Ads;

namespace NitroRibbon.Game.Monetisation.Placements;

/// <summary>Works out where a rectangle goes, in the network's density-independent pixels from the top left corner.</summary>
static class RectanglePlacement
{
    // A common phone's measures, for when the network does not know the device's.
    const float UsualScale = 2.8125f;
    const int UsualWidth = 384;

    const float ScreenRatio = (float)Screen.Height / Screen.Width;

    /// <summary>Moves a view. The offset goes right and up, and can be scaled by the screen's ratio.</summary>
    public static void SetAdCustomPosition(AdView view, BannerPos position, (int X, int Y) offset, bool scaleOffset)
    {
        var service = AdmobService.Current;
        var scale = service.DeviceScale == 0 ? UsualScale : service.DeviceScale;
        var screenWidth = service.SafeWidth == 0 ? UsualWidth : service.SafeWidth;
        var screenHeight = screenWidth * ScreenRatio;

        var (width, height) = ((int)(view.Size.InPixels.X / scale), (int)(view.Size.InPixels.Y / scale));
        var (xMax, yMax) = (screenWidth - width, (int)(screenHeight - height));
        var (xCenter, yCenter) = (xMax / 2, yMax / 2);
        var (x, y) = position switch
        {
            BannerPos.TopCenter => (xCenter, 0),
            BannerPos.BottomCenter => (xCenter, yMax),
            BannerPos.LeftCenter => (0, yCenter),
            BannerPos.RightCenter => (xMax, yCenter),
            _ => (xCenter, yCenter),
        };

        var stretch = scaleOffset ? ScreenRatio : 1;
        view.MoveTo(x + (int)(stretch * offset.X), y - (int)(stretch * offset.Y));
        Log.Info($"ADMOB RECTANG SetAdCustomPosition {position}, adSize {width}x{height}, "
            + $"screenSize {screenWidth}x{screenHeight}, xMax {xMax}, yMax {yMax}, xCenter {xCenter}, yCenter {yCenter}, "
            + $"screenScale {scale}, screenRatio {ScreenRatio}, newPos x:{view.Position.X} y:{view.Position.Y}");
    }
}
