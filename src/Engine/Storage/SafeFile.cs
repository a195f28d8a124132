namespace NitroRibbon.Engine.Storage;

/// <summary>File handling that never loses what was on disk before.</summary>
public static class SafeFile
{
    // Five reads over a second: longer than a scanner holds a file it looks at, and short enough for a start.
    const int ReadTries = 5, ReadRetryMilliseconds = 250;
    const int CompareBlock = 64 * 1024;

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
    /// Renames an unreadable file to <c>*.damaged</c>, or <c>*.damaged.2</c> and so on, out of the next write's way. Where
    /// a copy aside already holds the same bytes, the file takes that copy's place, so that one spoilt file is kept once.
    /// </summary>
    public static Aside SetAside(string path) => PutAside(path, null, (from, to, again) => File.Move(from, to, overwrite: again));

    /// <summary>
    /// Keeps a copy of a file before it is rewritten, under the name that <see cref="SetAside"/> would give, unless a copy
    /// aside already holds the same bytes. The copy is written under the file's temporary name, read back and compared
    /// with <paramref name="original"/>, the file's bytes as they were read, byte for byte, and only then named: a full
    /// disk or a read-only folder leaves nothing that looks like a copy, and the file as it was.
    /// </summary>
    /// <param name="create">As for <see cref="Write"/>.</param>
    public static Aside CopyAside(string path, byte[] original, Func<string, Stream>? create = null) =>
        PutAside(path, original, (from, to, again) =>
        {
            if (again)
                return;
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

    /// <summary>A stored file's bytes, or null when there is none. Any thread.</summary>
    /// <param name="open">Opens a file for reading; the plain file unless another stream is handed in.</param>
    /// <exception cref="InvalidDataException">It is larger than <paramref name="mostBytes"/>, which is the bytes' fault.</exception>
    /// <exception cref="UnreadableFileException">
    /// Something is there that can never be read, for a reason of the disk's and not of the bytes: the player may not read
    /// it, or it is a folder. It is not the file's to be set aside as damaged.
    /// </exception>
    /// <exception cref="IOException">
    /// The disk could not give the bytes this time, for any other reason: another program may hold the file for a moment,
    /// as scanners and sync tools do. It may be tried again.
    /// </exception>
    public static byte[]? ReadIfThere(string path, int mostBytes, Func<string, Stream>? open = null) =>
        Read(path, mostBytes, open, headOnly: false)?.Bytes;

    /// <summary>
    /// As <see cref="ReadIfThere"/>, for a start that cannot go on without the file: where the disk does not give the bytes
    /// for a reason that may pass, it is asked again a few times over a second before the file is taken for unreadable.
    /// </summary>
    /// <exception cref="UnreadableFileException">Also for a fault that did not pass.</exception>
    public static byte[]? ReadAtStart(string path, int mostBytes, Func<string, Stream>? open = null) =>
        Patiently(path, () => ReadIfThere(path, mostBytes, open));

    /// <summary>
    /// As <see cref="ReadAtStart"/>, but a file larger than <paramref name="mostBytes"/> gives its first bytes up to that
    /// many, and no more is read of it, whatever its length.
    /// </summary>
    public static Head? ReadHeadAtStart(string path, int mostBytes, Func<string, Stream>? open = null) =>
        Patiently(path, () => Read(path, mostBytes, open, headOnly: true));

    static Head? Read(string path, int mostBytes, Func<string, Stream>? open, bool headOnly)
    {
        if (Directory.Exists(path))
            throw new UnreadableFileException(path, "it is a folder");
        try
        {
            using var file = open?.Invoke(path) ?? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            var length = file.Length;
            if (length > mostBytes && !headOnly)
                throw new InvalidDataException($"{Path.GetFileName(path)} is too large ({length} bytes).");
            var bytes = new byte[Math.Min(length, mostBytes)];
            file.ReadExactly(bytes);
            return new(bytes, length);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            throw new UnreadableFileException(path, "permission denied");
        }
    }

    static T? Patiently<T>(string path, Func<T?> read)
    {
        for (var tried = 1; ; tried++)
        {
            try
            {
                return read();
            }
            catch (IOException) when (tried < ReadTries)
            {
                Thread.Sleep(ReadRetryMilliseconds);
            }
            catch (IOException exception)
            {
                throw new UnreadableFileException(path, exception.Message);
            }
        }
    }

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <param name="bytes">The file's bytes as they were read; null to read them here.</param>
    /// <param name="put">Puts the file aside under a name; told whether a copy of the same bytes is there already.</param>
    static Aside PutAside(string path, byte[]? bytes, Action<string, string, bool> put)
    {
        var again = CopyOf(path, bytes);
        var aside = again ?? path + ".damaged";
        for (var number = 2; again == null && Path.Exists(aside); number++)
            aside = $"{path}.damaged.{number}";

        try
        {
            put(path, aside, again != null);
            return new(true, again != null
                ? $"is set aside already as {Path.GetFileName(aside)}"
                : $"was set aside as {Path.GetFileName(aside)}");
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return new(false, $"could not be set aside ({exception.Message})");
        }
    }

    /// <summary>A copy aside of the file that holds the same bytes, or null: a start that ended early may have made it.</summary>
    static string? CopyOf(string path, byte[]? bytes)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
            var length = bytes?.Length ?? new FileInfo(path).Length;
            // Only a copy of the same length is read, so that a large file costs nothing when none is.
            var copies = Directory.GetFiles(folder, Path.GetFileName(path) + ".damaged*")
                .Where(copy => new FileInfo(copy).Length == length).ToList();
            return copies.FirstOrDefault(copy => SameBytes(copy, path, bytes));
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // A copy that cannot be compared may not be the same, and the start stops in a folder that cannot be listed;
            // should the folder lose that right during a run, a second copy costs only room.
            return null;
        }
    }

    /// <summary>
    /// Whether a copy holds the bytes of the file, or those given for it. Both are read a block at a time, up to the first
    /// that differs, so that a file of any length costs only the blocks.
    /// </summary>
    static bool SameBytes(string copy, string path, byte[]? bytes)
    {
        using var one = new FileStream(copy, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using Stream other = bytes != null ? new MemoryStream(bytes, writable: false)
            : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        byte[] block = new byte[CompareBlock], otherBlock = new byte[CompareBlock];
        while (true)
        {
            var read = one.ReadAtLeast(block, CompareBlock, throwOnEndOfStream: false);
            if (other.ReadAtLeast(otherBlock, CompareBlock, throwOnEndOfStream: false) != read
                || !block.AsSpan(0, read).SequenceEqual(otherBlock.AsSpan(0, read)))
                return false;
            if (read < CompareBlock)
                return true;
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

    /// <summary>A file's first bytes, and its length on disk.</summary>
    public readonly record struct Head(byte[] Bytes, long Length)
    {
        /// <summary>Whether the bytes are all of the file.</summary>
        public bool Whole => Bytes.Length == Length;
    }

    /// <summary>Whether a file was set aside, in words that finish a log line after "and": "was set aside as …", or
    /// "could not be set aside (why)".</summary>
    public readonly record struct Aside(bool Done, string Words)
    {
        public override string ToString() => Words;
    }
}
