using System.Collections.Concurrent;

namespace Furrow.Engine.Services;

/// <summary>Work posted from other threads, run on the main thread at the start of the next frame.</summary>
public sealed class HandOver
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public void Post(Action work) => _queue.Enqueue(work);

    public int Pending => _queue.Count;

    /// <summary>Runs what was waiting when the frame began; work posted meanwhile waits for the next frame, so a re-post cannot spin.</summary>
    internal void Drain(Action<Action> run)
    {
        for (int waiting = _queue.Count; waiting > 0 && _queue.TryDequeue(out var work); waiting--) run(work);
    }
}
