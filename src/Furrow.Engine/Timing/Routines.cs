/*
 * Keeps a list of running routines, each a stack of iterators with the innermost on top. Start
 * runs a body up to its first wait; later steps resume those whose wait is over, and Advance turns
 * each yielded value into the next wait. Stopping only sets Finished, and Step removes finished
 * routines at its end.
 */
using System.Collections;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Timing;

/// <summary>Steps routines: yield null for the next frame, WaitSeconds, WaitEndOfFrame, an IAwaitable or a nested routine.</summary>
internal sealed class Routines
{
    private readonly Runtime _runtime;
    private readonly List<Routine> _running = new();

    public Routines(Runtime runtime) => _runtime = runtime;

    public Routine? Start(Component owner, IEnumerator body)
    {
        if (owner.IsDestroyed || !owner.Owner.ActiveInHierarchy) return null;
        var routine = new Routine(owner, body);
        _running.Add(routine);
        // Runs inside the caller, so a body that never waits is already Finished when returned.
        Advance(routine);
        return routine;
    }

    public void Stop(Routine? routine)
    {
        if (routine is not null) routine.Finished = true;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in _running)
            if (r.Owner == owner) r.Finished = true;
    }

    public void StopForObject(SceneObject obj)
    {
        foreach (var r in _running)
            if (r.Owner.Owner == obj) r.Finished = true;
    }

    /// <summary>Resumes routines waiting for the next frame, for time or for an operation.</summary>
    public void StepFrame() => Step(endOfFrame: false);

    public void StepEndOfFrame() => Step(endOfFrame: true);

    public void Clear() => _running.Clear();

    private void Step(bool endOfFrame)
    {
        double now = _runtime.Clock.Time;
        // Walks a copy because a resumed body may start routines, which adds to the list.
        foreach (var r in _running.ToArray())
        {
            if (r.Finished) continue;
            if (!r.Owner.Owner.ActiveInHierarchy || r.Owner.IsDestroyed) { r.Finished = true; continue; }
            if (r.AtEndOfFrame != endOfFrame) continue;
            if (r.Waiting is { IsDone: false }) continue;
            // A routine yielding null in frame 10 gets NotBeforeFrame 11; the end-of-frame pass
            // ignores that, so WaitEndOfFrame can resume within frame 10.
            if (now < r.WakeAt || (!endOfFrame && _runtime.Clock.FrameCount < r.NotBeforeFrame)) continue;
            Advance(r);
        }
        _running.RemoveAll(static r => r.Finished);
    }

    private void Advance(Routine r)
    {
        r.Waiting = null;
        r.WakeAt = 0;
        r.AtEndOfFrame = false;
        r.NotBeforeFrame = _runtime.Clock.FrameCount + 1;
        while (r.Stack.Count > 0)
        {
            var top = r.Stack.Peek();
            bool moved = false;
            _runtime.Guard(_ => moved = top.MoveNext(), r.Owner);
            // The body may have stopped its own routine during MoveNext.
            if (r.Finished) return;
            if (!moved)
            {
                // The parent iterator resumes at once, without losing a frame.
                r.Stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null: return;
                case WaitSeconds wait: r.WakeAt = _runtime.Clock.Time + wait.Seconds; return;
                case WaitEndOfFrame: r.AtEndOfFrame = true; return;
                case IAwaitable awaitable: r.Waiting = awaitable; return;
                case IEnumerator nested: r.Stack.Push(nested); continue;
                default: return;
            }
        }
        r.Finished = true;
    }
}
