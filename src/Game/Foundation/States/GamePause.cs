namespace NitroRibbon.Game.Foundation.States;

/// <summary>What may stop game time.</summary>
[Flags]
public enum PauseReason
{
    None = 0,
    FullScreenAd = 1,
    SettingsOverRace = 2,
}

/// <summary>
/// Game time stands still while any reason holds it, and runs again only once the last one has let go: neither a
/// full-screen ad nor the settings can set the game going under the other.
/// </summary>
public static class GamePause
{
    public static PauseReason Holds => App.Local<State>().Holds;

    public static bool IsHeld(PauseReason reason) => (Holds & reason) != 0;

    public static void Hold(PauseReason reason, bool on)
    {
        var holds = App.Local<State>().Holds = on ? Holds | reason : Holds & ~reason;
        Time.Scale = holds == PauseReason.None ? 1 : 0;
    }

    /// <summary>Lets the game go on whatever held it: the way out of a game that was left standing still.</summary>
    public static void LetGo()
    {
        App.Local<State>().Holds = PauseReason.None;
        Time.Scale = 1;
    }

    sealed class State
    {
        public PauseReason Holds;
    }
}
