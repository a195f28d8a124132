/*
 * Builds the art of the loading screen: a sunset with a moving road, the logo and a progress bar.
 * Land paints the still road through Strip, and the plates from Dash move over it; both take their
 * points from RoadAt, which keeps the dashes on the painted road. Motion poses the dashes and the
 * bike from the time since they were shown. RoadAt measures Y down from the horizon, whereas the
 * dashes are placed from the screen's foot, so Horizon converts between the two.
 */
using SkiaSharp;

namespace NitroRibbon.Content.Interface.Kit;

/// <summary>The game's logo, and the ribbon of road into the sunset that it stands over while something loads.</summary>
public static class TitleArt
{
    /// <summary>
    /// Both the horizon's height above the screen's foot and the height of the Land picture, so Y
    /// runs from 0 at the horizon to 820 at the foot in that picture.
    /// </summary>
    const float Horizon = 820;
    const int Dashes = 9;
    const int RoadSteps = 48;

    static readonly Sprite Sun = Shapes.Round(canvas =>
    {
        // Cuts five gaps out of the clip before the disc is drawn, since a clip affects only later
        // drawing. Their tops go from -22 to 46 in steps of 17, and their heights grow from 2 to
        // 8.8.
        for (var stripe = 0; stripe < 5; stripe++)
            canvas.ClipRect(SKRect.Create(-100, -22 + stripe * 17, 200, 2 + stripe * 1.7f), SKClipOperation.Difference, true);
        using var paint = Shapes.Pen(Color.White);
        canvas.DrawCircle(0, 0, 99, paint);
    });

    static readonly Sprite Hills = new(Screen.Width, 220, canvas =>
    {
        Fill(canvas, "M0 50L70 10L170 110L230 80L360 200L400 220H690L770 150L830 170L950 30L1010 80L1080 40V220H0Z", 0x7A35C9);
        Fill(canvas, "M0 140L90 90L210 180L270 160L350 220H760L880 160L940 185L1030 110L1080 140V220H0Z", 0x45209C);
    });

    static readonly Sprite Land = new(Screen.Width, Horizon, canvas =>
    {
        using var grid = Shapes.Pen(Palette.Violet.WithAlpha(0.4f), 3);
        // The lines are 46 apart at the horizon and 330 apart at the foot, which gives the ground
        // its perspective.
        for (var line = -12; line <= 12; line++)
            canvas.DrawLine(Screen.Centre.X + line * 46, 0, Screen.Centre.X + line * 330, Horizon, grid);
        for (var line = 1; line < 10; line++)
            canvas.DrawLine(0, Horizon * line * line / 90, Screen.Width, Horizon * line * line / 90, grid);

        // The widest strip comes first and the Ink road last, so the coloured strips show only as
        // borders, between 1 and 1.08 on each side, with the faint glow beyond them.
        Strip(canvas, -1.24f, 1.24f, Palette.Pink.WithAlpha(0.25f));
        Strip(canvas, -1.08f, 0, Palette.Cyan);
        Strip(canvas, 0, 1.08f, Palette.Pink);
        Strip(canvas, -1, 1, Palette.Ink);
    });

    /// <summary>Fills its parent, which should be the whole screen.</summary>
    public static RectNode Backdrop()
    {
        // The fixed seed repeats the same stars for each backdrop. Twinkle takes several numbers
        // per star in turn, so adding or moving one of its random calls changes the stars that
        // follow.
        var random = new Random(3);
        return Ui.Layer("Backdrop").Holding(
            Ui.Wash(Color.Hex(0xFF5C9E)).Stretched(0, Horizon, 0, 560),
            Ui.Wash(Color.Hex(0x5B2BD0)).Stretched(0, Horizon, 0, 560).Shaded(new Color(1, 1, 1, 0)),
            Ui.Wash(Color.Hex(0x5B2BD0)).Stretched(0, Screen.Height - 560, 0, 0),
            Ui.Wash(Palette.Night).Stretched(0, Horizon + 300, 0, 0).Shaded(new Color(1, 1, 1, 0)),
            Ui.Layer("Stars").Holding(Enumerable.Range(0, 26).Select(_ => Twinkle(random))),
            Ui.Glow(1100, Palette.Orange.WithAlpha(0.7f)).At(Anchor.Bottom, 0, Horizon + 90),
            Ui.Icon(Sun, 520).Tinted(Color.Hex(0xFFF07A)).At(Anchor.Bottom, 0, Horizon + 120).Shaded(new Color(1, 0.35f, 0.6f)),
            Ui.Picture(Hills, Screen.Width, 220).Against(Anchor.Bottom, 0, Horizon - 2),
            Ui.Wash(Color.Hex(0x38208F)).Stretched(0, 0, 0, Screen.Height - Horizon).Shaded(new Color(0.42f, 0.55f, 0.5f)),
            Ui.Picture(Land, Screen.Width, Horizon).Against(Anchor.Bottom),
            Ui.Layer("Dashes").Holding(Enumerable.Range(0, Dashes).Select(Dash)));
    }

