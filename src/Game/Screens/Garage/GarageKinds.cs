namespace NitroRibbon.Game.Screens.Garage;

/// <summary>Whether an item is shown locked.</summary>
public enum ITEMTYPE { Locked, Unlock }

/// <summary>How an item is unlocked, and so which button the garage shows for it. Nothing is unlocked by racing.</summary>
public enum UNLOCKTYPE { None, Money, Race, WatchAds }

/// <summary>A stat that can be upgraded.</summary>
public enum UPGRADETYPE { Speed, Accelaration, Nitro }

/// <summary>A stat of the info panel.</summary>
public enum VALUETYPE { Speed, Accelaration, Handling, Nitro }

/// <summary>A tab of the garage.</summary>
public enum BIGBUTTONTYPE { Bike, Character, Color }
