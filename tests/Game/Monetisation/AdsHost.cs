using NitroRibbon.Content.Advertising;
using NitroRibbon.Engine.UI.Pointers;
using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Services;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Tests.Game.Monetisation;

/// <summary>The shipped ad layer by itself, for a player who is past the level gate.</summary>
sealed class AdsHost : HeadlessHost
{
    /// <param name="configure">Changes settings, configuration or scripts before the networks start.</param>
    public AdsHost(Action? configure = null) : base(AdsRig.Register)
    {
        AdsRig.Template.Spawn();
        Await(SceneGraph.Add(new Node(nameof(DataManager))).Add(new DataManager()).StartRoutine(DataManager.DOLoad()));
        this.StartAnalytics();
        AdsManager.UserData.totalComplete = 1;
        AdsManager.OnStateChanged += (type, adEvent, _, _) => Statuses.Add((type, adEvent, Time.Now));
        configure?.Invoke();
        Await(AdsManager.CheckInstance().StartRoutine(AdsManager.DOInit()));
    }

    public static AdModes Modes => ServiceSettings.Current.Ads;

    public static AdPlayback? Playing => AdStage.Current.Playing;

    /// <summary>What reached the status sink, and when.</summary>
    public List<(AdType Type, AdEvent Event, double At)> Statuses { get; } = [];

    /// <summary>What the requests' callbacks heard, such as "Show Inter, ShowSuccess Inter".</summary>
    public string Heard { get; private set; } = "";

    public void Hear(AdEvent adEvent, AdType type) => Heard += $"{(Heard.Length > 0 ? ", " : "")}{adEvent} {type}";

    public void Request(AdType type, bool force = false)
    {
        Heard = "";
        if (type == AdType.Reward)
            AdsManager.ShowVideoReward(Hear, "Revive_Panel", "CurrentLevel3");
        else
            AdsManager.ShowInterstitial(Hear, "End_Race", "CurrentLevel 3", force);
    }

    /// <summary>Sits through whichever ad comes up, closes it by touch, and lets the reload finish.</summary>
    public void Watch()
    {
        if (RunUntil(() => AdsManager.IsFullScreenAdUp, withinSeconds: 1))
        {
            Assert.True(
                RunUntil(() => SceneGraph.Find("CloseAd") != null && Playing is not { HasReward: true, IsRewardEarned: false }));
            Assert.Equal(0, Time.Scale);
            Tap(HitTest.PointOn(SceneGraph.Find("CloseAd")!)!.Value);
        }
        Run(0.4);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(0, App.ErrorCount);
    }

    void Await(Routine routine) => Assert.True(RunUntil(() => !routine.IsRunning));
}
