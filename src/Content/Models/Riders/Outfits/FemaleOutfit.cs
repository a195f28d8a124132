/*
 * Dress builds a slight figure whose hair belongs to the head and whose ears belong to the helmet,
 * so that switching off the headgear takes the ears and leaves the hair. Print draws the torso,
 * sleeves and helmet. Its pink sleeves match the plain pink finish of the forearms, which carry no
 * print.
 */
namespace NitroRibbon.Content.Models.Riders.Outfits;

/// <summary>Slim leathers in pink and plum, a helmet with cat's ears and a ponytail in the wind.</summary>
sealed class FemaleOutfit : Outfit
{
    const uint Pink = 0xFF4FA3;
    const uint Plum = 0x45246E;
    const uint White = 0xFFF6FB;
    const float Sheen = 0.35f;

    static readonly Finish Hair = new(0xFFD25A, 0.25f);

    public override string Name => "Female";

    protected override void Dress(Tailor tailor)
    {
        tailor.Bulk = 0.86f;
        // A waist below 1 does not narrow the hips, since the tailor uses at least 1 below height
        // 0.1. The girth is thus 1 at 0.02, 0.78 at 0.16 and 0.9 from 0.46 up.
        tailor.Torso(Sheen, waist: 0.78f, chest: 0.9f);
        tailor.Arms(new(White, Sheen), forearms: new(Pink, Sheen), cuffs: new(White, Sheen), Sheen);
        tailor.Legs(new(Plum, Sheen));
        tailor.Footwear(new(Pink, Sheen), new(White), shaft: 0.28f);
        tailor.Face(new(0xF7BE9A), Hair);
        tailor.OnHead(head =>
        {
            head.Use(Hair).Horn(
                (new(0, 0.03f, -0.16f), 0.035f), (new(0, 0.08f, -0.27f), 0.05f), (new(0.02f, 0.04f, -0.38f), 0.085f),
                (new(0.06f, -0.08f, -0.45f), 0.06f), (new(0.03f, -0.14f, -0.6f), 0));
            head.UpClose(() => head.Mirrored(() => head.Horn(
                (new(0.02f, 0.11f, 0.14f), 0.02f), (new(0.115f, 0.06f, 0.125f), 0.032f), (new(0.155f, -0.06f, 0.085f), 0.034f),
                (new(0.12f, -0.19f, 0.09f), 0))));
        });
        // The ears need no caps, because their open bases lie inside the helmet's shell.
        tailor.OpenHelmet(new(Plum), nape: 122, helmet => helmet.Mirrored(() =>
            helmet.Use(new(Pink, 0.8f))
                .Cone(new(0.1f, 0.14f, 0.01f), new(0.165f, 0.3f, 0.02f), 0.075f, 0, helmet.Sides(6), caps: false)));
    }

    protected override void Print(Cloth cloth)
    {
        cloth.Torso(Pink, () =>
        {
            cloth.Band(Plum, -1, 0.12f);
            cloth.Band(White, 0.11f, 0.145f);
            cloth.Mirrored(() =>
            {
                cloth.Shape(Plum, (0.24f, 0.14f), (0.31f, 0.46f), (0.39f, 0.46f), (0.46f, 0.14f));
                cloth.Dot(White, 0.05f, 0.37f, 0.06f);
            });
            // Completes a heart with the two mirrored dots: its side corners lie about 0.06 from
            // the dots' centres, which is their radius, so the straight edges run smoothly into
            // the curves.
            cloth.Shape(White, (-0.098f, 0.333f), (0, 0.37f), (0.098f, 0.333f), (0, 0.22f));
        });
        cloth.Sleeves(Pink, () => cloth.Band(White, 0.03f, 0.075f));
        cloth.Helmet(White, () => cloth.Stripe(Pink, 0, 0.08f));
    }
}
