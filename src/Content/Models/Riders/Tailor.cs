using NitroRibbon.Engine.Animation;

namespace NitroRibbon.Content.Models.Riders;

/// <summary>Puts a rider together part by part. Each part is modelled in the space of the bone that carries it.</summary>
sealed partial class Tailor(Detail detail)
{
    const float SmoothAllOver = 100;

    // Large heads read well from behind and far off.
    const float HeadScale = 1.12f;

    // From the seat to the neck: the height, half the width, half the depth and how far forward the middle lies.
    static readonly Vector4[] Trunk =
    [
        new(-0.14f, 0.09f, 0.07f, 0),
        new(-0.1f, 0.2f, 0.155f, -0.01f),
        new(0.02f, 0.222f, 0.17f, -0.01f),
        new(0.16f, 0.195f, 0.15f, 0),
        new(0.32f, 0.232f, 0.175f, 0.01f),
        new(0.46f, 0.27f, 0.178f, 0.005f),
        new(0.565f, 0.245f, 0.125f, 0),
        new(0.62f, 0.08f, 0.07f, 0),
    ];

    // From heel to toe: the place along the foot, the height above the ankle and the width.
    static readonly Vector4[] Shoe =
        [new(-0.1f, -0.02f, 0.1f, 0), new(-0.04f, 0.07f, 0.17f, 0), new(0.13f, 0.005f, 0.175f, 0), new(0.23f, -0.035f, 0.11f, 0)];

    readonly List<(Mesh Mesh, Func<Vector3, Skin.Binding> Bind)> parts = [];

    /// <summary>How thick the limbs are, against the usual.</summary>
    public float Bulk { get; set; } = 1;

    public Skin Sew() => new(Anatomy.RestPositions, parts);

    public void On(Bone bone, Action<Sketch> model) =>
        Attach(bone, Model(model), Matrix4x4.CreateScale(bone == Bone.Helmet ? HeadScale : 1));

    /// <summary>Models a part of a right limb, and gives the left limb its mirror image.</summary>
    public void OnBoth(Bone right, Action<Sketch> model)
    {
        var mesh = Model(model);
        Attach(right, mesh, Matrix4x4.Identity);
        Attach(Anatomy.Left(right), mesh, Matrix4x4.CreateScale(-1, 1, 1));
    }

    /// <summary>The body from seat to neck in the printed cloth, with waist and chest as shares of the usual.</summary>
    public void Torso(float gloss = 0, float waist = 1, float chest = 1)
    {
        var mesh = Model(body =>
        {
            var rows = body.Fine ? body.Polished(Trunk) : [Trunk[0], Trunk[2], Trunk[3], Trunk[5], Trunk[7]];
            var columns = body.Sides(12);
            body.Textured(Cloth.OnTorso, gloss).Sheet(rows.Length, columns + 1, (row, column) =>
            {
                var (y, side, depth, forward) = (rows[row].X, rows[row].Y, rows[row].Z, rows[row].W);
                var girth = float.Lerp(y < 0.1f ? MathF.Max(waist, 1) : waist, chest, Numbers.InverseLerp(0.16f, 0.46f, y));
                // The seam lies at the zip, and each of its edges stays just on its own side of it.
                var (sin, cos) = float.SinCosPi((2f * column / columns - 1) * 0.99999f);
                return new(sin * side * girth, y, forward - cos * depth * girth * (1 + 0.22f * sin * sin));
            });
        });
        parts.Add((mesh, point => new((int)Bone.Hips, (int)Bone.Chest, Numbers.SmoothStep(0.05f, 0.35f, point.Y))));
    }

