using System.Collections.Concurrent;

namespace NitroRibbon.Engine.Storage;

/// <summary>
/// Writes whole snapshots of a file on the writer thread, one after another, while the frames go on. A snapshot handed
/// over while a write is under way is written the moment that write ends, and a newer one takes the place of one that
/// has not started yet: each is whole, so nothing is lost by it, writes never pile up and the file never goes back.
/// What came of each write is kept until its owner takes it, on its own thread.
/// </summary>
/// <param name="write">Writes a snapshot, and says what came of it.</param>
/// <param name="failed">
/// What came of a write that threw: a fault of the game's own code, which costs that write alone. No task of the chain
/// ever fails, so that the writes after it go on, and waiting for one never throws.
/// </param>
/// <param name="ended">Called on the writer thread once what came of a write can be taken.</param>
public sealed class WriteChain<TSnapshot, TResult>(
    Func<TSnapshot, TResult> write, Func<Exception, TResult> failed, Action? ended = null) where TSnapshot : class
{
    readonly ConcurrentQueue<TResult> results = new();
    TSnapshot? waiting;

    /// <summary>Writes <paramref name="snapshot"/> at once, or after <paramref name="underWay"/>.</summary>
    /// <returns>The write that ends last, to hand in next time.</returns>
    public Task Write(Task? underWay, TSnapshot snapshot)
    {
        if (underWay == null)
            return Task.Run(() => WriteOne(snapshot));
        // Only the first snapshot to wait starts a write behind the one under way; later ones take its place.
        if (Interlocked.Exchange(ref waiting, snapshot) == null)
            return underWay.ContinueWith(_ => WriteOne(Interlocked.Exchange(ref waiting, null)!), TaskScheduler.Default);
        return underWay;
    }

    /// <summary>Takes what came of the oldest write that has ended and not been taken yet.</summary>
    public bool TryTake(out TResult result) => results.TryDequeue(out result!);

    void WriteOne(TSnapshot snapshot)
    {
        TResult result;
        try
        {
            result = write(snapshot);
        }
        catch (Exception exception)
        {
            result = failed(exception);
        }
        results.Enqueue(result);
        ended?.Invoke();
    }
}
