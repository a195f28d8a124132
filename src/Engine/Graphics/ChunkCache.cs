namespace NitroRibbon.Engine.Graphics;

/// <summary>
/// The numbered pieces of something long, such as a road, each modelled when it is asked for. A piece that is no longer
/// asked for is modelled anew as the next one, so a ride of any length makes no garbage and holds only what is near.
/// </summary>
/// <param name="model">Fills a holder of meshes, new or used, with the piece of a number.</param>
/// <param name="usualCount">So many holders are made in the first frames, so that none need be made in mid-ride.</param>
public sealed class ChunkCache<T>(Action<int, T> model, int usualCount = 0) where T : new()
{
    readonly List<Slot> slots = [];
    long frame, frameBefore;

    public T this[int chunk]
    {
        get
        {
            if (frame != Time.FrameCount)
                BeginFrame(chunk);
            var slot = SlotFor(chunk);
            if (slot.Chunk != chunk)
                model(chunk, slot.Content);
            (slot.Chunk, slot.LastAsked) = (chunk, frame);
            return slot.Content;
        }
    }

    void BeginFrame(int sampleChunk)
    {
        (frameBefore, frame) = (frame, Time.FrameCount);
        if (slots.Count == 0 || slots.Count >= usualCount)
            return;
        slots.Add(new Slot());
        model(sampleChunk, slots[^1].Content);
    }

    Slot SlotFor(int chunk)
    {
        Slot? idle = null;
        foreach (var slot in slots)
        {
            if (slot.Chunk == chunk)
                return slot;
            if (slot.LastAsked < (idle?.LastAsked ?? frameBefore))
                idle = slot;
        }
        if (idle == null)
            slots.Add(idle = new Slot());
        return idle;
    }

    sealed class Slot
    {
        public readonly T Content = new();
        public int? Chunk;
        public long LastAsked;
    }
}
