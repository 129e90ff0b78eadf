using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// Gathers one frame's shapes into runs of the same mesh and colour, each drawn with one instanced call.
/// The runs and their transform arrays are kept between frames, so a steady scene allocates nothing.
/// </summary>
public sealed class InstanceBatches
{
    private readonly Dictionary<(MeshShape Shape, uint Colour), Batch> _batches = new();
    private readonly List<Batch> _order = new();

    private sealed class Batch(MeshShape shape, Color colour)
    {
        public readonly MeshShape Shape = shape;
        public readonly Color Colour = colour;
        public Matrix4x4[] Transforms = new Matrix4x4[16];
        public int Count;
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
                _batches.Remove((batch.Shape, Pack(batch.Colour)));
                continue;
            }
            batch.Count = 0;
            _order[kept++] = batch;
        }
        _order.RemoveRange(kept, _order.Count - kept);
    }

    /// <summary>Adds one shape; <paramref name="drawingTransform"/> is already in drawing space (row-vector form).</summary>
    public void Add(MeshShape shape, Color colour, in Matrix4x4 drawingTransform)
    {
        var key = (shape, Pack(colour));
        if (!_batches.TryGetValue(key, out var batch))
        {
            batch = new Batch(shape, colour);
            _batches.Add(key, batch);
            _order.Add(batch);
        }
        if (batch.Count == batch.Transforms.Length) Array.Resize(ref batch.Transforms, batch.Count * 2);
        // The graphics side reads matrices column by column.
        batch.Transforms[batch.Count++] = Matrix4x4.Transpose(drawingTransform);
    }

    /// <summary>Draws solid runs first, then see-through ones over them without hiding what lies behind.</summary>
    public void Draw(ShapeMeshes meshes, LitShader shader)
    {
        DrawRuns(meshes, shader, translucent: false);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        DrawRuns(meshes, shader, translucent: true);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// Every solid run with one material whatever its colour (the sun's depth pass). See-through shapes (glass,
    /// glows, marker beams, rain) cast no shadow: a dark print of a pane or a raindrop on the ground reads as dirt.
    /// </summary>
    public void DrawSolid(ShapeMeshes meshes, Material material)
    {
        foreach (var batch in _order)
            if (batch.Count > 0 && batch.Colour.A == 255) Raylib.DrawMeshInstanced(meshes[batch.Shape], material, batch.Transforms, batch.Count);
    }

    private void DrawRuns(ShapeMeshes meshes, LitShader shader, bool translucent)
    {
        foreach (var batch in _order)
        {
            if (batch.Count == 0 || (batch.Colour.A < 255) != translucent) continue;
            shader.SetColour(batch.Colour);
            Raylib.DrawMeshInstanced(meshes[batch.Shape], shader.Material, batch.Transforms, batch.Count);
        }
    }

    private static uint Pack(Color c) => (uint)(c.R << 24 | c.G << 16 | c.B << 8 | c.A);
}
