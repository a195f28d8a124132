/*
 * Lets a seeded monkey play for three minutes, and reports its last steps if something broke on
 * the way.
 */
using NitroRibbon.Playtest.Monkeying;

namespace NitroRibbon.Tests.Flows;

public class MonkeyTests
{
    [Fact]
    public void AMonkeyBreaksNothing()
    {
        var result = Monkey.Play(seed: 3, minutes: 3);
        Assert.True(result.Broken == null, string.Join('\n', [result.Broken, .. result.LastSteps ?? []]));
        Assert.True(result.Races > 0 && result.Gains > 0, $"The monkey got nowhere: {result}");
    }
}
