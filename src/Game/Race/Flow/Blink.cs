namespace NitroRibbon.Game.Race.Flow;

/// <summary>The blinking of a revived rider and of a broken shield.</summary>
static class Blink
{
    /// <summary>About three seconds of blinking at the game's frame rate.</summary>
    public const float UsualTime = 0.18f;

    const float Spent = 0.01f;
    const float BeatSeconds = 0.25f;

    /// <summary>Shows and hides a node in turn. Each beat takes only one frame's time off <paramref name="time"/>.</summary>
    public static IEnumerator<Wait> Run(Node node, float time)
    {
        for (var left = time - Time.SmoothDelta; left > Spent; left -= Time.SmoothDelta)
        {
            node.SetActive(!node.Active);
            yield return Wait.Seconds(BeatSeconds);
        }
    }
}
