namespace NitroRibbon.Game.Race.Contacts;

/// <summary>Tells who is behind a contact.</summary>
public static class BikeContacts
{
    /// <summary>The player's or a rival's bike, if this is its own collider; none for its sensors or anything else.</summary>
    public static RaceBike? Bike(this Collider collider) =>
        collider.Tag is Tags.Player or Tags.AI ? collider.Node.GetInParents<RaceBike>() : null;
}
