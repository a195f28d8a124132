namespace NitroRibbon.Game.Foundation.Catalogues.Options;

/// <summary>A rider's clothes.</summary>
public sealed class OutfitData : ItemData
{
    public Texture? thumbnail;
    public Color thumbnailColor = Color.White;
    public Template? template;

    public OutfitData Clone() => (OutfitData)MemberwiseClone();
}

/// <summary>The catalogue of outfits.</summary>
public sealed class OutfitDatas : ItemDatas<OutfitData>
{
    public override void ResetData() => OpenFirst(1);

    /// <summary>A shallow copy, which shares the entries.</summary>
    public OutfitDatas Clone() => (OutfitDatas)MemberwiseClone();
}
