using NitroRibbon.Engine.Cameras;
using NitroRibbon.Engine.Splines;

namespace NitroRibbon.Game.Race.Levels;

/// <summary>Builds a level with its riders and its traffic, ranks the riders, and takes it all down again.</summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    public const string PlayerSpawnName = "PlayerSpawnPoint";

    const float LevelStartSeconds = 0.1f;
    const float PlacingSeconds = 0.5f;
    const float OfferSeconds = 2.6f;

    // The top speed that the rivals' curves are authored against.
    const float BaseTopSpeed = 80;

    static readonly float[] RivalOffsets = [2, -2, 4, -4, 6];

    public Template[] Bike = [];
    public Template Ai = null!;
    public Node targetLookAtSpine = null!;
    public int totalSpline = 1;
    public VirtualCamera deathCam = null!;

    /// <summary>The level's first spline.</summary>
    public Spline spline = null!;
    public Node? currentLevel, currentBike;

    /// <summary>The rider who was hidden by the last crash.</summary>
    public Node? currentRider;
    public readonly List<Node> currentAI = [];
    public Level currentLevelSetting = null!;

    /// <summary>The name of the point where a rival starts, counted from 1.</summary>
    public static string RivalSpawnName(int number) => $"AI{number}SpawnPoint";

    public static int RandomNumber(int from, int to) => Chance.Range(from, to);

    /// <summary>Puts a follower at the place of its spline that is nearest to a point, once it has been given a spline.</summary>
    public static IEnumerator<Wait> WaitApplySpawn(SplineFollower follower, Node point)
    {
        yield return Wait.Seconds(PlacingSeconds);
        follower.JumpTo(follower.Spline!.Project(point.Position));
    }

    public static IEnumerator<Wait> WaitApplySpawn(SplineFollower follower, double percent)
    {
        yield return Wait.Seconds(PlacingSeconds);
        follower.JumpTo(percent);
    }

    /// <summary>Spawns the level that the player has reached. After the last one the list starts over.</summary>
    public void SpawnReachedLevel()
    {
        StoredChoices.Repair();
        GameDatas.CurrentLevel = GameDatas.LevelHighest % StoredChoices.LevelCycle;
        SpawnLevel(GameDatas.CurrentLevel == 0 ? StoredChoices.LevelCycle : GameDatas.CurrentLevel);
    }

    /// <summary>Spawns the level at a position of the list, counted from 1.</summary>
    public void SpawnLevel(int level)
    {
        LevelAnalytics.Log("start");
        var record = LevelList.Instance.levels[level - 1];
        currentLevel = record.levelTemplate.Spawn(Node);
        currentLevelSetting = record with { };
        playerLevelPosAtEndLine = 0;
        LevelList.Instance.ChangedSkybox(record);
        GUIManager.Instance.UpdateLevelText(GameDatas.LevelHighest);
        spline = currentLevel.GetInTree<Spline>() ?? throw new InvalidOperationException($"{record.levelName} has no road.");
        StartRoutine(WaitSpawn(currentLevel));
        GameManager.Instance.onLevelSpawned?.Invoke();
    }

    public void NextLevel()
    {
        RemoveLevelDatas();
        SpawnReachedLevel();
    }

    public void RemoveLevelDatas()
    {
        StopAllRoutines();
        GameManager.Instance.ForgetLevel();
        GUIManager.Instance.finishScreen.LeaveRace();
        GUIManager.Instance.moneyCrash = 0;
        GUIManager.Instance.moneyBonus = 0;
        ReturnToFollowCamera();

        currentBike?.Destroy();
        currentAI.ForEach(rival => rival.Destroy());
        currentAI.Clear();
        // The level and its traffic.
        foreach (var child in Node.Children)
            child.Destroy();
    }

    public void Revive()
    {
        ReturnToFollowCamera();
        currentRider?.SetActive(true);
        currentBike?.SetActive(true);
    }

    // At once: the bike comes back where the crash camera was not looking, and a glide would keep it out of sight.
    void ReturnToFollowCamera()
    {
        deathCam.Node.SetActive(false);
        GameManager.Instance.vCamera.CutsIn = true;
        GameManager.Instance.ShowFollowCamera(true);
    }

    IEnumerator<Wait> WaitSpawn(Node level)
    {
        yield return Wait.Seconds(LevelStartSeconds);
        var headStart = GUIManager.Instance.ShownBike.topSpeed - BaseTopSpeed;
        var game = GameManager.Instance;
        game.currentAISpeedCurve = [.. game.speedCurvess[GameDatas.LevelPoint].curves.Select(curve => curve.Raised(headStart))];
        SpawnBikeAndAI(level);
        StartRoutine(targetLookAtSpine.Require<TargetLookat>().ApplyPercent());

        yield return Wait.Seconds(OfferSeconds);
        GUIManager.Instance.ChoseWhatToShowAtStart();
    }

    void SpawnBikeAndAI(Node level)
    {
        var game = GameManager.Instance;
        currentBike = Bike[StoredChoices.BikeNames.IndexOf(GameDatas.CurrentBike)].Spawn();
        var player = game.currentBikeController = currentBike.Require<ArcadeBikeController>();
        game.ShowFollowCamera(true);
        game.SwitchCameraTarget(currentBike);
        SetFarClip(game.vCamera, player.vCamStart, deathCam, player.killCam.Require<VirtualCamera>());
        StartRoutine(WaitApplySpawn(player.splineFollower, SpawnPoint(level, PlayerSpawnName)));
        if (currentLevelSetting.HasTraffic)
            return;

        foreach (var (index, offset) in RivalOffsets.Index())
        {
            var rival = Ai.Spawn().Require<AIBike>();
            rival.Node.Name = $"Ai{index + 1}";
            rival.offset = offset;
            rival.speed = player.speed;
            rival.speedCurve = game.currentAISpeedCurve[index];
            currentAI.Add(rival.Node);
            StartRoutine(WaitApplySpawn(rival.splineFollower, SpawnPoint(level, RivalSpawnName(index + 1))));
        }
        currentPosRace.Add(currentBike);
        currentPosRace.AddRange(currentAI);
    }

    static Node SpawnPoint(Node level, string name) =>
        level.Find(name) ?? throw new InvalidOperationException($"{level.Name} has no {name}.");

    void SetFarClip(params VirtualCamera[] cameras)
    {
        foreach (var camera in cameras)
        {
            camera.FarClip = currentLevelSetting.levelCameraDistance switch
            {
                CAMERADISTANCE.NEAR => 400,
                CAMERADISTANCE.MEDIUM => 800,
                CAMERADISTANCE.FAR => 1200,
                _ => camera.FarClip,
            };
        }
    }
}
