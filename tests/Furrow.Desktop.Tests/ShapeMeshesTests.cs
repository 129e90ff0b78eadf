using System.Numerics;
using Furrow.Desktop.Drawing;

namespace Furrow.Desktop.Tests;

/// <summary>
/// The lit shader takes a triangle's light from its last corner alone, so that corner must carry the face's
/// own outward normal, whatever corners the faces share.
/// </summary>
public class ShapeMeshesTests
{
    public static TheoryData<MeshShape> Shapes() => new(Enum.GetValues<MeshShape>());

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangles_last_corner_carries_its_faces_outward_normal(MeshShape shape)
    {
        var mesh = ShapeMeshes.GeometryOf(shape);
        for (int t = 0; t < mesh.Triangles.Count; t += 3)
        {
            Vector3 a = mesh.Points[mesh.Triangles[t]], b = mesh.Points[mesh.Triangles[t + 1]], c = mesh.Points[mesh.Triangles[t + 2]];
            // Counter-clockwise seen from outside: the winding's normal is the face's outward one.
            var face = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            var carried = mesh.Normals[mesh.Triangles[t + 2]];
            Assert.True(Vector3.Dot(face, carried) > 0.999f, $"{shape} triangle {t / 3}: last corner's normal {carried}, face {face}");
            var middle = (a + b + c) / 3;
            if (shape == MeshShape.Plane) Assert.Equal(Vector3.UnitY, face);
            else Assert.True(Vector3.Dot(face, middle) > 0f, $"{shape} triangle {t / 3} faces inward");
        }
    }

    [Theory]
    [InlineData(MeshShape.Sphere)]
    [InlineData(MeshShape.Cylinder)]
    [InlineData(MeshShape.TinySphere)]
    [InlineData(MeshShape.Box)]
    public void Faces_share_corners(MeshShape shape)
    {
        // A corner set for each face would take about three corners a triangle.
        var mesh = ShapeMeshes.GeometryOf(shape);
        Assert.True(mesh.Points.Count < mesh.Triangles.Count / 3, $"{shape}: {mesh.Points.Count} corners for {mesh.Triangles.Count / 3} triangles");
    }
}
