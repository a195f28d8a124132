namespace NitroRibbon.Engine.Storage;

public static partial class Preferences
{
    /// <summary>
    /// Takes its snapshots only between frames, so that the keys of one purchase are stored together or not at all,
    /// and writes them on another thread, one after another, while the frames go on.
    /// </summary>
    internal sealed class Store : IDisposable
    {
        const double GatherSeconds = 0.4;
        const double RetrySeconds = 1;

        readonly string path;
        readonly Func<string, Stream>? create;
        readonly AsideHold hold;
        readonly WriteChain<byte[], Outcome> chain;
        double? writeAt;
        Task? writing;

        // What the last of a run of failed writes said.
        string? lastFault;

        /// <param name="create">As for <see cref="SafeFile.Write"/>.</param>
        /// <param name="open">As for <see cref="SafeFile.ReadIfThere"/>.</param>
        /// <exception cref="UnreadableFileException">The file is there, but cannot be read at all.</exception>
        public Store(string path, Func<string, Stream>? create = null, Func<string, Stream>? open = null)
        {
            this.path = path;
            this.create = create;
            hold = new(path, create, open, PreferenceValues.MostBytes);
            chain = new(TryWrite, fault => new(fault, null));
            Values = PreferenceValues.Read(path, hold, open, out var repaired);
            // What could be read replaces the spoilt file soon, once a copy keeps it as it stood.
            if (repaired)
                WriteWithin(GatherSeconds);
        }

        public PreferenceValues Values { get; private set; }

        /// <summary>What the last write that failed said, while no write has reached the disk since; null when all has.</summary>
        public string? Unsaved => lastFault ?? (writeAt != null || writing is { IsCompleted: false } ? "not written yet" : null);

        public void Set<T>(Dictionary<string, T> slot, string key, T value)
        {
            if (slot.TryGetValue(key, out var stored) && EqualityComparer<T>.Default.Equals(stored, value))
                return;
            Values.Remove(key);
            slot[key] = value;
            WriteWithin(GatherSeconds);
        }

        public void Delete(string key)
        {
            if (!Values.Has(key))
                return;
            Values.Remove(key);
            WriteWithin(GatherSeconds);
        }

        public void Clear()
        {
            Values = new PreferenceValues();
            WriteWithin(GatherSeconds);
        }

        public void Hurry() => WriteWithin(0);

        /// <summary>
        /// Puts the values that <paramref name="fill"/> sets in place of all, and writes them before it returns. Where the
        /// disk does not take them, the values as they were are back in place, and are what the next write tries again.
        /// </summary>
        public bool ReplaceNow(Action fill)
        {
            var before = Values;
            var written = false;
            try
            {
                Values = new PreferenceValues();
                fill();
                written = WriteNow();
            }
            finally
            {
                if (!written)
                {
                    Values = before;
                    WriteWithin(GatherSeconds);
                }
            }
            return written;
        }

        public void EndFrame()
        {
            FinishEnded();
            if (writeAt <= Time.RealNow)
                BeginWriting();
        }

        /// <summary>Writes what is not on disk yet before it returns, and tells whether the disk took it.</summary>
        public bool WriteNow()
        {
            writing?.Wait();
            FinishEnded();
            if (writeAt != null)
            {
                BeginWriting();
                writing!.Wait();
                FinishEnded();
            }
            return Unsaved == null;
        }

        public void Dispose() => writing?.Wait();

        void WriteWithin(double seconds) => writeAt = Math.Min(writeAt ?? double.MaxValue, Time.RealNow + seconds);

        void BeginWriting()
        {
            var snapshot = Values.ToJson();
            writeAt = null;
            writing = chain.Write(writing, snapshot);
        }

        void FinishEnded()
        {
            if (writing is { IsCompleted: true })
                writing = null;
            while (chain.TryTake(out var outcome))
                Finish(outcome);
        }

        void Finish(Outcome outcome)
        {
            if (outcome.Kept is { } kept)
                Log.Info($"[Preferences] {Path.GetFileName(path)} as it stood {kept}");
            if (outcome.Fault is not { } fault)
            {
                lastFault = null;
                return;
            }

            // Of a run of failures, each new complaint is said once. A refusal of the disk says all in one line; a fault of
            // the game's own code keeps its stack. Either costs only the write: the values are tried again in a moment.
            WriteWithin(RetrySeconds);
            var disk = SafeFile.IsDiskFault(fault);
            var said = disk ? fault.Message : $"{fault.GetType()}: {fault.Message}";
            if (said != lastFault && disk)
                Log.Alarm($"[Preferences] Could not write, and will try again: {said}");
            else if (said != lastFault)
                App.Report(fault);
            lastFault = said;
        }

        Outcome TryWrite(byte[] snapshot)
        {
            SafeFile.Aside? kept = null;
            try
            {
                kept = hold.Release();
                if (kept is { Done: false } refused)
                    throw new IOException($"a copy of {Path.GetFileName(path)} as it stood {refused}, so it stays as it is");
                SafeFile.Write(path, snapshot, create);
                return new(null, kept is { Done: true } ? kept : null);
            }
            catch (Exception exception) when (SafeFile.IsDiskFault(exception))
            {
                return new(exception, kept is { Done: true } ? kept : null);
            }
        }

        /// <summary>What came of a write: its fault, and what was set aside before it.</summary>
        sealed record Outcome(Exception? Fault, SafeFile.Aside? Kept);
    }
}
