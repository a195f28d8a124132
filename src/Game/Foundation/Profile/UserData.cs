/*
 * Adds race results, streaks, level points and the nitro stock to the base record. Some getters
 * write as well as read: winPoint and losePoint restore their default when the sign is wrong, and
 * nitro hands out its gift. Set the streaks before calling SetLevelPoint, which reads them.
 */
namespace NitroRibbon.Game.Foundation.Profile;

/// <summary>The player's record in the save file.</summary>
public sealed class UserData : UserDataBase
{
    const float DefaultWinPoint = 0.1f;
    const float DefaultLosePoint = -1;

    public int totalWin;
    public int totalComplete;
    bool _isFirstTime = true;
    float _levelPoint;
    float _winPoint = DefaultWinPoint;
    float _losePoint = DefaultLosePoint;
    int _winStreak;
    int _loseStreak;
    int _nitro;
    public bool addFirstNitro;
    public LevelData levelData = new() { processScale = 2 };

    public bool isFirstTime { get => _isFirstTime; set => _isFirstTime = value; }

    public float levelPoint { get => _levelPoint; set => _levelPoint = Math.Max(0, value); }

    public float winPoint { get => _winPoint <= 0 ? _winPoint = DefaultWinPoint : _winPoint; set => _winPoint = value; }

    public float losePoint { get => _losePoint >= 0 ? _losePoint = DefaultLosePoint : _losePoint; set => _losePoint = value; }

    /// <summary>
    /// A positive streak clears the opposite one, so a win ends a losing run; setting 0 leaves the
    /// other streak alone.
    /// </summary>
    public int winStreak
    {
        get => _winStreak;
        set
        {
            _winStreak = value;
            if (value > 0)
                _loseStreak = 0;
        }
    }

    public int loseStreak
    {
        get => _loseStreak;
        set
        {
            _loseStreak = value;
            if (value > 0)
                _winStreak = 0;
        }
    }

    /// <summary>The stock of nitro. A player who is found without any is given one, once.</summary>
    public int nitro
    {
        get
        {
            // The flag makes the gift happen once: a first read at 0 gives 1, and after that is
            // spent the stock reads 0. A player who has stock keeps the gift until a read finds
            // none.
            if (!addFirstNitro && _nitro <= 0)
            {
                _nitro = 1;
                addFirstNitro = true;
            }
            return _nitro;
        }
        set => _nitro = value;
    }

    /// <summary>
    /// Adding 1 to both sides avoids dividing by zero: no races give 1, and 1 win in 3 gives 2 / 4
    /// = 0.5.
    /// </summary>
    public float winRate => (totalWin + 1f) / (totalPlay + 1f);

    /// <summary>A shallow copy, which shares <see cref="levelData"/>.</summary>
    public UserData Clone() => (UserData)MemberwiseClone();

    public void SetLevelPoint()
    {
        // With the default points, a winning streak of 3 adds 0.3 and a losing streak of 2 takes 2
        // away; the setter stops the result at 0.
        levelPoint += winPoint * winStreak + losePoint * loseStreak;
        Log.Info($"Set Level Point: winStreak: {winStreak} loseStreak: {loseStreak} levelPoint: {levelPoint}");
    }
}
