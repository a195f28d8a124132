namespace NitroRibbon.Engine.Storage;

/// <summary>File handling that never loses what was on disk before.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file whole. A kill or a full disk at any point leaves the previous content. Any thread.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// Renames an unreadable file to <c>*.damaged</c>, or <c>*.damaged.2</c> and so on, out of the next write's way.
    /// </summary>
    public static void SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged.{number}";

        try
        {
            File.Move(path, aside);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            Log.Error($"[Storage] Could not set {Path.GetFileName(path)} aside: {exception.Message}");
        }
    }

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
