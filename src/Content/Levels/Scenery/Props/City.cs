/*
 * Builds the night city from a few solids and one painted texture of windows. Storeys is the
 * common piece: it wraps four walls in whole cells of that texture and closes them with a neon rim
 * and a roof, and both Tower and Skybridge stack or join its boxes. Parts without windows point at
 * the texture's white first cell, so PaintWindows, PlainUv and the cell constants have to change
 * together. The window and street materials are unlit, so their brightness comes from paint and
 * texture alone.
 */
using NitroRibbon.Content.Levels.Scenery.Dressing;
using SkiaSharp;

namespace NitroRibbon.Content.Levels.Scenery.Props;

/// <summary>The towers, signs and traffic of the city at night.</summary>
static class City
{
    public const uint Pink = 0xFF4FD8, Violet = 0xA95CFF, Blue = 0x4F8BFF, Green = 0x5CFFB0;

    const int Cells = 16, CellPixels = 16;
    const float CellMetres = 4;

    /// <summary>The middle of a window that is always white: all that is not wall takes its colour from there.</summary>
    static readonly Vector2 PlainUv = new(0.5f / Cells);

    static readonly Material Windows = new()
    {
        Lit = false,
        Texture = new(Cells * CellPixels, Cells * CellPixels, PaintWindows) { Repeats = true },
    };

    /// <summary>Dark ground with a lit street round each cell.</summary>
    public static readonly Material Streets = new()
    {
        Lit = false,
        Texture = new(64, 64, canvas =>
        {
            canvas.Clear(Color.Hex(0xB03FD1));
            // The rim of 2 pixels left round the block meets that of the next tile, which makes a
            // street 4 pixels wide.
            using var block = new SKPaint { Color = Color.Hex(0x171240) };
            canvas.DrawRect(2, 2, 60, 60, block);
        })
        { Repeats = true },
    };

    public static readonly Prop AirTaxi = new(4, b =>
    {
        b.Paint(0x3A3570, gloss: 1).Ellipsoid(Vector3.Zero, new(2, 1, 4.5f), 6);
        b.Paint(Green, glow: 1).Box(new(0, -0.3f, 0), new(4.6f, 0.35f, 5));
        b.Paint(0xFFE9B8, glow: 1).Box(new(0, 0.8f, 0), new(2, 0.7f, 3));
    })
    { Footing = Footing.Air, Facing = Facing.Rider, Sway = new(0, 1, 14), Range = 450 };

    /// <summary>A lit walkway across the road between two towers.</summary>
    public static readonly Prop Skybridge = new(13, b =>
    {
        // The towers' inner faces are at 22 from the middle and the walkway reaches 23, so its
        // ends are sunk into them and leave no gap.
        b.Mirrored(() => Storeys(b, new(32, -100, 0), new(20, 170, 20), 0xC8C0FF, Blue));
        Storeys(b, new(0, 26, 0), new(46, 8, 9), 0xFFFFFF, Pink);
        b.Block(new(0, 25.6f, 0), new(44, 0.5f, 9));
        b.Paint(Pink, glow: 1);
        b.Around(Vector3.UnitY, 2, () => b.Block(new(0, 25.3f, 4.6f), new(44, 0.7f, 0.7f)));
    })
    { Material = Windows, Cast = Cast.GlowAcross(Pink) };

    /// <summary>A tower that steps inwards as it rises.</summary>
    public static Prop Tower(float width, float height, int steps, uint tint, uint neon) => new(width * 0.66f, b =>
    {
        var foot = -6f;
        for (var step = 0; step < steps; step++)
        {
            // Each step is 0.22 of the width narrower and its top 0.17 of the height above the
            // last. Width 20, height 100 and 3 steps give sides of 20, 15.6 and 11.2 with tops at
            // 66, 83 and 100.
            var (side, top) = (width * (1 - step * 0.22f), height * (1 - 0.17f * (steps - 1 - step)));
            Storeys(b, new(0, foot, 0), new(side, top - foot, side), tint, neon);
            foot = top;
        }
        b.Paint(neon, glow: 1).Rod(new(0, height, 0), new(0, height + 7 * steps, 0), 0.45f);
        b.Around(Vector3.UnitY, 2, () =>
        {
            // The factor is the top of the lowest step, 0.66 of the height for 3 steps, since
            // above it the tower draws back from these corners.
            b.Rod(new(width / 2, 0, width / 2), new(width / 2, height * (1.17f - 0.17f * steps), width / 2), 0.5f);
        });
    })
    { Material = Windows, Facing = Facing.Road, Footing = Footing.Anywhere };

