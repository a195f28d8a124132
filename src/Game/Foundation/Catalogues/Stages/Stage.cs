namespace NitroRibbon.Game.Foundation.Catalogues.Stages;

/// <summary>A group of levels, of which one is current.</summary>
public sealed class Stage : StageData
{
    public Texture? thumbnail;
    public List<StageLevel> levels = [];
    StageLevel? _currentLevel;

    /// <summary>The current level. Reading it marks it selected.</summary>
    public StageLevel? currentLevel
    {
        get
        {
            if (!HasId(_currentLevel))
                _currentLevel = levels.Find(level => level.isSelected);
            if (!HasId(_currentLevel))
                _currentLevel = levels.FindLast(level => level.isSelected) ?? levels.FirstOrDefault();
            _currentLevel?.isSelected = true;
            return _currentLevel;
        }
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            // The selection may have come from the save and never been read, and would then outlive this change.
            currentLevel?.isSelected = false;
            _currentLevel = value;
            value.isSelected = true;
            Log.Info($"StageLevelData Changed: {id} - {currentLevel?.id}");
        }
    }

    internal override ItemData Copy()
    {
        var copy = (Stage)base.Copy();
        copy.saveLevels = [.. saveLevels];
        copy.levels = levels.ConvertAll(level => (StageLevel)level.Copy());
        copy._currentLevel = null;
        return copy;
    }

    static bool HasId(StageLevel? level) => !string.IsNullOrEmpty(level?.id);
}
