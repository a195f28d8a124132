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

    sealed class Writer
    {
        readonly string fileName, path;
        readonly Func<string, Stream>? create;
        readonly TimeProvider clock;
        readonly ConcurrentQueue<Outcome> ended = new();
        readonly WriteChain<Record, Outcome> chain;
        Task<Outcome>? writing;
        bool failing;

        public Writer(string fileName, string path, Func<string, Stream>? create, TimeProvider clock)
        {
            (this.fileName, this.path, this.create, this.clock) = (fileName, path, create, clock);
            var mainThread = App.Current.MainThread;
            chain = new(record =>
            {
                var outcome = Write(record);
                ended.Enqueue(outcome);
                mainThread.Post(FinishEnded);
                return outcome;
            });
        }

        /// <summary>An unreadable file that could not be set aside is there; this belongs to the writing.</summary>
        public bool Unkept;

        public Task Finished => writing ?? Task.CompletedTask;

        public void Begin(Record record) => writing = chain.Write(writing, record);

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
