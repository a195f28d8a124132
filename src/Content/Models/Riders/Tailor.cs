using NitroRibbon.Engine.Animation;

namespace NitroRibbon.Content.Models.Riders;

/// <summary>Puts a rider together part by part. Each part is modelled in the space of the bone that carries it.</summary>
sealed partial class Tailor(bool fine)
{
    const float SmoothAllOver = 100;

    // Half the width and half the depth of the torso, from the seat to the neck.
    static readonly (float Y, float Side, float Depth)[] Trunk =
    [
        (-0.14f, 0.09f, 0.07f), (-0.09f, 0.195f, 0.15f), (0.02f, 0.215f, 0.165f), (0.16f, 0.19f, 0.145f), (0.32f, 0.222f, 0.165f),
        (0.46f, 0.25f, 0.168f), (0.56f, 0.215f, 0.125f), (0.62f, 0.08f, 0.07f),
    ];

    readonly List<(Mesh Mesh, Func<Vector3, Skin.Binding> Bind)> parts = [];

    /// <summary>How thick the limbs are, against the usual.</summary>
    public float Bulk { get; set; } = 1;

    public Skin Sew() => new(Anatomy.RestPositions, parts);

    public void On(Bone bone, Action<Sketch> model) => Attach(bone, Model(model), Matrix4x4.Identity);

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
        var rows = fine ? Trunk : [Trunk[0], Trunk[2], Trunk[3], Trunk[5], Trunk[7]];
        var columns = fine ? 14 : 6;
        var mesh = Model(body => body.Paint(Color.White, gloss).Map(Cloth.OnTorso).Sheet(rows.Length, columns + 1, (row, column) =>
        {
            var (y, side, depth) = rows[row];
            var girth = float.Lerp(y < 0.1f ? MathF.Max(waist, 1) : waist, chest, Numbers.InverseLerp(0.16f, 0.46f, y));
            // The seam lies at the zip, and each of its edges stays just on its own side of it.
            var (sin, cos) = float.SinCosPi((2f * column / columns - 1) * 0.9995f);
            return new(sin * side * girth, y, -cos * depth * girth * (1 + 0.18f * sin * sin));
        }));
        parts.Add((mesh, point => new((int)Bone.Hips, (int)Bone.Chest, Numbers.SmoothStep(0.05f, 0.35f, point.Y))));
    }

    /// <summary>Arms whose upper halves are in the printed cloth, as are the lower ones unless they are given a finish.</summary>
    public void Arms(Finish hands, Finish? forearms = null, Finish? cuffs = null, float gloss = 0)
    {
        OnBoth(Bone.RightArm, arm =>
        {
            arm.Paint(Color.White, gloss).Map(Cloth.OnSleeve);
            Limb(arm, Anatomy.ArmBone, 0.095f, 0.086f, 0.07f);
        });
        OnBoth(Bone.RightForeArm, arm =>
        {
            if (forearms is { } finish)
                arm.Use(finish);
            else
                arm.Paint(Color.White, gloss).Map(Cloth.OnSleeve);
            Limb(arm, Anatomy.ArmBone - 0.04f, 0.072f, 0.072f, 0.05f);
            if (cuffs is { } cuff)
                Cuff(arm.Use(cuff), 0.2f, 0.28f, 0.066f);
        });
        OnBoth(Bone.RightHand, hand => hand.Use(hands).Blob(new(0, 0.008f, 0), new Vector3(0.068f, 0.06f, 0.074f) * Bulk));
    }

    public void Legs(Finish thighs, Finish? shins = null)
    {
        OnBoth(Bone.RightUpperLeg, leg => Limb(leg.Use(thighs), Anatomy.LegBone, 0.122f, 0.118f, 0.092f));
        OnBoth(Bone.RightLeg, leg => Limb(leg.Use(shins ?? thighs), Anatomy.LegBone, 0.094f, 0.09f, 0.062f));
    }

    /// <summary>Shoes, or boots when their shafts reach some way up the shin.</summary>
    public void Footwear(Finish upper, Finish sole, float shaft = 0)
    {
        OnBoth(Bone.RightFoot, foot =>
        {
            (float Z, float Top, float Width)[] last = [(-0.09f, -0.02f, 0.09f), (-0.03f, 0.05f, 0.145f), (0.1f, -0.005f, 0.15f), (0.2f, -0.04f, 0.1f)];
            if (!fine)
            {
                foot.Use(upper).Box(new(0, -0.05f, 0.05f), new(0.13f, 0.12f, 0.27f));
                return;
            }
            foot.Use(upper).Loft([.. last.Select(at => Outline.Ring(new(0, (at.Top - 0.1f) / 2, at.Z), at.Width, at.Top + 0.1f, 8, 0.4f))]);
            foot.Use(sole).Loft([.. last.Select(at => Outline.Ring(new(0, -0.098f, at.Z * 1.05f), at.Width * 1.12f, 0.04f, 4, 1))]);
        });
        if (shaft > 0)
            OnBoth(Bone.RightLeg, leg => Cuff(leg.Use(upper), Anatomy.LegBone - shaft, Anatomy.LegBone, 0.078f + shaft * 0.08f));
    }

    /// <summary>A band about a limb between two distances from its joint, in the current finish.</summary>
    public void Cuff(Sketch limb, float from, float to, float radius) =>
        limb.Turned(8, (radius * Bulk * 0.82f, -to), (radius * Bulk, -from), (radius * Bulk * 0.6f, -from + 0.005f));

    /// <summary>A tapering limb with a round joint, which hides the bend.</summary>
    void Limb(Sketch limb, float length, float joint, float middle, float end)
    {
        (joint, middle, end) = (joint * Bulk, middle * Bulk, end * Bulk);
        if (fine)
            limb.Turned(8, (0, -length - end * 0.7f), (end, -length), (middle, -length * 0.4f), (joint, 0), (joint * 0.7f, joint * 0.7f), (0, joint));
        else
            limb.Turned(8, (end * 1.1f, -length), (joint * 1.15f, 0), (0, joint));
    }

    Mesh Model(Action<Sketch> model)
    {
        var sketch = new Sketch(fine);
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
