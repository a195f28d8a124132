namespace NitroRibbon.Content.Levels.Scenery.Skies;

/// <summary>
/// Paints a sky from back to front. A place on it is given in degrees: X to the right of +Z, Y above the horizon. A rider
/// sees about 40 degrees across and 25 up, and turns up to 60 either way.
/// </summary>
sealed partial class Backdrop
{
    const float Distance = 1000;

    static readonly Material Flat = new() { Lit = false, Fogged = false, DoubleSided = true, Blend = Blend.Alpha };

    readonly MeshBuilder builder = new();
    readonly Random random = new(1);

    /// <summary>A sky's backdrop, painted once and only if it is ever drawn.</summary>
    public static Func<IReadOnlyList<(Mesh, Material)>> Of(Action<Backdrop> paint)
    {
        var layers = new Lazy<IReadOnlyList<(Mesh, Material)>>(() =>
        {
            var backdrop = new Backdrop();
            paint(backdrop);
            return [(backdrop.builder.Build(), Flat)];
        });
        return () => layers.Value;
    }

    /// <summary>A band right round the sky that is strongest at its <paramref name="middle"/>.</summary>
    public Backdrop Haze(Color color, float low, float middle, float high)
    {
        const int Step = 12;
        for (var x = -180; x < 180; x += Step)
        {
            foreach (var edge in (ReadOnlySpan<float>)[low, high])
                Strip(new(x, middle), new(x + Step, middle), new(x + Step, edge), new(x, edge), color, color.WithAlpha(0));
        }
        return this;
    }

