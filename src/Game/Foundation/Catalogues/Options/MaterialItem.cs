namespace NitroRibbon.Game.Foundation.Catalogues.Options;

/// <summary>A catalogue entry that changes what a part of a bike is drawn with.</summary>
public abstract class MaterialItem : ItemBase
{
    public Material? material;
}
