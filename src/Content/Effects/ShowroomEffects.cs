using NitroRibbon.Engine.Particles;
using static NitroRibbon.Content.Effects.Emitters;

namespace NitroRibbon.Content.Effects;

/// <summary>Bursts around the bike on the turntable. Each belongs at the turntable's centre.</summary>
public static class ShowroomEffects
{
    static readonly Color[] Ice = [Color.Hex(0x5CE1FF), Color.Hex(0xC9F6FF), Color.White];
    static readonly Color[] Mint = [Color.Hex(0x4DFF9A), Color.Hex(0xC8FFDD), Color.Hex(0xFFE873)];
    static readonly Vector3 AroundTheBike = new(2.2f, 2.2f, 1.2f);

    /// <summary>For another bike or rider. Waits for its emitter to be played.</summary>
    public static Node Changed() => new Node("Changed") { LocalRotation = Upwards }
        .With(OnCue.Streaks(36, Ice, speed: 9, seconds: 0.6f, cone: 70, width: 0.05f))
        .With(AtTheBike(
            OnCue.Flash(EffectTextures.Ring, Ice[0], size: 4, seconds: 0.4f),
            OnCue.Stars(18, Ice, speed: 4, size: 0.36f, seconds: 0.8f, AroundTheBike)));

    /// <summary>For another paint. Waits for its emitter to be played.</summary>
    public static Node Painted() => new Node("Painted") { LocalRotation = Upwards }
        .With(OnCue.Streaks(48, RewardEffects.Party, speed: 9, seconds: 0.8f, cone: 60, width: 0.09f))
        .With(AtTheBike(OnCue.Stars(20, RewardEffects.Party, speed: 3, size: 0.34f, seconds: 0.8f, AroundTheBike)));

    /// <summary>For a bought upgrade: light that rises through the bike. Waits for its emitter to be played.</summary>
    public static Node Upgraded() => new Node("Upgraded") { LocalRotation = Upwards }
        .With(new ParticleEmitter
        {
            Space = ParticleSpace.Local,
            PlaysWhenEnabled = false,
            Rate = 130,
            Duration = 0.35f,
            Area = AroundTheBike with { Z = 0 },
            Texture = EffectTextures.Dot,
            Colors = Mint,
            Speed = (2.5f, 5.5f),
            Lifetime = (0.35f, 0.6f),
            Size = (0.03f, 0.06f),
            Stretch = 0.14f,
        })
        .With(AtTheBike(OnCue.Stars(14, Mint, speed: 2, size: 0.36f, seconds: 0.8f, AroundTheBike)));

    /// <summary>For a finished stage. Hidden at first; plays whenever it is shown.</summary>
    public static Node Celebration() => new Node("Celebration") { Active = false, LocalRotation = Upwards }
        .With(AtOnce.Streaks(70, RewardEffects.Gold, speed: 13, seconds: 1.3f, cone: 50, width: 0.07f))
        .With(AtTheBike(
            AtOnce.Flash(EffectTextures.Glow, Color.Hex(0xFFD98A), size: 5, seconds: 0.5f, Blend.Additive),
            AtOnce.Flash(EffectTextures.Ring, RewardEffects.Gold[0], size: 5, seconds: 0.55f),
            AtOnce.Stars(30, RewardEffects.Gold, speed: 5, size: 0.45f, seconds: 1.4f, AroundTheBike),
            AtOnce.Stars(40, RewardEffects.Party, speed: 8, size: 0.25f, seconds: 1.4f)));

    // The parent's +Z is up.
    static Node AtTheBike(params ReadOnlySpan<Component> layers) =>
        new Node("Layers") { LocalPosition = new(0, 0, 1) }.With(layers);
}
