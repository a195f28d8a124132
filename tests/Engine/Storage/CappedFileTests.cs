/*
 * Checks that an append-only file with a size cap stays made of whole lines when a write fails
 * part way, when an earlier run was cut short, and when the file has outgrown its cap. Disk
 * simulates the failures: it hands CappedFile a stream that stores what fits and then throws, and
 * that can refuse to truncate. The tests compare the file's contents on the real disk after each
 * append.
 */
namespace NitroRibbon.Tests.Engine.Storage;

public sealed class CappedFileTests : IDisposable
{
    readonly HeadlessHost host = new();

    string FilePath => App.PathOf("journal");

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALineThatTheDiskRefusesPartWayLeavesNoPieceBehind(bool canTruncate)
    {
        var disk = new Disk { BytesFree = 20, CanTruncate = canTruncate };
        var journal = new CappedFile(FilePath, maxBytes: 1000, disk.Open);

        Assert.True(journal.Append("first line"));
        Assert.False(journal.Append("a line longer than the room left"));
        // The first line takes 11 of the 20 bytes, so 9 bytes of the second are written. If they
        // cannot be cut off at once, the next append has to remove them before it writes.
        Assert.Equal(canTruncate ? "first line\n" : "first line\na line lo", File.ReadAllText(FilePath));

        (disk.BytesFree, disk.CanTruncate) = (1000, true);
        Assert.True(journal.Append("after the space came free"));
        Assert.Equal(["first line", "after the space came free"], File.ReadAllLines(FilePath));
    }

    [Theory]
    [InlineData("one\ntwo\nthr", "one\ntwo\n")]
    [InlineData("half a first line", "")]
    public void APieceOfALineLeftByAKillIsCutOffBeforeTheNextLine(string left, string kept)
    {
        // A text without a final line break ends in an unfinished line. It is cut back to the last
        // break, or to nothing where there is none.
        File.WriteAllText(FilePath, left);

        Assert.True(new CappedFile(FilePath, maxBytes: 1000).Append("next"));

        Assert.Equal(kept + "next\n", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData(1500)]
    [InlineData(100_000_000)]
    [InlineData(2_300_000_000)]
    public void AJournalPastItsCapByAnyLengthKeepsItsNewerHalf(long length)
    {
        using (var file = new FileStream(FilePath, FileMode.Create))
        {
            // Extending the file fills it with zeros without writing them out. They run straight
            // into "older", which makes one line far longer than the cap, so "newer" is the only
            // line that can be kept whole.
            file.SetLength(length - 13);
            file.Seek(0, SeekOrigin.End);
            file.Write("older\nnewer\n"u8);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(new CappedFile(FilePath, maxBytes: 1000).Append("next"));

        // The bound on allocation shows that even the file of over two gigabytes is not read into
        // memory.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 100_000);
        Assert.Equal("newer\nnext\n", File.ReadAllText(FilePath));
    }

    /// <summary>A disk with little room: a write that does not fit is written as far as it fits, then refused.</summary>
    sealed class Disk
    {
        /// <summary>
        /// Compared with the position in the file, so it is the size that the file may reach;
        /// writing does not lower it.
        /// </summary>
        public long BytesFree;
        public bool CanTruncate;

        /// <summary>
        /// Opens without emptying the file, so each append meets what the last one left. The
        /// streams share this disk, and a change to its fields affects them all.
        /// </summary>
        public Stream Open(string path) => new Filling(this, new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite));

        sealed class Filling(Disk disk, FileStream file) : Stream
        {
            public override bool CanRead => true;

            public override bool CanSeek => true;

            public override bool CanWrite => true;

            public override long Length => file.Length;

            public override long Position { get => file.Position; set => file.Position = value; }

            public override void Flush() => file.Flush();

            public override int Read(byte[] buffer, int offset, int count) => file.Read(buffer, offset, count);

            public override long Seek(long offset, SeekOrigin origin) => file.Seek(offset, origin);

            public override void SetLength(long value)
            {
                if (!disk.CanTruncate)
                    throw new IOException("Input/output error");
                file.SetLength(value);
            }

            public override void Write(byte[] buffer, int offset, int count)
            {
                // At position 11 with 20 bytes allowed, 9 fit; at or past the limit none do. They
                // are flushed before the exception, so the piece really is in the file.
                var fits = (int)Math.Clamp(disk.BytesFree - file.Position, 0, count);
                file.Write(buffer, offset, fits);
                file.Flush();
                if (fits < count)
                    throw new IOException("No space left on device");
            }

            protected override void Dispose(bool disposing)
            {
                if (disposing)
                    file.Dispose();
                base.Dispose(disposing);
            }
        }
    }
}
