namespace NitroRibbon.Game.Foundation.Catalogues.Options;

/// <summary>A catalogue entry with a model.</summary>
public class ItemBase : ItemData
{
    public Texture? thumbnail;
    public Template? template;
}
