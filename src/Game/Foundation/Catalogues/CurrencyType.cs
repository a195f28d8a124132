namespace NitroRibbon.Game.Foundation.Catalogues;

/// <summary>The ways in which a thing is priced, unlocked or came to be owned.</summary>
public enum CurrencyType { Level, Ad, Soft, Hard, VIP, Other }
