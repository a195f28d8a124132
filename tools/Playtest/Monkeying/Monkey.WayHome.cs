/*
 * Leads the monkey back to the home screen by looking at what is in reach, tapping the most
 * preferred way on, and looking again. PlayFor calls FindWayHome after each bout of pranks. If
 * home stays out of reach too long, a BrokenInvariant ends the play and lists what could be
 * touched.
 */
using NitroRibbon.Engine.UI.Pointers;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Playtest.Monkeying;

// The proof that the home screen can still be reached by touches, from wherever the pranks have led.
public sealed partial class Monkey
{
    /// <summary>
    /// Counted in played seconds, not real ones: with 0.4 between looks, about 300 looks at most.
    /// </summary>
    const double PatienceSeconds = 120;
    const double LookSeconds = 0.4;

    /// <summary>The buttons that lead towards home, the one to prefer first.</summary>
    static readonly string[] WaysOn =
    [
        "CloseAd",
        "ConfirmYear",
        nameof(ButtonName.CloseTesterPanel),
        nameof(ButtonName.CloseSelectLanguage),
        nameof(ButtonName.GameToHome),
        nameof(ButtonName.ReturnMainFromSetting),
        nameof(ButtonName.CloseBuyNewBike),
        nameof(ButtonName.NothanksOpenGift),
        nameof(ButtonName.FourStarRateButton),
        nameof(ButtonName.NoThanksProgessionGift),
        nameof(ButtonName.ContinueStacked),
        nameof(ButtonName.Missout),
        "No thanks",
        nameof(ButtonName.ReturnMainFromGara),
        "Options",
    ];

    /// <summary>
    /// The race button must be in reach too, so a home screen with that button covered does not
    /// count.
    /// </summary>
    static bool IsHome =>
        SceneGraph.Find<GameManager>() is { currentScene: SCENE.Home } && ScreenReader.PointOn(ButtonName.LetsRace) != null;

    static string NameOf(Node node) => node.Get<ButtonEvents>()?.buttonName.ToString() ?? node.Name;

    void FindWayHome()
    {
        Note("Head for home");
        for (var giveUpAt = seconds + PatienceSeconds; !IsHome; Pass(LookSeconds))
        {
            var reachable = HitTest.Reachable().ToList();
            if (seconds > giveUpAt)
                throw new BrokenInvariant(
                    $"Home cannot be reached. In reach: {string.Join(", ", reachable.Select(it => it.Node))}");

            // In a race, the way home is through the settings.
            var ways = RaceAhead == null ? WaysOn : [.. WaysOn, nameof(ButtonName.Setting)];
            // The order of ways decides, not that of the nodes: Setting comes last and is tapped
            // only when no other way is in reach. Without a match, node is null.
            var (node, point) = ways.SelectMany(way => reachable.Where(it => NameOf(it.Node) == way)).FirstOrDefault();
            if (node == null)
                continue;
            Note($"Tap {node}");
            Tap(point);
        }
        waysHome++;
    }
}
