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
        public required MethodInfo Info;
        public double Due;
        public double Repeat;
        public long Sequence;
        public bool Cancelled;
    }

    private readonly Runtime _runtime;
    private readonly List<Entry> _entries = new();
    private readonly List<Entry> _due = new();
    private static readonly Dictionary<(Type, string), MethodInfo?> MethodCache = new();
    private long _sequence;

    public DelayedCalls(Runtime runtime) => _runtime = runtime;

    public void Schedule(Component target, string method, float delay, float repeat)
    {
        if (target.IsDestroyed) return;
        var info = Find(target.GetType(), method);
        if (info is null)
        {
            _runtime.ReportError(new MissingMethodException($"{target.GetType().Name} has no parameterless method \"{method}\" to call later."));
            return;
        }
        _entries.Add(new Entry
        {
            Target = target, Method = method, Info = info,
            Due = _runtime.Clock.Time + Math.Max(0, delay),
            Repeat = repeat < 0 ? -1 : Math.Max(repeat, 0.0001),
            Sequence = ++_sequence,
        });
    }

    public void Cancel(Component target, string method)
    {
        foreach (var e in _entries)
            if (e.Target == target && e.Method == method) e.Cancelled = true;
        _entries.RemoveAll(static e => e.Cancelled);
    }

    public void CancelAll(Component target)
    {
        foreach (var e in _entries)
            if (e.Target == target) e.Cancelled = true;
        _entries.RemoveAll(static e => e.Cancelled);
    }

    public bool IsPending(Component target, string method) =>
        _entries.Exists(e => !e.Cancelled && e.Target == target && e.Method == method);

    /// <summary>Fires what is due, earliest first, first scheduled first on ties. Calls scheduled now wait for a later frame.</summary>
    public void Dispatch()
    {
        double now = _runtime.Clock.Time;
        _due.Clear();
        foreach (var e in _entries)
            if (e.Due <= now) _due.Add(e);
        if (_due.Count == 0) return;
        _due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence));
        foreach (var e in _due)
        {
            if (e.Cancelled || e.Target.IsDestroyed) continue;
            if (e.Repeat < 0) e.Cancelled = true;
            else
            {
                e.Due += e.Repeat;
                if (e.Due <= now) e.Due = now + e.Repeat;
            }
            var entry = e;
            _runtime.Guard(c => entry.Info.Invoke(c, null), e.Target);
        }
        _due.Clear();
        _entries.RemoveAll(static e => e.Cancelled || e.Target.IsDestroyed);
    }

    public void Clear() => _entries.Clear();

    private static MethodInfo? Find(Type type, string method)
    {
        lock (MethodCache)
        {
            if (MethodCache.TryGetValue((type, method), out var cached)) return cached;
            MethodInfo? found = null;
            for (var t = type; t is not null && found is null; t = t.BaseType)
                found = t.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            MethodCache[(type, method)] = found;
            return found;
        }
    }
}
