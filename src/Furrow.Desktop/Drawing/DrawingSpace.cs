using System.Numerics;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// The game's coordinates put +x to the right of someone looking along +z; the graphics side is
/// right-handed, so everything is mirrored in z on its way to the screen. Mirroring on both sides of a
/// world matrix keeps triangle winding (and so face culling) intact.
/// </summary>
public static class DrawingSpace
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 Point(Vector3 game) => game with { Z = -game.Z };

    public static Vector3 Direction(Vector3 game) => game with { Z = -game.Z };

    /// <summary>A game world matrix (row-vector form) as a drawing-space one.</summary>
    public static Matrix4x4 Transform(in Matrix4x4 gameWorld) => Mirror * gameWorld * Mirror;
}
