/*
 * Dress pads out the waist, leaves the forearms in printed cloth so that the checks reach the
 * wrists, and hangs a hat straight on the helmet bone. As no part here wears the helmet's print,
 * Print covers just the torso and sleeves. Both of those start from Checks, and the dungarees are
 * then drawn over the shirt.
 */
namespace NitroRibbon.Content.Models.Riders.Outfits;

/// <summary>Dungarees over a checked shirt, rubber boots, a white beard and a straw hat.</summary>
sealed class FarmerOutfit : Outfit
{
    const uint Red = 0xE03A30;
    const uint Denim = 0x3568B8;
    const uint Brass = 0xF7C24A;

    static readonly Finish Skin = new(0xF2B088);
    static readonly Finish Hair = new(0xEEEAE2);

    public override string Name => "Farmer";

    protected override void Dress(Tailor tailor)
    {
        tailor.Bulk = 1.05f;
        tailor.Torso(waist: 1.28f, chest: 1.02f);
        tailor.Arms(Skin, cuffs: new(0xF6E8D8));
        tailor.Legs(new(Denim));
        tailor.Footwear(new(0x2F8A48, 0.5f), Finish.Rubber, shaft: 0.26f);
        tailor.Face(Skin, Hair);
        tailor.Beard(Hair, 0.04f);
        tailor.On(Bone.Helmet, StrawHat);
    }

    protected override void Print(Cloth cloth)
    {
        cloth.Torso(Red, () =>
        {
            Checks(cloth);
            cloth.Band(Denim, -1, 0.2f);
            cloth.Mirrored(() =>
            {
                cloth.Line(Denim, 0.06f, (-0.1f, 0.18f), (0.16f, 0.52f), (0.3f, 0.66f));
                cloth.Line(Denim, 0.06f, (0.56f, 0.4f), (0.52f, 0.54f), (0.38f, 0.66f));
                cloth.Shape(Denim, (0.48f, 0.19f), (0.53f, 0.42f), (0.7f, 0.42f), (0.7f, 0.19f));
                cloth.Shape(0x27508F, (0.05f, 0.11f), (0.18f, 0.11f), (0.17f, 0), (0.115f, -0.02f), (0.06f, 0));
                cloth.Dot(Brass, 0.1f, 0.185f, 0.02f);
                cloth.Dot(Brass, 0.56f, 0.39f, 0.02f);
            });
        });
        cloth.Sleeves(Red, () => Checks(cloth));
    }

    static void Checks(Cloth cloth)
    {
        const float Square = 0.05f;
        for (var line = -7; line <= 7; line++)
        {
            cloth.Stripe(0x3A1018, line * 2 * Square, Square, alpha: 0.4f);
            cloth.Band(0x3A1018, line * 2 * Square, (line * 2 + 1) * Square, alpha: 0.4f);
        }
    }

    static void StrawHat(Sketch hat)
    {
        using (hat.At(new(0, 0.075f, -0.01f), Rotation.Euler(-12, 0, 0)))
        {
            hat.Smooth(60);
            // The underside ends at (0.34, 0.012), just where the next profile begins, so the brim
            // has no gap at its edge. That profile ends at radius 0, which closes the crown.
            hat.Use(new(0xC99A48)).Turned(14, (0.1f, -0.01f), (0.34f, 0.012f));
            hat.Use(new(0xF2CE72)).Turned(14,
                (0.34f, 0.012f), (0.335f, 0.03f), (0.26f, 0.01f), (0.17f, 0.02f), (0.145f, 0.16f), (0.1f, 0.19f), (0, 0.175f));
            // The ribbon has to stay outside the crown: at height 0.075 the crown's radius is
            // about 0.160 and the ribbon's 0.167.
            hat.Use(new(Red)).Turned(14, (0.178f, 0.018f), (0.167f, 0.075f));
        }
    }
}
