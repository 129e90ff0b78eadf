namespace Furrow.Engine.Physics;

internal enum OverlapEventKind { Enter, Stay, Exit }

internal readonly record struct OverlapEvent(OverlapEventKind Kind, OverlapProxy A, OverlapProxy B);

/// <summary>
/// Our trigger layer: compares box overlaps step by step and reports, per pair of boxes, enter in the first
/// step they overlap, stay in every later step they still do (also when both stand still), exit when they part.
/// Only boxes that were added or moved are tested again; pairs between two boxes that stood still carry
/// over, so a field of static trigger cells costs nothing per step beyond its stay reports.
/// </summary>
internal sealed class OverlapLayer
{
    private readonly OverlapGrid _grid = new();
    private readonly List<OverlapProxy?> _proxies = new();
    private readonly Stack<int> _freeIds = new();
    private readonly Dictionary<long, Pair> _pairs = new();
    private readonly List<OverlapProxy> _dirty = new();
    private readonly List<Pair> _ended = new();
    private int _query;
    private int _stamp;

    /// <summary>Tells, when a pair begins, whether it wants stay reports; pairs that nobody listens to are skipped.</summary>
    public Func<OverlapProxy, OverlapProxy, bool> WantsStay { get; set; } = static (_, _) => true;

    public void Add(OverlapProxy proxy)
    {
        if (proxy.IsAdded) return;
        proxy.Id = _freeIds.Count > 0 ? _freeIds.Pop() : _proxies.Count;
        if (proxy.Id == _proxies.Count) _proxies.Add(proxy); else _proxies[proxy.Id] = proxy;
        _grid.Insert(proxy.Id, proxy.Min, proxy.Max);
        MarkDirty(proxy);
    }

    /// <summary>Takes a box out and drops its pairs without any exit report.</summary>
    public void Remove(OverlapProxy proxy)
    {
        if (!proxy.IsAdded) return;
        foreach (long key in proxy.Pairs)
            if (_pairs.Remove(key, out var pair)) pair.Other(proxy).Pairs.Remove(key);
        proxy.Pairs.Clear();
        _grid.Remove(proxy.Id);
        _proxies[proxy.Id] = null;
        _freeIds.Push(proxy.Id);
        proxy.Id = -1;
        if (proxy.Dirty) { proxy.Dirty = false; _dirty.Remove(proxy); }
    }

    /// <summary>Files the proxy's new box; it is tested again at the next step.</summary>
    public void Moved(OverlapProxy proxy)
    {
        if (!proxy.IsAdded) return;
        _grid.Move(proxy.Id, proxy.Min, proxy.Max);
        MarkDirty(proxy);
    }

    /// <summary>One physics step: appends this step's reports, enters first, then stays, then exits.</summary>
    public void Step(List<OverlapEvent> events)
    {
        _stamp++;
        foreach (var proxy in _dirty) FindOverlaps(proxy, events);
        _ended.Clear();
        foreach (var proxy in _dirty)
        {
            foreach (long key in proxy.Pairs)
            {
                var pair = _pairs[key];
                if (pair.Seen == _stamp || pair.Ended) continue;
                pair.Ended = true;
                _ended.Add(pair);
            }
            proxy.Dirty = false;
        }
        _dirty.Clear();

        foreach (var pair in _pairs.Values)
            if (pair.Born != _stamp && !pair.Ended && pair.WantsStay)
                events.Add(new OverlapEvent(OverlapEventKind.Stay, pair.A, pair.B));

        foreach (var pair in _ended)
        {
            _pairs.Remove(pair.Key);
            pair.A.Pairs.Remove(pair.Key);
            pair.B.Pairs.Remove(pair.Key);
            events.Add(new OverlapEvent(OverlapEventKind.Exit, pair.A, pair.B));
        }
    }

    private void MarkDirty(OverlapProxy proxy)
    {
        if (proxy.Dirty) return;
        proxy.Dirty = true;
        _dirty.Add(proxy);
    }

    private void FindOverlaps(OverlapProxy proxy, List<OverlapEvent> events)
    {
        _query++;
        var visitor = new Candidates(this, proxy, events);
        _grid.Query(proxy.Min, proxy.Max, ref visitor);
    }

    private void Consider(OverlapProxy self, OverlapProxy other, List<OverlapEvent> events)
    {
        if (other == self || other.QueryStamp == _query) return;
        other.QueryStamp = _query;
        if (!CanPair(self, other) || !BoundsTouch(self, other) || !self.Box.Overlaps(other.Box)) return;
        long key = KeyOf(self, other);
        if (_pairs.TryGetValue(key, out var pair))
        {
            pair.Seen = _stamp;
            return;
        }
        var (a, b) = self.Id < other.Id ? (self, other) : (other, self);
        pair = new Pair(key, a, b) { Seen = _stamp, Born = _stamp, WantsStay = WantsStay(a, b) };
        _pairs.Add(key, pair);
        a.Pairs.Add(key);
        b.Pairs.Add(key);
        events.Add(new OverlapEvent(OverlapEventKind.Enter, a, b));
    }

    /// <summary>
    /// A pair needs a trigger on one side, never joins two boxes of one body, and scenery that never moves
    /// (the ground, a fence) does not touch a trigger that never moves either.
    /// </summary>
    private static bool CanPair(OverlapProxy a, OverlapProxy b)
    {
        if (!a.IsTrigger && !b.IsTrigger) return false;
        if (a.Group != 0 && a.Group == b.Group) return false;
        if (!a.IsMoving && !b.IsMoving && !(a.IsTrigger && b.IsTrigger)) return false;
        return true;
    }

    private static bool BoundsTouch(OverlapProxy a, OverlapProxy b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X &&
        a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y &&
        a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;

    private static long KeyOf(OverlapProxy a, OverlapProxy b)
    {
        int low = Math.Min(a.Id, b.Id), high = Math.Max(a.Id, b.Id);
        return ((long)low << 32) | (uint)high;
    }

    private struct Candidates(OverlapLayer layer, OverlapProxy self, List<OverlapEvent> events) : IGridVisitor
    {
        public void Visit(int id)
        {
            var other = layer._proxies[id];
            if (other is not null) layer.Consider(self, other, events);
        }
    }

    private sealed class Pair(long key, OverlapProxy a, OverlapProxy b)
    {
        public long Key { get; } = key;
        public OverlapProxy A { get; } = a;
        public OverlapProxy B { get; } = b;
        public int Seen;
        public int Born;
        public bool WantsStay;
        public bool Ended;
        public OverlapProxy Other(OverlapProxy one) => one == A ? B : A;
    }
}
