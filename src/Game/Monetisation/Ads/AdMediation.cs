namespace NitroRibbon.Game.Monetisation.Ads;

/// <summary>An ad network. Values are combined only in <see cref="Settings.AdsSettings.flagsNetWork"/>.</summary>
[Flags]
public enum AdMediation { NONE = 0, IRON = 1, MAX = 2, ADMOB = 4 }
