namespace NitroRibbon.Game.Foundation.Catalogues.Options;

/// <summary>A material for a bike's screen.</summary>
public sealed class GlassBase : MaterialItem;

/// <summary>The catalogue of glass.</summary>
public sealed class GlassDatas : ItemDatas<GlassBase>
{
    public int totalUnlock = 2;

    /// <summary>Unlike the general reset, this leaves what the player owns and has paid.</summary>
    public new void ResetData() => OpenFirst(totalUnlock);

    public GlassDatas Clone() => Copy<GlassDatas>();
}
