using NitroRibbon.Services;
using NitroRibbon.Services.Analytics;
using NitroRibbon.Services.Messaging;
using NitroRibbon.Services.RemoteConfig;
using GameLog = NitroRibbon.Engine.Log;

namespace NitroRibbon.Game.Monetisation.Analytics;

/// <summary>
/// The game's door to analytics, attribution, messaging and remote configuration. Until <see cref="DoCheckStatus"/> has
/// started analytics, whatever is sent is dropped with a warning.
/// </summary>
public sealed partial class FirebaseManager : Component
{
    /// <summary>Seconds that each step of the start-up and the fetch may take.</summary>
    public const float DefaultTimeOut = 2.5f;

    const string Tag = "[Firebase] ";

    /// <summary>Starts the services before the first frame, without remote defaults.</summary>
    public bool initAtStart = true;

    FirebaseStatus status;

    /// <summary>The result of the dependency check.</summary>
    public static FirebaseStatus Status
    {
        get => Instance?.status ?? FirebaseStatus.Faulted;
        set => Instance?.status = value;
    }

    public static FirebaseStatus AnalyticStatus { get => Shared.Analytic; private set => Shared.Analytic = value; }

    public static FirebaseStatus RemoteStatus { get => Shared.Remote; private set => Shared.Remote = value; }

    public static FirebaseStatus MessageStatus { get => Shared.Messaging; private set => Shared.Messaging = value; }

    /// <summary>Holds back <see cref="LogEvent"/> and makes every fetch ignore the cache.</summary>
    public static bool isDebugMode { get => Shared.IsDebugMode; set => Shared.IsDebugMode = value; }

    public static string FirebaseToken => Shared.Token;

    public static CloudMessage? FirebaseMessage => Shared.Message;

    public static IReadOnlyDictionary<string, object> DefaultRemoteConfig => Shared.Defaults;

    public static bool IsConnected => ServiceSettings.Current.IsOnline;

    static State Shared => App.Local<State>();

    static FirebaseManager? Instance => Shared.Instance.IsAlive() ? Shared.Instance : null;

    /// <summary>Starts the services one after another. A time-out only ends the wait for a step.</summary>
    public static IEnumerator<Wait> DoCheckStatus(
        IReadOnlyDictionary<string, object>? remoteDefaults, float timeOut = DefaultTimeOut)
    {
        if (Instance == null)
        {
            GameLog.Error(Tag + "NULL");
            yield break;
        }

        CheckDependencies();
        yield return Polling.While(() => Status == FirebaseStatus.Checking, timeOut);
        if (Status != FirebaseStatus.Available)
            yield break;

        StartAnalytics();
        if (remoteDefaults is { Count: > 0 })
        {
            SetRemoteDefaults(remoteDefaults);
            yield return Polling.While(() => RemoteStatus == FirebaseStatus.Initialing, timeOut);
        }

        StartMessaging();
        yield return Polling.While(() => MessageStatus == FirebaseStatus.Initialing, timeOut);
    }

    /// <summary>Logs how a service's task ended and gives the matching status.</summary>
    public static FirebaseStatus LogTaskCompletion(Task task, string operation)
    {
        if (task.IsCanceled)
        {
            GameLog.Info(operation + " Canceled");
            return FirebaseStatus.Canceled;
        }
        if (task.IsFaulted)
        {
            GameLog.Info(operation + " Encounted an error");
            foreach (var exception in task.Exception.Flatten().InnerExceptions)
                GameLog.Error((exception is ServiceException service ? $"Error.{service.Code}: " : "") + exception);
            return FirebaseStatus.Faulted;
        }
        if (!task.IsCompleted)
            return FirebaseStatus.Initialing;

        GameLog.Info(operation + " Completed");
        return FirebaseStatus.Completed;
    }

    public static void OnTokenReceived(string token)
    {
        Shared.Token = token;
        GameLog.Info(Tag + "Messaging token received");
    }

    public static void OnMessageReceived(CloudMessage message) => Shared.Message = message;

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Node.Destroy();
            return;
        }
        Shared.Instance = this;
        SceneGraph.KeepAcrossLoads(Node);
    }

    protected override void OnStart()
    {
        if (initAtStart && Instance == this)
            StartRoutine(DoCheckStatus(null));
    }

    static void CheckDependencies()
    {
        Status = FirebaseStatus.Checking;
        GameLog.Info(Tag + "CheckDependencies: Checking");
        AnalyticsService.Current.CheckDependencies(result =>
        {
            if (result != Availability.Available)
            {
                GameLog.Error($"{Tag}CheckDependencies: {result}");
                return;
            }
            Status = FirebaseStatus.Available;
            GameLog.Info($"{Tag}CheckDependencies: {result}");
        });
    }

    static void StartAnalytics() => StartService("Analytics", status => AnalyticStatus = status, FirebaseStatus.UnkownError, () =>
    {
        AnalyticsService.Current.IsCollecting = true;
        AnalyticStatus = FirebaseStatus.Initialized;
        GameLog.Info(Tag + "Analytics Initialized");
    });

    static void SetRemoteDefaults(IReadOnlyDictionary<string, object> defaults) =>
        StartService("RemoteConfig", status => RemoteStatus = status, FirebaseStatus.Faulted, () =>
        {
            Shared.Defaults = defaults;
            RemoteConfigService.Current.SetDefaults(
                defaults, task => RemoteStatus = LogTaskCompletion(task, Tag + "RemoteConfig SetDefaultsAsync"));
        });

    static void StartMessaging() => StartService("Messaging", status => MessageStatus = status, FirebaseStatus.Faulted, () =>
    {
        var messaging = MessagingService.Current;
        messaging.TokenIssued += OnTokenReceived;
        messaging.MessageArrived += OnMessageReceived;
        messaging.RequestPermission(task => MessageStatus = LogTaskCompletion(task, Tag + "Messaging RequestPermissionAsync"));
        GameLog.Info(Tag + "Messaging Initialized");
    });

    // One service that fails to start must not keep the others, or the game, from starting.
    static void StartService(string name, Action<FirebaseStatus> setStatus, FirebaseStatus onFailure, Action start)
    {
        setStatus(FirebaseStatus.Initialing);
        GameLog.Info($"{Tag}{name} Initialing");
        try
        {
            start();
        }
        catch (Exception exception)
        {
            setStatus(onFailure);
            GameLog.Error($"{Tag}{name} Initialized {exception.Message}\n{exception.StackTrace}");
        }
    }

    sealed class State
    {
        public FirebaseManager? Instance;
        public FirebaseStatus Analytic = FirebaseStatus.Initialing;
        public FirebaseStatus Remote = FirebaseStatus.Initialing;
        public FirebaseStatus Messaging = FirebaseStatus.Initialing;
        public bool IsDebugMode;
        public string Token = "";
        public CloudMessage? Message;
        public IReadOnlyDictionary<string, object> Defaults = new Dictionary<string, object>();
    }
}
