namespace NitroRibbon.Game.Monetisation.Ads;

/// <summary>A request for a full-screen ad on its way along a fallback chain.</summary>
sealed record ShowRequest(AdType Type, Action<AdEvent, AdType>? Callback, string Placement, string Item);
