namespace NitroRibbon.Game.Foundation.Catalogues.Options;

/// <summary>A rider.</summary>
public sealed class CharacterData : ItemData;

/// <summary>The catalogue of riders.</summary>
public sealed class CharacterDatas : ItemDatas<CharacterData>
{
    /// <summary>Unlike the general reset, this leaves what the player owns and has paid.</summary>
    public new void ResetData() => OpenFirst(1);

    public CharacterDatas Clone() => Copy<CharacterDatas>();
}
