namespace NitroRibbon.Engine.Input;

/// <summary>The keys that mean something to the game. The host maps both the letters and the arrows to the directions.</summary>
public enum Key { Up, Left, Right, Space, Back, Enter, Backspace }
