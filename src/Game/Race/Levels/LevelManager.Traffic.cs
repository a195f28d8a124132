/*
 * Counts down while a level with traffic is being played and spawns randomly picked cars under
 * this manager's node, where RemoveLevelDatas destroys them along with the level.
 */
namespace NitroRibbon.Game.Race.Levels;

// The cars of a traffic level.
public sealed partial class LevelManager
{
    const float ShortestCarGap = 0.5f;
    const float LongestCarGap = 1.5f;

    public Template[] cars = [];
    public float timeSpawnCar = LongestCarGap;
    public int totalCar;

    protected override void OnFrame()
    {
        var game = GameManager.Instance;
        if (!game.IsPlaying || !currentLevelSetting.HasTraffic)
            return;

        timeSpawnCar -= Time.Delta;
        // Near the road's end the timer runs on below zero, as bike progress plus Lead must stay
        // under 1.
        if (timeSpawnCar >= 0 || game.currentBikeController.splineFollower.Percent + CarController.Lead >= 1)
            return;
        Chance.Pick(cars).Spawn(Node);
        totalCar++;
        timeSpawnCar = Chance.Range(ShortestCarGap, LongestCarGap);
    }
}
