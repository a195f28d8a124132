using NitroRibbon.Game.Screens.Hud;
using SkiaSharp;

namespace NitroRibbon.Content.Interface.Hud;

/// <summary>What is read during a race: the level, the way to the finish, the place and the speed.</summary>
static class RaceDisplay
{
    const float DialStart = -125, DialSweep = 250;
    const int DialSegments = 14;
    const float FadeLagSeconds = 0.1f;

    static readonly Color[] RivalColors = [Palette.Red, Palette.Orange, Palette.Violet, Palette.Go, Palette.Pink];

    static readonly Sprite Dial = Shapes.Round(canvas =>
    {
        const float Pitch = DialSweep / DialSegments, Gap = 3.5f;
        for (var segment = 0; segment < DialSegments; segment++)
        {
            var heat = segment / (DialSegments - 1f);
            var color = heat < 0.6f
                ? Color.Lerp(Palette.Cyan, Palette.Gold.Lighter(0.3f), Numbers.InverseLerp(0.25f, 0.6f, heat))
                : Color.Lerp(Palette.Gold, Palette.Pink, Numbers.InverseLerp(0.6f, 1, heat));
            using var paint = Shapes.Pen(color, 20);
            canvas.DrawArc(new SKRect(-88, -88, 88, 88), DialStart - 90 + segment * Pitch + Gap / 2, Pitch - Gap, false, paint);
        }
    });

    public static void AddTo(Wiring ui)
    {
        var gui = ui.Gui;
        ui.Race.Holding(Ui.Layer("Display").ShownWhile(() => GameManager.Instance.currentState != GAMESTATE.Finish).Holding(
            Ui.Text("", 58, 380).Named("Level").At(Anchor.Top, -50, -80).As(out gui.levelText),
            ProgressBar(out gui.progessionBar).At(Anchor.Top, -14, -206),
            Place(out gui.posText).At(Anchor.TopLeft, 160, -350),
            SpeedGauge(out gui.speedValueSlider, out gui.textSpeed).At(Anchor.BottomLeft, 166, 262)));
    }

    static Image ProgressBar(out Image fill)
    {
        var bar = Ui.Bar(880, 34, Palette.Cyan, out fill).Named("Progress");
        RectNode[] rivals = [.. RivalColors.Select(color => Marker(38, color).Box)];
        var player = Marker(76, Palette.White).Holding(Ui.Icon(Icons.Helmet, 58)).Box;
        fill.Fill = 0;
        fill.Holding(Ui.Icon(Icons.Flag, 84).At(Anchor.Right, 40, 18)).Holding(rivals).Holding(player).Having(new UpdatePosBar
        {
            player = player,
            ai1 = rivals[0],
            ai2 = rivals[1],
            ai3 = rivals[2],
            ai4 = rivals[3],
            ai5 = rivals[4],
        });
        return bar;
    }

    static Image Marker(float size, Color color) => Ui.Badge(size, color).Named("Marker").At(Anchor.Left);

    static RectNode Place(out Label place) => Ui.Box("Place").ShownWhile(() => LevelManager.Instance.currentAI.Count > 0)
        .Holding(Ui.Headline("", 128, 280).As(out place));

    static Image SpeedGauge(out Image dial, out Label speed)
    {
        dial = Ui.Icon(Dial, 236).Named("Dial");
        (dial.FillMode, dial.ArcStart, dial.ArcSweep, dial.Fill) = (FillMode.Radial, DialStart, DialSweep, 0);
        return Ui.Icon(Shapes.Disc, 268).Named("Speed").Tinted(Palette.Ink.WithAlpha(0.72f)).Holding(
            Ui.Icon(Dial, 236).Tinted(Color.White.WithAlpha(0.16f)),
            dial,
            Ui.Text("0", 78, 180).At(0, 4).As(out speed),
            Ui.Text("KM/H", 34, 130).Tinted(Palette.Mist).At(0, -80));
    }

    static RectNode ShownWhile(this RectNode part, Func<bool> wanted)
    {
        var group = part.Add(new FadeGroup());
        return part.Having(new Motion((_, _) =>
            group.Alpha = float.Lerp(group.Alpha, wanted() ? 1 : 0, Numbers.Damp(FadeLagSeconds, Time.RealDelta))));
    }
}
