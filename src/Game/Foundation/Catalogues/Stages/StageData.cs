namespace NitroRibbon.Game.Foundation.Catalogues.Stages;

/// <summary>A stage as it is saved.</summary>
public class StageData : ItemData
{
    public List<StageLevelData> saveLevels = [];
}

/// <summary>A level as it is saved.</summary>
public class StageLevelData : ItemData
{
    public int currentRank;
}
