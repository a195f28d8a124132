/*
 * Dress hangs the hood and collar on the chest bone and the cap and headphones on the helmet bone,
 * so the latter go when the headgear is switched off. Hair from Face remains beneath them. Print
 * leaves the helmet out, as the cap uses plain finishes, and its plain yellow sleeves reach the
 * wrists because the forearms are given no finish.
 */
namespace NitroRibbon.Content.Models.Riders.Outfits;

/// <summary>A yellow hoodie with a lightning bolt, joggers, a cap worn backwards and headphones.</summary>
sealed class HoodieOutfit : Outfit
{
    const uint Yellow = 0xFFC61E;
    const uint Ochre = 0xE59A12;
    const uint Slate = 0x3A3F58;
    const uint Violet = 0x7A3CE8;

    static readonly Finish Skin = new(0x9C6238);

    public override string Name => "Hoodie";

    protected override void Dress(Tailor tailor)
    {
        tailor.Bulk = 1.06f;
        tailor.Torso(waist: 1.16f, chest: 1.03f);
        tailor.Arms(Skin, cuffs: new(Ochre));
        tailor.Legs(new(Slate));
        tailor.Footwear(new(Violet), Finish.White);
        tailor.On(Bone.Chest, chest =>
        {
            chest.Use(new(Ochre)).Blob(new(0, 0.33f, -0.155f), new(0.165f, 0.125f, 0.09f), 10);
            // The hood's bulk is modelled at every level of detail, but the collar only close up.
            chest.UpClose(() =>
            {
                using (chest.At(new(0, 0.4f, -0.025f), Rotation.Euler(14, 0, 0)))
                    chest.Use(new(Yellow)).Smooth(90).Torus(Vector3.Zero, 0.135f, 0.052f, chest.Sides(10), chest.Sides(4));
            });
        });
        tailor.Face(Skin, new(0x20181A));
        tailor.On(Bone.Helmet, Headgear);
    }

    protected override void Print(Cloth cloth)
    {
        cloth.Torso(Yellow, () =>
        {
            cloth.Band(Slate, -1, 0);
            cloth.Band(Ochre, 0, 0.06f);
            cloth.Shape(Violet, (0.06f, 0.43f), (-0.1f, 0.24f), (-0.01f, 0.24f), (-0.06f, 0.09f), (0.11f, 0.3f), (0.02f, 0.3f));
            cloth.Mirrored(() =>
            {
                cloth.Shape(Ochre, (0.7f, 0.09f), (0.5f, 0.09f), (0.56f, 0.23f), (0.7f, 0.23f));
                cloth.Line(0xFFFFFF, 0.014f, (0.62f, 0.56f), (0.63f, 0.38f));
            });
        });
        cloth.Sleeves(Yellow);
    }

    static void Headgear(Sketch cap)
    {
        // Reaches 66 degrees down from the crown in front and 88 behind. Its radii exceed those of
        // the hair by about 0.014 each way, which keeps the hair from poking through.
        Tailor.Dome(cap.Use(new(Violet)), new(0.194f, 0.21f, 0.205f), round => (0, 66 + 22 * round), rows: 4);
        using (cap.At(new(0, 0.015f, -0.22f), Rotation.Euler(-12, 0, 0)))
            cap.Use(Finish.White).Blob(Vector3.Zero, new(0.13f, 0.016f, 0.12f));
        cap.UpClose(() => cap.Mirrored(() =>
        {
            // Half a headband: it ends at x = 0 on the crown, where its mirror image meets it.
            cap.Use(Finish.White).Pipe(0.02f, new(0.2f, 0, 0), new(0.19f, 0.13f, 0), new(0.09f, 0.215f, 0), new(0, 0.22f, 0));
            // The cup's rim still uses the white set for the band. The finish changes between the
            // two profiles, and the second starts at the rim's last point, (0.05, 0.07), so the
            // neon centre joins it.
            using (cap.Across(new(0.16f, -0.015f, 0)))
                cap.Turned(8, (0.08f, 0), (0.08f, 0.05f), (0.05f, 0.07f)).Use(Finish.Neon).Turned(8, (0.05f, 0.07f), (0, 0.075f));
        }));
    }
}
