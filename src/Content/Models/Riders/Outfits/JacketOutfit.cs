/*
 * Dress covers the head with a plain balaclava, as the closed helmet hides the face, and then adds
 * a strap and a peak through the helmet's extras. Print relies on order, with wide shapes first
 * and narrower ones over them to leave borders. Sleeve bands show on the upper arms alone, since
 * the forearms have a cream finish of their own.
 */
namespace NitroRibbon.Content.Models.Riders.Outfits;

/// <summary>A green college jacket with cream sleeves and a star, jeans and a peaked dirt helmet.</summary>
sealed class JacketOutfit : Outfit
{
    const uint Green = 0x14964E;
    const uint Cream = 0xFBF0D4;
    const uint Gold = 0xFFC42E;
    const uint Jeans = 0x2C4478;

    public override string Name => "Jacket";

    protected override void Dress(Tailor tailor)
    {
        tailor.Bulk = 1.05f;
        tailor.Torso(waist: 1.1f, chest: 1.06f);
        tailor.Arms(Finish.Tan, forearms: new(Cream), cuffs: new(Green), gloss: 0.15f);
        tailor.Legs(new(Jeans));
        tailor.Footwear(new(0xC98A3E), new(Cream), shaft: 0.1f);
        tailor.On(Bone.Chest, chest => chest.UpClose(() =>
            chest.Use(new(Gold)).Turned(10, (0.135f, 0.38f), (0.11f, 0.44f), (0.07f, 0.42f))));
        tailor.Balaclava(Finish.Leather);
        tailor.FullFaceHelmet(new(0xFF8A1E, 1), Finish.Plastic, helmet =>
        {
            // The strap carries on from the visor, whose side edges span 76 to 94 degrees. It
            // stands 0.006 off the shell but below the visor, so the visor covers it in front.
            Tailor.Dome(helmet.Use(Finish.Plastic), new(0.221f, 0.226f, 0.246f), _ => (77, 94), rows: 1);
            using (helmet.At(new(0, 0.135f, 0.21f), Rotation.Euler(-10, 0, 0)))
                helmet.Use(new(Green, 0.8f)).Blob(Vector3.Zero, new(0.16f, 0.018f, 0.17f));
        });
    }

    protected override void Print(Cloth cloth)
    {
        cloth.Torso(Green, () =>
        {
            cloth.Band(Jeans, -1, 0.02f);
            cloth.Band(Cream, 0.02f, 0.1f);
            // Leaves 0.028 of cream above and below: 0.02 to 0.048 and 0.072 to 0.1.
            cloth.Band(Green, 0.048f, 0.072f);
            cloth.Star(Cream, 0, 0.34f, 0.185f);
            cloth.Star(Gold, 0, 0.34f, 0.13f);
            // The cloth's two edges meet at the zip, so each needs its own stripe.
            cloth.Mirrored(() => cloth.Stripe(Cream, Cloth.HalfGirth, 0.04f));
            // Kept out of the mirroring so that the badge sits on one side of the chest only.
            cloth.Star(Gold, -0.53f, 0.42f, 0.055f);
        });
        cloth.Sleeves(Cream, () =>
        {
            cloth.Band(Green, 0, 0.03f);
            cloth.Band(Green, -0.06f, -0.03f);
        });
        cloth.Helmet(Gold, () =>
        {
            cloth.Stripe(Cream, 0, 0.16f);
            cloth.Stripe(Green, 0, 0.11f);
        });
    }
}
