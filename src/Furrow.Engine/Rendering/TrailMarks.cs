using System.Numerics;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Rendering;

/// <summary>
/// Leaves marks where its object has been: each time the object has moved <see cref="Spacing"/> from the last
/// mark, the oldest of a fixed set of mark objects (kept outside it, so they stay put) is laid there.
/// </summary>
public sealed class TrailMarks : Component
{
    private int _next;
    private Vector3? _last;

    /// <summary>The mark objects, laid in turn; the first laid is the first taken up again.</summary>
    public SceneObject[] Marks { get; set; } = [];

    /// <summary>Metres between two marks.</summary>
    public float Spacing { get; set; } = 1f;

    protected override void OnLateFrame()
    {
        if (Marks.Length == 0) return;
        var here = Transform.Position;
        // Where it first stands (parked, before it is ever moved) is no mark of its own.
        if (_last is not { } from)
        {
            _last = here;
            return;
        }
        if (Vector3.Distance(from, here) < Spacing) return;
        var mark = Marks[_next];
        _next = (_next + 1) % Marks.Length;
        _last = here;
        if (!mark.IsAlive()) return;
        mark.Transform.Position = here;
        // Along the way it came, so a mark lies lengthwise in the furrow; a jump (the trail moved to a new
        // start) lays it as it is.
        if (Vector3.Distance(from, here) < Spacing * 3f)
            mark.Transform.EulerAngles = new Vector3(0f, Angles.Yaw(here - from), 0f);
        mark.SetActive(true);
    }
}
