/*
 * Builds a wheel from parts that share one profile: radius from the axle, and height along Y. The
 * public methods add a part and return the sketch, so a bike chains a tyre, a rim, spokes and
 * discs. Finish and smoothing are state kept by the sketch, so methods choose their own finish and
 * those that change the smoothing reset it afterwards. Fine decides between the full shapes and a
 * simple carcass closed by a dish. On turns profile points into positions, and BothFaces repeats a
 * part on the other side.
 */
namespace NitroRibbon.Content.Models.Bikes;

/// <summary>The parts of a bike's wheel, which is modelled lying flat with its axle along Y.</summary>
sealed class WheelSketch(bool isRear, Detail detail) : Sketch(detail)
{
    const int Segments = 20;
    /// <summary>
    /// The tyre's inner edge, the rim and the dish all meet at this radius and at 0.8 of HalfWidth.
    /// Change one and the wheel opens up.
    /// </summary>
    const float RimRadius = 0.275f;
    const float Radius = Chassis.WheelRadius;

    /// <summary>
    /// Makes the rear tyre 0.36 wide and the front 0.25. Parts scale their heights by it, so they
    /// fit either wheel.
    /// </summary>
    float HalfWidth => isRear ? 0.18f : 0.125f;

    /// <summary>A slick tyre. Its few grooves are far apart, so that it is seen to turn even at full speed.</summary>
    public WheelSketch RoadTyre()
    {
        Carcass(Radius);
        // Both points lie 0.006 outside the matching points of the fine carcass, Radius and Radius
        // - 0.025, so the grooves are not hidden in the rubber.
        var (crown, shoulder) = (new Vector2(Radius + 0.006f, 0), new Vector2(Radius - 0.019f, HalfWidth * 0.62f));
        const float Step = 1f / Segments;
        // Four copies, a quarter turn apart. A groove spans two steps, or 36 degrees, which leaves
        // 54 degrees of plain rubber before the next.
        UpClose(() => Use(Finish.Tread).Around(Vector3.UnitY, 4, () => BothFaces(() =>
        {
            Triangle(On(crown, 0), On(shoulder, Step), On(crown, Step));
            Triangle(On(crown, Step), On(shoulder, Step), On(shoulder, Step * 2));
        })));
        return this;
    }

    public WheelSketch KnobblyTyre()
    {
        const int Rows = 11;
        // The fine carcass shrinks by 0.025 to leave depth between the knobs, which reach just
        // past Radius. The coarse one keeps the full size, so the wheel still meets the ground.
        Carcass(Fine ? Radius - 0.025f : Radius);
        UpClose(() => Use(Finish.Tread).Flat().Around(Vector3.UnitY, Rows, () =>
        {
            Knob(0, 1);
            // The other side is shifted by half a row, 1/22 of a turn, so the knobs alternate.
            Knob(0.5f / Rows, -1);
        }).Smooth());
        return this;

        void Knob(float turns, float side)
        {
            // A knob takes 0.52 of its row and leaves 0.48 as a gap. The side's sign moves the
            // whole profile across the centre line.
            var (inner, outer, half) = (HalfWidth * 0.05f * side, HalfWidth * 0.98f * side, 0.26f / Rows);
            Vector2[] profile =
            [
                new(Radius - 0.03f, inner), new(Radius + 0.005f, inner),
                new(Radius - 0.012f, outer * 0.85f), new(Radius - 0.085f, outer),
            ];
            Vector3[] Section(float at) => [.. profile.Select(point => On(point, at))];
            Loft([Section(turns - half), Section(turns + half)]);
        }
    }

    /// <summary>The rim, with two arcs of tape on each face.</summary>
    public WheelSketch Rim(Finish metal, Finish tape)
    {
        // A coarse wheel has no open rim or tape. The dish closes it, and a count of 0 leaves out
        // the blades.
        if (!Fine)
            return Dish(metal, metal, 0);
        var edge = HalfWidth * 0.8f;
        Smooth(80);
        Use(metal).Turned(Segments, (RimRadius, edge), (RimRadius - 0.03f, 0), (RimRadius, -edge)).Smooth();
        // Two arcs of 0.3 of a turn cover 60 percent of the wall, and the breaks show the wheel
        // turning.
        return Arcs(tape, 2, 0.3f);
    }

