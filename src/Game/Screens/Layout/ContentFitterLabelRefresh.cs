namespace NitroRibbon.Game.Screens.Layout;

/// <summary>Lays a screen's panel out afresh whenever its label's text changes.</summary>
public sealed class ContentFitterLabelRefresh : ContentFitterRefresh;
