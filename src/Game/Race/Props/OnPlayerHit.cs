namespace NitroRibbon.Game.Race.Props;

/// <summary>A prop that the player's bike blasts into the air.</summary>
public sealed class OnPlayerHit : Component, IContactListener
{
    const float Force = 10;
    const float Radius = 5;
    const float Lift = 3;

    public void OnImpact(Impact impact)
    {
        if (impact.Other.Tag == Tags.Player)
            Node.Require<Body>().AddExplosion(Force, impact.Other.NearestPoint(Node.Position), Radius, Lift);
    }
}
