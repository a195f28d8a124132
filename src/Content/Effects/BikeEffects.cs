/*
 * Builds the nodes that ride along with a bike: wind, tyre marks, exhaust jets, shield and shadow.
 * Each public method returns a new node placed relative to the bike's origin, and the caller
 * attaches it and decides when it shows. Boost and shield start inactive. Meshes and materials are
 * made once and shared between bikes, so what differs from one to the next lives on the nodes and
 * their components. Two small components move the jets and the shield's hoops frame by frame.
 */
using NitroRibbon.Content.Models;
using NitroRibbon.Engine.Particles;
using static NitroRibbon.Content.Effects.Emitters;

namespace NitroRibbon.Content.Effects;

/// <summary>What travels with a bike. Each belongs at the bike's origin.</summary>
public static class BikeEffects
{
    /// <summary>
    /// Negative Z lies behind the origin, since the bike looks along positive Z.
    /// </summary>
    const float RearTyre = -0.85f;
    /// <summary>
    /// The hoops are 3 across, and the bubble picture is sized 1.5 * 2.1 = 3.15 so that it reaches
    /// just past them.
    /// </summary>
    const float ShieldRadius = 1.5f;

    static readonly Color Nitro = Color.Hex(0x19C8FF);
    static readonly Color ShieldBlue = Color.Hex(0x5CE1FF);
    /// <summary>
    /// Half a turn about the upright axis: what is modelled or emitted along positive Z then
    /// streams towards the rear.
    /// </summary>
    static readonly Quaternion Backwards = Rotation.Euler(0, 180, 0);
    /// <summary>
    /// Shared by the jets of every bike, so a change to it at run time would show on them all. The
    /// same holds for the shield's material.
    /// </summary>
    static readonly Material Flame = new() { Lit = false, Blend = Blend.Alpha, DoubleSided = true };
    static readonly Material ShieldLight = new() { Lit = false, Blend = Blend.Additive };
    /// <summary>
    /// Modelled at the first use and kept, so further bikes cost no new mesh.
    /// </summary>
    static readonly Lazy<Mesh> Jet = new(ModelJet);
    static readonly Lazy<Mesh> ShieldHoops = new(ModelShieldHoops);

    /// <summary>Streaks that rush past. The bike shows them by giving the node's emitter a size.</summary>
    public static Node Wind() => new Node("Wind") { LocalPosition = new(0, 3.5f, 14), LocalRotation = Backwards }.With(
        new ParticleEmitter
        {
            Space = ParticleSpace.Local,
            Rate = 90,
            Area = new(8, 7, 6),
            Texture = EffectTextures.Dot,
            Colors = [Color.White.WithAlpha(0.65f), Color.White.WithAlpha(0.4f)],
            Size = 0,
            Speed = (55, 75),
            Lifetime = 0.3f,
            Stretch = 0.05f,
            AlphaOverLife = new((0, 0), (0.55f, 1)),
        });

    /// <summary>A dark mark from the rear tyre, with a line of light down its middle.</summary>
    public static Node TyreTrail(Color color) => new Node("Tyre trail") { LocalPosition = new(0, 0.08f, RearTyre) }.With(
        new Trail { Texture = EffectTextures.Band, Color = Color.Black.WithAlpha(0.35f), Width = 0.46f, Seconds = 0.22f },
        new Trail { Texture = EffectTextures.Band, Color = color.WithAlpha(0.8f), Width = 0.18f, Seconds = 0.16f });

    /// <summary>A jet from each exhaust. Hidden at first; it opens with a burst whenever it is shown.</summary>
    public static Node BoostFlames(Vector3 rightExhaust) => new Node("Boost flames") { Active = false }.With(
        Exhaust(rightExhaust),
        Exhaust(rightExhaust with { X = -rightExhaust.X }),
        new Node("Burst") { LocalPosition = new(0, 1, 0.5f), LocalRotation = Backwards }.With(
            AtOnce.Flash(EffectTextures.Ring, Nitro.Lighter(0.3f), size: 5, seconds: 0.3f),
            AtOnce.Streaks(30, [Nitro, Color.White], speed: 22, seconds: 0.35f, cone: 65, width: 0.07f)));

    /// <summary>A bubble around bike and rider, hidden at first.</summary>
    public static Node Shield() => new Node("Shield") { Active = false, LocalPosition = new(0, 1, 0) }
        .With(Halo(EffectTextures.Bubble, ShieldBlue, ShieldRadius * 2.1f, Blend.Alpha))
        .With(new Node("Hoops").With(new MeshRenderer(ShieldHoops.Value, ShieldLight), new Whirl()));

