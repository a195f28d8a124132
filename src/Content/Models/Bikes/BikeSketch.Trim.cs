namespace NitroRibbon.Content.Models.Bikes;

// Guards, lamps, wings and the other parts that are bolted on.
sealed partial class BikeSketch
{
    /// <summary>
    /// A guard over a wheel between two angles, which count forwards from straight up. It takes the current finish.
    /// </summary>
    public void Mudguard(Vector3 axle, float fromDegrees, float toDegrees, float width, float radius = 0.45f)
    {
        var steps = Fine ? Sides(5) : 2;
        Vector3[] Section(int step)
        {
            var turn = Rotation.Euler(float.Lerp(fromDegrees, toDegrees, (float)step / steps), 0, 0);
            var half = width / 2 * (step == 0 || step == steps ? 0.7f : 1);
            var lip = radius - 0.06f;
            Vector3[] arch = [new(-half, lip, 0), new(-half * 0.6f, radius, 0), new(half * 0.6f, radius, 0), new(half, lip, 0)];
            return [.. arch.Select(point => axle + turn.Rotate(point))];
        }
        Smooth(65).Loft([.. Enumerable.Range(0, steps + 1).Select(Section)]).Smooth();
    }

    /// <summary>A round lamp that shines forwards.</summary>
    public void RoundLamp(Vector3 centre, float radius, Finish shell, Finish light)
    {
        using (At(centre, Rotation.Euler(90, 0, 0), new(radius)))
        {
            UpClose(() => Use(shell).TurnedSmoothly(10, (0, -1.1f), (0.8f, -0.7f), (1.05f, 0), (0.82f, 0.08f)));
            Use(light).Turned(10, (0.82f, 0.08f), (0.66f, 0.16f));
            UpClose(() => Use(Finish.Steel).Turned(10, (0.66f, 0.16f), (0.5f, 0.14f)));
            Use(light).Turned(10, Fine ? (0.5f, 0.14f) : (0.66f, 0.16f), (0, 0.32f));
        }
    }

    /// <summary>A red lamp at the tip of the tail, between two indicators.</summary>
    public void TailLamp(float z, float y, float width)
    {
        Use(Finish.TailLamp).Blob(new(0, y, z), new(width * 0.6f, 0.045f, 0.05f));
        UpClose(() => Mirrored(() =>
            Use(Finish.Amber).Box(new(width / 2 + 0.06f, y - 0.04f, z + 0.05f), new(0.07f, 0.035f, 0.04f))));
    }

    public void NumberPlate(float z, float y) => UpClose(() =>
    {
        Use(Finish.Plastic).Beam(new(0, y + 0.16f, z + 0.16f), new(0, y, z + 0.02f), 0.08f, 0.02f);
        using (At(new(0, y, z), Rotation.Euler(25, 0, 0)))
        {
            Use(Finish.White).Box(Vector3.Zero, new(0.2f, 0.11f, 0.012f));
            for (var figure = -1; figure <= 1; figure++)
                Use(Finish.Iron).Box(new(figure * 0.05f, 0, -0.004f), new(0.028f, 0.055f, 0.012f));
        }
    });

    /// <summary>A wing on two stays above the tail, with a plate at each end.</summary>
    public void RearWing(float z, float y, float span) => Mirrored(() =>
    {
        using (At(new(0, y, z), Rotation.Euler(14, 0, 0)))
        {
            Use(Coat.Accent).Fin(Vector3.Zero, new(span / 2, 0, -0.03f), 0.22f, 0.19f);
            Use(Coat.Main).Plate(span / 2, 0.022f, 0, (0.1f, -0.05f), (0.04f, 0.05f), (-0.17f, 0.08f), (-0.14f, -0.06f));
        }
        UpClose(() => Use(Finish.Plastic).Fin(new(0.07f, y - 0.2f, z + 0.12f), new(0.11f, y, z), 0.13f, 0.08f));
    });

    /// <summary>A blue bottle of nitro, with its valve to the front.</summary>
    public void NitroBottle(Vector3 foot, Vector3 valve)
    {
        const float Radius = 0.068f;
        var length = Vector3.Distance(foot, valve);
        using (Towards(foot, valve - foot))
        {
            Use(Finish.Blue).Turned(8, (0, 0), (Radius, 0.025f), (Radius, length - 0.1f), (0.022f, length - 0.04f));
            UpClose(() =>
            {
                Use(Finish.Neon).Turned(8, (Radius + 0.003f, length * 0.3f), (Radius + 0.003f, length * 0.45f));
                Use(Finish.Chrome).Turned(6, (0.026f, length - 0.05f), (0.026f, length), (0, length));
            });
        }
    }
}
