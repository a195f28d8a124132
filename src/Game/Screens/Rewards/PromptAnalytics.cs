namespace NitroRibbon.Game.Screens.Rewards;

/// <summary>The events of the opening gift and the rating prompt, which all carry the level reached.</summary>
static class PromptAnalytics
{
    public static void Log(string name) => FirebaseManager.Log(name, "CurrentLevel", GameDatas.LevelHighest.ToString());
}
