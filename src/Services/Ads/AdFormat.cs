/*
 * Names the ad kinds, by which AdServer matches scripted loads to requests.
 */
namespace NitroRibbon.Services.Ads;

public enum AdFormat { Banner, Rectangle, Interstitial, Rewarded, RewardedInterstitial, AppOpen }
