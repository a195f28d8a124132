using System.Runtime.CompilerServices;

namespace NitroRibbon.Desktop.Rendering;

/// <summary>The driver's copies of meshes or textures. A copy that has not been drawn for a while is given up.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, int framesKept)
    where TSource : class where TCopy : IDisposable
{
    const int FramesBetweenSweeps = 60;

    // The sources are held weakly, so that a level's meshes go as soon as the level does.
    readonly ConditionalWeakTable<TSource, Entry> bySource = [];
    readonly List<Entry> entries = [];
    long frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!bySource.TryGetValue(source, out var entry))
            {
                entry = new Entry(new WeakReference<TSource>(source), upload(source));
                bySource.Add(source, entry);
                entries.Add(entry);
            }
            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;

        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Source.TryGetTarget(out var source))
            {
                if (frame - entry.LastUsed < framesKept)
                    continue;
                bySource.Remove(source);
            }
            entry.Copy.Dispose();
            entries.RemoveAt(i);
        }
    }

    sealed record Entry(WeakReference<TSource> Source, TCopy Copy)
    {
        public long LastUsed { get; set; }
    }
}
