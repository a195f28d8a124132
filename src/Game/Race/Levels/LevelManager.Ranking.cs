namespace NitroRibbon.Game.Race.Levels;

// Who is where in the race.
public sealed partial class LevelManager
{
    const int LastPodiumPlace = 3;

    /// <summary>The player's place, decided once as the player crosses the line; 0 until then.</summary>
    public int playerLevelPosAtEndLine;

    readonly List<Node> currentPosRace = [];
    readonly List<RaceBike> resultList = [];

    /// <summary>The place that the player finished in. Getting through the traffic counts as a first place.</summary>
    public int FinishPlace => currentLevelSetting.HasRivals ? playerLevelPosAtEndLine : 1;

    public bool FinishedOnPodium => FinishPlace <= LastPodiumPlace;

    /// <summary>
    /// The place to show: as the race stands until the line, and from then on the place decided there, which is the one
    /// that is paid. The rivals ride on after the line, and so does the player, so the standing goes on changing.
    /// </summary>
    public int ShownPlace => playerLevelPosAtEndLine > 0 ? playerLevelPosAtEndLine : GetPlayerPos();

    /// <summary>The player's place, from 1. Only a level with rivals has places.</summary>
    public int GetPlayerPos() => Rank().FindIndex(static bike => bike is ArcadeBikeController) + 1;

    public int GetAIPos(string name) => Rank().FindIndex(bike => bike.Node.Name == name) + 1;

    protected override void OnEnable()
    {
        currentPosRace.Clear();
        resultList.Clear();
    }

    /// <summary>
    /// The leader first. Of two that are level, the one listed later leads, so a rival wins a tie with the player.
    /// </summary>
    List<RaceBike> Rank()
    {
        currentPosRace.RemoveAll(static node => node.IsDestroyed);
        resultList.Clear();
        foreach (var node in currentPosRace)
        {
            var bike = node.Require<RaceBike>();
            var place = 0;
            while (place < resultList.Count && resultList[place].CurrentPosOnSpline > bike.CurrentPosOnSpline)
                place++;
            resultList.Insert(place, bike);
        }
        return resultList;
    }
}
