namespace NitroRibbon.Engine.Storage;

/// <summary>
/// A stored file is there, but cannot be read for a reason other than its bytes: the player may not read it, or a folder
/// stands in its place. It is left as it is, and the run cannot go on without it, so no guard catches this: it ends the
/// run, and the host says why, naming the file.
/// </summary>
public sealed class UnreadableFileException(string path, string reason)
    : Exception($"{path} cannot be read: {reason}")
{
    public string FilePath { get; } = path;

    public string Reason { get; } = reason;
}
