using System.Numerics;

namespace Furrow.Engine.Physics;

/// <summary>A box in world space: centre, three unit axes and half extents along them.</summary>
internal readonly struct OrientedBox
{
    public readonly Vector3 Center;
    public readonly Vector3 AxisX;
    public readonly Vector3 AxisY;
    public readonly Vector3 AxisZ;
    public readonly Vector3 Half;

    private OrientedBox(Vector3 center, Vector3 x, Vector3 y, Vector3 z, Vector3 half)
    {
        Center = center;
        AxisX = x;
        AxisY = y;
        AxisZ = z;
        Half = half;
    }

    /// <summary>The box (local centre, size) of an object whose world matrix may carry scale.</summary>
    public static OrientedBox FromWorld(in Matrix4x4 world, Vector3 localCenter, Vector3 size)
    {
        var x = new Vector3(world.M11, world.M12, world.M13);
        var y = new Vector3(world.M21, world.M22, world.M23);
        var z = new Vector3(world.M31, world.M32, world.M33);
        float sx = x.Length(), sy = y.Length(), sz = z.Length();
        var half = Vector3.Abs(size) * 0.5f * new Vector3(sx, sy, sz);
        return new OrientedBox(
            Vector3.Transform(localCenter, world),
            sx > 1e-9f ? x / sx : Vector3.UnitX,
            sy > 1e-9f ? y / sy : Vector3.UnitY,
            sz > 1e-9f ? z / sz : Vector3.UnitZ,
            half);
    }

    public Quaternion Rotation
    {
        get
        {
            var m = new Matrix4x4(
                AxisX.X, AxisX.Y, AxisX.Z, 0,
                AxisY.X, AxisY.Y, AxisY.Z, 0,
                AxisZ.X, AxisZ.Y, AxisZ.Z, 0,
                0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
        }
    }

    /// <summary>Half size of the axis-aligned box around this one.</summary>
    public Vector3 BoundsExtent =>
        Vector3.Abs(AxisX) * Half.X + Vector3.Abs(AxisY) * Half.Y + Vector3.Abs(AxisZ) * Half.Z;

    /// <summary>
    /// Separating-axis test over the 15 candidate axes. Boxes that only touch do not overlap, so a field
    /// of crop cells laid edge to edge makes no pairs among its cells.
    /// </summary>
    public bool Overlaps(in OrientedBox other)
    {
        const float epsilon = 1e-6f;
        const float touch = 1e-4f;
        var d = other.Center - Center;

        // Rotation of the other box in this box's frame (r), its magnitudes (q), and the offset (t).
        float r00 = Vector3.Dot(AxisX, other.AxisX), r01 = Vector3.Dot(AxisX, other.AxisY), r02 = Vector3.Dot(AxisX, other.AxisZ);
        float r10 = Vector3.Dot(AxisY, other.AxisX), r11 = Vector3.Dot(AxisY, other.AxisY), r12 = Vector3.Dot(AxisY, other.AxisZ);
        float r20 = Vector3.Dot(AxisZ, other.AxisX), r21 = Vector3.Dot(AxisZ, other.AxisY), r22 = Vector3.Dot(AxisZ, other.AxisZ);
        float q00 = MathF.Abs(r00) + epsilon, q01 = MathF.Abs(r01) + epsilon, q02 = MathF.Abs(r02) + epsilon;
        float q10 = MathF.Abs(r10) + epsilon, q11 = MathF.Abs(r11) + epsilon, q12 = MathF.Abs(r12) + epsilon;
        float q20 = MathF.Abs(r20) + epsilon, q21 = MathF.Abs(r21) + epsilon, q22 = MathF.Abs(r22) + epsilon;
        float t0 = Vector3.Dot(d, AxisX), t1 = Vector3.Dot(d, AxisY), t2 = Vector3.Dot(d, AxisZ);
        float a0 = Half.X, a1 = Half.Y, a2 = Half.Z;
        float b0 = other.Half.X, b1 = other.Half.Y, b2 = other.Half.Z;

        // Face axes of both boxes.
        if (MathF.Abs(t0) >= a0 + b0 * q00 + b1 * q01 + b2 * q02 - touch) return false;
        if (MathF.Abs(t1) >= a1 + b0 * q10 + b1 * q11 + b2 * q12 - touch) return false;
        if (MathF.Abs(t2) >= a2 + b0 * q20 + b1 * q21 + b2 * q22 - touch) return false;
        if (MathF.Abs(t0 * r00 + t1 * r10 + t2 * r20) >= a0 * q00 + a1 * q10 + a2 * q20 + b0 - touch) return false;
        if (MathF.Abs(t0 * r01 + t1 * r11 + t2 * r21) >= a0 * q01 + a1 * q11 + a2 * q21 + b1 - touch) return false;
        if (MathF.Abs(t0 * r02 + t1 * r12 + t2 * r22) >= a0 * q02 + a1 * q12 + a2 * q22 + b2 - touch) return false;

        // Edge-edge axes: a near-parallel pair gives a degenerate axis, so no touch margin here.
        if (MathF.Abs(t2 * r10 - t1 * r20) > a1 * q20 + a2 * q10 + b1 * q02 + b2 * q01) return false;
        if (MathF.Abs(t2 * r11 - t1 * r21) > a1 * q21 + a2 * q11 + b0 * q02 + b2 * q00) return false;
        if (MathF.Abs(t2 * r12 - t1 * r22) > a1 * q22 + a2 * q12 + b0 * q01 + b1 * q00) return false;
        if (MathF.Abs(t0 * r20 - t2 * r00) > a0 * q20 + a2 * q00 + b1 * q12 + b2 * q11) return false;
        if (MathF.Abs(t0 * r21 - t2 * r01) > a0 * q21 + a2 * q01 + b0 * q12 + b2 * q10) return false;
        if (MathF.Abs(t0 * r22 - t2 * r02) > a0 * q22 + a2 * q02 + b0 * q11 + b1 * q10) return false;
        if (MathF.Abs(t1 * r00 - t0 * r10) > a0 * q10 + a1 * q00 + b1 * q22 + b2 * q21) return false;
        if (MathF.Abs(t1 * r01 - t0 * r11) > a0 * q11 + a1 * q01 + b0 * q22 + b2 * q20) return false;
        if (MathF.Abs(t1 * r02 - t0 * r12) > a0 * q12 + a1 * q02 + b0 * q21 + b1 * q20) return false;
        return true;
    }
}
