using System.Collections.Concurrent;

namespace NitroRibbon.Game.Foundation.Saving;

// The disk's part of a save, for each file one write after another, on the writer thread or on the main thread.
public static partial class FileData
{
    static Writer WriterOf(string fileName) => App.Local<Writers>().Of(fileName);

    /// <summary>A record's bytes, taken at the moment of its save, and whom to tell if they cannot be written.</summary>
    sealed record Record(byte[] Bytes, Action<Exception>? Error);

    /// <summary>What came of a write: the time for its line when it replaced a file, the file set aside first, the fault.</summary>
    sealed record Outcome(Action<Exception>? Error, string? Time, SafeFile.Aside? Aside, Exception? Fault);

    /// <summary>The writers of this application's files, each of which the application waits for as it ends.</summary>
    sealed class Writers : IDisposable
    {
        readonly Dictionary<string, Writer> byName = [];

        public Writer Of(string fileName)
        {
            if (!byName.TryGetValue(fileName, out var writer))
                byName[fileName] = writer = new(fileName, PathOf(fileName), App.Current.Options.CreateFile, App.Clock);
            return writer;
        }

        public void Dispose()
        {
            foreach (var writer in byName.Values)
                writer.Finished.Wait();
        }
    }

    sealed class Writer(string fileName, string path, Func<string, Stream>? create, TimeProvider clock)
    {
        readonly ConcurrentQueue<Outcome> ended = new();
        Task? writing;
        Record? waiting;
        bool failing;

        /// <summary>An unreadable file that could not be set aside is there; this belongs to the writing.</summary>
        public bool Unkept;

        public Task Finished => writing ?? Task.CompletedTask;

        public void Begin(Record record)
        {
            var mainThread = App.Current.MainThread;
            void WriteAndHandOver(Record next)
            {
                ended.Enqueue(Write(next));
                mainThread.Post(FinishEnded);
            }

            if (writing is null or { IsCompleted: true })
                writing = Task.Run(() => WriteAndHandOver(record));
            // The write under way hands over the moment it ends, to a write of the newest bytes that wait by then. Each is
            // a whole record, so a newer one takes the place of one that has not started, and the file never goes back.
            else if (Interlocked.Exchange(ref waiting, record) == null)
                writing = writing.ContinueWith(_ => WriteAndHandOver(Interlocked.Exchange(ref waiting, null)!),
                    TaskScheduler.Default);
        }

        public void Wait()
        {
            Finished.Wait();
            writing = null;
            FinishEnded();
        }

        /// <summary>Any thread, one write at a time.</summary>
        public Outcome Write(Record record)
        {
            SafeFile.Aside? aside = null;
            try
            {
                if (Unkept && File.Exists(path))
                {
                    aside = SafeFile.SetAside(path);
                    if (!aside.Value.Done)
                        throw new IOException($"{fileName}.gd cannot be read and {aside}");
                }
                Unkept = false;

                var time = File.Exists(path) ? $" {clock.GetLocalNow().DateTime}" : "";
                SafeFile.Write(path, record.Bytes, create);
                return new(record.Error, time, aside, null);
            }
            catch (Exception exception)
            {
                return new(record.Error, null, aside, exception);
            }
        }

        /// <summary>Says on the main thread what came of a write.</summary>
        public void Finish(Outcome outcome)
        {
            if (outcome.Aside is { Done: true } aside)
                Log.Info($"[FileData] {fileName}.gd, which cannot be read, {aside}");
            if (outcome.Fault is not { } fault)
            {
                failing = false;
                Log.Info($"[FileData] Save Done: {fileName}{outcome.Time} {path}");
                return;
            }

            if (!failing)
                LogFailure(fileName, fault);
            failing = true;
            outcome.Error?.Invoke(fault);
        }

        void FinishEnded()
        {
            while (ended.TryDequeue(out var outcome))
                Finish(outcome);
        }
    }
}
