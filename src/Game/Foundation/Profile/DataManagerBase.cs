using NitroRibbon.Game.Foundation.Saving;

namespace NitroRibbon.Game.Foundation.Profile;

/// <summary>A component that keeps one record in a save file named after the application.</summary>
public abstract class DataManagerBase : Component
{
    public const string ApplicationId = "com.zorvane.nitroribbon";

    public bool saveOnPause = true;
    public bool saveOnQuit = true;

    /// <summary>The save file's name without its extension.</summary>
    public static string SAVEFILE => App.Local<State>().SaveFile;

    public static T? Load<T>() where T : class, new() => FileData.Load<T>(SAVEFILE);

    public static void Save<T>(T saveData, Action<Exception>? error = null) where T : class =>
        FileData.Save(SAVEFILE, saveData, error);

    /// <summary>A preference that stands while a reset has deleted the preferences but maybe not yet the save file.</summary>
    const string ResetKey = "ResetUnfinished";

    /// <summary>Deletes every preference and the save file; tells whether it could begin.</summary>
    public static bool Reset() => Reset(keep: null);

    /// <summary>
    /// Deletes every preference but those that <paramref name="keep"/> sets again, and the save file, whole on disk or not
    /// at all: a run that ends at any moment leaves the old player, preferences and profile, or the new one.
    /// </summary>
    /// <returns>
    /// Whether the reset is begun. Where the disk refuses its first step, nothing of it is done: the old player stays, in
    /// play and on disk.
    /// </returns>
    protected static bool Reset(Action? keep)
    {
        // The new preferences reach the disk first, and with them a mark that the save file is to go as well: from then
        // on, the next start finishes the reset if this run does not.
        if (!Preferences.ReplaceAllNow(() =>
            {
                keep?.Invoke();
                Preferences.SetString(ResetKey, "true");
            }))
        {
            Log.Alarm("[LoadData] RESET could not be done: the new preferences could not be written, so the player and "
                + $"{SAVEFILE}.gd stay as they were");
            return false;
        }
        FinishReset();
        return true;
    }

    /// <summary>
    /// Whether a reset has left the save file, as the preferences say: its deletion failed, or a run ended before it.
    /// </summary>
    protected static bool ResetUnfinished => Preferences.HasKey(ResetKey);

    /// <summary>
    /// Whether the reset's mark has gone from the preferences in this run, but maybe not yet from the disk: until it has, a
    /// new save file may not be written, since a start that found the mark beside it would delete it.
    /// </summary>
    protected static bool ResetMarkMayStand
    {
        get => App.Local<State>().MarkMayStand;
        set => App.Local<State>().MarkMayStand = value;
    }

    /// <summary>Deletes the save file if a reset has not yet, as the preferences say, and then their mark.</summary>
    protected static void FinishReset()
    {
        if (!ResetUnfinished || !FileData.Delete(SAVEFILE))
            return;
        Preferences.DeleteKey(ResetKey);
        ResetMarkMayStand = true;
        Preferences.Flush();
    }

    protected override void OnCreate() => App.Local<State>().SaveFile = ApplicationId;

    sealed class State
    {
        public string SaveFile = "game";
        public bool MarkMayStand;
    }
}
