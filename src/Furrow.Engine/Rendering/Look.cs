using System.Numerics;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Rendering;

public enum Shape { Box, Cylinder, Sphere, Plane, Capsule, Cone }

/// <summary>How an object is drawn: a simple shape of a size and colour, centred at an offset.</summary>
public sealed class Look : Component
{
    public Shape Shape { get; set; } = Shape.Box;
    public Vector3 Size { get; set; } = Vector3.One;
    public Vector3 Offset { get; set; }
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>The renderer's enabled flag; a hidden look keeps its object's calls.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>False for the ground and what lies flat on it: they take the sun's shadows but cast none worth drawing.</summary>
    public bool CastsShadow { get; set; } = true;

    protected override void OnCreate() => Owner.Runtime.Looks.Add(this);
    protected override void OnDestroy() => Owner.Runtime.Looks.Remove(this);

    public bool IsDrawn => Visible && IsActiveAndEnabled && Color.A > 0.001f;

    /// <summary>The object's world pose moved by the offset: where the shape's centre sits, unscaled.</summary>
    public Matrix4x4 PlacedMatrix
    {
        get
        {
            var placed = Transform.WorldMatrix;
            // The offset is in the object's own frame: the centre moves along the object's axes.
            if (Offset != Vector3.Zero) placed.Translation = Vector3.Transform(Offset, placed);
            return placed;
        }
    }

    /// <summary>The unit shape (-0.5 to 0.5 on each axis) scaled to its size and placed in the world.</summary>
    public Matrix4x4 ShapeMatrix
    {
        get
        {
            var shape = PlacedMatrix;
            // Scaling the unit shape first only stretches the object's axes, the matrix's first three rows;
            // the renderer asks for every look each frame, so this skips a whole matrix product.
            var size = Size;
            shape.M11 *= size.X; shape.M12 *= size.X; shape.M13 *= size.X;
            shape.M21 *= size.Y; shape.M22 *= size.Y; shape.M23 *= size.Y;
            shape.M31 *= size.Z; shape.M32 *= size.Z; shape.M33 *= size.Z;
            return shape;
        }
    }
}
