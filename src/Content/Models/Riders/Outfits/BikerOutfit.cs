/*
 * Dress models the body and gear on a tailor for one level of detail, and Print draws the cloth
 * that the torso, upper arms and helmet wear. The base class calls both and pairs the sewn skins
 * with the woven cloth. The forearms take a plain skin finish instead of cloth, so Print starts
 * the sleeves from that same skin colour to keep the arm one colour across the elbow.
 */
namespace NitroRibbon.Content.Models.Riders.Outfits;

/// <summary>A big man in a leather waistcoat with a winged skull, with inked arms, a red beard and a horned helmet.</summary>
sealed class BikerOutfit : Outfit
{
    const uint Black = 0x3A3644;
    const uint Ivory = 0xF6EFDC;
    const uint Flame = 0xFF6A1A;
    const uint Jeans = 0x566A8C;

    static readonly Finish Skin = new(0xE59E72);
    static readonly Finish Hair = new(0xC4501C);

    public override string Name => "Biker";

    protected override void Dress(Tailor tailor)
    {
        // Limbs, cuffs and feet read this while they are being modelled, so it must be set before
        // them. The torso ignores it and takes its own shares.
        tailor.Bulk = 1.18f;
        tailor.Torso(gloss: 0.25f, waist: 1.22f, chest: 1.14f);
        tailor.Arms(Finish.Leather, forearms: Skin, cuffs: Finish.Leather);
        tailor.Legs(new(Jeans));
        tailor.Footwear(Finish.Leather, Finish.Iron, shaft: 0.2f);
        tailor.Face(Skin, Hair, sunglasses: true);
        tailor.Beard(Hair, 0.1f);
        tailor.OpenHelmet(Finish.Gold, nape: 96, helmet => helmet.Mirrored(() => helmet.Use(new(Ivory, 0.4f)).Horn(
            (new(0.14f, 0.1f, 0), 0.055f), (new(0.25f, 0.12f, 0), 0.05f),
            (new(0.3f, 0.2f, 0.01f), 0.034f), (new(0.28f, 0.3f, 0.03f), 0))));
    }

    protected override void Print(Cloth cloth)
    {
        cloth.Torso(Black, () =>
        {
            cloth.Band(Jeans, -1, 0.02f);
            cloth.Band(0x6A3E22, 0.02f, 0.07f);
            cloth.Mirrored(() =>
            {
                cloth.Shape(Ivory, (0.7f, 0.07f), (0.63f, 0.07f), (0.56f, 0.66f), (0.7f, 0.66f));
                cloth.Shape(Flame,
                    (0.04f, 0.4f), (0.25f, 0.5f), (0.2f, 0.41f), (0.23f, 0.39f), (0.16f, 0.33f), (0.18f, 0.3f), (0.04f, 0.25f));
            });
            cloth.Line(Flame, 0.035f, (-0.13f, 0.18f), (-0.05f, 0.145f), (0.05f, 0.145f), (0.13f, 0.18f));
            cloth.Dot(Ivory, 0, 0.36f, 0.078f);
            cloth.Line(Ivory, 0.06f, (-0.018f, 0.275f), (0.018f, 0.275f));
            cloth.Mirrored(() => cloth.Dot(Black, 0.032f, 0.345f, 0.022f));
        });
        // The lowest bit is 1 for negative odd steps too, so the line zigzags evenly from step -6
        // to 6: step -5 gives (-0.2, 0.045) and step -4 gives (-0.16, 0).
        cloth.Sleeves(Skin.Rgb, () =>
            cloth.Line(0x2A4466, 0.022f, [.. Enumerable.Range(-6, 13).Select(step => (step * 0.04f, (step & 1) * 0.045f))]));
        cloth.Helmet(0x8A92A4, () => cloth.Stripe(Finish.Gold.Rgb, 0, 0.05f));
    }
}
