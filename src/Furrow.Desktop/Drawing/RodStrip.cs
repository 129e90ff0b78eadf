using System.Numerics;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// A see-through rod (a box far longer than it is thick, such as a rain streak) is drawn as one flat strip
/// along its length, turned about its long axis to face the eye: two triangles where a box takes twelve, and
/// from any side the same outline. Rain alone is hundreds of them.
/// </summary>
public static class RodStrip
{
    /// <summary>The thickest a box may be across to be drawn as a strip.</summary>
    public const float MostWidth = 0.05f;

    /// <summary>How many times longer than thick it must be.</summary>
    private const float LeastLengthToWidth = 10f;

    /// <summary>
    /// The strip (a transform of the unit plane, drawing space, row-vector form) for a box with the drawing-space
    /// transform <paramref name="box"/> seen from <paramref name="eye"/>; null when the box is no rod, or is seen
    /// straight along its length.
    /// </summary>
    public static Matrix4x4? For(in Matrix4x4 box, Vector3 eye)
    {
        Span<Vector3> axes = [new(box.M11, box.M12, box.M13), new(box.M21, box.M22, box.M23), new(box.M31, box.M32, box.M33)];
        int longest = 0;
        for (int i = 1; i < 3; i++)
            if (axes[i].LengthSquared() > axes[longest].LengthSquared()) longest = i;
        var along = axes[longest];
        float length = along.Length();
        float width = 0f;
        for (int i = 0; i < 3; i++)
            if (i != longest) width = Math.Max(width, axes[i].Length());
        if (width > MostWidth || length < LeastLengthToWidth * width) return null;
        var centre = box.Translation;
        var axis = along / length;
        var toEye = eye - centre;
        var facing = toEye - axis * Vector3.Dot(toEye, axis);
        if (facing.LengthSquared() < 1e-12f) return null;
        facing = Vector3.Normalize(facing);
        // Across, up (the plane's front) and along, in that order, keep the winding of the unit plane.
        var across = Vector3.Normalize(Vector3.Cross(facing, axis)) * width;
        return new Matrix4x4(
            across.X, across.Y, across.Z, 0,
            facing.X, facing.Y, facing.Z, 0,
            along.X, along.Y, along.Z, 0,
            centre.X, centre.Y, centre.Z, 1);
    }
}
