namespace NitroRibbon.Content.Levels.Scenery.Props;

/// <summary>The rough and the banded shapes that most scenery is made of.</summary>
static class Shapes
{
    /// <summary>A ring of a turned shape, and the colour of the band that ends at it.</summary>
    public readonly record struct Band(float Radius, float Height, uint Color = 0, float Glow = 0);

    /// <summary>A faceted shape turned about Y, in bands from the bottom up. Roughness makes a rock of it.</summary>
    public static MeshBuilder Bands(this MeshBuilder b, int sides, float roughness, params Band[] bands)
    {
        var seed = (int)(bands[0].Radius * 7 + bands[^1].Height * 13);
        for (var ring = 1; ring < bands.Length; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                var color = Color.Hex(bands[ring].Color).Darker(Noise.Hash(ring, side, seed) * roughness * 0.3f);
                b.Paint(color, glow: bands[ring].Glow);
                var (lowNear, lowFar) = (Point(ring - 1, side), Point(ring - 1, side + 1));
                var (highNear, highFar) = (Point(ring, side), Point(ring, side + 1));
                b.Triangle(lowNear, highNear, highFar).Triangle(lowNear, highFar, lowFar);
            }
        }
        return b;

        Vector3 Point(int ring, int side)
        {
            var (radius, height, _, _) = bands[ring];
            side %= sides;
            // Most of the roughness runs the whole way up, as ribs and gullies do.
            var swell = Noise.Hash(side, 0, seed) * 1.2f + Noise.Hash(side, ring, seed + 1) * 0.8f - 1;
            var sag = (Noise.Hash(side, ring, seed + 2) - 0.5f) * Math.Min(radius, bands[^1].Height - bands[0].Height) * 0.35f;
            var (sin, cos) = float.SinCosPi((2f * side + 1) / sides);
            radius *= 1 + swell * roughness;
            return new(cos * radius, height + sag * roughness, sin * radius);
        }
    }

    /// <summary>A lumpy ball that is lighter on top: a boulder, a bush or a tree's crown.</summary>
    public static MeshBuilder Lump(this MeshBuilder b, Vector3 centre, Vector3 radii, uint low, uint high, int sides = 6)
    {
        var rings = sides / 2 + 2;
        var seed = (int)(centre.X * 31 + centre.Y * 17 + radii.X * 7);
        b.Flat().Gradient(Color.Hex(low), Color.Hex(high), centre.Y - radii.Y * 0.7f, centre.Y + radii.Y * 0.7f);
        return b.Sheet(rings, sides, (ring, side) =>
        {
            var (across, up) = float.SinCosPi(ring / (rings - 1f));
            var (sin, cos) = float.SinCosPi((2f * side + ring) / sides);
            var swell = across == 0 ? 0.9f : 0.85f + 0.3f * Noise.Hash(ring, side, seed);
            return centre + new Vector3(cos * across, -up, sin * across) * radii * swell;
        }, closed: true);
    }

    /// <summary>A block that stands on <paramref name="foot"/>.</summary>
    public static MeshBuilder Block(this MeshBuilder b, Vector3 foot, Vector3 size) =>
        b.Box(foot + Vector3.UnitY * size.Y / 2, size);

    /// <summary>A thin three-sided bar without ends.</summary>
    public static MeshBuilder Rod(this MeshBuilder b, Vector3 from, Vector3 to, float radius) =>
        b.Cylinder(from, to, radius, 3, false);

    /// <summary>An upright oblong that faces -Z.</summary>
    public static MeshBuilder Panel(this MeshBuilder b, Vector3 centre, float width, float height)
    {
        var (across, up) = (Vector3.UnitX * width / 2, Vector3.UnitY * height / 2);
        return b.Quad(centre - across + up, centre + across + up, centre + across - up, centre - across - up);
    }

    /// <summary>A shape turned about Y whose upright stripes take the colours in turn.</summary>
    public static MeshBuilder Gores(this MeshBuilder b, int count, uint[] colors, params Vector2[] profile)
    {
        for (var gore = 0; gore < count; gore++)
        {
            b.Paint(colors[gore % colors.Length], gloss: 0.2f, glow: 0.2f).Sheet(profile.Length, 2, (row, edge) =>
            {
                var (sin, cos) = float.SinCosPi(2f * (gore + edge) / count);
                return new(cos * profile[row].X, profile[row].Y, sin * profile[row].X);
            });
        }
        return b;
    }

    /// <summary>A point on an upright circle about the Z axis, in turns clockwise from the top.</summary>
    public static Vector3 OnWheel(float turns, float radius)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new(sin * radius, cos * radius, 0);
    }

    /// <summary>An upright ring about the Z axis.</summary>
    public static MeshBuilder Hoop(this MeshBuilder b, Vector3 centre, float radius, float thickness, int sides = 20,
        int tubeSides = 4)
    {
        using (b.At(centre, Rotation.Euler(90, 0, 0)))
            return b.Torus(Vector3.Zero, radius, thickness, sides, tubeSides);
    }

    /// <summary>An upright spot of light that fades out from its middle.</summary>
    public static MeshBuilder Bloom(this MeshBuilder b, Vector3 centre, Vector2 radii, Color color) => b
        .Paint(point => point == centre ? color : color.WithAlpha(0))
        .Sheet(2, 10, (ring, side) => centre + OnWheel(side / 10f, ring) * new Vector3(radii, 0), closed: true);

    /// <summary>Light that fades out on both sides of an upright ring.</summary>
    public static MeshBuilder Aura(this MeshBuilder b, Vector3 centre, float radius, int sides, Color color)
    {
        const float Spread = 3.2f;
        return b.Paint(point => MathF.Abs(Vector3.Distance(point, centre) - radius) < 1 ? color : color.WithAlpha(0))
            .Sheet(3, sides, (ring, side) => centre + OnWheel((float)side / sides, radius + (ring - 1) * Spread), closed: true);
    }

    /// <summary>Models something at another place.</summary>
    public static MeshBuilder Put(this MeshBuilder b, Vector3 position, Action<MeshBuilder> model, float size = 1,
        Vector3 angles = default)
    {
        using (b.At(position, Rotation.Euler(angles), new(size)))
            model(b);
        return b;
    }
}
