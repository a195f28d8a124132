namespace NitroRibbon.Content.Models.Bikes;

/// <summary>The paintwork and the running gear that bikes are put together from.</summary>
sealed partial class BikeSketch(int stage, Detail detail) : Sketch(detail)
{
    const float PaintGloss = 0.85f;

    /// <summary>The bike has reached its second stage.</summary>
    public bool Tuned => stage >= 1;

    /// <summary>The bike has reached its last stage.</summary>
    public bool Ultimate => stage >= 2;

    /// <summary>Takes up the whole livery, divided along a line that passes a point of the side view at a slope.</summary>
    public BikeSketch Livery(float z, float y, float slope)
    {
        Textured(point => BikePaint.UvOf(point.X, point.Y - y - (point.Z - z) * slope), PaintGloss);
        return this;
    }

    /// <summary>Takes up one colour of the livery.</summary>
    public BikeSketch Use(Coat coat, float glow = 0)
    {
        Textured(_ => BikePaint.UvOf(coat), PaintGloss, glow);
        return this;
    }

    /// <summary>Two legs from the steering head to the front axle.</summary>
    public void Fork(Vector3 head, Finish tubes)
    {
        var across = new Vector3(0.17f, 0, 0);
        var middle = Vector3.Lerp(head, Chassis.FrontAxle, 0.58f);
        Mirrored(() =>
        {
            Use(tubes).Cylinder(head + across, (Fine ? middle : Chassis.FrontAxle) + across, 0.046f, Sides(6), caps: Fine);
            UpClose(() =>
            {
                Use(Finish.Chrome).Rod(middle + across, Chassis.FrontAxle + across, 0.032f);
                Use(Finish.Plastic)
                    .Cylinder(Chassis.FrontAxle + across * 0.5f, Chassis.FrontAxle + across * 1.25f, 0.055f, Sides(6));
            });
        });
        UpClose(() =>
        {
            foreach (var share in (float[])[0.05f, 0.3f])
            {
                using (Towards(Vector3.Lerp(head, Chassis.FrontAxle, share), head - Chassis.FrontAxle))
                    Use(Finish.Plastic).Box(Vector3.Zero, new(0.44f, 0.045f, 0.11f));
            }
        });
    }

    /// <summary>A bar from the steering head out to both grips, with levers.</summary>
    public void Handlebar(Vector3 head, Vector3 grip) => UpClose(() => Mirrored(() =>
    {
        var halfGrip = new Vector3(0.085f, 0, 0);
        Use(Finish.Iron).Smooth(80)
            .Tube([head, head with { X = 0.11f }, grip - halfGrip * 1.9f, grip], 0.022f, Sides(5), caps: false).Smooth();
        Use(Finish.Rubber).Cylinder(grip - halfGrip, grip + halfGrip * 1.2f, 0.028f, Sides(5));
        Use(Finish.Steel).Beam(grip + new Vector3(-0.12f, 0, 0.04f), grip + new Vector3(0.08f, -0.01f, 0.12f), 0.018f, 0.018f);
    }));

    public void Mirrors(Vector3 foot, Vector3 glass) => UpClose(() => Mirrored(() =>
    {
        Use(Finish.Plastic).Rod(foot, glass + new Vector3(-0.02f, -0.03f, 0.02f), 0.011f);
        using (At(glass, Rotation.Euler(-90, 0, 0), new(1.4f, 0.8f, 0.8f)))
        {
            Use(Coat.Main).TurnedSmoothly(8, (0, -0.05f), (0.045f, -0.03f), (0.058f, 0));
            Use(new Finish(0xCFEAFF, Glow: 0.7f)).Turned(8, (0.058f, 0), (0, 0));
        }
    }));

    /// <summary>The arms that hold the rear wheel, and the footpegs beside their pivot.</summary>
    public void Swingarm(Finish metal) => UpClose(() => Mirrored(() =>
    {
        Use(metal).Plate(0.22f, 0.06f, 0.015f,
            (-0.25f, 0.4f), (-0.25f, 0.54f), (-0.48f, 0.55f), (-0.92f, 0.44f), (-0.92f, 0.35f));
        Footpeg();
    }));

    public void Footpeg() => UpClose(() =>
        Use(Finish.Steel).Cylinder(Chassis.RightPeg with { X = 0.15f }, Chassis.RightPeg with { X = 0.42f }, 0.022f, 5));

    /// <summary>A coil spring about a damper.</summary>
    public void Spring(Vector3 from, Vector3 to, Finish coil) => UpClose(() =>
    {
        const int Ridges = 9;
        var length = Vector3.Distance(from, to);
        Use(Finish.Chrome).Rod(from, to, 0.02f);
        using (Towards(from, to - from))
        {
            Use(coil).Turned(5, [.. Enumerable.Range(0, Ridges).Select(i =>
                (i % 2 == 0 ? 0.022f : 0.052f, length * (0.15f + 0.7f * i / (Ridges - 1))))]);
        }
    });

    /// <summary>A crankcase with round covers.</summary>
    public void Crankcase(Finish covers)
    {
        Use(Finish.Iron).Plate(0, 0.38f, 0.04f,
            (-0.34f, 0.34f), (-0.34f, 0.6f), (0.3f, 0.58f), (0.34f, 0.4f), (0.22f, 0.24f), (-0.2f, 0.24f));
        UpClose(() => Mirrored(() =>
        {
            using (Across(new(0.18f, 0.43f, 0.08f)))
                Use(covers).Turned(12, (0.135f, 0), (0.115f, 0.06f), (0, 0.07f));
        }));
    }

    /// <summary>A finned cylinder that stands on the crankcase.</summary>
    public void Barrel(Vector3 foot, float tiltDegrees)
    {
        using (At(foot, Rotation.Euler(tiltDegrees, 0, 0)))
        {
            Use(Finish.Plastic).Box(new(0, 0.14f, 0), new(0.29f, 0.3f, 0.17f));
            UpClose(() =>
            {
                for (var fin = 0; fin < 4; fin++)
                    Use(Finish.Steel).Box(new(0, 0.06f + fin * 0.055f, 0), new(0.36f, 0.024f, 0.23f));
            });
        }
    }

    /// <summary>A silencer that ends in an open mouth.</summary>
    public void Silencer(Vector3 from, Vector3 mouth, float radius, Finish can, Finish tip)
    {
        var length = Vector3.Distance(from, mouth);
        using (Towards(from, mouth - from))
        {
            Use(can).Turned(8, (0.03f, 0), (radius * 0.85f, length * 0.18f), (radius, length - 0.08f));
            UpClose(() => Use(tip).Turned(8, (radius, length - 0.08f), (radius * 0.8f, length), (radius * 0.6f, length)));
            Use(Finish.Hollow).Turned(8, Fine ? (radius * 0.6f, length) : (radius, length - 0.08f), (0, length - 0.05f));
        }
    }

    // The lower a part, the more the bike itself keeps the sky from it.
    protected override Color Shaded(Color color, Vector3 point) => color.Darker(0.24f * Numbers.SmoothStep(0.95f, 0.2f, point.Y));
}