    /// <summary>Arms whose upper halves are in the printed cloth, as are the lower ones unless they are given a finish.</summary>
    public void Arms(Finish hands, Finish? forearms = null, Finish? cuffs = null, float gloss = 0)
    {
        OnBoth(Bone.RightArm, arm => Limb(arm.Textured(Cloth.OnSleeve, gloss), Anatomy.ArmBone, 0.102f, 0.094f, 0.077f));
        OnBoth(Bone.RightForeArm, arm =>
        {
            if (forearms is { } finish)
                arm.Use(finish);
            else
                arm.Textured(Cloth.OnSleeve, gloss);
            Limb(arm, Anatomy.ArmBone - 0.04f, 0.08f, 0.08f, 0.056f);
            if (arm.Fine && cuffs is { } cuff)
                Cuff(arm.Use(cuff), 0.19f, 0.28f, 0.075f);
        });
        OnBoth(Bone.RightHand, hand =>
        {
            hand.Use(hands).Blob(new(0.004f, 0.008f, 0), new Vector3(0.08f, 0.066f, 0.084f) * Bulk);
            hand.UpClose(() => hand.Blob(new Vector3(-0.066f, -0.014f, -0.012f) * Bulk, new(0.03f, 0.034f, 0.052f), 4));
        });
    }

    public void Legs(Finish thighs, Finish? shins = null)
    {
        OnBoth(Bone.RightUpperLeg, leg => Limb(leg.Use(thighs), Anatomy.LegBone, 0.132f, 0.13f, 0.1f));
        OnBoth(Bone.RightLeg, leg => Limb(leg.Use(shins ?? thighs), Anatomy.LegBone, 0.103f, 0.1f, 0.068f));
    }

    /// <summary>Shoes, or boots when their shafts reach some way up the shin.</summary>
    public void Footwear(Finish upper, Finish sole, float shaft = 0)
    {
        OnBoth(Bone.RightFoot, foot =>
        {
            if (!foot.Fine)
            {
                foot.Use(upper).Box(new(0, -0.02f, 0.05f), new(0.16f, 0.2f, 0.29f));
                return;
            }
            using (foot.At(Vector3.Zero, scale: new(Bulk, 1, 1)))
            {
                var rows = foot.Polished(Shoe);
                foot.Use(upper).Loft([.. rows.Select(row =>
                    Outline.Ring(new(0, (row.Y - 0.1f) / 2, row.X), row.Z, row.Y + 0.1f, foot.Sides(8), squareness: 0.4f))]);
                foot.Use(sole).Smooth().Loft([.. rows.Select(row =>
                    Outline.Ring(new(0, -0.096f, row.X * 1.05f), row.Z * 1.12f, 0.045f, sides: 4, squareness: 1))]);
            }
        });
        if (shaft > 0 && detail != Detail.Coarse)
            OnBoth(Bone.RightLeg, leg => Cuff(leg.Use(upper), Anatomy.LegBone - shaft, Anatomy.LegBone, 0.086f + shaft * 0.09f));
    }

    /// <summary>A band about a limb between two distances from its joint, in the current finish.</summary>
    public void Cuff(Sketch limb, float from, float to, float radius) =>
        limb.Turned(8, (radius * Bulk * 0.82f, -to), (radius * Bulk, -from), (radius * Bulk * 0.6f, -from + 0.005f));

    /// <summary>A tapering limb with a round joint, which hides the bend.</summary>
    void Limb(Sketch limb, float length, float joint, float middle, float end)
    {
        (joint, middle, end) = (joint * Bulk, middle * Bulk, end * Bulk);
        if (limb.Fine)
        {
            limb.TurnedSmoothly(8,
                (end * 0.5f, -length - end * 0.5f), (end, -length), (middle, -length * 0.4f),
                (joint, 0), (joint * 0.72f, joint * 0.75f), (0, joint));
        }
        else
        {
            limb.Turned(8, (end * 1.1f, -length), (joint * 1.15f, 0), (0, joint));
        }
    }

    Mesh Model(Action<Sketch> model)
    {
        var sketch = new Sketch(detail);
        sketch.Smooth(SmoothAllOver);
        model(sketch);
        return sketch.Build();
    }

    void Attach(Bone bone, Mesh mesh, Matrix4x4 transform)
    {
        var placed = new MeshBuilder().Append(mesh, transform * Matrix4x4.CreateTranslation(Anatomy.RestPositions[(int)bone]));
        parts.Add((placed.Build(), _ => new((int)bone)));
    }
}
