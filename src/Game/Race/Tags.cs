/*
 * Holds the strings that contact handlers and scene searches compare with an object's tag, so a
 * changed value must also be changed on the objects that carry it.
 */
namespace NitroRibbon.Game.Race;

/// <summary>The tags by which the rules tell objects apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string AI = "AI";
    public const string Obstacle = "Obstacle";
    public const string BoostZone = "BoostZone";
    public const string Money = "Money";
    public const string InMovingSpin = "InMovingSpin";
    public const string OutMovingSpin = "OutMovingSpin";
    public const string Level = "Level";
    public const string HomeScene = "HomeScene";
    public const string GameScene = "GameScene";
    public const string BikeHome = "BikeHome";
}
