/*
 * Dress gives the forearms and shins a skin finish, while the upper arms are wholly in printed
 * cloth. Print therefore makes the sleeves short by painting their lower ends in the skin colour,
 * and opens the collar in the same way. Flowers fills the torso and the sleeves first, so that
 * hems, waistband and neckline cut cleanly across it.
 */
namespace NitroRibbon.Content.Models.Riders.Outfits;

/// <summary>On holiday: a flowered shirt, shorts, sunglasses and a scooter helmet.</summary>
sealed class ShirtOutfit : Outfit
{
    const uint Teal = 0x12BDB4;
    const uint Coral = 0xFF5D6C;
    const uint Cream = 0xFFF6E0;
    const uint Khaki = 0xE3C68C;

    static readonly Finish Skin = new(0xEFA877);

    public override string Name => "Shirt";

    protected override void Dress(Tailor tailor)
    {
        tailor.Torso(waist: 1.08f);
        tailor.Arms(Skin, forearms: Skin);
        tailor.Legs(new(Khaki), shins: Skin);
        tailor.Footwear(new(Coral), Finish.White);
        tailor.On(Bone.Chest, chest => chest.UpClose(() =>
            chest.Use(new(Cream)).Turned(10, (0.15f, 0.375f), (0.095f, 0.45f), (0.07f, 0.4f))));
        tailor.Face(Skin, new(0x7A4A22), sunglasses: true);
        tailor.OpenHelmet(Finish.Tan, nape: 118);
    }

    protected override void Print(Cloth cloth)
    {
        cloth.Torso(Teal, () =>
        {
            Flowers(cloth);
            cloth.Band(Khaki, -1, 0.01f);
            cloth.Mirrored(() => cloth.Shape(Skin.Rgb, (0.7f, 0.36f), (0.58f, 0.66f), (0.7f, 0.66f)));
        });
        cloth.Sleeves(Teal, () =>
        {
            Flowers(cloth);
            cloth.Band(Cream, -1, -0.04f);
            // Covers all but the top 0.03 of the cream band, which remains as the hem.
            cloth.Band(Skin.Rgb, -1, -0.07f);
        });
        cloth.Helmet(Coral, () => cloth.Mirrored(() => cloth.Stripe(Cream, 0.04f, 0.045f)));
    }

    static void Flowers(Cloth cloth)
    {
        const float Spacing = 0.17f;
        for (var row = 0; row < 5; row++)
        {
            for (var column = -4; column <= 4; column++)
            {
                // Odd rows shift by half a space: the remainder is a whole number, but dividing by
                // 2f keeps the fraction. Row 1, column 0 lands at (0.085, 0.226).
                var (x, y) = ((column + row % 2 / 2f) * Spacing, 0.09f + row * Spacing * 0.8f);
                cloth.Line(0x0B7F74, 0.028f, (x + 0.04f, y - 0.03f), (x + 0.085f, y - 0.05f));
                for (var petal = 0; petal < 5; petal++)
                {
                    // Angles are in half turns, so 0.4 sets the five petals 72 degrees apart, and
                    // each column turns its flowers a further 23.4 degrees to hide the repetition.
                    var (sin, cos) = float.SinCosPi(petal * 0.4f + column * 0.13f);
                    // Comparing the remainder with 0 also works for negative sums, where an odd
                    // one gives -1.
                    cloth.Dot((row + column) % 2 == 0 ? Cream : Coral, x + sin * 0.03f, y + cos * 0.03f, 0.021f);
                }
                cloth.Dot(0xFFC928, x, y, 0.016f);
            }
        }
    }
}
