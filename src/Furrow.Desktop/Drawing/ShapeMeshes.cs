using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// Low-poly unit meshes, one per <see cref="MeshShape"/>. Every face is shaded flat: the lit shader takes a
/// triangle's light from its last corner alone (the corner whose values flat inputs take), and that corner
/// carries the normal of the triangle's face. The other corners are shared with the neighbouring faces, so a
/// mesh has about a third of the corners that giving each face corners of its own would take; the software
/// renderer prepares every corner of every shape on its one issuing thread. Every mesh spans -0.5..0.5 on
/// each axis (the plane lies at y = 0).
/// </summary>
public sealed class ShapeMeshes : IDisposable
{
    /// <summary>
    /// The per-shape transform every shape program reads, at one fixed place clear of the meshes' own inputs:
    /// an instanced draw binds the transforms into the mesh's vertex setup, so two programs that put them at
    /// different places would leave one program's transforms over the other's normals. The transform's last row,
    /// always (0, 0, 0, 1) for a placement, carries the shape's colour instead; programs read the two apart.
    /// </summary>
    public const string InstanceInput = @"layout(location = " + InstanceLocationText + @") in mat4 instanceTransform;
mat4 instancePlacement()
{
    mat4 m = instanceTransform;
    m[0][3] = 0.0; m[1][3] = 0.0; m[2][3] = 0.0; m[3][3] = 1.0;
    return m;
}
vec4 instanceColour() { return vec4(instanceTransform[0][3], instanceTransform[1][3], instanceTransform[2][3], instanceTransform[3][3]); }
";

    /// <summary>The first of the four inputs the per-shape transform takes, one per column.</summary>
    public static readonly int InstanceLocation = int.Parse(InstanceLocationText);
    private const string InstanceLocationText = "10";

    /// <summary>Where the drawing library's uploaded mesh keeps its places, normals and triangles among its buffers, and where programs read the first two.</summary>
    public const int PlacesBuffer = 0, NormalsBuffer = 2, TrianglesBuffer = 6;

    private const int RoundSlices = 14;
    private const int SphereRings = 8;
    // Small on screen, fewer sides show no difference: the outline strays from the circle by under half a pixel.
    private const int SmallRoundSlices = 10;
    private const int SmallSphereRings = 6;
    private const int TinyRoundSlices = 6;
    private const int TinySphereRings = 4;
    private const int SpeckRoundSlices = 4;
    private const int SpeckSphereRings = 2;
    private readonly Mesh[] _meshes;

    public ShapeMeshes()
    {
        _meshes = Enum.GetValues<MeshShape>().Select(shape => Upload(GeometryOf(shape))).ToArray();
    }

