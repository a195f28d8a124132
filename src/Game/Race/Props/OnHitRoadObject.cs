namespace NitroRibbon.Game.Race.Props;

/// <summary>A prop that comes off whatever holds it when the player's bike hits it.</summary>
public sealed class OnHitRoadObject : Component, IContactListener
{
    public void OnImpact(Impact impact)
    {
        // It stays within its level, so as to be removed with it.
        if (impact.Other.Tag == Tags.Player)
            Node.SetParent(SceneGraph.Find<LevelManager>()?.currentLevel);
    }
}
