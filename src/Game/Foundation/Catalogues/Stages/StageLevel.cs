namespace NitroRibbon.Game.Foundation.Catalogues.Stages;

/// <summary>What a level asks of the player.</summary>
public enum GameMode { Time, Destroy, Trial, Jump, Pvp }

/// <summary>A level of the stage catalogue, with its missions.</summary>
public sealed class StageLevel : StageLevelData
{
    public GameMode mode = GameMode.Time;
    public string sceneName = "GALAXY LV";
    public Texture? thumbnail;
    public Template? template;
    public List<Mission> missions = [];
    public Mission? currentMission;

    /// <summary>Takes up the first mission whose target is at least <paramref name="value"/>, or else the first of all.</summary>
    public Mission? GetMission(int value) =>
        currentMission = missions.Find(mission => mission.target >= value) ?? missions.FirstOrDefault();

    public float GetRewardValue(CurrencyType type) => currentMission?.rewards.Find(reward => reward.type == type)?.value ?? 0;

    internal override ItemData Copy()
    {
        var copy = (StageLevel)base.Copy();
        copy.missions = missions.ConvertAll(mission => mission.Copy());
        copy.currentMission = copy.missions.ElementAtOrDefault(missions.FindIndex(mission => mission == currentMission));
        return copy;
    }
}