    /// <summary>About 900 by 420.</summary>
    public static RectNode Logo() => Ui.Box("Logo", 900, 420).Turned(5).Holding(
        Streak(-400, 150, 150), Streak(-440, 100, 120), Streak(-415, 50, 170),
        Ui.Headline("NITRO", 220, 800).At(40, 96),
        Ui.Tag(940, 96, Palette.Pink.Darker(0.35f)).At(0, -112),
        Ui.Tag(800, 170, Palette.Pink).At(0, -96),
        Ui.Text("RIBBON", 140, 680).At(0, -92).Shaded(Palette.Mist));

    /// <summary>A loading bar with a bike riding at the tip of its fill.</summary>
    public static Image ProgressBar(out Image fill)
    {
        // A lambda cannot capture an out parameter, so the bike's motion reads the local filled
        // instead of fill.
        var bar = Ui.Bar(760, 56, Palette.Cyan, out var filled);
        // The pose reads filled.Fill each time it runs, so the bike follows progress by itself.
        // Its tilt swings between 0 and 6 degrees every 0.4 seconds.
        fill = filled.Holding(Ui.Icon(Icons.Bike, 150).Having(new Motion((bike, time) =>
            bike.At(new Vector2(filled.Fill, 1), 0, 52).Turned(3 + 3 * float.SinPi(time * 5)))));
        return Ui.Plate(772, 68, Palette.Violet).Holding(bar);
    }

    static Image Streak(float x, float y, float length) => Ui.Plate(length, 20, Palette.Cyan).At(x, y);

    static Image Twinkle(Random random) => Ui.Icon(Shapes.Sparkle, random.Range(14, 40))
        .Tinted(Color.White.WithAlpha(random.Range(0.4f, 0.9f)))
        .At(Anchor.Top, random.Range(-520, 520), random.Range(-760, -30))
        .Having(Motion.Breathe(0.35f, random.Range(1.2f, 2.6f)));

    static Image Dash(int index) => Ui.Plate(26, 110, Palette.Gold, radius: 8).Having(new Motion((dash, time) =>
    {
        // Dashes are a ninth of a cycle apart and take 9 / 3.2, about 2.8 seconds, per trip. The
        // factor 1.1 carries them past the screen's foot at 1 before they wrap to the horizon,
        // where their scale is 0 and the jump does not show.
        var nearness = ((index + time * 3.2f) / Dashes % 1) * 1.1f;
        // The heading is the step to a point slightly further along the road.
        var (here, heading) = (RoadAt(nearness, 0), RoadAt(nearness + 0.01f, 0) - RoadAt(nearness, 0));
        // Y is flipped because RoadAt counts down from the horizon. Atan2 takes X first to measure
        // the angle from straight down, the way an unturned dash lies.
        dash.At(Anchor.BottomLeft, here.X, Horizon - here.Y).Scaled(nearness * nearness)
            .Turned(float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Y)));
    }));

    /// <summary>
    /// A point of the road, from the horizon (0) to the screen's foot (1) and from its left edge (-1) to its right.
    /// </summary>
    static Vector2 RoadAt(float nearness, float side)
    {
        // Squaring makes equal steps of nearness cover more ground near the viewer: 0.5 gives a
        // depth of 0.25, or Y = 205.
        var depth = nearness * nearness;
        // The bend grows with nearness: 47.5 to the right at 0.25, 142.5 to the left at 0.75, and
        // none at 0, 0.5 and 1.
        var middle = Screen.Centre.X + 190 * float.SinPi(nearness * 2) * nearness;
        // Half the road's width grows from 8 to 568. Sides beyond 1 are allowed, and Land uses
        // them for the borders.
        return new Vector2(middle + side * (8 + 560 * depth), Horizon * depth);
    }

    static void Strip(SKCanvas canvas, float left, float right, Color color)
    {
        var steps = Enumerable.Range(0, RoadSteps + 1).Select(step => (float)step / RoadSteps).ToList();
        // Goes down the left edge and back up the right one. Without 1 - t the outline would jump
        // back to the horizon and cross itself.
        var outline = steps.Select(t => RoadAt(t, left)).Concat(steps.Select(t => RoadAt(1 - t, right)));
        using var path = new SKPath();
        using var paint = Shapes.Pen(color);
        path.AddPoly([.. outline.Select(point => new SKPoint(point.X, point.Y))]);
        canvas.DrawPath(path, paint);
    }

    static void Fill(SKCanvas canvas, string outline, uint color)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = Shapes.Pen(Color.Hex(color));
        canvas.DrawPath(path, paint);
    }
}
