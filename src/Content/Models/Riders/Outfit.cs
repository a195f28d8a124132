using NitroRibbon.Content.Models.Riders.Outfits;
using NitroRibbon.Engine.Animation;

namespace NitroRibbon.Content.Models.Riders;

/// <summary>One of the seven riders: a build, clothes and headgear.</summary>
abstract class Outfit
{
    protected Outfit()
    {
        Skins = new(Model);
        Material = new() { Texture = Cloth.Weave(Print) };
    }

    public static IReadOnlyList<Outfit> All { get; } =
    [
        new RacerOutfit(), new HoodieOutfit(), new ShirtOutfit(), new FarmerOutfit(),
        new JacketOutfit(), new BikerOutfit(), new FemaleOutfit(),
    ];

    public abstract string Name { get; }

    public ByDetail<Skin> Skins { get; }

    public Material Material { get; }

    protected abstract void Dress(Tailor tailor);

    /// <summary>Draws the patterns of the torso, the sleeves and the helmet.</summary>
    protected abstract void Print(Cloth cloth);

    Skin Model(Detail detail)
    {
        var tailor = new Tailor(detail);
        Dress(tailor);
        return tailor.Sew();
    }
}
