namespace NitroRibbon.Services.Web;

/// <summary>One HTTP GET. Its outcome appears on the main thread, never in the frame that sent it.</summary>
public sealed class WebCall
{
    const int LongestReplyBytes = 1024 * 1024;

    static readonly Lazy<HttpClient> Client = new(() => new HttpClient
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LongestReplyBytes,
    });

    readonly Action<WebCall>? onDone;

    WebCall(Action<WebCall>? onDone) => this.onDone = onDone;

    public bool IsDone { get; private set; }

    /// <summary>The reply; empty after a failure.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Why the call failed, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>Sends the request. It fails without an address or a network; a time-out of 0 means none.</summary>
    public static WebCall Get(Uri? address, float timeOutSeconds = 0, Action<WebCall>? onDone = null)
    {
        var call = new WebCall(onDone);
        var mainThread = App.Current.MainThread;
        if (address == null)
            mainThread.Post(() => call.Finish("", $"No address is set in {ServiceSettings.FileName}"));
        else if (!ServiceSettings.Current.IsOnline)
            mainThread.Post(() => call.Finish("", "No network"));
        else
            Task.Run(() => call.Send(address, timeOutSeconds, mainThread));
        return call;
    }

    async Task Send(Uri address, float timeOutSeconds, MainThreadQueue mainThread)
    {
        try
        {
            using var limit = new CancellationTokenSource();
            if (timeOutSeconds > 0)
                limit.CancelAfter(TimeSpan.FromSeconds(timeOutSeconds));
            var text = await Client.Value.GetStringAsync(address, limit.Token);
            mainThread.Post(() => Finish(text, null));
        }
        catch (Exception exception)
        {
            mainThread.Post(() => Finish("", exception is OperationCanceledException ? "Request timeout" : exception.Message));
        }
    }

    void Finish(string text, string? error)
    {
        (Text, Error, IsDone) = (text, error, true);
        onDone?.Invoke(this);
    }
}
