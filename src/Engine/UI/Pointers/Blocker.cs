namespace NitroRibbon.Engine.UI.Pointers;

/// <summary>Keeps touches from what lies behind its rectangle.</summary>
public sealed class Blocker : PointerTarget;
