/*
 * Dress keeps the tailor's usual build, adds knee pads close up and hides a plain head under a
 * closed helmet. Print lays the white panels and their trim first, then the belt and the number
 * across them. The forearms' blue finish matches the base of the sleeves, whose white and orange
 * appear only on the upper arms.
 */
namespace NitroRibbon.Content.Models.Riders.Outfits;

/// <summary>Racing leathers in blue and white, with a seven on the back.</summary>
sealed class RacerOutfit : Outfit
{
    const uint Blue = 0x1C6CF2;
    const uint Navy = 0x1B2550;
    const uint White = 0xF6F7FB;
    const uint Orange = 0xFF8A1E;
    const float Sheen = 0.3f;

    /// <summary>
    /// Figures pick the rider to show by this text and name its node after it, so this outfit
    /// answers to "Default" and not to its class name.
    /// </summary>
    public override string Name => "Default";

    protected override void Dress(Tailor tailor)
    {
        tailor.Torso(Sheen);
        tailor.Arms(hands: new(Navy, Sheen), forearms: new(Blue, Sheen), cuffs: new(Orange), Sheen);
        tailor.Legs(new(Blue, Sheen));
        tailor.Footwear(new(White, Sheen), new(Navy), shaft: 0.22f);
        tailor.OnBoth(Bone.RightLeg, leg => leg.UpClose(() =>
            leg.Use(new(Orange, 0.6f)).Blob(new(0.02f, -0.03f, 0.055f), new(0.09f, 0.11f, 0.075f), 6)));
        tailor.Balaclava(new(Navy));
        tailor.FullFaceHelmet(Finish.Glass, new(Navy));
    }

    protected override void Print(Cloth cloth)
    {
        cloth.Torso(Blue, () =>
        {
            cloth.Mirrored(() =>
            {
                // Reaches to x = -0.01, a little past the middle, so that the mirrored halves
                // overlap instead of leaving a blue line.
                cloth.Shape(White,
                    (0, 0.13f), (0.12f, 0.17f), (0.25f, 0.47f), (0.68f, 0.36f), (0.68f, 0.7f), (-0.01f, 0.7f), (-0.01f, 0.13f));
                cloth.Line(Orange, 0.028f, (0, 0.13f), (0.12f, 0.17f), (0.25f, 0.47f), (0.68f, 0.36f));
                cloth.Stripe(Navy, Cloth.HalfGirth, 0.025f);
            });
            cloth.Band(Navy, 0.03f, 0.085f);
            // Drawn outside the mirroring, which would turn the seven into a symmetrical figure,
            // and after the white panels, which would cover it.
            cloth.Line(Navy, 0.05f, (-0.065f, 0.46f), (0.07f, 0.46f), (-0.02f, 0.27f));
        });
        cloth.Sleeves(Blue, () =>
        {
            cloth.Band(White, 0.05f, 1);
            cloth.Band(Orange, 0.025f, 0.055f);
        });
        cloth.Helmet(White, () =>
        {
            cloth.Stripe(Orange, 0, 0.15f);
            cloth.Stripe(Blue, 0, 0.095f);
            cloth.Band(Orange, -1, -0.085f);
            // Stops 0.02 short of the orange band beneath it, which leaves a thin orange line
            // above the blue rim.
            cloth.Band(Blue, -1, -0.105f);
        });
    }
}
