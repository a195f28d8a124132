namespace NitroRibbon.Content.Models.Riders;

// Faces and helmets. Headgear is modelled about the middle of the head.
sealed partial class Tailor
{
    static readonly Vector3 Skull = new(0.165f, 0.18f, 0.175f);
    static readonly Vector3 Shell = new(0.215f, 0.22f, 0.24f);

    /// <summary>
    /// Part of an egg about the origin, in the current finish. It reaches sideways to <paramref name="spread"/> degrees
    /// from the front, and between two angles down from the crown that depend on how far round it is, from 0 to 1.
    /// </summary>
    public static void Dome(Sketch sketch, Vector3 radii, Func<float, (float From, float To)> reach, int rows = 5, float spread = 180)
    {
        var isWhole = spread == 180;
        var columns = sketch.Sides(isWhole ? 16 : 8);
        rows = sketch.Fine ? rows : (rows + 1) / 2;
        sketch.Sheet(rows + 1, isWhole ? columns : columns + 1, (row, column) =>
        {
            var round = 2f * column / columns - 1;
            var (from, to) = reach(MathF.Abs(round));
            var down = float.Lerp(from, to, (float)row / rows);
            return Rotation.Euler(down, round * spread, 0).Rotate(Vector3.UnitY) * radii;
        }, isWhole);
    }

    /// <summary>Models something about the middle of the head that stays on when the helmet is off.</summary>
    public void OnHead(Action<Sketch> model) => On(Bone.Head, head =>
    {
        using (head.At(Anatomy.Joint(Bone.Helmet).Offset))
            model(head);
    });

    /// <summary>A plain head, for under a helmet that hides it.</summary>
    public void Balaclava(Finish finish) => OnHead(head => Neck(head.Use(finish)).Detail(() => head.Blob(Vector3.Zero, Skull, 6)));

    public void Face(Finish skin, Finish hair, bool sunglasses = false) => OnHead(head =>
    {
        Neck(head.Use(skin)).Blob(Vector3.Zero, Skull, 12);
        Dome(head.Use(hair), Skull * 1.06f, round => (0, 55 + 75 * Numbers.SmoothStep(0.2f, 0.8f, round)), rows: 3);
        head.Detail(() =>
        {
            head.Use(skin).Blob(new(0, -0.025f, 0.172f), new(0.028f, 0.032f, 0.03f), 5);
            Dome(head.Use(new Finish(0x8A3A32)), Skull * 1.01f, round => (120 - 5 * round * round, 125 - 9 * round * round), rows: 1, spread: 19);
            head.Mirrored(() =>
            {
                head.Use(skin).Blob(new(0.163f, -0.01f, 0), new(0.02f, 0.04f, 0.03f), 4);
                if (!sunglasses)
                    head.Use(Finish.Hollow).Blob(new(0.062f, 0.02f, 0.155f), new(0.019f, 0.028f, 0.014f), 6);
            });
            if (sunglasses)
                Dome(head.Use(Finish.Glass), Skull * 1.07f, round => (73, round is > 0.1f and < 0.7f ? 96 : 82), rows: 1, spread: 80);
        });
    });

    public void Beard(Finish hair, float length) => OnHead(head =>
        head.Use(hair).Blob(new(0, -0.1f - length / 2, 0.085f), new(0.125f, 0.06f + length / 2, 0.1f)));

    /// <summary>A closed, printed helmet with a chin bar and a visor.</summary>
    public void FullFaceHelmet(Finish visor, Finish trim, Action<Sketch>? extras = null) => On(Bone.Helmet, helmet =>
    {
        Dome(Printed(helmet), Shell, _ => (0, 150), rows: 7);
        Dome(helmet.Use(visor), Shell * 1.045f, round => (66 + 8 * round * round, 106 - 14 * round * round), rows: 2, spread: 84);
        helmet.Detail(() =>
        {
            Printed(helmet).Blob(new(0, -0.125f, 0.13f), new(0.13f, 0.075f, 0.125f));
            helmet.Use(trim).Turned(10, (0.1f, -0.215f), (0.135f, -0.2f), (0.125f, -0.175f));
        });
        extras?.Invoke(helmet);
    });

    /// <summary>A printed helmet that leaves the face free, and comes down to <paramref name="nape"/> degrees behind.</summary>
    public void OpenHelmet(Finish trim, float nape, Action<Sketch>? extras = null) => On(Bone.Helmet, helmet =>
    {
        var radii = Skull * 1.2f;
        float Edge(float round) => float.Lerp(64, nape, Numbers.SmoothStep(0.22f, 0.52f, round));
        Dome(Printed(helmet), radii, round => (0, Edge(round)));
        helmet.Detail(() =>
        {
            Dome(helmet.Use(trim), radii * 1.025f, round => (Edge(round) - 5, Edge(round) + 3), rows: 1);
            // Turned inside out, as the lining.
            Dome(helmet, radii, round => (Edge(round) + 3, Edge(round) - 40), rows: 1);
        });
        extras?.Invoke(helmet);
    });

    static Sketch Printed(Sketch helmet)
    {
        helmet.Paint(Color.White, gloss: 1).Map(Cloth.OnHelmet).Smooth(SmoothAllOver);
        return helmet;
    }

    static Sketch Neck(Sketch head) => head.Rod(new(0, -0.24f, -0.02f), new(0, -0.08f, 0), 0.075f);
}
