using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace NitroRibbon.Tests.Support;

/// <summary>
/// A real HTTP server on the loopback interface, which answers each GET as a function of its target says: with a status
/// and a body, or as a broken server would, with <see cref="Stall"/> or <see cref="NotHttp"/> for the status.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>Keeps the connection open and never answers.</summary>
    public const int Stall = 0;

    /// <summary>Sends the body alone, with no HTTP head.</summary>
    public const int NotHttp = -1;

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Func<string, (int Status, string Body)> answer;
    readonly ConcurrentBag<TcpClient> stalled = [];

    public LoopbackServer(Func<string, (int Status, string Body)> answer)
    {
        this.answer = answer;
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}");
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public Uri Address { get; }

    /// <summary>The path and query of each request so far.</summary>
    public ConcurrentQueue<string> Targets { get; } = new();

    /// <summary>
    /// Runs frames in which no time passes until <paramref name="done"/> holds, so that no time-out can outrun a reply.
    /// </summary>
    public static void AwaitReply(HeadlessHost host, Func<bool> done)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "No reply came.");
            host.App.Frame(0);
        }
    }

    /// <summary>Runs frames in which no time passes until the server has had a request for <paramref name="target"/>.</summary>
    public void AwaitRequest(HeadlessHost host, string target) => AwaitReply(host, () => Targets.Contains(target));

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in stalled)
            client.Dispose();
    }

    void Serve()
    {
        try
        {
            while (true)
                Reply(listener.AcceptTcpClient());
        }
        catch (Exception exception) when (exception is SocketException or IOException or InvalidOperationException)
        {
            // The server has been disposed, or its client has given up.
        }
    }

    void Reply(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream(), leaveOpen: true);
        var target = reader.ReadLine()?.Split(' ')[1] ?? "";
        while (!string.IsNullOrEmpty(reader.ReadLine()))
            continue;

        Targets.Enqueue(target);
        var (status, body) = answer(target);
        if (status == Stall)
        {
            stalled.Add(client);
            return;
        }
        var head = $"HTTP/1.1 {status} Reply\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n";
        client.GetStream().Write(Encoding.UTF8.GetBytes(status == NotHttp ? body : head + body));
        client.Dispose();
    }
}
