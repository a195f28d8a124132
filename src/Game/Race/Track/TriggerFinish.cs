/*
 * Turns the player's crossing into the end of the race: the place among rivals is stored first,
 * then the win is logged, the game finished and the confetti switched on.
 */
namespace NitroRibbon.Game.Race.Track;

/// <summary>The finish line. It fires once, for the player alone.</summary>
public sealed class TriggerFinish : Component, IContactListener
{
    public Node[] Conffetis = [];

    bool isFinish;

    public void OnTriggerEntered(Collider other)
    {
        // Ignored contacts leave isFinish unset, so a rival crossing first doesn't use up the
        // finish.
        if (other.Tag != Tags.Player || isFinish || GameManager.Instance.currentScene != SCENE.Game)
            return;

        var game = GameManager.Instance;
        var levels = LevelManager.Instance;
        if (levels.currentLevelSetting.HasRivals)
            levels.playerLevelPosAtEndLine = levels.GetPlayerPos();
        LevelAnalytics.LogWin(game.timePlay, levels.FinishPlace);
        game.Finish();
        foreach (var confetti in Conffetis)
            confetti.SetActive(true);
        isFinish = true;
    }
}
