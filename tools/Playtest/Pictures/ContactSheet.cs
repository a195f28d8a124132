/*
 * Keeps a shrunken copy of each added picture and, on saving, draws them row by row in the order
 * they were added into one PNG.
 */
using SkiaSharp;

namespace NitroRibbon.Playtest.Pictures;

/// <summary>Small copies of pictures side by side, each with its name below.</summary>
sealed class ContactSheet(int columns) : IDisposable
{
    const int Width = 270;
    const int Height = 480;
    const int Gap = 6;
    const int CaptionHeight = 22;

    readonly List<(string Name, SKBitmap Picture)> prints = [];

    public int Count => prints.Count;

    /// <summary>
    /// The resized copy belongs to the sheet, so the caller may dispose its own picture afterwards.
    /// </summary>
    public void Add(string name, SKBitmap picture) =>
        prints.Add((name, picture.Resize(new SKSizeI(Width, Height), new SKSamplingOptions(SKFilterMode.Linear))));

    public void Save(string path)
    {
        var cell = new SKSizeI(Width + Gap, Height + CaptionHeight);
        // Rows round up: 7 prints in 6 columns take (7 + 5) / 6 = 2 rows, so 1662 by 1010 pixels
        // with the closing gap.
        using var sheet =
            new SKBitmap(Math.Min(columns, Count) * cell.Width + Gap, (Count + columns - 1) / columns * cell.Height + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont { Size = 14 };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(Color.Hex(0x16161C));
        foreach (var (index, (name, picture)) in prints.Index())
        {
            var (x, y) = (Gap + index % columns * cell.Width, Gap + index / columns * cell.Height);
            canvas.DrawBitmap(picture, x, y);
            // Text is placed by its baseline, so adding the font size keeps the letters below the
            // picture.
            canvas.DrawText(name, x, y + Height + font.Size + 1, font, ink);
        }
        ScreenCapture.SavePng(sheet, path);
    }

    public void Dispose() => prints.ForEach(print => print.Picture.Dispose());
}
