using System.Linq.Expressions;
using System.Reflection;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Timing;

/// <summary>
/// Calls of a component's parameterless method by name after scaled seconds, once or repeating.
/// They fire while the object is inactive or the component disabled, and die with the component.
/// </summary>
internal sealed class DelayedCalls
{
    private sealed class Entry
    {
        public required Component Target;
        public required string Method;
        public required Action<Component> Call;
        public double Due;
        public double Repeat;
        public long Sequence;
        public bool Cancelled;
    }

    private readonly Runtime _runtime;
    private readonly List<Entry> _entries = new();
    private readonly List<Entry> _due = new();
    // The live calls of each component, so asking after one costs its own few calls, not all of them.
    private readonly Dictionary<Component, List<Entry>> _byTarget = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _withCancelled = new();
    private static readonly Dictionary<(Type, string), Action<Component>?> MethodCache = new();
    private long _sequence;

    public DelayedCalls(Runtime runtime) => _runtime = runtime;

    public void Schedule(Component target, string method, float delay, float repeat)
    {
        if (target.IsDestroyed) return;
        var call = Find(target.GetType(), method);
        if (call is null)
        {
            _runtime.ReportError(new MissingMethodException($"{target.GetType().Name} has no parameterless method \"{method}\" to call later."));
            return;
        }
        var entry = new Entry
        {
            Target = target, Method = method, Call = call,
            Due = _runtime.Clock.Time + Math.Max(0, delay),
            Repeat = repeat < 0 ? -1 : Math.Max(repeat, 0.0001),
            Sequence = ++_sequence,
        };
        _entries.Add(entry);
        if (!_byTarget.TryGetValue(target, out var own)) _byTarget[target] = own = new List<Entry>(2);
        own.Add(entry);
    }

    public void Cancel(Component target, string method) => CancelWhere(target, method);

    public void CancelAll(Component target) => CancelWhere(target, null);

    public bool IsPending(Component target, string method)
    {
        if (!_byTarget.TryGetValue(target, out var own)) return false;
        foreach (var e in own)
            if (!e.Cancelled && e.Method == method) return true;
        return false;
    }

    /// <summary>Marks the calls cancelled at once; the frame's list lets go of them at its next dispatch.</summary>
    private void CancelWhere(Component target, string? method)
    {
        if (!_byTarget.TryGetValue(target, out var own)) return;
        foreach (var e in own)
            if (method is null || e.Method == method) MarkCancelled(e);
    }

    private void MarkCancelled(Entry e)
    {
        e.Cancelled = true;
        _withCancelled.Add(e.Target);
    }

    /// <summary>Fires what is due, earliest first, first scheduled first on ties. Calls scheduled now wait for a later frame.</summary>
    public void Dispatch()
    {
        double now = _runtime.Clock.Time;
        _due.Clear();
        foreach (var e in _entries)
            if (e.Due <= now && !e.Cancelled) _due.Add(e);
        if (_due.Count == 0)
        {
            LetGoOfCancelled();
            return;
        }
        _due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence));
        foreach (var e in _due)
        {
            if (e.Cancelled || e.Target.IsDestroyed) continue;
            if (e.Repeat < 0) MarkCancelled(e);
            else
            {
                e.Due += e.Repeat;
                if (e.Due <= now) e.Due = now + e.Repeat;
            }
            _runtime.Guard(e.Call, e.Target);
        }
        _due.Clear();
        LetGoOfCancelled();
    }

    private void LetGoOfCancelled()
    {
        if (_withCancelled.Count == 0) return;
        _entries.RemoveAll(static e => e.Cancelled);
        foreach (var target in _withCancelled)
        {
            if (!_byTarget.TryGetValue(target, out var own)) continue;
            own.RemoveAll(static e => e.Cancelled);
            if (own.Count == 0) _byTarget.Remove(target);
        }
        _withCancelled.Clear();
    }

    public void Clear()
    {
        _entries.Clear();
        _byTarget.Clear();
        _withCancelled.Clear();
    }

    /// <summary>The named method as a compiled call, found once per type: calling through reflection each time is slow.</summary>
    private static Action<Component>? Find(Type type, string method)
    {
        lock (MethodCache)
        {
            if (MethodCache.TryGetValue((type, method), out var cached)) return cached;
            MethodInfo? found = null;
            for (var t = type; t is not null && found is null; t = t.BaseType)
                found = t.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            var call = found is null ? null : Compile(type, found);
            MethodCache[(type, method)] = call;
            return call;
        }
    }

    private static Action<Component> Compile(Type type, MethodInfo method)
    {
        var component = Expression.Parameter(typeof(Component), "component");
        var body = Expression.Call(Expression.Convert(component, type), method);
        return Expression.Lambda<Action<Component>>(body, component).Compile();
    }
}
