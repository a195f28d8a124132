namespace NitroRibbon.Game.Race.Bikes;

/// <summary>What becomes of boost zones and money once a bike has ridden into them.</summary>
static class PickUps
{
    const int MoneyValue = 10;
    const float ZoneSeconds = 1;
    const float MoneySeconds = 1.5f;

    /// <summary>Shows the zone's effect, and takes the zone away soon after.</summary>
    public static void UseZone(Collider zone)
    {
        // Used up at once, so that a bike back inside it, or in another of its colliders, takes it only once.
        foreach (var collider in zone.Node.Components.OfType<Collider>())
            collider.Enabled = false;
        zone.Node.Children[0].SetActive(true);
        zone.StartRoutine(DelayDestroy(zone.Node, ZoneSeconds));
    }

    /// <summary>Credits the money, takes it away soon after, and gives its effect.</summary>
    public static Node TakeMoney(Collider money)
    {
        GUIManager.Instance.SpawnMoneyEffectText(MoneyValue);
        // A bike that crashes on the spot comes back inside the trigger, and must not be paid again.
        money.Enabled = false;
        money.StartRoutine(DelayDestroy(money.Node, MoneySeconds));
        return money.Node.Children[0];
    }

    static IEnumerator<Wait> DelayDestroy(Node node, float seconds)
    {
        yield return Wait.Seconds(seconds);
        node.Destroy();
    }
}
