using Jitter2.Dynamics;

namespace Furrow.Engine.Physics;

/// <summary>What a rigid body may not do, by the flag values the scenes use (14 all position axes, 72 position z and rotation z).</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezePositionX = 2,
    FreezePositionY = 4,
    FreezePositionZ = 8,
    FreezeRotationX = 16,
    FreezeRotationY = 32,
    FreezeRotationZ = 64,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}

internal static class BodyConstraintsExtensions
{
    /// <summary>Each frozen flag is one bit above the matching free axis of the solid world.</summary>
    public static MotionAxes AllowedMotion(this BodyConstraints constraints) =>
        MotionAxes.All & ~(MotionAxes)(((int)constraints >> 1) & (int)MotionAxes.All);
}
