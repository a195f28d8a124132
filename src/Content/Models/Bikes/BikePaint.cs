using SkiaSharp;

namespace NitroRibbon.Content.Models.Bikes;

/// <summary>What runs along the top of a paint.</summary>
enum Striping { None, Twin, Wide, Bordered, Chequered }

/// <summary>One of a paint's three colours.</summary>
enum Coat { Main, Panel, Accent }

/// <summary>
/// A bike's livery. Across its texture runs the bike's width, which carries the stripes. Down it runs the distance from a
/// dividing line that each body part chooses, with the main colour above that line and the panel colour below.
/// </summary>
public sealed class BikePaint
{
    const int Size = 256;
    const float TextureLengthsPerMetre = 0.9f;
    const float DividerV = 0.56f;
    const float SwatchesV = 0.08f;
    const int SwatchCells = 4;

    readonly Color panel, accent;
    readonly Striping striping;

    internal BikePaint(string name, uint main, uint panel, uint accent, Striping striping)
    {
        (Name, this.striping) = (name, striping);
        (Swatch, this.panel, this.accent) = (Color.Hex(main), Color.Hex(panel), Color.Hex(accent));
        Texture = new Texture(Size, Size, Draw);
    }

    public string Name { get; }

    /// <summary>The main colour.</summary>
    public Color Swatch { get; }

    public Texture Texture { get; }

    internal static Vector2 UvOf(Coat coat) => new(((int)coat + 1.5f) / SwatchCells, SwatchesV / 2);

    internal static Vector2 UvOf(float x, float aboveDivider) =>
        new(0.5f + x * TextureLengthsPerMetre, Math.Max(DividerV - aboveDivider * TextureLengthsPerMetre, SwatchesV * 1.5f));

    void Draw(SKCanvas canvas)
    {
        using var brush = new SKPaint { IsAntialias = true };
        canvas.Clear(Swatch);

        // In metres from the middle of the dividing line, with Y downwards.
        canvas.Save();
        canvas.Translate(Size / 2f, Size * DividerV);
        canvas.Scale(Size * TextureLengthsPerMetre);
        DrawStripes(Fill);
        Fill(panel, -1, 0, 2, 1);
        Fill(accent, -1, -0.016f, 2, 0.032f);
        canvas.Restore();

        canvas.Scale(Size);
        Color[] swatches = [Color.White, Swatch, panel, accent];
        for (var cell = 0; cell < SwatchCells; cell++)
            Fill(swatches[cell], (float)cell / SwatchCells, 0, 1f / SwatchCells, SwatchesV);

        void Fill(Color color, float x, float y, float width, float height)
        {
            brush.Color = color;
            canvas.DrawRect(x, y, width, height, brush);
        }
    }

    void DrawStripes(Action<Color, float, float, float, float> fill)
    {
        const float Square = 0.04f;
        switch (striping)
        {
            case Striping.Twin:
                Stripe(accent, 0.15f);
                Stripe(Swatch, 0.04f);
                break;
            case Striping.Wide:
                Stripe(panel, 0.14f);
                break;
            case Striping.Bordered:
                Stripe(accent, 0.18f);
                Stripe(panel, 0.12f);
                break;
            case Striping.Chequered:
                fill(accent, -1, -2 * Square, 2, 2 * Square);
                for (var column = -14; column < 14; column++)
                    fill(panel, column * Square, -Square * (1 + (column & 1)), Square, Square);
                Stripe(panel, 0.08f);
                break;
        }

        void Stripe(Color color, float width) => fill(color, -width / 2, -1, width, 1);
    }
}
