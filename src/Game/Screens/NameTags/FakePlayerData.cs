namespace NitroRibbon.Game.Screens.NameTags;

/// <summary>Who a rider is said to be, and where from.</summary>
public class FakePlayerData
{
    public string name = "", country = "", countryCode = "", ipAddress = "";
}

/// <summary>An identity as a name tag or a leaderboard shows it.</summary>
public sealed class FakePlayerBase : FakePlayerData
{
    public bool isPlayer;

    /// <summary>The place in a ranking, from 1; -1 for none.</summary>
    public int order = -1;
    public Sprite? avatar;

    public FakePlayerBase Clone() => (FakePlayerBase)MemberwiseClone();
}

/// <summary>The nickname list's document.</summary>
public sealed class NameDatas
{
    public List<FakePlayerData> items = [];
}

/// <summary>A flag's picture, named by its country's code in lower case.</summary>
public sealed record CountryFlag(string Name, Sprite Picture);
