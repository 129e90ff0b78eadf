using System.Numerics;
using Furrow.Desktop.Drawing;

namespace Furrow.Desktop.Tests;

/// <summary>Round shapes small on screen take the meshes of fewer sides; everything else keeps its mesh.</summary>
public class ShapeDetailTests
{
    // A 60-degree view over 720 pixels: about 623 pixels to a unit at one unit's distance.
    private static readonly float Focal = ViewVolume.FocalPixels(60f, 720);

    [Theory]
    [InlineData(MeshShape.Sphere, 3.6f, 20f, MeshShape.Sphere)]          // a tree's leaves nearby: about 56 px across its middle
    [InlineData(MeshShape.Sphere, 3.6f, 100f, MeshShape.SmallSphere)]    // a row of trees across the field: about 11 px
    [InlineData(MeshShape.Sphere, 3.6f, 250f, MeshShape.TinySphere)]     // the far row of trees: about 4 px
    [InlineData(MeshShape.Cylinder, 1.6f, 60f, MeshShape.SmallCylinder)] // a wheel across the field
    [InlineData(MeshShape.Sphere, 3.6f, 900f, MeshShape.SpeckSphere)]    // a tree on the horizon: about 2.5 px
    [InlineData(MeshShape.Cylinder, 0.6f, 60f, MeshShape.TinyCylinder)]  // a trunk across the field: about 6 px
    [InlineData(MeshShape.Cylinder, 0.6f, 250f, MeshShape.SpeckCylinder)] // the far row's trunks: about 1.5 px
    [InlineData(MeshShape.Cylinder, 1.6f, 8f, MeshShape.Cylinder)]       // the tractor's own wheel
    [InlineData(MeshShape.Box, 0.2f, 500f, MeshShape.Box)]               // boxes have one mesh
    [InlineData(MeshShape.Sphere, 10f, 2f, MeshShape.Sphere)]            // the eye inside the shape
    public void The_mesh_follows_the_size_on_screen(MeshShape shape, float size, float distance, MeshShape expected)
    {
        var drawn = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(3, 1, -distance);
        Assert.Equal(expected, ShapeDetail.Pick(shape, drawn, new Vector3(3, 1, 0), Focal));
    }

    [Fact]
    public void The_switches_come_where_the_radius_on_screen_drops_below_each_mark()
    {
        // A unit sphere (radius 0.5) is exactly at a mark at these distances.
        float small = 0.5f * Focal / ShapeDetail.SmallBelowPixels, tiny = 0.5f * Focal / ShapeDetail.TinyBelowPixels,
            speck = 0.5f * Focal / ShapeDetail.SpeckBelowPixels;
        MeshShape At(float distance) => ShapeDetail.Pick(MeshShape.Sphere, Matrix4x4.CreateTranslation(0, 0, -distance), Vector3.Zero, Focal);
        Assert.Equal(MeshShape.Sphere, At(small * 0.98f));
        Assert.Equal(MeshShape.SmallSphere, At(small * 1.02f));
        Assert.Equal(MeshShape.SmallSphere, At(tiny * 0.98f));
        Assert.Equal(MeshShape.TinySphere, At(tiny * 1.02f));
        Assert.Equal(MeshShape.TinySphere, At(speck * 0.98f));
        Assert.Equal(MeshShape.SpeckSphere, At(speck * 1.02f));
    }
}
