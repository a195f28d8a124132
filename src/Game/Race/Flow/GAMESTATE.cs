namespace NitroRibbon.Game.Race.Flow;

/// <summary>
/// Where a race stands. It ends at the line with End, then Finish once the end screens are up;
/// a crash is Lose, then Over while the rider is down.
/// </summary>
public enum GAMESTATE { Start, Playing, End, Finish, Lose, Over }

/// <summary>A race state as a value that a binding can hand to the <see cref="GameManager"/>.</summary>
public sealed record GameManagerState(GAMESTATE state);
