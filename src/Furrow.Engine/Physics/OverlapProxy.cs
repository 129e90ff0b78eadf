using System.Numerics;

namespace Furrow.Engine.Physics;

/// <summary>One box as the overlap layer sees it.</summary>
internal sealed class OverlapProxy
{
    public OverlapProxy(object owner) => Owner = owner;

    public object Owner { get; }
    public int Id { get; internal set; } = -1;
    public OrientedBox Box { get; private set; }
    public Vector3 Min { get; private set; }
    public Vector3 Max { get; private set; }
    public bool IsTrigger { get; set; }

    /// <summary>Belongs to a body that moves; boxes that never move pair only with moving boxes or triggers.</summary>
    public bool IsMoving { get; set; }

    /// <summary>Non-zero for the boxes of one body, which never pair with each other.</summary>
    public int Group { get; set; }

    internal readonly HashSet<long> Pairs = new();
    internal int QueryStamp;
    internal bool Dirty;

    public bool IsAdded => Id >= 0;

    public void SetBox(in OrientedBox box)
    {
        Box = box;
        var extent = box.BoundsExtent;
        Min = box.Center - extent;
        Max = box.Center + extent;
    }
}
