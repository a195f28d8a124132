using NitroRibbon.Content.Advertising;
using NitroRibbon.Content.Interface.NameTags;
using NitroRibbon.Content.Scenes;

namespace NitroRibbon.Content;

/// <summary>Turns an empty application into the game.</summary>
public static class Launch
{
    /// <summary>Sets the application up and loads the first scene.</summary>
    public static void Start()
    {
        Prepare();
        SceneGraph.Load(SplashScene.Name);
    }

    /// <summary>Provides the services and names the resources and scenes, but loads nothing.</summary>
    public static void Prepare()
    {
        AdsRig.Register();
        NameTagTemplates.Register();
        SceneGraph.Register(SplashScene.Name, SplashScene.Build);
        SceneGraph.Register(GameManager.LoadingSceneName, LoadingScene.Build);
        SceneGraph.Register(GameManager.HomeSceneName, HomeScene.Build);
        SceneGraph.Register(GameManager.GameSceneName, GameScene.Build);
    }
}
