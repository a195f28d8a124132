/*
 * Builds an arch across the whole road from three meshes on one node: the painted structure, an
 * unlit picture with the lettering, and a chequered patch on the road. Build puts the node on the
 * site first, because the patch is made in relation to it, then lets Structure and PaintBanner
 * fill in the shapes and the texture. Both take the accent colour of the site's style.
 */
using NitroRibbon.Engine.UI.Drawing;
using SkiaSharp;

namespace NitroRibbon.Content.Levels.Props;

/// <summary>The arch over the start or the finish, with its banner and the chequered line beneath.</summary>
static class Gantry
{
    const float BannerBottom = 9;
    const float BannerTop = 13.2f;
    /// <summary>
    /// The box behind the banner is 1.5 deep and ends at -0.75, so the picture hangs 0.1 in front
    /// of it.
    /// </summary>
    const float BannerFront = -0.85f;
    /// <summary>
    /// These proportions suit a banner 4.2 high and about 24.4 wide; on a road of another width the
    /// lettering is stretched.
    /// </summary>
    const int BannerWidth = 1024;
    const int BannerHeight = 176;

    static readonly Color Frame = Color.Hex(0xEEF1FA);
    static readonly Color Night = Color.Hex(0x1B1C30);

    public static Node Build(Site site, string text)
    {
        // Keeps the legs off the road: their bases reach in to half - 0.9, which is still 0.4
        // outside its edge.
        var half = site.Road.HalfWidth + 1.3f;
        var accent = site.Style.Accent;
        var gantry = site.Put(new Node("Gantry"), lane: 0);
        var banner = MeshBuilder.Make(b => b.Picture(
            new(-half, BannerTop, BannerFront), new(half, BannerTop, BannerFront),
            new(half, BannerBottom, BannerFront), new(-half, BannerBottom, BannerFront)));
        var lettering = new Texture(BannerWidth, BannerHeight, canvas => PaintBanner(canvas, text, accent));
        // The patch starts 2 before the arch and is 4 long, so the line lies centred beneath it.
        return gantry.With(
            new MeshRenderer(MeshBuilder.Make(b => Structure(b, half, accent))),
            new MeshRenderer(banner, new Material { Texture = lettering, Lit = false }),
            new MeshRenderer(site.Ahead(-2).Patch(gantry, 0, 2 * site.Road.HalfWidth - 2.2f, length: 4), RoadPaint.Chequers));
    }

    static void Structure(MeshBuilder b, float half, Color accent)
    {
        b.Paint(Night).Box(new(0, (BannerBottom + BannerTop) / 2, 0), new(2 * half, BannerTop - BannerBottom + 0.5f, 1.5f));
        b.Paint(accent, gloss: 0.5f, glow: 0.4f).Box(new(0, BannerTop + 0.45f, 0), new(2 * half + 1, 0.6f, 2.2f), bevel: 0.2f);
        b.Mirrored(() =>
        {
            // The legs start 2 below the road, so no gap opens under them where the ground falls
            // away.
            b.Paint(Frame, gloss: 0.5f, glow: 0.2f)
                .Beam(new(half + 0.6f, -2, 0), new(half, BannerTop + 1.2f, 0), 1.5f, 2, bevel: 0.3f);
            b.Paint(accent, gloss: 0.5f, glow: 0.4f).Box(new(half + 0.4f, 0.2f, 0), new(2.6f, 4, 3.2f), bevel: 0.45f);
            b.Paint(Frame).Cylinder(new(half, BannerTop, 0), new(half, BannerTop + 5.4f, 0), 0.14f, sides: 5);
            using (b.At(new Vector3(half, BannerTop + 4.4f, 0)))
                b.Paint(accent, glow: 0.5f).Extrude([new(0, 1), new(0, -1), new(-3.6f, 0.1f)], 0.1f);
            // Lamps sit at 0.5, 1.5, 2.5 and 3.5 steps from the middle, so with their mirror
            // images all eight are evenly spaced.
            for (var lamp = 0; lamp < 4; lamp++)
                b.Paint(0xFFF6D8, glow: 1).Sphere(new((lamp + 0.5f) * half / 4.4f, BannerBottom - 0.55f, -0.4f), 0.38f, sides: 6);
        });
    }

    static void PaintBanner(SKCanvas canvas, string text, Color accent)
    {
        // A square is 44 pixels, so each flag is 3 squares by 4 and 132 wide, which leaves 760 for
        // the text.
        const float square = BannerHeight / 4f;
        const float flagWidth = 3 * square;
        const float border = 12;
        canvas.Clear(Color.Hex(0x26307A));
        RoadPaint.Chequer(canvas, new SKRect(0, 0, flagWidth, BannerHeight), square);
        RoadPaint.Chequer(canvas, new SKRect(BannerWidth - flagWidth, 0, BannerWidth, BannerHeight), square);

        var betweenFlags = new SKRect(flagWidth, 0, BannerWidth - flagWidth, BannerHeight);
        using var letters = Lettering.Fitted(text.ToUpperInvariant(), SKRect.Inflate(betweenFlags, -30, -34));
        using var paint = new SKPaint { Color = accent, IsAntialias = true };
        canvas.DrawRect(flagWidth, 0, betweenFlags.Width, border, paint);
        canvas.DrawRect(flagWidth, BannerHeight - border, betweenFlags.Width, border, paint);
        // The bars above are already drawn in the accent, so the same paint can now turn white for
        // the letters.
        paint.Color = Color.White;
        canvas.DrawPath(letters, paint);
    }
}
