namespace NitroRibbon.Engine.Storage;

/// <summary>
/// A file of lines that never outgrows its cap: when it is full, its older half is dropped. Each line is written whole or
/// not at all, so a reader never meets half a line, even after a full disk or a kill.
/// </summary>
public sealed class CappedFile
{
    const int TailBlock = 4096;

    readonly string path;
    readonly long maxBytes;
    readonly Func<string, Stream> open;

    /// <param name="open">Opens the file for reading and writing; the plain file unless another stream is handed in.</param>
    public CappedFile(string path, long maxBytes, Func<string, Stream>? open = null)
    {
        (this.path, this.maxBytes) = (path, maxBytes);
        this.open = open ?? (name => new FileStream(name, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read,
            bufferSize: 0));
        // A run opens its journals as it starts, and what a halving that never ended left beside one goes then.
        SafeFile.RemoveLeftover(path);
    }

    /// <summary>Appends a line and tells whether the disk took it. A journal is never worth stopping the game for.</summary>
    public bool Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                DropOlderHalf();

            var bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
            using var stream = open(path);
            var end = stream.Position = EndOfWholeLines(stream);
            try
            {
                stream.Write(bytes);
                stream.Flush();
            }
            catch (Exception exception) when (SafeFile.IsDiskFault(exception))
            {
                // Truncating frees space, so it works on a full disk; should it fail, the next line cuts the piece off.
                stream.SetLength(end);
                throw;
            }
            return true;
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// Where the last whole line ends. A piece of a line that a kill or a failed truncation left behind is cut off here.
    /// </summary>
    static long EndOfWholeLines(Stream stream)
    {
        var length = stream.Length;
        if (length == 0)
            return 0;
        Span<byte> last = stackalloc byte[1];
        stream.Position = length - 1;
        if (stream.Read(last) == 1 && last[0] == '\n')
            return length;

        var block = new byte[TailBlock];
        for (var end = length; end > 0;)
        {
            var start = Math.Max(0, end - TailBlock);
            stream.Position = start;
            stream.ReadExactly(block, 0, (int)(end - start));
            var newline = block.AsSpan(0, (int)(end - start)).LastIndexOf((byte)'\n');
            if (newline >= 0)
                return Cut(stream, start + newline + 1, length);
            end = start;
        }
        return Cut(stream, 0, length);
    }

    static long Cut(Stream stream, long end, long length)
    {
        if (end < length)
            stream.SetLength(end);
        return end;
    }

    // Only the newer half is read, so that a journal that outgrew its cap by any length costs no more than that.
    void DropOlderHalf()
    {
        var newer = new byte[maxBytes / 2];
        using (var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0))
        {
            file.Position = file.Length - newer.Length;
            file.ReadExactly(newer);
        }
        SafeFile.Write(path, newer.AsSpan()[(newer.AsSpan().IndexOf((byte)'\n') + 1)..]);
    }
}
