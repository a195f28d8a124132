namespace NitroRibbon.Engine.UI;

/// <summary>Keeps what lies below its node from being seen or touched outside the node's rectangle.</summary>
public sealed class Mask : Widget;
