namespace NitroRibbon.Services.Web;

/// <summary>
/// One HTTP GET. Its outcome appears on the main thread, never in the frame that sent it, and it always appears: a call
/// that has no reply within its time-out fails.
/// </summary>
public sealed class WebCall
{
    /// <summary>For a call that names no time-out of its own.</summary>
    public const float DefaultTimeOutSeconds = 15;

    const string TimeOutError = "Request timeout";
    const int LongestReplyBytes = 1024 * 1024;

    // The time-outs count the application's time, so that they repeat in a headless run. This one, in wall-clock time,
    // only ends what an application that has closed left waiting.
    static readonly Lazy<HttpClient> Client = new(() => new HttpClient
    {
        Timeout = TimeSpan.FromMinutes(2),
        MaxResponseContentBufferSize = LongestReplyBytes,
    });

    readonly Action<WebCall>? onDone;
    readonly CancellationTokenSource giveUp = new();

    WebCall(Action<WebCall>? onDone) => this.onDone = onDone;

    public bool IsDone { get; private set; }

    /// <summary>The reply; empty after a failure.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Why the call failed, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>
    /// Sends the request. It fails without an address or a network, and after <paramref name="timeOutSeconds"/> of the
    /// application's real time without a reply; a time-out of 0 or less means <see cref="DefaultTimeOutSeconds"/>.
    /// </summary>
    public static WebCall Get(Uri? address, float timeOutSeconds = DefaultTimeOutSeconds, Action<WebCall>? onDone = null)
    {
        var call = new WebCall(onDone);
        var mainThread = App.Current.MainThread;
        if (address == null)
            mainThread.Post(() => call.Finish("", $"No address is set in {ServiceSettings.FileName}"));
        else if (!ServiceSettings.Current.IsOnline)
            mainThread.Post(() => call.Finish("", "No network"));
        else
        {
            Task.Run(() => call.Send(address, mainThread));
            Latency.After(timeOutSeconds > 0 ? timeOutSeconds : DefaultTimeOutSeconds, call.TimeOut);
        }
        return call;
    }

    async Task Send(Uri address, MainThreadQueue mainThread)
    {
        try
        {
            var text = await Client.Value.GetStringAsync(address, giveUp.Token);
            mainThread.Post(() => Finish(text, null));
        }
        catch (Exception exception)
        {
            mainThread.Post(() => Finish("", exception is OperationCanceledException ? TimeOutError : exception.Message));
        }
    }

    void TimeOut()
    {
        if (IsDone)
            return;
        giveUp.Cancel();
        Finish("", TimeOutError);
    }

    // A reply that comes after the time-out, or the failure that giving up causes, finds the call already done.
    void Finish(string text, string? error)
    {
        if (IsDone)
            return;
        (Text, Error, IsDone) = (text, error, true);
        onDone?.Invoke(this);
    }
}
