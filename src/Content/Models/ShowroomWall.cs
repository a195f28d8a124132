/*
 * Paints the wall's picture in code, on a square canvas measured in metres. Draw sets up the axes
 * and lays the layers from back to front: a radial glow, the ribbon, the honeycomb and two neon
 * arches. The layers share one brush, whose colour, width and fill or stroke mode carry over from
 * one to the next, so their order matters.
 */
using SkiaSharp;

namespace NitroRibbon.Content.Models;

/// <summary>The picture on the showroom's wall: arches of neon over a honeycomb and a chequered ribbon.</summary>
static class ShowroomWall
{
    /// <summary>The picture's width and height, in metres.</summary>
    public const float Side = 8;

    /// <summary>
    /// The glow's outermost colour, and also that of the showroom's sky and far floor; they have to
    /// agree for the wall's edges to vanish.
    /// </summary>
    public static readonly Color Night = Color.Hex(0x15123E);

    const int Pixels = 1024;

    static readonly SKPoint Heart = new(0, 0.62f);

    /// <summary>
    /// Static fields are set in the order they are written, so Night and Heart stay above this:
    /// Draw reads both.
    /// </summary>
    public static Texture Texture { get; } = new(Pixels, Pixels, Draw) { Mipmaps = false };

    // In metres from the middle of the wall's foot, with Y upwards.
    static void Draw(SKCanvas canvas)
    {
        // Puts the origin at the middle of the bottom edge and turns Y upwards, at 128 pixels a
        // metre. The point (0, 8) lands on pixel (512, 0).
        canvas.Translate(Pixels / 2f, Pixels);
        canvas.Scale(Pixels / Side, -Pixels / Side);
        using var glow = SKShader.CreateRadialGradient(
            Heart, 4, [Color.Hex(0x58A6FF), Color.Hex(0x3150DC), Color.Hex(0x2A1F86), Night], SKShaderTileMode.Clamp);
        using var ground = new SKPaint { Shader = glow };
        canvas.DrawPaint(ground);

        using var brush = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        Ribbon(canvas, brush);
        // The ribbon's squares are filled, so they have to be drawn before this; what follows is
        // outlines.
        brush.IsStroke = true;
        Honeycomb(canvas, brush);
        // Angles run anticlockwise from the right, as Y points up. The ends, at -30 and 210
        // degrees, fall below the picture's foot, so the tube seems to rise from the floor.
        NeonArch(canvas, brush, 0x3CF0FF, radius: 1.6f, (-30, 240));
        NeonArch(canvas, brush, 0xFF4FB8, radius: 1.9f, (-24, 40), (24, 44), (76, 28), (112, 44), (164, 40));
    }

    static void Honeycomb(SKCanvas canvas, SKPaint brush)
    {
        const float Edge = 0.3f;
        var halfHeight = Edge * MathF.Sqrt(3) / 2;
        using var cells = new SKPath();
        for (var column = -9; column <= 9; column++)
        {
            for (var y = (column & 1) * halfHeight; y < Side; y += halfHeight * 2)
            {
                var x = column * Edge * 1.5f;
                // Traces just the upper three edges of a cell. The lower three are upper edges of
                // its neighbours, so no line is drawn twice.
                cells.AddPoly(
                    [new(x - Edge, y), new(x - Edge / 2, y + halfHeight), new(x + Edge / 2, y + halfHeight), new(x + Edge, y)],
                    close: false);
            }
        }
        (brush.Color, brush.StrokeWidth) = (Night.WithAlpha(0.16f), 0.022f);
        canvas.DrawPath(cells, brush);
    }

    static void Ribbon(SKCanvas canvas, SKPaint brush)
    {
        const float Square = 0.26f;
        const int Rows = 4;
        using var squares = new SKPath();
        for (var column = -15; column < 15; column++)
        {
            // Even columns fill rows 0 and 2, odd ones 1 and 3, which gives the chequers.
            for (var row = column & 1; row < Rows; row += 2)
                squares.AddPoly([At(column, row), At(column + 1, row), At(column + 1, row + 1), At(column, row + 1)]);
        }
        brush.Color = Color.White.WithAlpha(0.13f);
        canvas.DrawPath(squares, brush);

        static SKPoint At(int column, int row) =>
            new((column + row * 0.3f) * Square, 0.9f + row * Square + column * 0.07f + MathF.Sin(column * 0.36f) * 0.22f);
    }

    static void NeonArch(SKCanvas canvas, SKPaint brush, uint rgb, float radius, params (float From, float Sweep)[] arcs)
    {
        const int HaloLayers = 7;
        var circle = new SKRect(Heart.X - radius, Heart.Y - radius, Heart.X + radius, Heart.Y + radius);
        using var tubes = new SKPath();
        foreach (var (from, sweep) in arcs)
            tubes.AddArc(circle, from, sweep);

        var color = Color.Hex(rgb);
        // Seven faint strokes, from 0.51 down to 0.08 metres wide, pile up to an alpha of about
        // 0.33 beside the tube and thin out away from it.
        for (var layer = HaloLayers; layer > 0; layer--)
            Stroke(color.WithAlpha(0.055f), 0.07f + layer * layer * 0.009f);
        Stroke(color, 0.07f);
        Stroke(color.Lighter(0.8f), 0.028f);

        void Stroke(Color ink, float width)
        {
            (brush.Color, brush.StrokeWidth) = (ink, width);
            canvas.DrawPath(tubes, brush);
        }
    }
}
