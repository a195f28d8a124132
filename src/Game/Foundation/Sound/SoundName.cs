namespace NitroRibbon.Game.Foundation.Sound;

/// <summary>Every sound that is played by name. The sound table spells these names exactly.</summary>
public enum SoundName
{
    None,
    Victory,
    UIClick,
    Nitro,
    BikeHit,
    ImpactObject,
    ImpactSnow,
    AddMoney,
    BikeImpactGround,
    GiftOpen,
    AddedGift,
    Error,
    Money,
    Notification,
    End,
    RatePanel,
    LoadingAds,
    StackPrized,
    ShieldBreak,
    UpgradeSlide,
    CrowdCheear,
    KillExplode,
}
