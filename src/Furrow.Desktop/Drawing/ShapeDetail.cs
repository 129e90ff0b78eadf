using System.Numerics;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// Round shapes small on screen are drawn with the meshes of fewer sides. The software renderer pays for
/// every triangle on one thread, and a far row of trees is most of a level's triangles.
/// </summary>
public static class ShapeDetail
{
    /// <summary>Below this radius on screen, in pixels, a round shape takes its smaller mesh.</summary>
    public const float SmallBelowPixels = 16f;

    /// <summary>Below this radius on screen, in pixels, a round shape takes its mesh of few sides.</summary>
    public const float TinyBelowPixels = 6f;

    /// <summary>
    /// Below this radius on screen, in pixels, a round shape takes its four-sided mesh: a square's outline
    /// strays from the circle round it by 0.29 of the radius, under half a pixel here.
    /// </summary>
    public const float SpeckBelowPixels = 1.7f;

    /// <summary>
    /// The mesh for <paramref name="shape"/> placed by <paramref name="drawn"/> (drawing space, row-vector form)
    /// and seen from <paramref name="eye"/> by a camera with <paramref name="focalPixels"/> pixels to a unit at one
    /// unit's distance.
    /// </summary>
    public static MeshShape Pick(MeshShape shape, in Matrix4x4 drawn, Vector3 eye, float focalPixels)
    {
        var (small, tiny, speck) = shape switch
        {
            MeshShape.Sphere => (MeshShape.SmallSphere, MeshShape.TinySphere, MeshShape.SpeckSphere),
            MeshShape.Cylinder => (MeshShape.SmallCylinder, MeshShape.TinyCylinder, MeshShape.SpeckCylinder),
            _ => (shape, shape, shape),
        };
        if (small == shape) return shape;
        float radius = 0.5f * ShapeBounds.LongestAxis(drawn);
        float distance = Vector3.Distance(eye, drawn.Translation);
        if (distance <= radius) return shape;
        float onScreen = radius * focalPixels / distance;
        return onScreen < SpeckBelowPixels ? speck : onScreen < TinyBelowPixels ? tiny : onScreen < SmallBelowPixels ? small : shape;
    }
}
