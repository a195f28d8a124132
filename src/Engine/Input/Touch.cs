namespace NitroRibbon.Engine.Input;

/// <summary><see cref="Cancel"/> ends a touch as <see cref="Up"/> does, but is never a click.</summary>
public enum TouchPhase { Down, Move, Up, Cancel }

/// <summary>One thing that a finger did, at a point of the virtual screen.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position);
