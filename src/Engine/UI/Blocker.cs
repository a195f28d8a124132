namespace NitroRibbon.Engine.UI;

/// <summary>Keeps touches from what lies behind its rectangle.</summary>
public sealed class Blocker : PointerTarget;
