using System.Collections.Concurrent;

namespace Furrow.Engine.Services;

/// <summary>Work posted from other threads, run on the main thread at the start of the next frame.</summary>
public sealed class HandOver
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public void Post(Action work) => _queue.Enqueue(work);

    public int Pending => _queue.Count;

    internal void Drain(Action<Action> run)
    {
        while (_queue.TryDequeue(out var work)) run(work);
    }
}