    /// <summary>A shape's mesh as it is uploaded: shared corners, each triangle's last corner carrying its face's normal.</summary>
    public static Geometry GeometryOf(MeshShape shape) => SharedCorners(shape switch
    {
        MeshShape.Box => BoxGeometry(),
        MeshShape.FacingBox => BoxGeometry(BoxFaces.TowardPlus),
        MeshShape.FacingBoxTwoFaces => BoxGeometry(BoxFaces.TowardPlusYAndZ),
        MeshShape.FacingBoxOneFace => BoxGeometry(BoxFaces.TowardPlusZ),
        MeshShape.Cylinder => CylinderGeometry(RoundSlices),
        MeshShape.Sphere => SphereGeometry(SphereRings, RoundSlices),
        MeshShape.Plane => PlaneGeometry(),
        MeshShape.Cone => ConeGeometry(RoundSlices),
        MeshShape.SmallCylinder => CylinderGeometry(SmallRoundSlices),
        MeshShape.SmallSphere => SphereGeometry(SmallSphereRings, SmallRoundSlices),
        MeshShape.TinyCylinder => CylinderGeometry(TinyRoundSlices),
        MeshShape.TinySphere => SphereGeometry(TinySphereRings, TinyRoundSlices),
        MeshShape.SpeckCylinder => CylinderGeometry(SpeckRoundSlices),
        MeshShape.SpeckSphere => SphereGeometry(SpeckSphereRings, SpeckRoundSlices),
        _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, "No mesh is built for this shape."),
    });

    public Mesh this[MeshShape shape] => _meshes[(int)shape];

    public void Dispose()
    {
        foreach (var mesh in _meshes) Raylib.UnloadMesh(mesh);
    }

    /// <summary>A mesh's corners (place and normal) and its triangles, three corner numbers each.</summary>
    public sealed class Geometry
    {
        public readonly List<Vector3> Points = new();
        public readonly List<Vector3> Normals = new();
        public readonly List<ushort> Triangles = new();

        public ushort Add(Vector3 point, Vector3 normal)
        {
            Points.Add(point);
            Normals.Add(Vector3.Normalize(normal));
            return (ushort)(Points.Count - 1);
        }

        /// <summary>Counter-clockwise seen from outside, in the mesh's own right-handed frame.</summary>
        public void Triangle(ushort a, ushort b, ushort c) => Triangles.AddRange(new[] { a, b, c });

        public void Quad(ushort a, ushort b, ushort c, ushort d)
        {
            Triangle(a, b, c);
            Triangle(a, c, d);
        }
    }

    private enum BoxFaces { All, TowardPlus, TowardPlusYAndZ, TowardPlusZ }

    /// <summary>A box's six faces, or only those toward +x, +y and +z, or fewer of those.</summary>
    private static Geometry BoxGeometry(BoxFaces kept = BoxFaces.All)
    {
        var g = new Geometry();
        // Each face: its outward axis and two in-plane axes whose cross product points outward.
        (Vector3 n, Vector3 u, Vector3 v)[] faces =
        {
            (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
        };
        foreach (var (n, u, v) in faces)
        {
            bool keep = kept switch
            {
                BoxFaces.TowardPlus => n.X + n.Y + n.Z > 0,
                BoxFaces.TowardPlusYAndZ => n.Y + n.Z > 0,
                BoxFaces.TowardPlusZ => n.Z > 0,
                _ => true,
            };
            if (!keep) continue;
            Vector3 c = n * 0.5f, hu = u * 0.5f, hv = v * 0.5f;
            g.Quad(g.Add(c - hu - hv, n), g.Add(c + hu - hv, n), g.Add(c + hu + hv, n), g.Add(c - hu + hv, n));
        }
        return g;
    }

    private static Geometry CylinderGeometry(int slices)
    {
        var g = new Geometry();
        ushort top = g.Add(new Vector3(0, 0.5f, 0), Vector3.UnitY);
        ushort bottom = g.Add(new Vector3(0, -0.5f, 0), -Vector3.UnitY);
        for (int i = 0; i < slices; i++)
        {
            Vector3 a = Rim(i, slices), b = Rim(i + 1, slices);
            g.Quad(g.Add(a with { Y = -0.5f }, a), g.Add(a with { Y = 0.5f }, a), g.Add(b with { Y = 0.5f }, b), g.Add(b with { Y = -0.5f }, b));
            g.Triangle(top, g.Add(b with { Y = 0.5f }, Vector3.UnitY), g.Add(a with { Y = 0.5f }, Vector3.UnitY));
            g.Triangle(bottom, g.Add(a with { Y = -0.5f }, -Vector3.UnitY), g.Add(b with { Y = -0.5f }, -Vector3.UnitY));
        }
        return g;
    }

    private static Geometry ConeGeometry(int slices)
    {
        var g = new Geometry();
        ushort bottom = g.Add(new Vector3(0, -0.5f, 0), -Vector3.UnitY);
        for (int i = 0; i < slices; i++)
        {
            Vector3 a = Rim(i, slices) with { Y = -0.5f }, b = Rim(i + 1, slices) with { Y = -0.5f };
            // A side leans in by its radius over its height: its normal rises by half its outward part.
            Vector3 side = Rim(2 * i + 1, 2 * slices) * 2f + new Vector3(0, 0.5f, 0);
            g.Triangle(g.Add(a, side), g.Add(new Vector3(0, 0.5f, 0), side), g.Add(b, side));
            g.Triangle(bottom, g.Add(a, -Vector3.UnitY), g.Add(b, -Vector3.UnitY));
        }
        return g;
    }

    private static Geometry SphereGeometry(int rings, int slices)
    {
        var g = new Geometry();
        var index = new ushort[rings + 1, slices + 1];
        for (int r = 0; r <= rings; r++)
        {
            float polar = MathF.PI * r / rings;
            for (int s = 0; s <= slices; s++)
            {
                var point = Rim(s, slices) * 2f * MathF.Sin(polar) * 0.5f + new Vector3(0, 0.5f * MathF.Cos(polar), 0);
                index[r, s] = g.Add(point, point.LengthSquared() > 0f ? point : Vector3.UnitY);
            }
        }
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < slices; s++)
            {
                ushort a = index[r, s], b = index[r, s + 1], c = index[r + 1, s + 1], d = index[r + 1, s];
                // The rings at the poles close in one point: their quads are single triangles.
                if (r == 0) g.Triangle(a, c, d);
                else if (r == rings - 1) g.Triangle(a, b, c);
                else g.Quad(a, b, c, d);
            }
        return g;
    }

    private static Geometry PlaneGeometry()
    {
        var g = new Geometry();
        g.Quad(g.Add(new Vector3(-0.5f, 0, -0.5f), Vector3.UnitY), g.Add(new Vector3(-0.5f, 0, 0.5f), Vector3.UnitY),
               g.Add(new Vector3(0.5f, 0, 0.5f), Vector3.UnitY), g.Add(new Vector3(0.5f, 0, -0.5f), Vector3.UnitY));
        return g;
    }

    /// <summary>A point on the unit-diameter circle in the xz plane.</summary>
    private static Vector3 Rim(int step, int steps)
    {
        float angle = MathF.Tau * step / steps;
        return new Vector3(0.5f * MathF.Cos(angle), 0, 0.5f * MathF.Sin(angle));
    }

    /// <summary>
    /// The geometry with corners shared between faces wherever they can be. Each triangle is turned (its
    /// winding kept) so that its last corner carries its face's normal, turned to the outward side the built
    /// normals give. A corner is last only for triangles of one face normal; it is copied only where the
    /// triangles round it want more normals than it can give them.
    /// </summary>
    private static Geometry SharedCorners(Geometry built)
    {
        var shared = new Geometry();
        var cornersAt = new Dictionary<Vector3, List<ushort>>();
        var lastFor = new Dictionary<ushort, Vector3>();
        for (int t = 0; t < built.Triangles.Count; t += 3)
        {
            ushort a = built.Triangles[t], b = built.Triangles[t + 1], c = built.Triangles[t + 2];
            Vector3[] points = [built.Points[a], built.Points[b], built.Points[c]];
            var normal = Vector3.Normalize(Vector3.Cross(points[1] - points[0], points[2] - points[0]));
            if (Vector3.Dot(normal, built.Normals[a] + built.Normals[b] + built.Normals[c]) < 0f) normal = -normal;
            var (last, corner) = LastCorner(points, normal);
            lastFor[corner] = normal;
            shared.Normals[corner] = normal;
            shared.Triangle(AnyCorner(points[(last + 1) % 3]), AnyCorner(points[(last + 2) % 3]), corner);
        }
        return shared;

        // Best a corner already last for this face's normal, then one not yet last for any, then the first
        // corner at a place, and only then a copy.
        (int Last, ushort Corner) LastCorner(Vector3[] points, Vector3 normal)
        {
            for (int k = 0; k < 3; k++)
                foreach (var corner in CornersAt(points[k]))
                    if (lastFor.TryGetValue(corner, out var taken) && Vector3.Dot(taken, normal) > SameNormal) return (k, corner);
            for (int k = 0; k < 3; k++)
                foreach (var corner in CornersAt(points[k]))
                    if (!lastFor.ContainsKey(corner)) return (k, corner);
            for (int k = 0; k < 3; k++)
                if (!cornersAt.ContainsKey(points[k])) return (k, NewCorner(points[k], normal));
            return (2, NewCorner(points[2], normal));
        }

        List<ushort> CornersAt(Vector3 point) => cornersAt.TryGetValue(point, out var corners) ? corners : [];

        ushort AnyCorner(Vector3 point) => cornersAt.TryGetValue(point, out var corners) ? corners[0] : NewCorner(point, Vector3.UnitY);

        ushort NewCorner(Vector3 point, Vector3 normal)
        {
            var corner = shared.Add(point, normal);
            if (!cornersAt.TryGetValue(point, out var corners)) cornersAt.Add(point, corners = []);
            corners.Add(corner);
            return corner;
        }
    }

    /// <summary>Two faces' normals this close (their dot product) are one normal: the halves of a flat quad.</summary>
    private const float SameNormal = 0.9999f;

    private static unsafe Mesh Upload(Geometry geometry)
    {
        var mesh = new Mesh
        {
            VertexCount = geometry.Points.Count,
            TriangleCount = geometry.Triangles.Count / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(geometry.Points.Count * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(geometry.Points.Count * 3 * sizeof(float))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(geometry.Triangles.Count * sizeof(ushort))),
        };
        for (int i = 0; i < geometry.Points.Count; i++)
        {
            mesh.Vertices[i * 3] = geometry.Points[i].X;
            mesh.Vertices[i * 3 + 1] = geometry.Points[i].Y;
            mesh.Vertices[i * 3 + 2] = geometry.Points[i].Z;
            mesh.Normals[i * 3] = geometry.Normals[i].X;
            mesh.Normals[i * 3 + 1] = geometry.Normals[i].Y;
            mesh.Normals[i * 3 + 2] = geometry.Normals[i].Z;
        }
        for (int i = 0; i < geometry.Triangles.Count; i++) mesh.Indices[i] = geometry.Triangles[i];
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
