namespace NitroRibbon.Game.Foundation.Catalogues.Stages;

/// <summary>An achievement in levels, each of which pays more than the last.</summary>
public sealed class AchievementData
{
    public string name = "";
    public string id = "";
    float _process;
    int _level = 1;
    public int levelMax = 10;
    public int processBase = 1000;
    public int processStep;
    public float processScale = 1;
    public Reward rewardBase = new();
    public float scaleRewardOnNextLevel = 2;

    public delegate void AchievementDelegate(AchievementData achievement);

    public static event AchievementDelegate? OnAchievementChanged
    {
        add => App.Local<State>().Changed += value;
        remove => App.Local<State>().Changed -= value;
    }

    public float process
    {
        get => _process;
        set
        {
            if (value == _process)
                return;
            _process = value;
            App.Local<State>().Changed?.Invoke(this);
        }
    }

    public int level { get => Math.Min(_level, levelMax); set => _level = value; }

    public float processComplete => processBase + MathF.Floor(processScale * (processStep * level));

    public float currentProcessPercent => process / processComplete;

    public bool canClaimp => currentProcessPercent >= 1;

    /// <summary>Never: the last level can be earned again and again.</summary>
    public bool isLevelMax => false;

    public Reward reward => new() { type = rewardBase.type, value = rewardBase.value * scaleRewardOnNextLevel * level };

    /// <summary>Pays the present level and moves on to the next, or gives null if it has not been earned.</summary>
    public Reward? Claim()
    {
        if (!canClaimp)
            return null;
        var earned = reward;
        process -= processComplete;
        level++;
        return earned;
    }

    sealed class State
    {
        public AchievementDelegate? Changed;
    }
}
