namespace NitroRibbon.Tests.Support;

/// <summary>
/// A disk under the stored files that, once held, holds each write until it is let go, or for <paramref name="most"/> at
/// most: a slow disk over which a test can see the frames go on.
/// </summary>
sealed class HeldDisk(TimeSpan most)
{
    readonly SemaphoreSlim letGo = new(0);
    volatile bool held;
    int begun;

    /// <summary>How many writes have begun.</summary>
    public int Begun => Volatile.Read(ref begun);

    /// <summary>Restarts the host on a disk that is not held yet.</summary>
    public static HeldDisk Under(HeadlessHost host, double mostSeconds = 10)
    {
        var disk = new HeldDisk(TimeSpan.FromSeconds(mostSeconds));
        host.CreateFile = disk.Create;
        host.Restart();
        return disk;
    }

    public void Hold() => held = true;

    /// <summary>Lets the writes held now through, and those to come.</summary>
    public void LetGo()
    {
        held = false;
        letGo.Release(1000);
    }

    Stream Create(string path)
    {
        Interlocked.Increment(ref begun);
        if (held)
            letGo.Wait(most);
        return PlainFile.Create(path);
    }
}
