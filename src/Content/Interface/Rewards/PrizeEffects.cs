using NitroRibbon.Content.Effects;
using NitroRibbon.Engine.Particles;
using NitroRibbon.Game.Foundation.Utilities;

namespace NitroRibbon.Content.Interface.Rewards;

/// <summary>The particles of the reward screens.</summary>
static class PrizeEffects
{
    const int CoinPixels = 128;

    static readonly Texture Coin = new(CoinPixels, CoinPixels, canvas =>
    {
        canvas.Scale(CoinPixels / Icons.Coin.Size.X);
        Icons.Coin.Paint!(canvas);
    });

    /// <summary>Coins that spring out, hang for a moment, and stream to the counter until the amount is credited.</summary>
    public static Template FlyingMoney { get; } = new("Flying money", () => new Node("Coins").With(
        new ParticleEmitter
        {
            Space = ParticleSpace.Screen,
            MaxParticles = 24,
            Bursts = [.. Enumerable.Range(0, 11).Select(i => new Burst(i * 0.09f, 2))],
            Texture = Coin,
            Cone = 180,
            Speed = (500, 1100),
            Drag = 4,
            Gravity = new(0, 420, 0),
            Lifetime = 1.7f,
            Size = (64, 88),
            Angle = (-25, 25),
            SizeOverLife = new((0, 0.2f), (0.1f, 1), (1, 0.9f)),
            AlphaOverLife = Emitters.Holds,
        },
        new ParticleLockAt { lockAtTime = 0.85f, distanceToKill = 30 }));

    /// <summary>The flash and the stars of a chest's lid flying open. Hidden at first; plays whenever it is shown.</summary>
    public static Node LidBurst() => new Node("Lid burst") { Active = false }.With(
        new ParticleEmitter
        {
            Space = ParticleSpace.Screen,
            Bursts = [new(0, 1)],
            Texture = EffectTextures.Ring,
            Colors = [Palette.Gold],
            Size = 620,
            Lifetime = 0.45f,
            SizeOverLife = Emitters.Swells,
            AlphaOverLife = Emitters.Fades,
        },
        new ParticleEmitter
        {
            Space = ParticleSpace.Screen,
            Bursts = [new(0, 28)],
            Texture = EffectTextures.Star,
            Colors = RewardEffects.Gold,
            Cone = 180,
            Speed = (600, 1500),
            Drag = 4,
            Lifetime = (0.5f, 0.95f),
            Size = (50, 110),
            Spin = (-160, 160),
            SizeOverLife = Emitters.Pops,
        });
}
