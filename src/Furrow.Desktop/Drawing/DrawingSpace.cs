using System.Numerics;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// The game's coordinates put +x to the right of someone looking along +z; the graphics side is
/// right-handed, so everything is mirrored in z on its way to the screen. Mirroring on both sides of a
/// world matrix keeps triangle winding (and so face culling) intact.
/// </summary>
public static class DrawingSpace
{
    public static Vector3 Point(Vector3 game) => game with { Z = -game.Z };

    public static Vector3 Direction(Vector3 game) => game with { Z = -game.Z };

    /// <summary>
    /// A game world matrix (row-vector form) as a drawing-space one: M' = S·M·S with S = scale(1, 1, -1),
    /// which only flips the sign of the entries where exactly one index is z.
    /// </summary>
    public static Matrix4x4 Transform(in Matrix4x4 gameWorld)
    {
        var m = gameWorld;
        m.M13 = -m.M13;
        m.M23 = -m.M23;
        m.M43 = -m.M43;
        m.M31 = -m.M31;
        m.M32 = -m.M32;
        m.M34 = -m.M34;
        return m;
    }
}
