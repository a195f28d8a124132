namespace NitroRibbon.Game.Foundation;

/// <summary>Reads the names by which authored tables refer to an enumeration's values.</summary>
public static class EnumNames
{
    /// <summary>The value with exactly this name, or the value 0 when there is none.</summary>
    public static T ParseOrFirst<T>(string name) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : default;
}
