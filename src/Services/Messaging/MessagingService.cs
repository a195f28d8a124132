namespace NitroRibbon.Services.Messaging;

public sealed record CloudMessage(string Title, string Body);

/// <summary>Stands in for cloud messaging: it grants the permission and hands out a token.</summary>
public sealed class MessagingService
{
    public event Action<string>? TokenIssued;

    public event Action<CloudMessage>? MessageArrived;

    public static MessagingService Current => App.Local<MessagingService>();

    public void RequestPermission(Action<Task> onDone) => Latency.After(Latency.Brief, () =>
    {
        onDone(Task.CompletedTask);
        TokenIssued?.Invoke(Installation.IdFor("messaging"));
    });

    /// <summary>Plays the sender's part.</summary>
    public void Deliver(CloudMessage message) => Latency.After(Latency.Brief, () => MessageArrived?.Invoke(message));
}
