using NitroRibbon.Content;
using NitroRibbon.Engine.UI.Pointers;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Tests.Game.Monetisation;

/// <summary>The game's real start, with an empty scene in place of the one that the splash loads.</summary>
sealed class SplashHost(params (string Name, string Text)[] files) : HeadlessHost(Launcher, prepareFolder: folder =>
    Array.ForEach(files, file => File.WriteAllText(Path.Combine(folder, file.Name), file.Text)))
{
    public static bool IsThrough => SceneGraph.ActiveScene.Name == GameManager.LoadingSceneName;

    public static bool IsShown(string node) => SceneGraph.Find(node) != null;

    /// <summary>Runs until <paramref name="done"/> holds, closing each full-screen ad, and gives how many there were.</summary>
    public int CloseAdsUntil(Func<bool> done, double withinSeconds = 60)
    {
        var ads = new HashSet<AdPlayback>();
        Assert.True(RunUntil(() =>
        {
            if (AdStage.Current.Playing is { } ad)
            {
                ads.Add(ad);
                ad.Close();
            }
            return done() && Time.Scale == 1;
        }, withinSeconds));
        Assert.Equal(0, App.ErrorCount);
        return ads.Count;
    }

    public void Tap(string node, int times = 1)
    {
        for (var i = 0; i < times; i++)
            Tap(HitTest.PointOn(SceneGraph.Find(node)!)!.Value);
    }

    static void Launcher()
    {
        Launch.Start();
        SceneGraph.Register(GameManager.LoadingSceneName, () => []);
    }
}
