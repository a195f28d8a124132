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
        var counter = new CurrencyCounter("Cash")
        {
            label = label,
            particle = SceneGraph.Add(new Node("Coins").With(coins)).Add(new ParticleLockAt()),
            fxPos = SceneGraph.Add(new Node("Target") { LocalPosition = new(900, 1800, 0) }),
        };
        SceneGraph.Add(new Node("Currency").With(new CurrencyManager { soft = counter }));
        host.Load();

        CurrencyManager.AddSoft(100);
        host.Run(1);
        Assert.Equal(("0", 100), (label.Text, DataManagerBase.Load<GameData>()!.userData!.totalSoftCurrency));
        host.Run(2);
        Assert.Equal(("100", false), (label.Text, coins.IsPlaying));

        CurrencyManager.AddSoft(-150);
        host.Run(1);
        Assert.Equal(("0", 0, 0), (label.Text, CurrencyManager.TotalSoft, CurrencyManager.TotalHard));
    }
}
