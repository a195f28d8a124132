namespace NitroRibbon.Game.Race.Levels;

/// <summary>The levels in playing order, and the skies that they are ridden under.</summary>
public sealed class LevelList : Singleton<LevelList>
{
    /// <summary>The level after which the player is asked for a rating.</summary>
    public int ShowRateAtLevel;

    /// <summary>The two positions, counted from 1, that <see cref="Change"/> swaps.</summary>
    public int form, to;
    public List<Level> levels = [];
    public List<Skybox> skyboxs = [];

    readonly Dictionary<LEVELSKYBOX, Skybox> dicSkyBox = [];

    public void ChangedSkybox(Level level)
    {
        var entry = dicSkyBox[level.levelSkyBox];
        var atmosphere = Atmosphere.Current;
        atmosphere.Sky = entry.skyboxMat;
        atmosphere.Fog = level.useFog == USEFOG.YES;
        if (atmosphere.Fog)
            atmosphere.FogColor = entry.skyboxfogColor;
    }

    /// <summary>Logs every level without a template, and every one that repeats an earlier level's.</summary>
    public void CheckLevelNull()
    {
        foreach (var (index, level) in levels.Index())
        {
            if (level.levelTemplate is null)
                Log.Error($"{level.levelName} has no template");
            foreach (var twin in levels.Skip(index + 1).Where(later => later.levelTemplate == level.levelTemplate))
                Log.Error($"{twin.levelName} has the same template as {level.levelName}");
        }
    }

    /// <summary>Swaps two levels. Each name stays with its position.</summary>
    public void Change()
    {
        var (first, second) = (levels[form - 1], levels[to - 1]);
        levels[form - 1] = second with { levelName = first.levelName };
        levels[to - 1] = first with { levelName = second.levelName };
    }

    public List<int> IntLevel() => [.. Enumerable.Range(1, levels.Count)];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var entry in skyboxs)
            dicSkyBox.Add(EnumNames.ParseOrFirst<LEVELSKYBOX>(entry.skyboxName), entry);
    }
}
