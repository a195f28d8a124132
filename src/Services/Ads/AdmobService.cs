namespace NitroRibbon.Services.Ads;

/// <summary>Stands in for AdMob, which hands the game an object for each ad.</summary>
public sealed class AdmobService
{
    public static AdmobService Current => App.Local<AdmobService>();

    public AdServer Server { get; } = new(() => ServiceSettings.Current.Ads.Admob);

    /// <summary>Pixels to one density-independent pixel; 0 when it is not known.</summary>
    public float DeviceScale { get; set; } = AdSize.DeviceScale;

    /// <summary>The screen's width in density-independent pixels; 0 when it is not known.</summary>
    public int SafeWidth { get; set; } = AdSize.WholeScreen.Width;

    public bool PausesAppInBackground { get; set; }

    public bool StartsMediationAdapters { get; set; } = true;

    /// <summary>Starts the network, and answers with its status.</summary>
    public void Initialize(Action<string> onDone) => Server.Start(() => onDone("Ready"));

    public void Load(AdFormat format, string unitId, Action<FullScreenAd> onLoaded, Action<AdError> onFailed) =>
        Server.Load(new AdRequest(format, unitId), error =>
        {
            if (error == null)
                onLoaded(new FullScreenAd(Server, format));
            else
                onFailed(error);
        });

    public AdView CreateView(string unitId, AdSize size, AdEdge edge) => new(Server, unitId, size, edge);
}
