/*
 * Adds the lights of the sky to the shared mesh as flat coloured triangles, placed in degrees
 * through Project. Glows and discs go through Fan, which fills an outline from its hub; shafts,
 * slices, curtains and arcs go through Strip, which blends between two edges. Whatever lies behind
 * must be added first, within a method as in the chain of calls. Stars, Planet and Aurora draw
 * from the one seeded random, so adding such a call also changes the chance in later layers.
 */
namespace NitroRibbon.Content.Levels.Scenery.Skies;

// Suns, stars, planets and lights.
sealed partial class Backdrop
{
    /// <summary>A soft light that fades out from its middle.</summary>
    public Backdrop Glow(Vector2 place, Vector2 radii, Color color)
    {
        Fan(place, 18, turn => Circle(turn) * radii, point => point == default ? color : color.WithAlpha(0));
        return this;
    }

    public Backdrop Sun(Vector2 place, float radius, Color core, Color halo)
    {
        // Large goes before small, or the halo would veil the disc. A radius of 2 gives a halo of
        // 9 degrees, a faint rim of 2.6 and a disc of 2.
        Glow(place, new(radius * 4.5f), halo);
        Fan(place, 28, turn => Circle(turn) * radius * 1.3f, _ => core.WithAlpha(0.3f));
        Fan(place, 28, turn => Circle(turn) * radius, _ => core);
        return this;
    }

    /// <summary>Shafts of light that fan upwards from a low sun.</summary>
    public Backdrop Rays(Vector2 place, float length, Color color)
    {
        // Each shaft fills 0.024 of every 0.055 turns. Its first two corners are the same, so
        // Strip makes a single triangle with its tip at the sun.
        for (var turn = -0.22f; turn < 0.22f; turn += 0.055f)
            Strip(place, place, place + Circle(turn) * length, place + Circle(turn + 0.024f) * length, color, color.WithAlpha(0));
        return this;
    }

    /// <summary>A sun cut by gaps that widen towards its foot.</summary>
    public Backdrop StripedSun(Vector2 place, float radius, Color top, Color bottom)
    {
        const int Slices = 64, SlicesInStripe = 6;
        for (var slice = 0; slice < Slices; slice++)
        {
            var (high, low) = (1 - 2f * slice / Slices, 1 - 2f * (slice + 1) / Slices);
            // Slices count from the top. The limit grows by one every 14 slices while the
            // remainder restarts every six: slice 18 is a gap alone (0 < 0.14), 30 and 31 make a
            // gap of two, and the last four are all left out.
            if (slice % SlicesInStripe < (slice - 16) / 14f)
                continue;
            var (upper, lower) = (Chord(high), Chord(low));
            Strip(place + upper, place + upper with { X = -upper.X }, place + lower with { X = -lower.X }, place + lower,
                Color.Lerp(bottom, top, high / 2 + 0.5f), Color.Lerp(bottom, top, low / 2 + 0.5f));
        }
        return this;

        Vector2 Chord(float height) => new Vector2(MathF.Sqrt(1 - height * height), height) * radius;
    }

    public Backdrop Stars(int count, float lowest, params Color[] colors)
    {
        for (var star = 0; star < count; star++)
        {
            // An even choice of sine spreads the stars evenly by area; an even choice of angle
            // would crowd them overhead.
            var sine = random.Range(MathF.Sin(float.DegreesToRadians(lowest)), 1);
            // The sum of two draws favours the middle, so about three stars in four stand within
            // 90 degrees of +Z.
            var place = new Vector2(random.Range(-90, 90) + random.Range(-90, 90), float.RadiansToDegrees(MathF.Asin(sine)));
            var color = random.Pick(colors).WithAlpha(random.Range(0.4f, 1));
            var size = random.Range(0.06f, 0.13f);
            // Turns in eighths are exact in a float, so the test finds the four quarter turns,
            // which become a sparkle's long points.
            if (star % 25 == 0)
                Fan(place, 8, turn => Circle(turn) * size * (turn * 4 % 1 == 0 ? 6 : 1.2f), _ => color.WithAlpha(1));
            else
                builder.Face(Tip(0), Tip(1), Tip(2));

            int Tip(int third) => Corner(Project(place, Circle(third / 3f) * size), color);
        }
        return this;
    }

