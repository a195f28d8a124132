namespace NitroRibbon.Content.Models.Riders;

// Faces and helmets. Headgear is modelled about the middle of the head.
sealed partial class Tailor
{
    static readonly Vector3 Skull = new(0.165f, 0.18f, 0.175f);
    static readonly Vector3 Shell = new(0.215f, 0.22f, 0.24f);
    static readonly Vector3 ChinBar = new(0, -0.015f, 0.11f);

    /// <summary>
    /// Part of an egg about the origin, in the current finish. It reaches sideways to <paramref name="spread"/> degrees
    /// from the front, and between two angles down from the crown that depend on how far round it is, from 0 to 1.
    /// Its lower front juts out by <paramref name="jaw"/>.
    /// </summary>
    public static void Dome(
        Sketch sketch, Vector3 radii, Func<float, (float From, float To)> reach,
        int rows = 5, float spread = 180, Vector3 jaw = default)
    {
        var isWhole = spread == 180;
        var columns = sketch.Sides(isWhole ? 14 : 8);
        rows = Math.Max(1, rows * sketch.Sides(8) / 8);
        sketch.Sheet(rows + 1, isWhole ? columns : columns + 1, (row, column) =>
        {
            var round = 2f * column / columns - 1;
            var (from, to) = reach(MathF.Abs(round));
            var down = float.Lerp(from, to, (float)row / rows);
            var jut = Numbers.SmoothStep(108, 145, down) * Numbers.SmoothStep(95, 0, MathF.Abs(round * spread));
            return Rotation.Euler(down, round * spread, 0).Rotate(Vector3.UnitY) * radii + jaw * jut;
        }, isWhole);
    }

    /// <summary>Models something about the middle of the head that stays on when the helmet is off.</summary>
    public void OnHead(Action<Sketch> model) => On(Bone.Head, head =>
    {
        using (head.At(Anatomy.Joint(Bone.Helmet).Offset, scale: new(HeadScale)))
            model(head);
    });

    /// <summary>A plain head, for under a helmet that hides it.</summary>
    public void Balaclava(Finish finish) =>
        OnHead(head => head.UpClose(() => Neck(head.Use(finish)).Blob(Vector3.Zero, Skull, 6)));

    public void Face(Finish skin, Finish hair, bool sunglasses = false) => OnHead(head =>
    {
        Dome(head.Use(skin), Skull, _ => (40, 180));
        Dome(head.Use(hair), Skull * 1.09f, round => (0, 52 + 78 * Numbers.SmoothStep(0.2f, 0.8f, round)), rows: 4);
        head.UpClose(() =>
        {
            Neck(head.Use(skin)).Blob(new(0, -0.025f, 0.172f), new(0.028f, 0.03f, 0.03f), 5);
            Smile(head);
            head.Mirrored(() =>
            {
                head.Use(skin).Blob(new(0.166f, -0.01f, 0), new(0.02f, 0.04f, 0.03f), 4);
                if (!sunglasses)
                    Eye(head, hair);
            });
            if (sunglasses)
                Sunglasses(head);
        });
    });

    /// <summary>A beard that hangs this far below the chin, with a moustache.</summary>
    public void Beard(Finish hair, float length) => OnHead(head =>
    {
        var jaw = new Vector3(0, -length, 0.03f + length / 2);
        Dome(head.Use(hair), Skull * 1.12f, round => (126 - 30 * round * round, 176), rows: 4, spread: 92, jaw);
        head.UpClose(() => head.Mirrored(() =>
        {
            using (head.At(new(0.042f, -0.066f, 0.162f), Rotation.Euler(0, 20, -16)))
                head.Blob(Vector3.Zero, new(0.056f, 0.024f, 0.026f), 5);
        }));
    });

    /// <summary>A closed, printed helmet with a chin bar and a visor.</summary>
    public void FullFaceHelmet(Finish visor, Finish trim, Action<Sketch>? extras = null) => On(Bone.Helmet, helmet =>
    {
        Dome(Printed(helmet), Shell, round => (0, 142 - 10 * round), rows: 7, jaw: ChinBar);
        Dome(
            helmet.Use(visor), Shell * 1.06f, round => (64 + 12 * round * round, 106 - 12 * round * round * round),
            rows: 2, spread: 86);
        helmet.UpClose(() =>
        {
            Dome(helmet.Use(trim), Shell * 1.01f, round => (140 - 10 * round, 180), rows: 2, jaw: ChinBar);
            Dome(helmet, Shell * 1.02f, _ => (118, 126), rows: 1, spread: 16, jaw: ChinBar);
        });
        extras?.Invoke(helmet);
    });

    /// <summary>A printed helmet that leaves the face free, and comes down to <paramref name="nape"/> degrees behind.</summary>
    public void OpenHelmet(Finish trim, float nape, Action<Sketch>? extras = null) => On(Bone.Helmet, helmet =>
    {
        var radii = Skull * 1.22f;
        float Edge(float round) => float.Lerp(64, nape, Numbers.SmoothStep(0.22f, 0.52f, round));
        Dome(Printed(helmet), radii, round => (0, Edge(round)));
        helmet.UpClose(() =>
        {
            Dome(helmet.Use(trim), radii * 1.025f, round => (Edge(round) - 5, Edge(round) + 3), rows: 1);
            // Turned inside out, as the lining.
            Dome(helmet, radii, round => (Edge(round) + 3, Edge(round) - 40), rows: 1);
        });
        extras?.Invoke(helmet);
    });

    static Sketch Printed(Sketch helmet)
    {
        helmet.Textured(Cloth.OnHelmet, gloss: 1).Smooth(SmoothAllOver);
        return helmet;
    }

    static void Smile(Sketch head)
    {
        head.Use(Finish.White with { Glow = 0.6f });
        Dome(head, Skull * 1.012f, round => (119 - 3 * round * round, 128 - 11 * round * round), rows: 1, spread: 22);
    }

    static void Sunglasses(Sketch head)
    {
        static float Lens(float round) => MathF.Max(0, float.SinPi(MathF.Sqrt(round * 1.25f)));
        Dome(head.Use(Finish.Glass), Skull * 1.08f, round => (73, 81 + 17 * Lens(round)), rows: 1, spread: 80);
    }

    static void Eye(Sketch head, Finish brow)
    {
        using (head.At(new(0.063f, 0.018f, 0.152f), Rotation.Euler(-4, 22, 0)))
        {
            head.Use(Finish.White).Blob(Vector3.Zero, new(0.031f, 0.036f, 0.014f), 5);
            head.Use(new Finish(0x2A1E28, 1)).Blob(new(-0.004f, 0, 0.008f), new(0.019f, 0.025f, 0.011f), 5);
            head.Use(brow).Beam(new(-0.028f, 0.052f, -0.002f), new(0.034f, 0.052f, -0.006f), 0.014f, 0.013f);
        }
    }

    static Sketch Neck(Sketch head) => head.Rod(new(0, -0.24f, -0.02f), new(0, -0.08f, 0), 0.075f);
}
