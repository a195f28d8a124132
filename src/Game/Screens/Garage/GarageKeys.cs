namespace NitroRibbon.Game.Screens.Garage;

/// <summary>The preference keys of the garage, all formed from item names.</summary>
public static class GarageKeys
{
    public const string FirstBike = "HONDA";
    public const string FirstCharacter = "Default";

    /// <summary>Exists once a bike or a rider is owned.</summary>
    public static string Unlocked(string item) => $"{item}Unlocked";

    /// <summary>Exists once a colour is owned for a bike.</summary>
    public static string Unlocked(string bike, string colour) => Unlocked(bike + colour);

    /// <summary>The ads watched towards an item, as a text.</summary>
    public static string AdsUnlock(string item) => $"{item}AdsUnlock";

    public static string CurrentSkin(string bike) => $"{bike}CurrentSkin";

    /// <summary>The index of a bike's upgrade stage.</summary>
    public static string CurrentUpgrade(string bike) => $"{bike}CurrentUpgrade";

    /// <summary>The bars bought of one stat in one stage.</summary>
    public static string Bars(string bike, int stage, UPGRADETYPE stat) =>
        $"{bike}{stage}{(stat == UPGRADETYPE.Accelaration ? "Accele" : stat)}";

    /// <summary>Writes one of the <c>Unlocked</c> keys.</summary>
    public static void Grant(string unlockKey) => Preferences.SetString(unlockKey, "Unlock");

    /// <summary>A bike's number from 1, or 0 for a name that is no bike's.</summary>
    public static int NumberOf(string bike) => StoredChoices.BikeNames.IndexOf(bike) + 1;
}
