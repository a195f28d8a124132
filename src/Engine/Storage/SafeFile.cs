namespace NitroRibbon.Engine.Storage;

/// <summary>File handling that never loses what was on disk before.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file whole. A kill or a full disk at any point leaves the previous content. Any thread.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = TemporaryOf(path);
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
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
    /// <returns>Where it went, to finish a log line: "set aside as …", or why it stayed.</returns>
    public static string SetAside(string path) => PutAside(path, File.Move);

    /// <summary>Keeps a copy of a file before it is rewritten, under the name that <see cref="SetAside"/> would give.</summary>
    /// <returns>The same as <see cref="SetAside"/>.</returns>
    public static string CopyAside(string path) => PutAside(path, (from, to) => File.Copy(from, to));

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    static string PutAside(string path, Action<string, string> put)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged.{number}";

        try
        {
            put(path, aside);
            return $"set aside as {Path.GetFileName(aside)}";
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return $"could not be set aside ({exception.Message})";
        }
    }

    static string TemporaryOf(string path) => path + ".tmp";
}
