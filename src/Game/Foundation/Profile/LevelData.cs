/*
 * Counts progress towards a threshold computed from the current level, and LevelUp trades a full
 * threshold for one level per call, carrying the surplus over.
 */
namespace NitroRibbon.Game.Foundation.Profile;

/// <summary>The player's experience level and the progress towards the next.</summary>
public sealed class LevelData
{
    float _process;
    int _level = 1;
    public int levelMax = 10;
    public int processBase = 1000;
    public int processStep;
    public float processScale = 1;

    public float process { get => _process; set => _process = value; }

    public int level { get => Math.Min(_level, levelMax); set => _level = value; }

    public float processComplete => processBase + (int)(processScale * processStep * level);

    public float currentProcessPercent => process / processComplete;

    public bool isLevelUp => currentProcessPercent >= 1;

    public void LevelUp()
    {
        if (!isLevelUp)
            return;
        // Must come before the level rises, since the threshold depends on it: 1200 of 1000 leaves
        // 200.
        process -= processComplete;
        level++;
    }
}
