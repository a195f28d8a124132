using NitroRibbon.Engine.Hosting;

namespace NitroRibbon.Playtest.Pictures;

/// <summary>One section of the gallery: a folder of pictures, with contact sheets of them beside it.</summary>
sealed class Album(Photographer photographer, string gallery, string section) : IDisposable
{
    const int Columns = 6;
    const int PicturesOnASheet = Columns * 3;

    readonly string folder = Directory.CreateDirectory(Path.Combine(gallery, section)).FullName;
    ContactSheet sheet = new(Columns);
    int sheets;

    public int Count { get; private set; }

    /// <summary>Runs the host's next frame and keeps its picture.</summary>
    public void Take(HeadlessHost host, string name)
    {
        using var picture = photographer.Take(host);
        ScreenCapture.SavePng(picture, Path.Combine(folder, $"{name}.png"));
        sheet.Add(name, picture);
        Count++;
        if (sheet.Count == PicturesOnASheet)
            FinishSheet();
    }

    /// <summary>Takes a row of pictures, some frames apart.</summary>
    public void TakeStrip(HeadlessHost host, string name, int framesApart)
    {
        for (var step = 1; step <= Columns; step++)
        {
            Take(host, $"{name}-{step}");
            host.Frames(framesApart - 1);
        }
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
