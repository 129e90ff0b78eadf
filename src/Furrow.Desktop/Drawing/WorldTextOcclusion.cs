using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// World texts are drawn flat over the finished picture, so they would show through whatever stands in front
/// of them: a text is left out when a solid look lies on the sight line from the eye to it. Looks are taken as
/// their boxes; see-through looks (cab glass, glows) and flat ones (the ground) never hide a text.
/// </summary>
public static class WorldTextOcclusion
{
    /// <summary>The sight line stops this short of the text, so the board it is written on does not hide it.</summary>
    private const float Clearance = 0.02f;

    private const float SolidAlpha = 0.99f;

    /// <summary>Whether a solid look lies between <paramref name="eye"/> and <paramref name="point"/> (game coordinates).</summary>
    public static bool IsHidden(Vector3 eye, Vector3 point, IEnumerable<Look> looks)
    {
        float length = Vector3.Distance(eye, point) - Clearance;
        if (length <= 0f) return false;
        var end = eye + Vector3.Normalize(point - eye) * length;
        foreach (var look in looks)
            if (Hides(look) && SegmentNearsBox(eye, end, look.ShapeMatrix) && SegmentCrossesBox(eye, end, look.ShapeMatrix)) return true;
        return false;
    }

    private static bool Hides(Look look) => look.IsDrawn && look.Shape != Shape.Plane && look.Color.A >= SolidAlpha;

    /// <summary>
    /// Whether the segment passes within the sphere round the box: a cheap first test that spares almost every
    /// look the inversion the exact test needs.
    /// </summary>
    private static bool SegmentNearsBox(Vector3 from, Vector3 to, in Matrix4x4 box)
    {
        float reach = ShapeBounds.UnitRadius * ShapeBounds.LongestAxis(box);
        var centre = box.Translation;
        var along = to - from;
        float t = Math.Clamp(Vector3.Dot(centre - from, along) / Math.Max(along.LengthSquared(), 1e-12f), 0f, 1f);
        return Vector3.DistanceSquared(from + along * t, centre) <= reach * reach;
    }

    /// <summary>Slab test in the box's own space, where it is the unit cube.</summary>
    private static bool SegmentCrossesBox(Vector3 from, Vector3 to, in Matrix4x4 box)
    {
        if (!Matrix4x4.Invert(box, out var toLocal)) return false;
        var a = Vector3.Transform(from, toLocal);
        var d = Vector3.Transform(to, toLocal) - a;
        float enter = 0f, leave = 1f;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = a[axis], step = d[axis];
            if (MathF.Abs(step) < 1e-9f)
            {
                if (start < -0.5f || start > 0.5f) return false;
                continue;
            }
            float t1 = (-0.5f - start) / step, t2 = (0.5f - start) / step;
            enter = Math.Max(enter, Math.Min(t1, t2));
            leave = Math.Min(leave, Math.Max(t1, t2));
            if (enter > leave) return false;
        }
        return true;
    }
}
