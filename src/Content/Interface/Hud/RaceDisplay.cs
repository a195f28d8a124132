/*
 * Builds the readouts of a race and passes their labels and fills to GUIManager, which holds them
 * for updating. AddTo puts them all in one layer that fades out at the finish; the place and the
 * gauge have further conditions of their own. The Dial sprite is drawn once and used twice in the
 * gauge, as a faint backing and as the lit part. The progress bar also corrects its own length
 * through ReachFlagAtFinish.
 */
using NitroRibbon.Game.Screens.Hud;
using SkiaSharp;

namespace NitroRibbon.Content.Interface.Hud;

/// <summary>What is read during a race: the level, the way to the finish, the place and the speed.</summary>
static class RaceDisplay
{
    /// <summary>
    /// Degrees clockwise from straight up: from -125 to 125, which leaves 110 degrees open at the
    /// bottom.
    /// </summary>
    const float DialStart = -125, DialSweep = 250;
    const int DialSegments = 14;

    /// <summary>A traffic level is one spline with its run-out, so its line is crossed at about this much progress.</summary>
    const float TrafficFinishProgress = 0.885f;

    /// <summary>
    /// One marker is made per colour, and ProgressBar hands out five, so fewer colours would make
    /// its indexing throw.
    /// </summary>
    static readonly Color[] RivalColors = [Palette.Red, Palette.Orange, Palette.Violet, Palette.Go, Palette.Pink];

    static readonly Sprite Dial = Shapes.Round(canvas =>
    {
        const float Pitch = DialSweep / DialSegments, Gap = 3.5f;
        for (var segment = 0; segment < DialSegments; segment++)
        {
            var heat = segment / (DialSegments - 1f);
            // Segments 0 to 7 run from cyan to light gold and 8 to 13 from gold to pink, since 7 /
            // 13 = 0.54 and 8 / 13 = 0.62.
            var color = heat < 0.6f
                ? Color.Lerp(Palette.Cyan, Palette.Gold.Lighter(0.3f), Numbers.InverseLerp(0.25f, 0.6f, heat))
                : Color.Lerp(Palette.Gold, Palette.Pink, Numbers.InverseLerp(0.6f, 1, heat));
            using var paint = Shapes.Pen(color, 20);
            // Skia measures angles from the right, hence the - 90. Half a gap on each side of a
            // segment keeps the dial symmetrical.
            canvas.DrawArc(new SKRect(-88, -88, 88, 88), DialStart - 90 + segment * Pitch + Gap / 2, Pitch - Gap, false, paint);
        }
    });

    public static void AddTo(Wiring ui)
    {
        var gui = ui.Gui;
        ui.Race.Holding(Ui.Layer("Display").SeenWhile(() => GameManager.Instance.currentState != GAMESTATE.Finish).Holding(
            Ui.Text("", 58, 380).Named("Level").At(Anchor.Top, -50, -80).As(out gui.levelText),
            ProgressBar(out gui.progessionBar).At(Anchor.Top, -30, -206),
            Place(out gui.posText).At(Anchor.TopLeft, 164, -376),
            SpeedGauge(out gui.speedValueSlider, out gui.textSpeed).At(Anchor.BottomLeft, 166, RaceControls.Height)
                .SeenWhile(() => ui.RaceControls.Active)));
    }

    static RectNode ProgressBar(out Image fill)
    {
        const float Width = 820, Height = 34;
        var track = Ui.Bar(Width, Height, Palette.Cyan, out fill).Having(new Mask());
        // A lambda can't capture an out parameter, so the box gets a local of its own.
        var fillBox = fill.Box;
        fill.Having(new Motion((_, _) => ReachFlagAtFinish(fillBox)));
        fill.Fill = 0;

        RectNode[] rivals = [.. RivalColors.Select(color => Ui.Badge(40, color).Named("Rival").At(Anchor.Left).Box)];
        var player = Ui.Box("Player").At(Anchor.Left).Holding(
            Ui.Icon(Icons.Down, 48).Turned(180).At(0, -20),
            Ui.Badge(78, Palette.White).At(0, -62).Holding(Ui.Icon(Icons.Helmet, 60)));
        fill.Having(new UpdatePosBar
        {
            player = player,
            ai1 = rivals[0],
            ai2 = rivals[1],
            ai3 = rivals[2],
            ai4 = rivals[3],
            ai5 = rivals[4],
        });
        // Flag and markers stay outside the track, whose Mask would clip them. The player comes
        // last, to be in front of the rivals.
        return Ui.Box("Progress", Width, Height)
            .Holding(track, Ui.Badge(88, Palette.Panel).At(Anchor.Right).Holding(Ui.Icon(Icons.Flag, 62)))
            .Holding([.. rivals, player]);
    }

    static void ReachFlagAtFinish(RectNode fill)
    {
        var hasTraffic = LevelManager.Instance.currentLevelSetting is { HasTraffic: true };
        // Stretches the fill to 1 / 0.885 = 1.13 track widths in traffic, so a progress of 0.885
        // covers 1.13 * 0.885 = 1 whole track. With no current level the pattern fails and the
        // reach is 1.
        var reach = new Vector2(hasTraffic ? 1 / TrafficFinishProgress : 1, 1);
        if (fill.AnchorMax != reach)
            fill.AnchorMax = reach;
    }

    // On the start line it would lie over the level's name on the gantry.
    static RectNode Place(out Label place) => Ui.Box("Place")
        .SeenWhile(() => LevelManager.Instance.currentAI.Count > 0 && GameManager.Instance.currentState != GAMESTATE.Start)
        .Holding(Ui.Headline("", 128, 280).As(out place));

    static Image SpeedGauge(out Image dial, out Label speed)
    {
        // The fill uses the same start and sweep as the drawn segments, so half full lights
        // exactly 7 of the 14.
        dial = Ui.Icon(Dial, 236).Named("Dial");
        (dial.FillMode, dial.ArcStart, dial.ArcSweep, dial.Fill) = (FillMode.Radial, DialStart, DialSweep, 0);
        return Ui.Icon(Shapes.Disc, 268).Named("Speed").Tinted(Palette.Ink.WithAlpha(0.72f)).Holding(
            Ui.Icon(Dial, 236).Tinted(Color.White.WithAlpha(0.16f)),
            dial,
            Ui.Text("0", 78, 180).At(0, 4).As(out speed),
            Ui.Text("KM/H", 34, 130).Tinted(Palette.Mist).At(0, -80));
    }
}
