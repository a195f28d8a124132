/*
 * Builds particle emitters from a few numbers, so that effects differ only in count, colour,
 * speed, size and time. The two shared instances hold no more than the choice of when to play,
 * which each method copies into the new emitter it returns. Speeds, sizes and lifetimes given to
 * the methods for streaks, stars and puffs are upper limits, from which the lower ones are worked
 * out: a streak speed of 15 gives 6 to 15. The caller puts the emitters on a node, usually one
 * turned by Upwards, since they move in its local space.
 */
using NitroRibbon.Engine.Particles;

namespace NitroRibbon.Content.Effects;

/// <summary>The layers that the one-off effects are made of. Each moves with its node.</summary>
/// <param name="PlaysWhenShown">Otherwise the layers wait to be played.</param>
sealed record Emitters(bool PlaysWhenShown)
{
    /// <summary>
    /// For nodes that should play by being enabled, such as a fresh impact or a hidden burst that
    /// is made active.
    /// </summary>
    public static readonly Emitters AtOnce = new(PlaysWhenShown: true);
    /// <summary>
    /// Showing the node starts nothing here, so whoever holds the emitter has to play it.
    /// </summary>
    public static readonly Emitters OnCue = new(PlaysWhenShown: false);

    /// <summary>
    /// Flash pairs this with Fades, so a picture is largest just as it vanishes. A ring of size 8
    /// starts at 2 and has 6.4 after a quarter of its life.
    /// </summary>
    public static readonly Curve Swells = new((0, 0.25f), (0.25f, 0.8f), (1, 1));
    /// <summary>
    /// Ends at zero, so Streaks can vanish by size without setting an alpha curve.
    /// </summary>
    public static readonly Curve Shrinks = new((0, 1), (0.5f, 0.8f), (1, 0));
    /// <summary>
    /// Full size comes after a fifth of the life: a puff that lives 1.3 seconds peaks at 0.26.
    /// </summary>
    public static readonly Curve Pops = new((0, 0.2f), (0.2f, 1), (0.6f, 0.85f), (1, 0));
    public static readonly Curve Fades = new((0, 1), (1, 0));
    /// <summary>
    /// One key means one value for the whole life. Stars stay opaque with it and go by size alone.
    /// </summary>
    public static readonly Curve Holds = new((0, 1));

    /// <summary>Turns an emitter's +Z to the sky.</summary>
    public static readonly Quaternion Upwards = Rotation.Euler(-90, 0, 0);

    /// <summary>One picture that swells and fades: a flash or a shock ring.</summary>
    public ParticleEmitter Flash(Texture texture, Color color, float size, float seconds, Blend blend = Blend.Alpha) => new()
    {
        Space = ParticleSpace.Local,
        PlaysWhenEnabled = PlaysWhenShown,
        MaxParticles = 2,
        Bursts = [new(0, 1)],
        Texture = texture,
        Blend = blend,
        Colors = [color],
        Size = size,
        Lifetime = seconds,
        TowardsCamera = 0.6f,
        SizeOverLife = Swells,
        AlphaOverLife = Fades,
    };

    /// <summary>Streaks that shoot out and fall.</summary>
    public ParticleEmitter Streaks(
        int count, Color[] colors, float speed, float seconds, float cone = 180, float width = 0.09f) => new()
        {
            Space = ParticleSpace.Local,
            PlaysWhenEnabled = PlaysWhenShown,
            MaxParticles = count,
            Bursts = [new(0, count)],
            Texture = EffectTextures.Dot,
            Colors = colors,
            Cone = cone,
            Speed = (speed * 0.4f, speed),
            Lifetime = (seconds * 0.5f, seconds),
            Size = (width * 0.6f, width),
            SizeOverLife = Shrinks,
            Stretch = 0.07f,
            Drag = 2.5f,
            Gravity = new(0, 0, -9),
        };

    /// <summary>Glints that spring out of a box, slow down and wink out.</summary>
    public ParticleEmitter Stars(
        int count, Color[] colors, float speed, float size, float seconds, Vector3 area = default) => new()
        {
            Space = ParticleSpace.Local,
            PlaysWhenEnabled = PlaysWhenShown,
            MaxParticles = count * 2,
            Bursts = [new(0, count)],
            Texture = EffectTextures.Star,
            Colors = colors,
            Area = area,
            Cone = 120,
            Speed = (speed * 0.4f, speed),
            Lifetime = (seconds * 0.6f, seconds),
            Size = (size * 0.5f, size),
            Spin = (-120, 120),
            SizeOverLife = Pops,
            AlphaOverLife = Holds,
            Drag = 4,
            Gravity = new(0, 0, 1.5f),
        };

    /// <summary>Clouds that billow out, rise and shrink away.</summary>
    public ParticleEmitter Puffs(int count, Color[] colors, Color end, float speed, float size, float seconds) => new()
    {
        Space = ParticleSpace.Local,
        PlaysWhenEnabled = PlaysWhenShown,
        MaxParticles = count,
        Bursts = [new(0, count)],
        Texture = EffectTextures.Puff,
        Colors = colors,
        EndColor = end,
        Cone = 100,
        Speed = (speed * 0.35f, speed),
        Lifetime = (seconds * 0.6f, seconds),
        Size = (size * 0.55f, size),
        Angle = (-35, 35),
        Spin = (-40, 40),
        SizeOverLife = Pops,
        TowardsCamera = 0.08f,
        Drag = 5,
        Gravity = new(0, 0, 5),
    };
}
