namespace NitroRibbon.Engine.Storage;

/// <summary>
/// The rule of every store for a spoilt file that it means to write over: nothing is written over the file before a whole
/// copy of it is aside. When nothing is left to copy, because the file has gone or can never be read (no permission, a
/// folder in its place), the hold ends, and the store's values are written: no store stops saving for the rest of a run
/// while the disk takes writes. A read that fails for any other reason keeps the hold, and is tried again at the next
/// write. A file larger than the store ever writes is not copied but renamed: that keeps it whole, and reads none of it.
/// </summary>
/// <param name="create">As for <see cref="SafeFile.Write"/>.</param>
/// <param name="open">As for <see cref="SafeFile.ReadIfThere"/>.</param>
/// <param name="mostBytes">The most that the store reads of its file.</param>
public sealed class AsideHold(string path, Func<string, Stream>? create, Func<string, Stream>? open, int mostBytes)
{
    volatile bool held;

    /// <summary>Holds every write until a copy is made: the file was to be set aside, and could not be.</summary>
    public void Hold() => held = true;

    /// <summary>
    /// Keeps a copy of the file's <paramref name="bytes"/> aside before it is written over, or holds every write until one
    /// can be made.
    /// </summary>
    public SafeFile.Aside Keep(byte[] bytes)
    {
        var aside = SafeFile.CopyAside(path, bytes, create);
        if (!aside.Done)
            Hold();
        return aside;
    }

    /// <summary>
    /// Before each write, on the writer's thread, one write at a time: makes the copy that is owed, if one is. The write
    /// may go on unless the result tells that the copy could not be made; it is null when no copy was owed.
    /// </summary>
    public SafeFile.Aside? Release()
    {
        if (!held)
            return null;

        byte[]? bytes;
        try
        {
            bytes = SafeFile.ReadIfThere(path, mostBytes, open);
        }
        catch (InvalidDataException)
        {
            // Too large to copy in what the store may read of it; out of the write's way, the whole of it stays.
            var renamed = SafeFile.SetAside(path);
            held = !renamed.Done;
            return renamed;
        }
        catch (UnreadableFileException unreadable)
        {
            held = false;
            return new(true, $"can no longer be read ({unreadable.Reason}), so nothing is left to set aside");
        }
        catch (IOException passing)
        {
            return new(false, $"could not be set aside, since it could not be read just now ({passing.Message})");
        }
        if (bytes == null)
        {
            held = false;
            return new(true, "is gone, so nothing is left to set aside");
        }

        var aside = SafeFile.CopyAside(path, bytes, create);
        held = !aside.Done;
        return aside;
    }
}
