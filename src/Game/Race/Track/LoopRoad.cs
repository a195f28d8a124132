namespace NitroRibbon.Game.Race.Track;

/// <summary>The trigger of a loop that gives way to another object once the player is round it.</summary>
public sealed class LoopRoad : Component, IContactListener
{
    const float SwapSeconds = 3;

    public required Node finishObject;

    bool hasTrigger;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Tag != Tags.Player || hasTrigger)
            return;
        hasTrigger = true;
        StartRoutine(Swap());
    }

    IEnumerator<Wait> Swap()
    {
        yield return Wait.Seconds(SwapSeconds);
        Node.Parent?.SetActive(false);
        finishObject.SetActive(true);
    }
}
