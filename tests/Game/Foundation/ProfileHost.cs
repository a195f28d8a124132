using NitroRibbon.Content.Catalogues;
using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Game.Foundation.Saving;

namespace NitroRibbon.Tests.Game.Foundation;

/// <summary>An application with only the profile manager and the state machine, on the game's own catalogues.</summary>
sealed class ProfileHost(Action<DataManager>? author = null) : HeadlessHost(() => Enter(author))
{
    public static string SavePath => App.PathOf($"{DataManagerBase.ApplicationId}.gd");

    public static ProfileHost Loaded(Action<DataManager>? author = null)
    {
        var host = new ProfileHost(author);
        host.Load();
        return host;
    }

    /// <summary>Saves the profile and waits until the disk has taken it, or refused it.</summary>
    public static void Save()
    {
        DataManager.Save();
        FileData.WaitForWrites(DataManagerBase.SAVEFILE);
    }

    /// <summary>Runs frames until <paramref name="done"/> holds, for 10 s of real time at most: the disk's part of a save
    /// takes real time beside the frames.</summary>
    public bool RunWhileWriting(Func<bool> done) => SpinWait.SpinUntil(() =>
    {
        Frame();
        return done();
    }, TimeSpan.FromSeconds(10));

    public void Load()
    {
        DataManager.instance!.StartRoutine(DataManager.DOLoad());
        Frame();
    }

    /// <summary>Restarts and loads, on a save file with the given content if there is any.</summary>
    public void Reload(byte[]? file = null)
    {
        var path = SavePath;
        Restart(file == null ? null : () => File.WriteAllBytes(path, file));
        Load();
    }

    static void Enter(Action<DataManager>? author)
    {
        var manager = ProfileCatalogues.BuildManager();
        author?.Invoke(manager);
        SceneGraph.Add(new Node("Profile").With(manager));
        SceneGraph.Add(new Node("States").With(new GameStateManager()));
    }
}
