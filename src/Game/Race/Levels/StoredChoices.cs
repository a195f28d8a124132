using System.Collections.Immutable;

namespace NitroRibbon.Game.Race.Levels;

/// <summary>The stored values that a race is built from. The file may have been edited, so none is taken on trust.</summary>
public static class StoredChoices
{
    public const int LevelCycle = 21;
    public const int HighestLevelPoint = 4;

    /// <summary>In the order of the <see cref="Bike"/> values and of the bike templates.</summary>
    public static readonly ImmutableArray<string> BikeNames = ["HONDA", "LIN-X", "AXYL-10", "AXAL-20"];

    /// <summary>In the order of a bike's rider models.</summary>
    public static readonly ImmutableArray<string> CharacterKeys =
        ["Default", "Hoodie", "Shirt", "Farmer", "Jacket", "Biker", "Female"];

    /// <summary>Replaces whatever would break the spawn by the first or the nearest valid value.</summary>
    public static void Repair()
    {
        if (!BikeNames.Contains(GameDatas.CurrentBike))
            GUIManager.Instance.currentSlectedBike = GameDatas.CurrentBike = Replace("bike", GameDatas.CurrentBike, BikeNames[0]);
        if (!CharacterKeys.Contains(GameDatas.CurrentCharacter))
            GameDatas.CurrentCharacter = Replace("character", GameDatas.CurrentCharacter, CharacterKeys[0]);
        var point = GameDatas.LevelPoint;
        if (point is < 0 or > HighestLevelPoint)
            GameDatas.LevelPoint = Replace("level point", point, Math.Clamp(point, 0, HighestLevelPoint));
        if (GameDatas.LevelHighest < 1)
            GameDatas.LevelHighest = Replace("level", GameDatas.LevelHighest, 1);
    }

    static T Replace<T>(string what, T stored, T valid)
    {
        Log.Warning($"[LevelManager] The stored {what} \"{stored}\" is not valid; using \"{valid}\"");
        return valid;
    }
}
