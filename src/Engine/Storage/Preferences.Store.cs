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
        readonly WriteChain<byte[], string?> chain;
        double? writeAt;
        Task<string?>? writing;
        string? lastFault;

        // A spoilt file that no whole copy keeps yet, and where the copy went once one does: both belong to the writing.
        bool unkept;
        SafeFile.Aside? keptLater;

        /// <param name="create">As for <see cref="SafeFile.Write"/>.</param>
        public Store(string path, Func<string, Stream>? create = null)
        {
            this.path = path;
            this.create = create;
            chain = new(TryWrite);
            Values = PreferenceValues.Read(path, create, out var repaired, out unkept);
            // What could be read replaces the spoilt file soon, once a copy keeps it as it stood.
            if (repaired)
                WriteWithin(GatherSeconds);
        }

        public PreferenceValues Values { get; private set; }

        public void Set<T>(Dictionary<string, T> slot, string key, T value)
        {
            if (slot.TryGetValue(key, out var stored) && EqualityComparer<T>.Default.Equals(stored, value))
                return;
            Values.Remove(key);
            slot[key] = value;
            WriteWithin(GatherSeconds);
        }

        public void Clear()
        {
            Values = new PreferenceValues();
            WriteWithin(GatherSeconds);
        }

        public void Hurry() => WriteWithin(0);

        public void EndFrame()
        {
            if (writing is { IsCompleted: true })
                FinishWriting();
            if (writeAt <= Time.RealNow)
                BeginWriting();
        }

        public void WriteNow()
        {
            FinishWriting();
            if (writeAt == null)
                return;
            BeginWriting();
            FinishWriting();
        }

        public void Dispose() => writing?.Wait();

        void WriteWithin(double seconds) => writeAt = Math.Min(writeAt ?? double.MaxValue, Time.RealNow + seconds);

        void BeginWriting()
        {
            var snapshot = Values.ToJson();
            writeAt = null;
            writing = chain.Write(writing, snapshot);
        }

        void FinishWriting()
        {
            if (writing == null)
                return;

            var fault = writing.Result;
            if (fault != null)
                WriteWithin(RetrySeconds);
            if (fault != null && fault != lastFault)
                Log.Error($"[Preferences] Could not write, and will try again: {fault}");
            if (keptLater is { } aside)
                Log.Info($"[Preferences] A copy of {Path.GetFileName(path)} as it stood {aside}");
            (writing, lastFault, keptLater) = (null, fault, null);
        }

        string? TryWrite(byte[] snapshot)
        {
            try
            {
                if (unkept)
                {
                    var aside = SafeFile.CopyAside(path, create);
                    if (!aside.Done)
                        return $"a copy of {Path.GetFileName(path)} as it stood {aside}, so it stays as it is";
                    (unkept, keptLater) = (false, aside);
                }
                SafeFile.Write(path, snapshot, create);
                return null;
            }
            catch (Exception exception) when (SafeFile.IsDiskFault(exception))
            {
                return exception.Message;
            }
        }
    }
}
