/*
 * Exercises the currency manager in small scenes and compares two figures that can differ for a
 * while: the balance kept in the profile and the number on the label. Each test places labels and
 * manager before host.Load, then calls the manager and advances time with host.Run. With an
 * emitter the label trails the balance; without one both move together.
 */
using NitroRibbon.Engine.Particles;
using NitroRibbon.Engine.UI;
using NitroRibbon.Game.Foundation.Currency;
using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Game.Foundation.Utilities;

namespace NitroRibbon.Tests.Game.Foundation;

public class CurrencyTests
{
    [Fact]
    public void AGainIsSavedAtOnceButCountedWhenItsParticlesArriveAndALossStopsAtZero()
    {
        using var host = new ProfileHost();
        var label = SceneGraph.Add(new RectNode("Cash")).Add(new Label());
        var coins = new ParticleEmitter
        {
            Space = ParticleSpace.Screen,
            PlaysWhenEnabled = false,
            Bursts = [new(0, 5)],
            Lifetime = 2
        };
        var manager = new CurrencyManager
        {
            softLabel = label,
            softParticle = SceneGraph.Add(new Node("Coins").With(coins)).Add(new ParticleLockAt()),
            softFXPos = SceneGraph.Add(new Node("Target") { LocalPosition = new(900, 1800, 0) }),
        };
        SceneGraph.Add(new Node("Currency").With(manager));
        host.Load();

        // The profile holds 100 at once, but after Run(1) particles with a lifetime of 2 are still
        // on their way, so the label reads 0.
        CurrencyManager.AddSoft(100);
        host.Run(1);
        Assert.Equal(("0", 100), (label.Text, DataManagerBase.Load<GameData>()!.userData!.totalSoftCurrency));
        host.Run(2);
        Assert.Equal(("100", false), (label.Text, coins.IsPlaying));

        // A loss has no particles to wait for: 100 - 150 is held at 0, and the label follows
        // within Run(1).
        CurrencyManager.AddSoft(-150);
        host.Run(1);
        Assert.Equal(("0", 0, 0), (label.Text, CurrencyManager.TotalSoft, CurrencyManager.TotalHard));

        CurrencyManager.TotalSoft = 80;
        CurrencyManager.AddSoft(-30, end: manager.softFXPos);
        host.Run(3);
        Assert.Equal(("50", 0), (label.Text, CurrencyManager.SoftChanged));
    }

    [Fact]
    public void WithoutParticlesEachCurrencyIsCountedAtOnceOnItsOwnLabel()
    {
        using var host = new ProfileHost();
        var manager = SceneGraph.Add(new Node("Currency")).Add(new CurrencyManager
        {
            softLabel = SceneGraph.Add(new RectNode("Cash")).Add(new Label()),
            hardLabel = SceneGraph.Add(new RectNode("Token")).Add(new Label()),
        });
        host.Load();

        // Add(20) raises both currencies from 0 and AddHard(-5) touches only one, hence 20 and 15.
        manager.Add(20);
        CurrencyManager.AddHard(-5);
        host.Run(1);

        Assert.Equal(("20", "15"), (manager.softLabel!.Text, manager.hardLabel!.Text));
        Assert.Equal(15, DataManagerBase.Load<GameData>()!.userData!.totalHardCurrency);
    }
}
