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
            {
                var options = App.Current.Options;
                byName[fileName] = writer = new(fileName, PathOf(fileName), options.CreateFile, options.OpenFile, App.Clock);
            }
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
        readonly WriteChain<Record, Outcome> chain;
        Task? writing;
        bool failing;

        public Writer(string fileName, string path, Func<string, Stream>? create, Func<string, Stream>? open, TimeProvider clock)
        {
            (this.fileName, this.path, this.create, this.clock) = (fileName, path, create, clock);
            Hold = new(path, create, open, MostBytes);
            var mainThread = App.Current.MainThread;
            chain = new(Write, fault => new(null, null, null, fault), () => mainThread.Post(FinishEnded));
        }

        /// <summary>Keeps writes off an unreadable file that could not be set aside; it belongs to the writing.</summary>
        public AsideHold Hold { get; }

        public Task Finished => writing ?? Task.CompletedTask;

        /// <summary>Whether the last write ended with the record on disk.</summary>
        public bool Saved => !failing;

        /// <summary>What the last of a run of failed deletions said; null when the last one succeeded.</summary>
        public string? DeleteFault { get; set; }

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
                aside = Hold.Release();
                if (aside is { Done: false } refused)
                    throw new IOException($"{fileName}.gd cannot be read and {refused}");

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
            while (chain.TryTake(out var outcome))
                Finish(outcome);
        }
    }
}