    /// <summary>A shadow that stays on the ground in a jump. Its parent should not lean.</summary>
    public static Node Shadow(LayerMask ground) =>
        new Node("Shadow").With(new GroundShadow(ground)).With(SoftShadow.Build(width: 1.5f, length: 3.2f));

    /// <summary>
    /// The phase comes from the sideways place of the mouth, so a left and right pair at -0.2 and
    /// 0.2 get -2 and 2 and do not flicker in step. The jet has a node of its own because Flicker
    /// scales it, and the sparks and glow should keep their size.
    /// </summary>
    static Node Exhaust(Vector3 mouth) => new Node("Exhaust") { LocalPosition = mouth, LocalRotation = Backwards }
        .With(new Node("Jet").With(new MeshRenderer(Jet.Value, Flame), new Flicker(phase: mouth.X * 10)))
        .With(
            new ParticleEmitter
            {
                Space = ParticleSpace.Local,
                MaxParticles = 24,
                Rate = 60,
                Cone = 11,
                Texture = EffectTextures.Dot,
                Colors = [Color.Hex(0xFFD23F), Color.Hex(0xFF8A1F), Color.White],
                Speed = (9, 16),
                Lifetime = (0.12f, 0.24f),
                Size = (0.03f, 0.06f),
                Stretch = 0.03f,
            },
            Halo(EffectTextures.Glow, Nitro, size: 1.1f, Blend.Additive));

    /// <summary>A picture that faces the camera for as long as its node is shown.</summary>
    static ParticleEmitter Halo(Texture texture, Color color, float size, Blend blend) => new()
    {
        Space = ParticleSpace.Local,
        MaxParticles = 1,
        Bursts = [new(0, 1)],
        Lifetime = float.MaxValue,
        Texture = texture,
        Blend = blend,
        Colors = [color],
        Size = size,
        TowardsCamera = 0.25f,
    };

    // A blue sheath, and then a white core that shows through it.
    static Mesh ModelJet() => MeshBuilder.Make(jet =>
    {
        Tongue(jet, length: 1.7f, radius: 0.17f, Nitro.WithAlpha(0.8f), Color.Hex(0x6A3DFF, 0.1f));
        Tongue(jet, length: 0.95f, radius: 0.095f, Color.White, Color.Hex(0xA8F4FF, 0.5f));
    });

    /// <summary>
    /// Adds a closed flame along Z, from the mouth at 0 to a point at the given length. The paint
    /// reads Z as a share of that length, so the builder must not be shifted along Z when this is
    /// called.
    /// </summary>
    static void Tongue(MeshBuilder jet, float length, float radius, Color root, Color tip)
    {
        // Places along the flame and the girth at each, which must stay equal in number. With
        // length 1.7 and radius 0.17, the flame is 0.0765 thick at the mouth, widest at 0.425 and
        // closed at 1.7, so it needs no caps.
        float[] along = [0, 0.1f, 0.25f, 0.6f, 1], girth = [0.45f, 0.9f, 1, 0.6f, 0];
        jet.Paint(point => Color.Lerp(root, tip, point.Z / length)).Tube(
            [.. along.Select(share => Vector3.UnitZ * length * share)], [.. girth.Select(share => radius * share)],
            sides: 8, caps: false);
    }

    static Mesh ModelShieldHoops()
    {
        var hoops = new MeshBuilder().Paint(ShieldBlue.WithAlpha(0.6f));
        // Three copies are spread around the upright axis.
        return hoops.Around(Vector3.UnitY, 3, () =>
        {
            // The tilt ends with the using block, so it does not add up from one hoop to the next.
            using (hoops.At(Vector3.Zero, Rotation.Euler(55, 0, 0)))
                hoops.Torus(Vector3.Zero, ShieldRadius, tubeRadius: 0.014f, sides: 32, tubeSides: 3);
        }).Build();
    }

    sealed class Flicker(float phase) : Component
    {
        protected override void OnFrame()
        {
            // The mean of two sines stays between -1 and 1, and their unlike rates, 83 and 47,
            // keep the beat from looking regular.
            var flutter = (float)(Math.Sin(Time.Now * 83 + phase) + Math.Sin(Time.Now * 47 - phase)) / 2;
            // A flutter of 1 gives 0.88, 0.88 and 1.25: the flame thins as it stretches. The scale
            // is set afresh from one, so nothing builds up, but any other scale on this node is
            // overwritten.
            Node.LocalScale = Vector3.One + new Vector3(-0.12f, -0.12f, 0.25f) * flutter;
        }
    }

    sealed class Whirl : Component
    {
        /// <summary>
        /// Scaled by the frame's time, so the hoops turn at the same pace at any frame rate. Being
        /// on the hoops' own node, the turn does not touch the bubble.
        /// </summary>
        protected override void OnFrame() => Node.Rotate(new Vector3(35, 110, 0) * Time.Delta);
    }
}
