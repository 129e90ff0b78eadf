using System.Numerics;
using Furrow.Desktop.Drawing;

namespace Furrow.Desktop.Tests;

/// <summary>Round shapes small on screen take the meshes of fewer sides; everything else keeps its mesh.</summary>
public class ShapeDetailTests
{
    // A 60-degree view over 720 pixels: about 623 pixels to a unit at one unit's distance.
    private static readonly float Focal = ShapeDetail.FocalPixels(60f, 720);

    [Theory]
    [InlineData(MeshShape.Sphere, 3.6f, 20f, MeshShape.Sphere)]          // a tree's leaves nearby: about 56 px across its middle
    [InlineData(MeshShape.Sphere, 3.6f, 150f, MeshShape.SmallSphere)]    // the far row of trees: about 7 px
    [InlineData(MeshShape.Cylinder, 1.6f, 60f, MeshShape.SmallCylinder)] // a wheel across the field
    [InlineData(MeshShape.Cylinder, 1.6f, 8f, MeshShape.Cylinder)]       // the tractor's own wheel
    [InlineData(MeshShape.Box, 0.2f, 500f, MeshShape.Box)]               // boxes have one mesh
    [InlineData(MeshShape.Sphere, 10f, 2f, MeshShape.Sphere)]            // the eye inside the shape
    public void The_mesh_follows_the_size_on_screen(MeshShape shape, float size, float distance, MeshShape expected)
    {
        var drawn = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(3, 1, -distance);
        Assert.Equal(expected, ShapeDetail.Pick(shape, drawn, new Vector3(3, 1, 0), Focal));
    }

    [Fact]
    public void The_switch_comes_where_the_radius_on_screen_drops_below_the_mark()
    {
        // A unit sphere (radius 0.5) is exactly at the mark at this distance.
        float atMark = 0.5f * Focal / ShapeDetail.SmallBelowPixels;
        MeshShape At(float distance) => ShapeDetail.Pick(MeshShape.Sphere, Matrix4x4.CreateTranslation(0, 0, -distance), Vector3.Zero, Focal);
        Assert.Equal(MeshShape.Sphere, At(atMark * 0.98f));
        Assert.Equal(MeshShape.SmallSphere, At(atMark * 1.02f));
    }
}