    /// <summary>A planet or a moon, lit from the upper left.</summary>
    public Backdrop Planet(Vector2 place, float radius, Color day, Color belt, Color night, Color? ring = null)
    {
        const int Belts = 14, Steps = 6;
        Glow(place, new(radius * 1.7f), day.WithAlpha(0.55f));
        Ring(0);
        for (var row = 0; row < Belts; row++)
        {
            var color = Color.Lerp(day, belt, random.NextSingle());
            for (var step = 0; step < Steps; step++)
                Patch(Surface(row, step, color), Surface(row + 1, step, color), Surface(row + 1, step + 1, color),
                    Surface(row, step + 1, color));
        }
        Ring(0.5f);
        return this;

        int Surface(int row, int step, Color color)
        {
            // The rim runs from the top down the right side, and the step slides across it: in row
            // 7, steps 0, 3 and 6 give X = -1, 0 and 1.
            var rim = Circle(0.5f * row / Belts);
            var point = rim with { X = rim.X * (2f * step / Steps - 1) };
            return Tilted(point,
                Color.Lerp(color, night, Numbers.SmoothStep(0.8f, 1.75f, Vector2.Distance(point, new(-0.5f, 0.5f)))));
        }

        // The far half goes behind the globe and the near half in front.
        void Ring(float firstTurn)
        {
            const int Segments = 16;
            for (var i = 0; ring is { } dust && i < Segments; i++)
            {
                var flattened = new Vector2(1, 0.22f);
                // A first turn of 0 gives the upper half of the ellipse, and 0.5 the lower.
                var from = Circle(firstTurn - 0.25f + 0.5f * i / Segments) * flattened;
                var to = Circle(firstTurn - 0.25f + 0.5f * (i + 1) / Segments) * flattened;
                foreach (var (inner, outer) in (ReadOnlySpan<(float, float)>)[(1.3f, 1.7f), (1.78f, 2)])
                    Patch(Tilted(from * inner, dust), Tilted(from * outer, dust), Tilted(to * outer, dust),
                        Tilted(to * inner, dust));
            }
        }

        // Globe and ring are worked out in units of the radius and lean together here, by about 20
        // degrees.
        int Tilted(Vector2 point, Color color) =>
            Corner(Project(place, Vector2.Transform(point * radius, Matrix3x2.CreateRotation(0.35f))), color);

        void Patch(int a, int b, int c, int d) => builder.Face(a, b, c).Face(a, c, d);
    }

    /// <summary>A waving curtain of light that fades upwards.</summary>
    public Backdrop Aurora(float height, Color hem, Color top)
    {
        const float Step = 2;
        var seed = random.Next(1000);
        for (var x = -100f; x < 100; x += Step)
        {
            var (left, right) = (Hem(x), Hem(x + Step));
            // The cosine fades the curtain's ends: 0 at x = -100, 0.71 at -50, 1 in the middle.
            // One alpha for the whole strip leaves upright folds.
            var color = hem.WithAlpha(hem.A * float.CosPi(x / 200) * (0.5f + 0.5f * Noise.Smooth(x / 9, 2, seed)));
            Strip(left, right, right + new Vector2(1.5f, 7), left + new Vector2(1.5f, 7), color, top.WithAlpha(0));
            Strip(left, right, right - Vector2.UnitY * 0.7f, left - Vector2.UnitY * 0.7f, color, hem.WithAlpha(0));
        }
        return this;

        Vector2 Hem(float x) => new(x, height + 9 * Noise.Smooth(x / 15, 0, seed));
    }

    public Backdrop Rainbow(Vector2 centre, float radius)
    {
        const float Width = 0.5f, Step = 1 / 64f;
        uint[] colors = [0xB48CFF, 0x6CB8FF, 0x7DF0A0, 0xFFF08A, 0xFFB870, 0xFF8A9A];
        for (var band = 0; band < colors.Length; band++)
        {
            var (inner, outer) = (radius + band * Width, radius + (band + 1) * Width);
            // The step is a power of two, so the sum ends exactly at 0.25, where Y and the alpha
            // reach 0. The top has an alpha of 0.6.
            for (var turn = -0.25f; turn < 0.25f; turn += Step)
            {
                var (from, to) = (Circle(turn), Circle(turn + Step));
                Strip(centre + from * inner, centre + from * outer, centre + to * outer, centre + to * inner,
                    Color.Hex(colors[band], 0.6f * from.Y), Color.Hex(colors[band], 0.6f * to.Y));
            }
        }
        return this;
    }
}
