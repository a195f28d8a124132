namespace NitroRibbon.Game.Race.Contacts;

/// <summary>A deadly obstacle or traffic car: it crashes the player and takes rivals out.</summary>
public sealed class OnPlayerKill : Component, IContactListener
{
    /// <summary>A warning arrow, which is not shown in play.</summary>
    public Node? arrowGai;

    public void OnImpact(Impact impact)
    {
        if (impact.Other.Bike() is not { } bike || GameManager.Instance is not { IsPlaying: true } game)
            return;

        if (bike is ArcadeBikeController)
        {
            if (Node.Get<CarController>() is { } car)
                game.offsetWhenCrash = car.splineFollower.Offset.X;
            game.KillPlayer(bike.Node.Position, bike.Node);
        }
        else if (bike is AIBike { timeDie: <= 0 })
        {
            game.KillAI(bike.Node.Position, bike.Node);
        }
    }

    protected override void OnStart() => arrowGai?.SetActive(false);
}
