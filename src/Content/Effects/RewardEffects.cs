using NitroRibbon.Engine.Particles;
using static NitroRibbon.Content.Effects.Emitters;

namespace NitroRibbon.Content.Effects;

/// <summary>What is seen when the player gains something.</summary>
public static class RewardEffects
{
    internal static readonly Color[] Gold = [Color.Hex(0xFFD23F), Color.Hex(0xFFF3B0), Color.Hex(0xFFB01F)];

    internal static readonly Color[] Party =
        [Color.Hex(0xFF4D6D), Color.Hex(0xFFD23F), Color.Hex(0x2EE6A6), Color.Hex(0x29C5FF), Color.Hex(0xB56BFF), Color.White];

    /// <summary>Waits for its emitter to be played.</summary>
    public static Node CoinSparkle() => new Node("Sparkle") { LocalRotation = Upwards }.With(
        OnCue.Stars(12, Gold, speed: 13, size: 0.7f, seconds: 0.45f),
        OnCue.Flash(EffectTextures.Ring, Gold[0], size: 3, seconds: 0.25f),
        new Slipstream { Seconds = 3 });

    /// <summary>A ring that a rider bursts through. Hidden at first; plays when it is shown.</summary>
    public static Node BoostBurst(Color color) => new Node("Burst") { Active = false, LocalPosition = new(0, 1.5f, 0) }.With(
        AtOnce.Flash(EffectTextures.Ring, color, size: 9, seconds: 0.35f),
        new Slipstream { Seconds = 1 });

    /// <summary>
    /// Two cannons at the screen's sides and a shower from its top. Hidden at first; plays whenever it is shown.
    /// </summary>
    public static Node Confetti() => new Node("Confetti") { Active = false }.With(
        Cannon(x: -20, aim: 0.42f),
        Cannon(x: Screen.Width + 20, aim: -0.42f),
        Pinned(new(Screen.Centre.X, Screen.Height + 30), -Vector3.UnitY, Paper(rate: 22, [], speed: (150, 350), Screen.Width)));

    static Node Cannon(float x, float aim) =>
        Pinned(new(x, 650), new Vector3(aim, 1, 0), Paper(rate: 0, [new(0, 45), new(0.45f, 30)], speed: (900, 3000), breadth: 0));

    static Node Pinned(Vector2 place, Vector3 heading, ParticleEmitter emitter) =>
        new Node("Paper").With(new ScreenPin(place, heading), emitter);

    static ParticleEmitter Paper(float rate, Burst[] bursts, Spread speed, float breadth) => new()
    {
        Space = ParticleSpace.Screen,
        Rate = rate,
        Duration = 4,
        Bursts = bursts,
        Area = new(breadth, 0, 0),
        Cone = 22,
        Colors = Party,
        Speed = speed,
        Lifetime = (2.4f, 3.6f),
        Size = (18, 32),
        Angle = (0, 360),
        Spin = (160, 420),
        Flutters = true,
        Drag = 2,
        Gravity = new(0, -760, 0),
    };

    /// <summary>Holds an emitter at a place of the screen, whatever its parent's place.</summary>
    sealed class ScreenPin(Vector2 place, Vector3 heading) : Component
    {
        protected override void OnLateFrame() =>
            (Node.Position, Node.Rotation) = (new Vector3(place, 0), Rotation.Look(heading, Vector3.UnitZ));
    }
}
