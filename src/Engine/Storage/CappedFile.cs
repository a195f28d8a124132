namespace NitroRibbon.Engine.Storage;

/// <summary>A file of lines that never outgrows its cap: when it is full, its older half is dropped.</summary>
public sealed class CappedFile(string path, long maxBytes)
{
    /// <summary>Appends a line and tells whether the disk took it. A journal is never worth stopping the game for.</summary>
    public bool Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                DropOlderHalf();
            File.AppendAllText(path, line + "\n");
            return true;
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            return false;
        }
    }

    void DropOlderHalf()
    {
        var newer = File.ReadAllBytes(path).AsSpan()[^(int)(maxBytes / 2)..];
        SafeFile.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
