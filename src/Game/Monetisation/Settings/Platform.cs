namespace NitroRibbon.Game.Monetisation.Settings;

/// <summary>Chooses between the values that are kept for each platform.</summary>
static class Platform
{
    /// <summary>The usual rule, by which macOS goes with iOS and every other system with Android.</summary>
    public static T Pick<T>(T android, T apple) => OperatingSystem.IsIOS() || OperatingSystem.IsMacOS() ? apple : android;

    /// <summary>The rule for the few values in which macOS goes with Android.</summary>
    public static T PickByPhone<T>(T android, T iOS) => OperatingSystem.IsIOS() ? iOS : android;
}
