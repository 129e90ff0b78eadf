using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// Low-poly unit meshes, one per <see cref="MeshShape"/>: positions only, since the lit shader shades each
/// face flat from screen-space derivatives. Every mesh spans -0.5..0.5 on each axis (the plane lies at y = 0).
/// </summary>
public sealed class ShapeMeshes : IDisposable
{
    private const int RoundSlices = 14;
    private const int SphereRings = 8;
    private readonly Mesh[] _meshes;

    public ShapeMeshes()
    {
        _meshes = new Mesh[Enum.GetValues<MeshShape>().Length];
        _meshes[(int)MeshShape.Box] = Upload(BoxGeometry());
        _meshes[(int)MeshShape.Cylinder] = Upload(CylinderGeometry(RoundSlices));
        _meshes[(int)MeshShape.Sphere] = Upload(SphereGeometry(SphereRings, RoundSlices));
        _meshes[(int)MeshShape.Plane] = Upload(PlaneGeometry());
        _meshes[(int)MeshShape.Cone] = Upload(ConeGeometry(RoundSlices));
    }

    public Mesh this[MeshShape shape] => _meshes[(int)shape];

    public void Dispose()
    {
        foreach (var mesh in _meshes) Raylib.UnloadMesh(mesh);
    }

    private sealed class Geometry
    {
        public readonly List<Vector3> Points = new();
        public readonly List<ushort> Triangles = new();

        public ushort Add(Vector3 point)
        {
            Points.Add(point);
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

    private static Geometry BoxGeometry()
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
            Vector3 c = n * 0.5f, hu = u * 0.5f, hv = v * 0.5f;
            g.Quad(g.Add(c - hu - hv), g.Add(c + hu - hv), g.Add(c + hu + hv), g.Add(c - hu + hv));
        }
        return g;
    }

    private static Geometry CylinderGeometry(int slices)
    {
        var g = new Geometry();
        ushort top = g.Add(new Vector3(0, 0.5f, 0));
        ushort bottom = g.Add(new Vector3(0, -0.5f, 0));
        for (int i = 0; i < slices; i++)
        {
            Vector3 a = Rim(i, slices), b = Rim(i + 1, slices);
            ushort a0 = g.Add(a with { Y = -0.5f }), b0 = g.Add(b with { Y = -0.5f });
            ushort a1 = g.Add(a with { Y = 0.5f }), b1 = g.Add(b with { Y = 0.5f });
            g.Quad(a0, a1, b1, b0);
            g.Triangle(top, b1, a1);
            g.Triangle(bottom, a0, b0);
        }
        return g;
    }

    private static Geometry ConeGeometry(int slices)
    {
        var g = new Geometry();
        ushort bottom = g.Add(new Vector3(0, -0.5f, 0));
        for (int i = 0; i < slices; i++)
        {
            Vector3 a = Rim(i, slices) with { Y = -0.5f }, b = Rim(i + 1, slices) with { Y = -0.5f };
            ushort a0 = g.Add(a), b0 = g.Add(b), apex = g.Add(new Vector3(0, 0.5f, 0));
            g.Triangle(a0, apex, b0);
            g.Triangle(bottom, a0, b0);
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
                index[r, s] = g.Add(Rim(s, slices) * 2f * MathF.Sin(polar) * 0.5f + new Vector3(0, 0.5f * MathF.Cos(polar), 0));
        }
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < slices; s++)
                g.Quad(index[r, s], index[r, s + 1], index[r + 1, s + 1], index[r + 1, s]);
        return g;
    }

    private static Geometry PlaneGeometry()
    {
        var g = new Geometry();
        g.Quad(g.Add(new Vector3(-0.5f, 0, -0.5f)), g.Add(new Vector3(-0.5f, 0, 0.5f)),
               g.Add(new Vector3(0.5f, 0, 0.5f)), g.Add(new Vector3(0.5f, 0, -0.5f)));
        return g;
    }

    /// <summary>A point on the unit-diameter circle in the xz plane.</summary>
    private static Vector3 Rim(int step, int steps)
    {
        float angle = MathF.Tau * step / steps;
        return new Vector3(0.5f * MathF.Cos(angle), 0, 0.5f * MathF.Sin(angle));
    }

    private static unsafe Mesh Upload(Geometry geometry)
    {
        var mesh = new Mesh
        {
            VertexCount = geometry.Points.Count,
            TriangleCount = geometry.Triangles.Count / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(geometry.Points.Count * 3 * sizeof(float))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(geometry.Triangles.Count * sizeof(ushort))),
        };
        for (int i = 0; i < geometry.Points.Count; i++)
        {
            mesh.Vertices[i * 3] = geometry.Points[i].X;
            mesh.Vertices[i * 3 + 1] = geometry.Points[i].Y;
            mesh.Vertices[i * 3 + 2] = geometry.Points[i].Z;
        }
        for (int i = 0; i < geometry.Triangles.Count; i++) mesh.Indices[i] = geometry.Triangles[i];
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
