namespace NitroRibbon.Game.Screens.NameTags;

/// <summary>A leaderboard whose rows come in one after another.</summary>
public sealed class UIFakePlayerOrder : Component
{
    const float SecondsBetweenRows = 0.25f;

    /// <summary>The rows, from the top.</summary>
    public required IReadOnlyList<UIFakePlayerContent> rankList;

    /// <summary>Ranks the players in the order given, and hides the rows that are left over.</summary>
    public IEnumerator<Wait> DOFillData(IReadOnlyList<FakePlayerBase> playerList)
    {
        foreach (var (index, row) in rankList.Index())
        {
            row.Node.SetActive(index < playerList.Count);
            if (index >= playerList.Count)
                continue;
            playerList[index].order = index + 1;
            row.FillData(playerList[index]);
            yield return Wait.Seconds(SecondsBetweenRows);
        }
    }
}
