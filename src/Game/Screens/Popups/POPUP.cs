namespace NitroRibbon.Game.Screens.Popups;

/// <summary>Every panel, overlay and single button that is shown and hidden with an animation.</summary>
public enum POPUP
{
    GaraPanel = 0,
    MainInfoPanel = 1,
    InfoBikePanel = 2,
    SettingPanel = 4,
    SettingButton = 5,
    FinishPanel = 6,
    AfterFinish = 7,
    LetsRaceButton = 8,
    WatchAdButton = 9,
    BuyWithMoneyButton = 10,
    RaceToUnlockButton = 11,
    ItemBikes = 12,
    ItemCharacters = 13,
    ItemColors = 14,
    ZorvaneLoading = 15,
    ReviveButton = 16,
    AdsNotReady = 17,
    X3FinishButton = 18,
    MissOutButton = 19,
    EndPanel = 20,
    ProgessionPanel = 21,
    GetFreeBoostPanel = 22,
    AdsLoadingPanel = 23,
    RatePanel = 24,
    ThanksFeedBack = 25,
    OpenningPanel = 26,
    OpenGift = 30,
    GetFreeShieldPanel = 31,
    StackedPrize = 32,
    VintorelSettingTester = 33,
    BuyNewBike = 34,
    SelectLanguage = 35,
}

/// <summary>
/// The conditions that hold popup elements back, each named as its element's node. The game has none at present.
/// </summary>
public enum POPUPCONDITION;
