using NitroRibbon.Content.Effects;
using NitroRibbon.Engine.Particles;

namespace NitroRibbon.Content.Interface.Rewards;

/// <summary>The particles of the reward screens.</summary>
static class PrizeEffects
{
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
