using NitroRibbon.Engine.Particles;
using NitroRibbon.Game.Foundation.Utilities;

namespace NitroRibbon.Content.Interface.Hud;

/// <summary>The balance in the top right corner of every screen, and the coins that fly to it.</summary>
static class MoneyBar
{
    static readonly Texture Coin = new((int)Icons.Coin.Size.X, (int)Icons.Coin.Size.Y, Icons.Coin.Paint!);
    static readonly Curve Opaque = new((0, 1));
    static readonly Curve Swell = new((0, 0.2f), (0.12f, 1));

    public static void AddTo(Wiring ui)
    {
        ui.TopBar.Holding(Ui.MoneyCounter(out var balance, out var coin).Against(Anchor.TopRight, -30, -42));
        ui.MoneyLabels.Add(balance);
        ui.Gui.moneyGameTarget = ui.Gui.moneyHomeTarget = coin.Node;
        ui.Gui.MoneyEffect = new Template("MoneyEffect", FlyingMoney);
    }

    // A fountain whose last coin reaches the counter just as the money is credited.
    static Node FlyingMoney() => new Node("MoneyEffect").With(
        new ParticleEmitter
        {
            Space = ParticleSpace.Screen,
            Texture = Coin,
            Bursts = [new Burst(0, 12)],
            Rate = 18,
            Duration = 1.3f,
            Lifetime = 1.55f,
            Cone = 180,
            Speed = (500, 1300),
            Drag = 4,
            Size = (64, 88),
            Spin = (-160, 160),
            SizeOverLife = Swell,
            AlphaOverLife = Opaque,
        },
        new ParticleLockAt { distanceToKill = 24 });
}
