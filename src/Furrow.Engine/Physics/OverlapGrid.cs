using System.Numerics;

namespace Furrow.Engine.Physics;

/// <summary>
/// A uniform grid over the ground plane (x, z) that answers "which boxes may touch this area".
/// Boxes spanning too many cells (a big ground slab) sit in a short list that every query sees.
/// </summary>
internal sealed class OverlapGrid
{
    private const int MaxCellsPerEntry = 256;
    private readonly float _cellSize;
    private readonly Dictionary<long, List<int>> _cells = new();
    private readonly Dictionary<int, CellRange> _entries = new();
    private readonly List<int> _oversize = new();

    public OverlapGrid(float cellSize = 4f) => _cellSize = cellSize;

    public void Insert(int id, Vector3 min, Vector3 max)
    {
        var range = RangeOf(min, max);
        _entries[id] = range;
        if (range.IsOversize) { _oversize.Add(id); return; }
        for (int x = range.MinX; x <= range.MaxX; x++)
        for (int z = range.MinZ; z <= range.MaxZ; z++)
        {
            long key = Key(x, z);
            if (!_cells.TryGetValue(key, out var list)) _cells[key] = list = new List<int>(4);
            list.Add(id);
        }
    }

    public void Remove(int id)
    {
        if (!_entries.Remove(id, out var range)) return;
        if (range.IsOversize) { _oversize.Remove(id); return; }
        for (int x = range.MinX; x <= range.MaxX; x++)
        for (int z = range.MinZ; z <= range.MaxZ; z++)
        {
            long key = Key(x, z);
            if (!_cells.TryGetValue(key, out var list)) continue;
            list.Remove(id);
            if (list.Count == 0) _cells.Remove(key);
        }
    }

    /// <summary>Re-files an entry whose bounds changed; cheap when it stays in the same cells.</summary>
    public void Move(int id, Vector3 min, Vector3 max)
    {
        if (_entries.TryGetValue(id, out var old) && old.Equals(RangeOf(min, max))) return;
        Remove(id);
        Insert(id, min, max);
    }

    /// <summary>Calls <paramref name="visit"/> for every entry filed in a cell the area touches (may repeat ids).</summary>
    public void Query<TVisitor>(Vector3 min, Vector3 max, ref TVisitor visit) where TVisitor : struct, IGridVisitor
    {
        var range = RangeOf(min, max);
        if (range.IsOversize)
        {
            foreach (int id in _entries.Keys) visit.Visit(id);
            return;
        }
        foreach (int id in _oversize) visit.Visit(id);
        for (int x = range.MinX; x <= range.MaxX; x++)
        for (int z = range.MinZ; z <= range.MaxZ; z++)
        {
            if (!_cells.TryGetValue(Key(x, z), out var list)) continue;
            foreach (int id in list) visit.Visit(id);
        }
    }

    private CellRange RangeOf(Vector3 min, Vector3 max)
    {
        int minX = Cell(min.X), minZ = Cell(min.Z), maxX = Cell(max.X), maxZ = Cell(max.Z);
        long cells = (long)(maxX - minX + 1) * (maxZ - minZ + 1);
        return new CellRange(minX, minZ, maxX, maxZ, cells > MaxCellsPerEntry);
    }

    private int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate, -1e8f, 1e8f) / _cellSize);

    private static long Key(int x, int z) => ((long)x << 32) ^ (uint)z;

    private readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ, bool IsOversize);
}

internal interface IGridVisitor
{
    void Visit(int id);
}
