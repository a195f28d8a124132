using System.Collections.Concurrent;

namespace NitroRibbon.Engine;

/// <summary>The one door from other threads into the game. Take it from the application before leaving the main thread.</summary>
public sealed class MainThreadQueue
{
    readonly ConcurrentQueue<Action> waiting = new();

    public void Post(Action work) => waiting.Enqueue(work);

    internal void Drain()
    {
        // What is posted meanwhile waits a frame, so work that posts itself again cannot hang the game.
        for (var left = waiting.Count; left > 0 && waiting.TryDequeue(out var work); left--)
            App.Guard(work);
    }
}
