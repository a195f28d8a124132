using SkiaSharp;

namespace NitroRibbon.Game.Foundation.Utilities;

/// <summary>Takes large pictures for store pages and thumbnails.</summary>
public sealed class CameraTakeScreenShot : Component
{
    public int UpScale = 4;
    public required Camera cameraMain;
    public Node[] targetObjects = [];

    /// <summary>The user's desktop, or the data folder where there is none.</summary>
    public string DesktopFolder { get; init; } =
        Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory) is { Length: > 0 } desktop
            ? desktop
            : App.PathOf("");

    static string StampedName => $"SS-{App.Clock.GetLocalNow():yyyy.MM.dd.HH.mm.ss}.png";

    /// <summary>What the camera sees, enlarged. The caller disposes it.</summary>
    public SKBitmap Screenshot() => ScreenCapture.Take(cameraMain, Screen.Width * UpScale, Screen.Height * UpScale);

    public string SaveScreenshot(string fileName = "") => SaveIn(DesktopFolder, fileName);

    public string SaveScreenshotToPersistentData(string fileName = "") => SaveIn(App.PathOf(""), fileName);

    /// <summary>Has the whole screen, interface and all, written once this frame has ended.</summary>
    public string CaptureScreenshot()
    {
        var path = Path.Combine(DesktopFolder, StampedName);
        ScreenCapture.SaveFrame(path);
        return path;
    }

    /// <summary>Shows each target alone in turn, and saves a picture under its name.</summary>
    public void SaveAllScreenshot() => StartRoutine(DOTakeAllScreenshot());

    IEnumerator<Wait> DOTakeAllScreenshot()
    {
        foreach (var subject in targetObjects)
        {
            foreach (var target in targetObjects)
                target.SetActive(target == subject);
            yield return Wait.EndOfFrame;
            SaveScreenshot($"{subject.Name}.png");
            yield return Wait.EndOfFrame;
        }
    }

    string SaveIn(string folder, string fileName)
    {
        var path = Path.Combine(folder, fileName == "" ? StampedName : fileName);
        using var picture = Screenshot();
        ScreenCapture.SavePng(picture, path);
        return path;
    }
}