    /// <summary>A hoarding on a tall post, with a neon emblem of so many corners.</summary>
    public static Prop Sign(uint frame, uint emblem, int corners, uint board = 0x1A1240) => new(6, b =>
    {
        // The post begins at -110 and is 112 tall, so it ends at 2, just above the board's lower
        // edge at 1.5.
        b.Paint(board).Block(new(0, -110, 0.6f), new(1.2f, 112, 1));
        b.Paint(board, glow: 0.8f).Box(new(0, 10, 0), new(10, 17, 0.8f));
        b.Paint(frame, glow: 1).Mirrored(() => b.Panel(new(5, 10, -0.5f), 0.6f, 17.6f)).Panel(new(0, 18.5f, -0.5f), 10, 0.6f);
        b.Panel(new(0, 1.5f, -0.5f), 10, 0.6f);
        b.Panel(new(0, 6.4f, -0.5f), 7, 1.1f).Panel(new(-1, 4.2f, -0.5f), 5, 0.8f);
        b.Paint(emblem, glow: 1).Hoop(new(0, 13, -0.6f), 3.2f, 0.45f, corners, 3);
        b.Hoop(new(0, 13, -0.6f), 1.4f, 0.4f, corners, 3);
    })
    { Footing = Footing.Air, Facing = Facing.Rider, Range = 560 };

    static void Storeys(MeshBuilder b, Vector3 foot, Vector3 size, uint tint, uint neon)
    {
        using (b.At(foot))
        {
            for (var face = 0; face < 4; face++)
            {
                // Even faces span the box's X and odd ones its Z; depth is how far the face lies
                // from the middle.
                var (half, depth) = face % 2 == 0 ? (size.X / 2, size.Z / 2) : (size.Z / 2, size.X / 2);
                // Each face starts at another whole cell, so neighbouring walls and boxes of other
                // sizes show different windows. The count is rounded so that none is cut: 20 by
                // 100 gets 5 by 25. Coordinates beyond 1 rely on the texture repeating.
                var from = new Vector2(face * 5 + (int)size.X, (int)size.Y) / Cells;
                var cells = Vector2.Round(new Vector2(half * 2, size.Y) / CellMetres);
                using (b.At(Vector3.Zero, Rotation.Euler(0, face * 90, 0)))
                {
                    // Two opposite faces are darkened, because an unlit material would otherwise
                    // hide the corners.
                    b.Paint(Color.Hex(tint).Darker(face % 2 * 0.3f));
                    b.Picture(new(-half, size.Y, -depth), new(half, size.Y, -depth), new(half, 0, -depth), new(-half, 0, -depth),
                        from, from + cells / Cells);
                }
            }
            b.Map(_ => PlainUv).Paint(neon, glow: 1).Block(new(0, size.Y - 0.6f, 0), new(size.X + 0.6f, 1, size.Z + 0.6f));
            b.Paint(0x1B1745).Block(new(0, size.Y, 0), new(size.X - 1, 0.8f, size.Z - 1));
        }
    }

    static void PaintWindows(SKCanvas canvas)
    {
        uint[] lights = [0xFFE2A8, 0xFFE2A8, 0xBFD4FF, 0xFF9FE5];
        canvas.Clear(Color.Hex(0x211A52));
        using var paint = new SKPaint();
        for (var cell = 0; cell < Cells * Cells; cell++)
        {
            var (row, column) = Math.DivRem(cell, Cells);
            // Three neighbours in a row share the larger part of the chance, so lit windows come
            // in groups. A shared value below 0.2 leaves all three dark, since 0.12 plus less than
            // 0.4 cannot pass 0.52.
            var lit = Noise.Hash(column / 3, row) * 0.6f + Noise.Hash(column, row, 1) * 0.4f > 0.52f;
            // Hash stays below 1, so the index is at most 3.
            var light = lights[(int)(Noise.Hash(column / 4, row, 2) * lights.Length)];
            // Cell 0 has to stay white whatever the chance says, since PlainUv points at its
            // middle.
            paint.Color = cell == 0 ? Color.White : Color.Hex(lit ? light : 0x332B78);
            canvas.DrawRect(column * CellPixels + 3, row * CellPixels + 4, CellPixels - 6, CellPixels - 8, paint);
        }
    }
}
