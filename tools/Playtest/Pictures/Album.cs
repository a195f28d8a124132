using NitroRibbon.Engine.Hosting;
using SkiaSharp;

namespace NitroRibbon.Playtest.Pictures;

/// <summary>One section of the gallery: a folder of pictures, with contact sheets of them beside it.</summary>
sealed class Album(Photographer photographer, string gallery, string section) : IDisposable
{
    public const int Columns = 6;

    const double SettleSeconds = 0.8;
    const int PicturesOnASheet = Columns * 3;

    readonly string folder = Directory.CreateDirectory(Path.Combine(gallery, section)).FullName;
    readonly Dictionary<string, int> errorsByRun = [];
    ContactSheet sheet = new(Columns);
    int sheets;

    public int Count { get; private set; }

    /// <summary>The exceptions that the engine had caught in the runs that were photographed.</summary>
    public int Errors => errorsByRun.Values.Sum();

    /// <summary>Runs the host's next frame and keeps its picture.</summary>
    public void Take(HeadlessHost host, string name) => Keep(host, photographer.Take(host), name);

    /// <summary>Keeps the picture that the host's last frame collected, exactly as it was looked at.</summary>
    public void Take(HeadlessHost host, DrawList collected, string name) => Keep(host, photographer.Draw(collected), name);

    void Keep(HeadlessHost host, SKBitmap taken, string name)
    {
        using var picture = taken;
        ScreenCapture.SavePng(picture, Path.Combine(folder, $"{name}.png"));
        sheet.Add(name, picture);
        Count++;
        errorsByRun[host.DataFolder] = host.App.ErrorCount;
        if (sheet.Count == PicturesOnASheet)
            FinishSheet();
    }

    /// <summary>Gives popups the time to move in first.</summary>
    public void TakeAtRest(HeadlessHost host, string name)
    {
        host.Run(SettleSeconds);
        Take(host, name);
    }

    public void Dispose() => FinishSheet();

    void FinishSheet()
    {
        if (sheet.Count > 0)
            sheet.Save($"{folder}-{++sheets}.png");
        sheet.Dispose();
        sheet = new ContactSheet(Columns);
    }
}
