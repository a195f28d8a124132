using static NitroRibbon.Game.Monetisation.Ads.AdMediation;

namespace NitroRibbon.Game.Monetisation.Settings;

/// <summary>The authored settings of the ad layer. They are neither saved nor remotely configurable.</summary>
public sealed class AdsSettings
{
    /// <summary>The name of the settings among the resources.</summary>
    public const string fileName = "AdsSettingsAsset";

    AdMediation _flagsNetWork;

    /// <summary>The networks in use. The first is the default one.</summary>
    public List<AdMediation> adsNetWork = [IRON, ADMOB];

    /// <summary>The network that shows the banner; none switches banners and their areas off.</summary>
    public AdMediation useBanner = IRON;
    public BannerPos bannerPosition = BannerPos.BottomCenter;

    /// <summary>The standard small banner in place of one as wide as the screen.</summary>
    public bool fixBannerSmallSize;

    /// <summary>The height that banner areas keep free, in canvas units.</summary>
    public int customSafeBannerArea = 50;

    /// <summary>How often in a row a failed load is tried again.</summary>
    public int autoReLoadMax = 3;

    /// <summary>Interstitials per reward at which the next one becomes a rewarded video; 0 or less for never.</summary>
    public float ratioInterPerReward = 5;

    public bool showIRON;
    public string ironAndroidAppKey = "";
    public string ironIOSAppKey = "";

    public bool showMAX;
    public string maxSdkKey = "";
    public AdUnitIdBase MAX_Android = new();
    public AdUnitIdBase MAX_iOS = new();

    public bool showADMOB;
    public bool useAdmobTestAdUnitId = true;
    public AdUnitId ADMOB_Android = new();
    public AdUnitId ADMOB_iOS = new();

    public static AdsSettings? Instance => Resources.Load<AdsSettings>(fileName);

    /// <summary>AdMob's units on this platform.</summary>
    public AdUnitId Admob => Platform.Pick(ADMOB_Android, ADMOB_iOS);

    /// <summary>MAX's units on this platform.</summary>
    public AdUnitIdBase Max => Platform.Pick(MAX_Android, MAX_iOS);

    /// <summary>The network list of <see cref="Instance"/> as one value. Setting it rewrites that list.</summary>
    public AdMediation flagsNetWork
    {
        get
        {
            if (_flagsNetWork == NONE && Instance != null)
                _flagsNetWork = FlagsOf(Instance.adsNetWork);
            return _flagsNetWork;
        }
        set
        {
            if (value == _flagsNetWork)
                return;
            _flagsNetWork = value;
            if (flagsNetWork is IRON or MAX or ADMOB or (IRON | ADMOB) or (MAX | ADMOB))
            {
                UseNetworks([.. new[] { IRON, MAX, ADMOB }.Where(network => _flagsNetWork.HasFlag(network))]);
            }
            else if (_flagsNetWork != NONE)
            {
                _flagsNetWork = NONE;
                Log.Error("NOT SUPPORT");
            }
        }
    }

    static AdMediation FlagsOf(List<AdMediation> networks)
    {
        if (!networks.Contains(ADMOB))
            return NONE;
        if (networks.Contains(IRON))
            return IRON | ADMOB;
        return networks.Contains(MAX) ? MAX | ADMOB : ADMOB;
    }

    void UseNetworks(List<AdMediation> networks)
    {
        showIRON |= networks.Contains(IRON);
        Instance?.adsNetWork = networks;
        Log.Info("Use Mediation: " + string.Join(" + ", networks));
    }
}
