namespace NitroRibbon.Game.Foundation.Profile;

/// <summary>The game's configuration, as it is saved and as remote configuration changes it.</summary>
public sealed class GameConfig : GameConfigBase;
