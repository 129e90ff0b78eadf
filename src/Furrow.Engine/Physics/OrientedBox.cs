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

    public OrientedBox(Vector3 center, Quaternion rotation, Vector3 halfSize)
    {
        Center = center;
        AxisX = Vector3.Transform(Vector3.UnitX, rotation);
        AxisY = Vector3.Transform(Vector3.UnitY, rotation);
        AxisZ = Vector3.Transform(Vector3.UnitZ, rotation);
        Half = Vector3.Abs(halfSize);
    }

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
        Span<Vector3> a = stackalloc Vector3[3] { AxisX, AxisY, AxisZ };
        Span<Vector3> b = stackalloc Vector3[3] { other.AxisX, other.AxisY, other.AxisZ };
        Span<float> ea = stackalloc float[3] { Half.X, Half.Y, Half.Z };
        Span<float> eb = stackalloc float[3] { other.Half.X, other.Half.Y, other.Half.Z };
        const float epsilon = 1e-6f;
        const float touch = 1e-4f;

        // Rotation of b expressed in a's frame, and the centre offset in a's frame.
        Span<float> r = stackalloc float[9];
        Span<float> absR = stackalloc float[9];
        for (int i = 0; i < 3; i++)
        for (int j = 0; j < 3; j++)
        {
            r[i * 3 + j] = Vector3.Dot(a[i], b[j]);
            absR[i * 3 + j] = MathF.Abs(r[i * 3 + j]) + epsilon;
        }
        var d = other.Center - Center;
        Span<float> t = stackalloc float[3] { Vector3.Dot(d, a[0]), Vector3.Dot(d, a[1]), Vector3.Dot(d, a[2]) };

        for (int i = 0; i < 3; i++)
        {
            float rb = eb[0] * absR[i * 3] + eb[1] * absR[i * 3 + 1] + eb[2] * absR[i * 3 + 2];
            if (MathF.Abs(t[i]) >= ea[i] + rb - touch) return false;
        }
        for (int j = 0; j < 3; j++)
        {
            float ra = ea[0] * absR[j] + ea[1] * absR[3 + j] + ea[2] * absR[6 + j];
            float proj = t[0] * r[j] + t[1] * r[3 + j] + t[2] * r[6 + j];
            if (MathF.Abs(proj) >= ra + eb[j] - touch) return false;
        }
        // Edge-edge axes: a near-parallel pair gives a degenerate axis, so no touch margin here.
        for (int i = 0; i < 3; i++)
        {
            int i1 = (i + 1) % 3, i2 = (i + 2) % 3;
            for (int j = 0; j < 3; j++)
            {
                int j1 = (j + 1) % 3, j2 = (j + 2) % 3;
                float ra = ea[i1] * absR[i2 * 3 + j] + ea[i2] * absR[i1 * 3 + j];
                float rb = eb[j1] * absR[i * 3 + j2] + eb[j2] * absR[i * 3 + j1];
                float proj = t[i2] * r[i1 * 3 + j] - t[i1] * r[i2 * 3 + j];
                if (MathF.Abs(proj) > ra + rb) return false;
            }
        }
        return true;
    }
}