    /// <summary>Bands on both walls of the tyre, each for a share of the way round.</summary>
    public WheelSketch Arcs(Finish finish, int count, float share)
    {
        // With 20 sides and a share of 0.3 this gives 6 steps, hence 7 points along the band.
        // Count times share should not pass 1, or the bands overlap.
        var steps = (int)MathF.Round(Sides(Segments) * share);
        // Follows the slope of the tyre's wall and stands 0.004 off it.
        Vector2[] band = [new(RimRadius + 0.024f, HalfWidth * 0.9f + 0.004f), new(RimRadius - 0.004f, HalfWidth * 0.8f + 0.004f)];
        UpClose(() => Use(finish).Around(Vector3.UnitY, count, () => BothFaces(() =>
            Sheet(band.Length, steps + 1, (row, step) => On(band[row], (float)step / Sides(Segments))))));
        return this;
    }

    public WheelSketch Spokes(Finish metal, int count, float radius, float sweep = 0)
    {
        // Sweep shifts the two ends in opposite directions, so the spoke leans. The outer end, at
        // 0.265, passes the rim's floor at 0.245, so its open end is hidden.
        var (hub, rim) = (new Vector3(0.02f, 0, -sweep), new Vector3(RimRadius - 0.01f, 0, sweep));
        UpClose(() => Use(metal).Smooth(130).Around(Vector3.UnitY, count, () =>
            Cone(hub, rim, radius * 1.5f, radius, Sides(3), caps: false)).Smooth());
        return this;
    }

    public WheelSketch BrakeDiscs()
    {
        UpClose(() => BothFaces(() =>
        {
            var face = HalfWidth * 0.55f;
            Use(Finish.Steel).Turned(12, (0.125f, face), (0.085f, face));
            // The cone reaches the height of the disc at about radius 0.085, the ring's inner
            // edge, and so fills its hole.
            Use(Finish.Iron).Turned(6, (0.1f, face - 0.005f), (0, face + 0.03f));
        }));
        return this;
    }

    /// <summary>Closes the wheel with a dish, and blades on it.</summary>
    public WheelSketch Dish(Finish dish, Finish blades, int count)
    {
        var edge = HalfWidth * 0.8f;
        BothFaces(() =>
        {
            Use(dish).Turned(Segments, (RimRadius, edge), (0, edge * 0.5f));
            UpClose(() => Use(blades).Around(Vector3.UnitY, count, () =>
            {
                // The dish is at about 0.63 of the edge height at radius 0.07 and 0.93 at 0.235,
                // so the blade's 0.65 and 0.97 keep it just above.
                var (root, tip) = (new Vector2(0.07f, edge * 0.65f), new Vector2(0.235f, edge * 0.97f));
                Triangle(On(root, 0), On(tip, 0.11f), On(tip, 0.04f));
            }));
        });
        return this;
    }

    /// <summary>Dashes of light along the middle of the tread.</summary>
    public WheelSketch TreadLights(Finish light)
    {
        // Two dashes of a quarter turn light half the tread, 0.006 above the rubber and 0.05 wide.
        UpClose(() => Use(light).Around(Vector3.UnitY, 2, () =>
            Sheet(2, Sides(Segments) / 4 + 1, (row, step) =>
                On(new(Radius + 0.006f, (row - 0.5f) * 0.05f), (float)step / Sides(Segments)))));
        return this;
    }

    /// <summary>
    /// Takes whole turns, not radians: 0 points along X and 0.25 along Z.
    /// </summary>
    static Vector3 On(Vector2 profile, float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new(cos * profile.X, profile.Y, sin * profile.X);
    }

    void Carcass(float radius)
    {
        var half = HalfWidth;
        Use(Finish.Rubber).Smooth(80);
        if (Fine)
        {
            TurnedSmoothly(Segments,
                (RimRadius, -half * 0.8f), (RimRadius + 0.05f, -half), (radius - 0.025f, -half * 0.62f), (radius, 0),
                (radius - 0.025f, half * 0.62f), (RimRadius + 0.05f, half), (RimRadius, half * 0.8f));
        }
        else
        {
            // The coarse tread is flat across, at the full radius from -0.7 to 0.7 of the half
            // width.
            Turned(Segments, (RimRadius, -half * 0.8f), (radius, -half * 0.7f), (radius, half * 0.7f), (RimRadius, half * 0.8f));
        }
        Smooth();
    }

    /// <summary>
    /// Runs the model twice, the second time flipped in Y, so the model must set its own finish and
    /// not count its calls.
    /// </summary>
    void BothFaces(Action model)
    {
        model();
        using (At(Vector3.Zero, scale: new(1, -1, 1)))
            model();
    }
}
