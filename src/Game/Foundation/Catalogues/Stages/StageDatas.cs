/*
 * Keeps stages and their levels as one run of play, though each stage holds its own list.
 * UpdateIndex numbers the levels across stages, and StageReaching turns such a number back into
 * its stage; setting currentLevel and reading nextLevel both depend on that numbering. For saving,
 * saveDataList reduces touched stages and levels to plain records, and UpdateFromSaveData puts
 * them back by id.
 */
namespace NitroRibbon.Game.Foundation.Catalogues.Stages;

/// <summary>The catalogue of stages, whose levels are numbered straight through.</summary>
public sealed class StageDatas : ItemDatas<Stage>
{
    /// <summary>Marks in a level's name that choose its scene. Of several, the later one here wins.</summary>
    static readonly (string Mark, string Scene)[] SceneMarks = [("D-", "DESERT LV"), ("G-", "GALAXY LV"), ("O-", "OCEAN LV")];

    /// <summary>The current stage's current level. Setting it moves to the stage that holds the level, and owns both.</summary>
    public StageLevel? currentLevel
    {
        get => current?.currentLevel;
        set
        {
            if (value == null || value == currentLevel || StageReaching(value.index) is not { } stage)
                return;
            // Selecting another stage raises OnChanged here, before its level is set below.
            current = stage;
            stage.isOwner = true;
            stage.currentLevel = value;
            stage.currentLevel.isOwner = true;
        }
    }

    /// <summary>The level after the current one, and after the last the first. Null when there are no levels.</summary>
    public StageLevel? nextLevel
    {
        get
        {
            if (totalLevel == 0)
                return null;
            // With 7 levels, number 6 is followed by (6 + 1) % 7 = 0; with no current level, -1
            // also leads to 0.
            var number = ((currentLevel?.index ?? -1) + 1) % totalLevel;
            var next = StageReaching(number)?.levels.Find(level => level.index == number) ?? Levels.First();
            Log.Info($"Get Next Level: {currentLevel?.id} --> {next.id}");
            return next;
        }
    }

    public int totalLevel => Levels.Count();

    public List<StageData> saveDataList => [.. list.Where(IsTouched).Select(ToSaved)];

    IEnumerable<StageLevel> Levels => list.SelectMany(stage => stage.levels);

    public void UpdateFromSaveData(List<StageData> stages)
    {
        foreach (var saved in stages)
        {
            // A saved id that matches no entry gives null, and that record is passed over.
            var stage = Find(saved.id);
            stage?.Restore(saved);
            foreach (var savedLevel in saved.saveLevels)
            {
                var level = stage?.levels.Find(candidate => candidate.id == savedLevel.id);
                level?.Restore(savedLevel);
                level?.currentRank = savedLevel.currentRank;
            }
        }
    }

    public override void UpdateIndex()
    {
        base.UpdateIndex();
        // Stages of 3 and 4 levels get 0 to 2 and 3 to 6, while missions start from 0 in each
        // level.
        foreach (var (number, level) in Levels.Index())
        {
            level.index = number;
            foreach (var (position, mission) in level.missions.Index())
                mission.index = position;
        }
    }

    public override void UpdateIdByName()
    {
        list.ForEach(stage => stage.id = stage.name.RegexToId());
        foreach (var mission in Levels.SelectMany(level => level.missions))
            mission.id = mission.name.RegexToId();
    }

    public void UpdateIdByTemplateName()
    {
        foreach (var level in Levels)
        {
            if (level.template is not { Name: var name })
                continue;
            level.name = name;
            level.id = name.RegexToId();
            // Without a match the default pair has a null Scene, so the level keeps the scene it
            // had.
            level.sceneName = SceneMarks.LastOrDefault(entry => name.Contains(entry.Mark)).Scene ?? level.sceneName;
        }
    }

    public override void ResetData()
    {
        UpdateIndex();
        // Clears the stages alone; their levels are separate lists, so the loop below does them.
        base.ResetData();
        foreach (var level in Levels)
        {
            level.count = 0;
            level.isUnlocked = level.isOwner = false;
            if (level.template == null)
                Log.Error($"{level.name} NULL!");
        }
    }

    public StageDatas Clone() => Copy<StageDatas>();

    static bool IsTouched(ItemData item) => item.isUnlocked || item.isSelected || item.isOwnerPay > 0;

    static StageData ToSaved(Stage stage)
    {
        var saved = stage.ToSaved<StageData>();
        foreach (var level in stage.levels.Where(IsTouched))
        {
            var savedLevel = level.ToSaved<StageLevelData>();
            savedLevel.currentRank = level.currentRank;
            saved.saveLevels.Add(savedLevel);
        }
        return saved;
    }

    /// <summary>
    /// Takes the first stage with a level numbered this or higher, so stages must be in ascending
    /// order: with 0 to 2 and 3 to 6, number 4 gives the second.
    /// </summary>
    Stage? StageReaching(int number) => list.Find(stage => stage.levels.Exists(level => level.index >= number));
}
