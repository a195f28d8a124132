/*
 * These are the keys of the button table, which ButtonManager parses from each row's buttonName
 * text, so renaming a member means changing its row too.
 */
namespace NitroRibbon.Game.Screens.Buttons;

/// <summary>The buttons that take their events from the button table.</summary>
public enum ButtonName
{
    LetsRace = 0,
    Gara = 1,
    ReturnMainFromGara = 2,
    Restart = 3,
    /// <summary>
    /// Numbers are explicit and skip 4 and 5, so inserting a member doesn't shift the others.
    /// </summary>
    Setting = 6,
    ReturnMainFromSetting = 7,
    Missout = 8,
    WatchAdsItem = 9,
    BuyWithMoneyItem = 10,
    GameToHome = 11,
    Revive = 12,
    LetsRaceItem = 13,
    X3Finish = 14,
    NoThanksProgessionGift = 15,
    ClaimGift = 16,
    GetFreeBoost = 17,
    Nitro = 18,
    FourStarRateButton = 19,
    FiveStarRateButton = 20,
    x2OpenGift = 21,
    NothanksOpenGift = 22,
    GetFreeShield = 23,
    ContinueStacked = 24,
    TesterButton = 25,
    CloseTesterPanel = 26,
    CloseBuyNewBike = 27,
    CloseSelectLanguage = 28,
}
