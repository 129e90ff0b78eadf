using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// Gathers one frame's shapes into runs of the same mesh and colour, each drawn with one instanced call.
/// Each pass first keeps only the shapes its camera can see (<see cref="Cull"/>); solid runs are then drawn
/// nearest first, so the depth test spares the pixels they hide. The runs and their arrays are kept between
/// frames, so a steady scene allocates nothing.
/// </summary>
public sealed class InstanceBatches
{
    private readonly Dictionary<(MeshShape Shape, uint Colour, bool CastsShadow), Batch> _batches = new();
    private readonly List<Batch> _order = new();
    private readonly List<Batch> _solidByDistance = new();

    private sealed class Batch(MeshShape shape, Color colour, bool castsShadow)
    {
        public readonly MeshShape Shape = shape;
        public readonly Color Colour = colour;
        public readonly bool CastsShadow = castsShadow;
        public Matrix4x4[] Transforms = new Matrix4x4[16];
        public Vector4[] Spheres = new Vector4[16];
        public Matrix4x4[] Visible = new Matrix4x4[16];
        public int Count, VisibleCount;
        public float Nearest;
        public bool Solid => Colour.A == 255;
    }

    /// <summary>Starts a new frame. Runs the last frame did not use are dropped, so fading colours do not pile up.</summary>
    public void Clear()
    {
        int kept = 0;
        for (int i = 0; i < _order.Count; i++)
        {
            var batch = _order[i];
            if (batch.Count == 0)
            {
                _batches.Remove((batch.Shape, Pack(batch.Colour), batch.CastsShadow));
                continue;
            }
            batch.Count = 0;
            batch.VisibleCount = 0;
            _order[kept++] = batch;
        }
        _order.RemoveRange(kept, _order.Count - kept);
    }

    /// <summary>
    /// Adds one shape; <paramref name="drawingTransform"/> is already in drawing space (row-vector form). Only
    /// solid shapes that <paramref name="castsShadow"/> go into the sun's pass.
    /// </summary>
    public void Add(MeshShape shape, Color colour, in Matrix4x4 drawingTransform, bool castsShadow = true)
    {
        var key = (shape, Pack(colour), castsShadow);
        if (!_batches.TryGetValue(key, out var batch))
        {
            batch = new Batch(shape, colour, castsShadow);
            _batches.Add(key, batch);
            _order.Add(batch);
        }
        if (batch.Count == batch.Transforms.Length)
        {
            Array.Resize(ref batch.Transforms, batch.Count * 2);
            Array.Resize(ref batch.Spheres, batch.Count * 2);
            Array.Resize(ref batch.Visible, batch.Count * 2);
        }
        // The graphics side reads matrices column by column.
        batch.Transforms[batch.Count] = Matrix4x4.Transpose(drawingTransform);
        batch.Spheres[batch.Count++] = BoundingSphere(drawingTransform);
    }

    /// <summary>
    /// Keeps, for the next draw, the shapes that may show inside <paramref name="volume"/> (only the solid ones
    /// that cast a shadow when <paramref name="forSun"/>), and orders the solid runs by how near their nearest kept
    /// shape is to <paramref name="eye"/>.
    /// </summary>
    public void Cull(in ViewVolume volume, Vector3 eye, bool forSun)
    {
        _solidByDistance.Clear();
        foreach (var batch in _order)
        {
            batch.VisibleCount = 0;
            if (forSun && !(batch.Solid && batch.CastsShadow)) continue;
            float nearest = float.PositiveInfinity;
            for (int i = 0; i < batch.Count; i++)
            {
                var sphere = batch.Spheres[i];
                if (!volume.MayShow(sphere)) continue;
                batch.Visible[batch.VisibleCount++] = batch.Transforms[i];
                nearest = Math.Min(nearest, Vector3.DistanceSquared(eye, new Vector3(sphere.X, sphere.Y, sphere.Z)));
            }
            batch.Nearest = nearest;
            if (batch.Solid && batch.VisibleCount > 0) _solidByDistance.Add(batch);
        }
        _solidByDistance.Sort(static (a, b) => a.Nearest.CompareTo(b.Nearest));
    }

    /// <summary>A fingerprint of the kept solid shapes: equal fingerprints mean the same shapes in the same places.</summary>
    public int SolidFingerprint()
    {
        var hash = new HashCode();
        foreach (var batch in _solidByDistance)
        {
            hash.Add(batch.Shape);
            for (int i = 0; i < batch.VisibleCount; i++) hash.Add(batch.Visible[i]);
        }
        return hash.ToHashCode();
    }

    /// <summary>Draws the kept solid runs nearest first, then see-through ones over them without hiding what lies behind.</summary>
    public void Draw(ShapeMeshes meshes, LitShader shader)
    {
        foreach (var batch in _solidByDistance) DrawRun(meshes, shader, batch);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach (var batch in _order)
            if (!batch.Solid && batch.VisibleCount > 0) DrawRun(meshes, shader, batch);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// The kept solid runs with one material whatever their colour (the sun's depth pass). See-through shapes
    /// (glass, glows, marker beams, rain) cast no shadow: a dark print of a pane or a raindrop on the ground reads as dirt.
    /// </summary>
    public void DrawSolid(ShapeMeshes meshes, Material material)
    {
        foreach (var batch in _solidByDistance) Raylib.DrawMeshInstanced(meshes[batch.Shape], material, batch.Visible, batch.VisibleCount);
    }

    private static void DrawRun(ShapeMeshes meshes, LitShader shader, Batch batch)
    {
        shader.SetColour(batch.Colour);
        Raylib.DrawMeshInstanced(meshes[batch.Shape], shader.Material, batch.Visible, batch.VisibleCount);
    }

    /// <summary>Centre and radius of a sphere round a unit mesh under a row-vector transform.</summary>
    private static Vector4 BoundingSphere(in Matrix4x4 m)
    {
        return new Vector4(m.M41, m.M42, m.M43, ShapeBounds.UnitRadius * ShapeBounds.LongestAxis(m));
    }

    private static uint Pack(Color c) => (uint)(c.R << 24 | c.G << 16 | c.B << 8 | c.A);
}
