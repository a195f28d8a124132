namespace NitroRibbon.Game.Monetisation.Ads;

/// <summary>Where a banner or a medium rectangle sits on the screen.</summary>
public enum BannerPos { None, Center, TopCenter, BottomCenter, LeftCenter, RightCenter }
