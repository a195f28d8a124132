namespace NitroRibbon.Game.Foundation.Progress;

/// <summary>Race and garage progress. Each property reads and writes the preference key of its own name, unchecked.</summary>
public static class GameDatas
{
    /// <summary>Position in the cycle of 21 levels of the level to spawn; 0 stands for the 21st.</summary>
    public static int CurrentLevel
    {
        get => Preferences.GetInt(nameof(CurrentLevel));
        set => Preferences.SetInt(nameof(CurrentLevel), value);
    }

    /// <summary>The level that the player has reached, from 1.</summary>
    public static int LevelHighest
    {
        get => Preferences.GetInt(nameof(LevelHighest), 1);
        set => Preferences.SetInt(nameof(LevelHighest), value);
    }

    /// <summary>Item name of the bike in use.</summary>
    public static string CurrentBike
    {
        get => Preferences.GetString(nameof(CurrentBike), "HONDA");
        set => Preferences.SetString(nameof(CurrentBike), value);
    }

    /// <summary>The balance that every reward goes to and the garage is paid from.</summary>
    public static int Money
    {
        get => Preferences.GetInt(nameof(Money));
        set => Preferences.SetInt(nameof(Money), value);
    }

    /// <summary>Item name of the rider in use.</summary>
    public static string CurrentCharacter
    {
        get => Preferences.GetString(nameof(CurrentCharacter), "Default");
        set => Preferences.SetString(nameof(CurrentCharacter), value);
    }

    /// <summary>Anything but "false" once the first launch has been handled.</summary>
    public static string FirstLogin
    {
        get => Preferences.GetString(nameof(FirstLogin), "false");
        set => Preferences.SetString(nameof(FirstLogin), value);
    }

    /// <summary>"true" once every bike has been given its first paint.</summary>
    public static string HasApplyDefaultSkin
    {
        get => Preferences.GetString(nameof(HasApplyDefaultSkin), "false");
        set => Preferences.SetString(nameof(HasApplyDefaultSkin), value);
    }

    /// <summary>Music level in dB, -80 to 0.</summary>
    public static float MusicValue
    {
        get => Preferences.GetFloat(nameof(MusicValue));
        set => Preferences.SetFloat(nameof(MusicValue), value);
    }

    /// <summary>Effects level in dB, -80 to 0.</summary>
    public static float SoundValue
    {
        get => Preferences.GetFloat(nameof(SoundValue));
        set => Preferences.SetFloat(nameof(SoundValue), value);
    }

    /// <summary>Finishes in a row after which the game returns to the home screen.</summary>
    public static int GameToHome
    {
        get => Preferences.GetInt(nameof(GameToHome), 1);
        set => Preferences.SetInt(nameof(GameToHome), value);
    }

    /// <summary>Progress towards the next progression gift.</summary>
    public static float ProgessionGift
    {
        get => Preferences.GetFloat(nameof(ProgessionGift));
        set => Preferences.SetFloat(nameof(ProgessionGift), value);
    }

    /// <summary>Nitro boosts in stock.</summary>
    public static int TotalBoost
    {
        get => Preferences.GetInt(nameof(TotalBoost), 1);
        set => Preferences.SetInt(nameof(TotalBoost), value);
    }

    /// <summary>Free revives before one costs a rewarded ad.</summary>
    public static int ReviveFree
    {
        get => Preferences.GetInt(nameof(ReviveFree), 1);
        set => Preferences.SetInt(nameof(ReviveFree), value);
    }

    /// <summary>Stored, but consulted by nothing.</summary>
    public static int NitroButtonShowAt
    {
        get => Preferences.GetInt(nameof(NitroButtonShowAt), 3);
        set => Preferences.SetInt(nameof(NitroButtonShowAt), value);
    }

    /// <summary>"true" once the player has given a rating.</summary>
    public static string Rated
    {
        get => Preferences.GetString(nameof(Rated), "false");
        set => Preferences.SetString(nameof(Rated), value);
    }

    /// <summary>Exactly "yes" for an interstitial when a race is started.</summary>
    public static string ShowInterLetsRace
    {
        get => Preferences.GetString(nameof(ShowInterLetsRace), "no");
        set => Preferences.SetString(nameof(ShowInterLetsRace), value);
    }

    /// <summary>Exactly "yes" for an interstitial when the finish bonus is declined.</summary>
    public static string ShowInterMissout
    {
        get => Preferences.GetString(nameof(ShowInterMissout), "no");
        set => Preferences.SetString(nameof(ShowInterMissout), value);
    }

    /// <summary>Exactly "yes" for an interstitial at the end of a race.</summary>
    public static string ShowInterAtEnd
    {
        get => Preferences.GetString(nameof(ShowInterAtEnd), "yes");
        set => Preferences.SetString(nameof(ShowInterAtEnd), value);
    }

    /// <summary>Shields in stock, in steps of 1.</summary>
    public static float TotalShield
    {
        get => Preferences.GetFloat(nameof(TotalShield));
        set => Preferences.SetFloat(nameof(TotalShield), value);
    }

    /// <summary>How hard the rivals ride, 0 to 4: up with a win, down with any other place.</summary>
    public static int LevelPoint
    {
        get => Preferences.GetInt(nameof(LevelPoint));
        set => Preferences.SetInt(nameof(LevelPoint), value);
    }

    /// <summary>Hits in a row that take a rival out.</summary>
    public static int AiHitKill
    {
        get => Preferences.GetInt(nameof(AiHitKill), 5);
        set => Preferences.SetInt(nameof(AiHitKill), value);
    }

    /// <summary>"true" once the first stacked prize has been given.</summary>
    public static string FirstStackedGift
    {
        get => Preferences.GetString(nameof(FirstStackedGift), "false");
        set => Preferences.SetString(nameof(FirstStackedGift), value);
    }
}
