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

    /// <summary>Deletes every preference and the save file.</summary>
    public static void Reset()
    {
        Preferences.DeleteAll();
        FileData.Delete(SAVEFILE);
    }

    protected override void OnCreate() => App.Local<State>().SaveFile = ApplicationId;

    sealed class State
    {
        public string SaveFile = "game";
    }
}