    /// <summary>A mountain range in facets of light and shade, its foot lost in <paramref name="mist"/>.</summary>
    public Backdrop Mountains(float height, float width, Color lit, Color shaded, Color mist, Color? snow = null)
    {
        foreach (var x in AllRound(width * 0.7f).OrderBy(_ => random.Next()))
        {
            var peak = new Vector2(x, height * random.Range(0.5f, 1));
            var spur = new Vector2(x + width * random.Range(-0.25f, 0.25f), -1);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var foot = new Vector2(x + side * width * random.Range(0.8f, 1.2f), -1);
                Strip(peak, peak, foot, spur, side < 0 ? lit : shaded, mist);
                if (snow is not { } cap)
                    continue;
                var (outer, inner) = (Vector2.Lerp(peak, foot, 0.34f), Vector2.Lerp(peak, spur, 0.42f));
                var notch = Vector2.Lerp((outer + inner) / 2, peak, 0.3f);
                var color = side < 0 ? cap : Color.Lerp(cap, shaded, 0.4f);
                Strip(peak, outer, notch, inner, color, color);
            }
        }
        return this;
    }

    /// <summary>An unbroken line of land; a <paramref name="flatness"/> near 1 makes table mountains of its hills.</summary>
    public Backdrop Hills(float height, float width, Color top, Color mist, float flatness = 0)
    {
        var (seed, step) = (random.Next(1000), width / 7);
        for (var x = -180f; x < 180; x += step)
        {
            var (left, right) = (Crest(x), Crest(x + step));
            var (leftFoot, rightFoot) = (Corner(Project(new(x, -0.5f)), mist), Corner(Project(new(x + step, -0.5f)), mist));
            builder.Face(left, right, rightFoot).Face(left, rightFoot, leftFoot);
        }
        return this;

        int Crest(float x)
        {
            // Chance is read along a circle, so that the line meets itself behind the rider.
            var place = Circle(x / 360) * 360 / MathF.Tau / width;
            var swell = Numbers.InverseLerp(flatness * 0.55f, 1 - flatness * 0.35f, Noise.Smooth(place.X, place.Y, seed));
            var share = 0.2f + 0.8f * swell * (0.6f + 0.4f * Noise.Smooth(place.X / 3, place.Y / 3, seed));
            return Corner(Project(new(x, height * share)), Color.Lerp(mist, top, Math.Min(1, share * 1.5f)));
        }
    }

    /// <summary>Far towers, with lit windows if these have a colour.</summary>
    public Backdrop Skyline(float height, Color wall, Color mist, Color? windows = null)
    {
        foreach (var x in AllRound(2.6f))
        {
            var half = random.Range(0.6f, 1.3f);
            var top = height * (0.3f + 0.7f * random.NextSingle() * Noise.Smooth(x / 14, 0, 3));
            Strip(new(x - half, top), new(x + half, top), new(x + half, -1), new(x - half, -1), wall, mist);
            if (random.Next(3) == 0)
                Strip(new(x, top * 1.3f), new(x, top * 1.3f), new(x + half / 3, top), new(x - half / 3, top), wall, wall);
            for (var i = 0; windows is { } light && i < top * 0.6f; i++)
            {
                var at = new Vector2(x + half * random.Range(-0.8f, 0.4f), top * random.Range(0.35f, 0.93f));
                Strip(at, at + new Vector2(0.35f, 0), at + new Vector2(0.35f, -0.14f), at - new Vector2(0, 0.14f), light, light);
            }
        }
        return this;
    }

    /// <summary>Heaped clouds with flat bases, between two heights.</summary>
    public Backdrop Clouds(float spacing, float low, float high, float size, Color top, Color belly)
    {
        const int Puffs = 5;
        foreach (var x in AllRound(spacing, behind: 3))
        {
            var (foot, scale) = (new Vector2(x, random.Range(low, high)), size * random.Range(0.55f, 1.2f));
            for (var puff = 0; puff < Puffs; puff++)
            {
                var along = (puff + 0.5f) / Puffs;
                var radius = scale * (0.3f + 0.6f * float.SinPi(along) * random.Range(0.5f, 1.1f));
                var middle = new Vector2((along - 0.5f) * scale * 3.8f, radius * 0.3f);
                Fan(foot, 16, turn => Vector2.Max(middle + Circle(turn) * radius, new(float.MinValue, 0)),
                    point => Color.Lerp(belly, top, (point.Y / scale * 1.5f).Clamp01()), middle);
            }
        }
        return this;
    }

    /// <summary>Long thin clouds.</summary>
    public Backdrop Streaks(float spacing, float low, float high, Color color)
    {
        foreach (var x in AllRound(spacing))
        {
            var centre = new Vector2(x, random.Range(low, high));
            var size = new Vector2(random.Range(4, 9), random.Range(0.2f, 0.45f));
            Fan(centre, 12, turn => Circle(turn) * size, _ => color);
            Fan(centre + size * new Vector2(0.5f, 1.2f), 10, turn => Circle(turn) * size * 0.65f, _ => color);
        }
        return this;
    }

    static Vector2 Circle(float turns) => new(float.SinPi(2 * turns), float.CosPi(2 * turns));

    /// <summary>Where an offset from a place lies, so that a round thing stays round however high it stands.</summary>
    static Vector3 Project(Vector2 place, Vector2 offset = default) =>
        Rotation.Euler(-place.Y, place.X, 0).Rotate(new Vector3(Vector2.DegreesToRadians(offset), 1)) * Distance;

    /// <summary>Bearings at uneven steps, which may be longer <paramref name="behind"/> the rider, where few look.</summary>
    IEnumerable<float> AllRound(float spacing, float behind = 1)
    {
        for (var x = -180f; x < 180; x += spacing * random.Range(0.6f, 1.4f) * (MathF.Abs(x + spacing) > 95 ? behind : 1))
            yield return x;
    }

    int Corner(Vector3 point, Color color) => builder.Paint(color).Corner(point, Vector3.UnitY);

    /// <summary>A quad that blends from the colour of its first two corners to that of its last two.</summary>
    void Strip(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color first, Color last)
    {
        var (start, opposite) = (Corner(Project(a), first), Corner(Project(c), last));
        if (a != b)
            builder.Face(start, Corner(Project(b), first), opposite);
        builder.Face(start, opposite, Corner(Project(d), last));
    }

    /// <summary>Fills an outline that is given as offsets from a place, by turns about <paramref name="hub"/>.</summary>
    void Fan(Vector2 place, int sides, Func<float, Vector2> outline, Func<Vector2, Color> colorAt, Vector2 hub = default)
    {
        var middle = Corner(Project(place, hub), colorAt(hub));
        for (var side = 0; side < sides; side++)
        {
            var point = outline((float)side / sides);
            builder.Face(middle, Corner(Project(place, point), colorAt(point)), middle + 1 + (side + 1) % sides);
        }
    }
}
