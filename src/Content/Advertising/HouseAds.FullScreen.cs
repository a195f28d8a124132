/*
 * Draws a full-screen ad for one playback and keeps its controls in step with it. Draw takes the
 * next product, then stacks backdrop, poster, footer, badge and corner on a canvas with its own
 * input. The poster moves by itself, while footer and corner read the playback afresh in their
 * Motion callbacks and show or hide their buttons. Both buttons end in playback.Close.
 */
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Content.Advertising;

// The full-screen formats: one poster, with a footer that says what the player is waiting for.
public sealed partial class HouseAds
{
    const float FooterHeight = 290;
    const int Bubbles = 14;

    public Node Draw(AdPlayback playback)
    {
        // Taken once and passed on, since a second call would step the turn and give backdrop and
        // poster different products.
        var product = NextProduct();
        return Canvas.OnScreen($"{playback.Format}Ad", AdLayers.FullScreen, ownInput: true).Holding(
            Backdrop(product).Having(new Blocker()),
            Poster(product),
            Footer(playback),
            Badge(44).At(Anchor.TopLeft, 90, -90),
            Corner(playback).At(Anchor.TopRight, -96, -96));
    }

    /// <summary>
    /// Parts pop in from the top of the message down: picture at 0, name at 0.12, slogan at 0.24,
    /// then the boasts at 0.5, 0.8 and 1.1, each over 0.35.
    /// </summary>
    static RectNode Poster(HouseProduct product)
    {
        // Seeding by the name's length gives a product the same bubbles at each showing. Names of
        // equal length share a pattern, as COMET FIZZ and BOUNCEWELL do with 10.
        var random = new Random(product.Name.Length);
        return Ui.Layer("Poster").Holding(
            Ui.Rays(1700, Color.White).At(0, 330),
            Ui.Layer("Bubbles").Holding(Enumerable.Range(0, Bubbles).Select(_ => Bubble(random))),
            Ui.Box("Product").At(0, 330).Having(Motion.Sway(0, 16, 2.4f)).Holding(
                Ui.Icon(product.Picture, 760).Having(Motion.Rock(4, 3.1f), Arriving(0))),
            Ui.Text(product.Name, 150, 1000).At(0, -170).Having(Arriving(0.12f)),
            Ui.Note(product.Slogan, 62, 980).Tinted(Color.White).At(0, -310).Having(Arriving(0.24f)),
            Ui.Row(18, product.Boasts.Select((boast, index) => Ui.Plate(324, 92, Palette.Ink.WithAlpha(0.4f))
                .Holding(Ui.Note(boast, 38, 284).Tinted(Color.White)).Having(Arriving(0.5f + 0.3f * index)))).At(0, -480));
    }

    static Image Bubble(Random random)
    {
        // Rolled once, outside the callback, so a bubble keeps its column and pace from frame to
        // frame.
        var (x, start, speed) = (random.Range(-520, 520), random.NextSingle(), random.Range(0.04f, 0.1f));
        // The remainder wraps the climb: a start of 0.9 at speed 0.05 stands at 0.1 after 4
        // seconds. The extra 100 lets a bubble pass the top before it jumps back.
        return Ui.Icon(Shapes.Ring, random.Range(28, 90)).Tinted(Color.White.WithAlpha(0.28f)).Having(new Motion((bubble, time) =>
            bubble.At(Anchor.Bottom, x + 20 * MathF.Sin(time + x), (start + time * speed) % 1 * (Screen.Height + 100))));
    }

    /// <summary>Pops a part in, a while after the ad has opened.</summary>
    static Motion Arriving(float delay) => new((part, time) => part.Scaled(Ease.OutBack.At(((time - delay) / 0.35f).Clamp01())));

    static RectNode Footer(AdPlayback playback)
    {
        // The reward case comes first, so a rewarded ad gets the gift whatever its format.
        var (countdown, caption, icon) = playback switch
        {
            { HasReward: true } => ("REWARD IN ", "COLLECT REWARD", Icons.Gift),
            { Format: AdFormat.AppOpen } => ("CLOSE IN ", "BACK TO THE GAME", Icons.Play),
            _ => ("CLOSE IN ", "CONTINUE", Icons.Play),
        };
        var leave = Ui.Button(caption, Palette.Go, 760, 150, icon).Named("LeaveAd").Hidden();
        leave.Clicked += playback.Close;
        var waiting = Ui.Layer("Waiting").Holding(
            Ui.Text("", 54).At(0, 60).As(out var seconds),
            Ui.Bar(760, 40, playback.HasReward ? Palette.Gold : Palette.Cyan, out var fill).At(0, -14),
            Ui.Note(playback.HasReward ? "Close it sooner and there is no reward" : "", 34, 900).At(0, -80));

        return Ui.Box("Footer", Screen.Width, FooterHeight).Against(Anchor.Bottom)
            .Holding(Ui.Wash(Palette.Ink.WithAlpha(0.6f)), waiting, leave.Having(Motion.Breathe()))
            .Having(new Motion((_, _) =>
            {
                // A rewarded ad waits here for the reward, while the corner's cross goes by
                // CanClose; the two may therefore appear at different moments.
                var isOver = playback.HasReward ? playback.IsRewardEarned : playback.CanClose;
                waiting.SetActive(!isOver);
                leave.Node.SetActive(isOver);
                // Rounding up shows 2.3 as 3, and the floor of 1 keeps a zero from showing in the
                // last frame.
                seconds.SetNumber(Math.Max(1, (int)MathF.Ceiling(playback.Remaining)), countdown);
                fill.Fill = playback.Elapsed / playback.Length;
            }));
    }

    static RectNode Corner(AdPlayback playback)
    {
        // The button's box is 150 wide around an icon of 56, which gives a finger more room than
        // the 104 ring.
        var close = Ui.Box("CloseAd", 150, 150).Hidden().Holding(Ui.Icon(Icons.Close, 56)).Add(new Button());
        close.Clicked += playback.Close;
        var ring = Ui.Icon(Shapes.Ring, 104);
        ring.FillMode = FillMode.Radial;

        return Ui.Box("Corner").Holding(Ui.Icon(Shapes.Disc, 104).Tinted(Palette.Ink.WithAlpha(0.55f)), ring, close)
            .Having(new Motion((_, _) =>
            {
                close.Node.SetActive(playback.CanClose);
                ring.Fill = playback.Elapsed / playback.Length;
            }));
    }
}
