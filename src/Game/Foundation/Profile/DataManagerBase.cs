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

    /// <summary>Deletes every preference and the save file.</summary>
    public static void Reset() => Reset(keep: null);

    /// <summary>
    /// Deletes every preference but those that <paramref name="keep"/> sets again, and the save file, whole on disk or not
    /// at all: a run that ends at any moment leaves the old player, preferences and profile, or the new one.
    /// </summary>
    protected static void Reset(Action? keep)
    {
        Preferences.DeleteAll();
        keep?.Invoke();
        // The new preferences reach the disk first, and with them a mark that the save file is to go as well: from then
        // on, the next start finishes the reset if this run does not.
        Preferences.SetString(ResetKey, "true");
        if (!Preferences.WriteNow())
        {
            Log.Error($"[LoadData] The reset is not on disk yet: {SAVEFILE}.gd stays until the preferences are, and the "
                + "start after that deletes it");
            return;
        }
        FinishReset();
    }

    /// <summary>Deletes the save file if a reset has not yet, as the preferences say, and then their mark.</summary>
    protected static void FinishReset()
    {
        if (!Preferences.HasKey(ResetKey) || !FileData.Delete(SAVEFILE))
            return;
        Preferences.DeleteKey(ResetKey);
        Preferences.Flush();
    }

    protected override void OnCreate() => App.Local<State>().SaveFile = ApplicationId;

    sealed class State
    {
        public string SaveFile = "game";
    }
}
