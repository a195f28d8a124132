namespace NitroRibbon.Engine.Storage;

/// <summary>File handling that never loses what was on disk before.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file whole. A kill or a full disk at any point leaves the previous content. Any thread.</summary>
    /// <param name="create">Creates a file for writing; the plain file unless another stream is handed in.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, Func<string, Stream>? create = null)
    {
        var temporary = TemporaryOf(path);
        try
        {
            WriteWhole(temporary, content, create);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            RemoveLeftover(path);
            throw;
        }
    }

    /// <summary>
    /// Removes what a write that never ended left beside the file: a kill, or a full disk that refused even the removal.
    /// </summary>
    public static void RemoveLeftover(string path)
    {
        try
        {
            if (File.Exists(TemporaryOf(path)))
                File.Delete(TemporaryOf(path));
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // It is tried again at the next write and the next start; in the meantime it is only in the way of nobody.
        }
    }

    /// <summary>
    /// Renames an unreadable file to <c>*.damaged</c>, or <c>*.damaged.2</c> and so on, out of the next write's way.
    /// </summary>
    public static Aside SetAside(string path) => PutAside(path, File.Move);

    /// <summary>
    /// Keeps a copy of a file before it is rewritten, under the name that <see cref="SetAside"/> would give. The copy is
    /// written under the file's temporary name, read back and compared with <paramref name="original"/>, the file's bytes
    /// as they were read, byte for byte, and only then named: a full disk or a read-only folder leaves nothing that looks
    /// like a copy, and the file as it was.
    /// </summary>
    /// <param name="create">As for <see cref="Write"/>.</param>
    public static Aside CopyAside(string path, byte[] original, Func<string, Stream>? create = null) => PutAside(path, (from, to) =>
    {
        try
        {
            WriteWhole(TemporaryOf(from), original, create);
            // A disk may also take less than it was given, and say nothing.
            if (!File.ReadAllBytes(TemporaryOf(from)).AsSpan().SequenceEqual(original))
                throw new IOException("The copy differs from the file.");
            File.Move(TemporaryOf(from), to);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            RemoveLeftover(from);
            throw;
        }
    });

    /// <summary>A stored file's bytes, or null when there is none.</summary>
    /// <exception cref="InvalidDataException">It is larger than <paramref name="mostBytes"/>, which is the bytes' fault.</exception>
    /// <exception cref="UnreadableFileException">
    /// Something is there that cannot be read, for a reason of the disk's and not of the bytes: it is not the file's to be
    /// set aside as damaged.
    /// </exception>
    public static byte[]? ReadIfThere(string path, long mostBytes = long.MaxValue)
    {
        if (Directory.Exists(path))
            throw new UnreadableFileException(path, "it is a folder");
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                return null;
            if (file.Length > mostBytes)
                throw new InvalidDataException($"{file.Name} is too large ({file.Length} bytes).");
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            throw new UnreadableFileException(path, exception is UnauthorizedAccessException ? "permission denied" : exception.Message);
        }
    }

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    static Aside PutAside(string path, Action<string, string> put)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged.{number}";

        try
        {
            put(path, aside);
            return new(true, $"was set aside as {Path.GetFileName(aside)}");
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return new(false, $"could not be set aside ({exception.Message})");
        }
    }

    static void WriteWhole(string path, ReadOnlySpan<byte> content, Func<string, Stream>? create)
    {
        using var file = create?.Invoke(path) ?? new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(content);
        if (file is FileStream onDisk)
            onDisk.Flush(flushToDisk: true);
        else
            file.Flush();
    }

    static string TemporaryOf(string path) => path + ".tmp";

    /// <summary>Whether a file was set aside, in words that finish a log line after "and": "was set aside as …", or
    /// "could not be set aside (why)".</summary>
    public readonly record struct Aside(bool Done, string Words)
    {
        public override string ToString() => Words;
    }
}
