using System.Numerics;

namespace Furrow.Desktop.Drawing;

/// <summary>How far a unit shape (one that fits the cube from -0.5 to 0.5 about its centre) reaches under a transform.</summary>
public static class ShapeBounds
{
    /// <summary>Half the diagonal of the unit cube: every unit shape lies within this of its centre, times its longest axis.</summary>
    public const float UnitRadius = 0.8661f;

    /// <summary>The length of the transform's longest axis (row-vector form): the shape's biggest extent.</summary>
    public static float LongestAxis(in Matrix4x4 m) =>
        MathF.Sqrt(Math.Max(new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
            Math.Max(new Vector3(m.M21, m.M22, m.M23).LengthSquared(), new Vector3(m.M31, m.M32, m.M33).LengthSquared())));

    /// <summary>The lowest a unit shape reaches under a transform (row-vector form): the bottom of the box round it.</summary>
    public static float Lowest(in Matrix4x4 m) => m.M42 - 0.5f * (MathF.Abs(m.M12) + MathF.Abs(m.M22) + MathF.Abs(m.M32));
}
