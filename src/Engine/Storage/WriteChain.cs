namespace NitroRibbon.Engine.Storage;

/// <summary>
/// Writes whole snapshots of a file on the writer thread, one after another, while the frames go on. A snapshot handed
/// over while a write is under way is written the moment that write ends, and a newer one takes the place of one that
/// has not started yet: each is whole, so nothing is lost by it, writes never pile up and the file never goes back.
/// </summary>
public sealed class WriteChain<TSnapshot, TResult>(Func<TSnapshot, TResult> write) where TSnapshot : class
{
    TSnapshot? waiting;

    /// <summary>Writes <paramref name="snapshot"/> at once, or after <paramref name="underWay"/>.</summary>
    /// <returns>The write that ends last, to hand in next time.</returns>
    public Task<TResult> Write(Task<TResult>? underWay, TSnapshot snapshot)
    {
        if (underWay == null)
            return Task.Run(() => write(snapshot));
        // Only the first snapshot to wait starts a write behind the one under way; later ones take its place.
        if (Interlocked.Exchange(ref waiting, snapshot) == null)
            return underWay.ContinueWith(WriteWaiting, TaskScheduler.Default);
        return underWay;
    }

    // A fault of the game's own code in the write before is still raised, once this one is on disk.
    TResult WriteWaiting(Task<TResult> before)
    {
        var result = write(Interlocked.Exchange(ref waiting, null)!);
        return before.IsFaulted ? before.GetAwaiter().GetResult() : result;
    }
}
