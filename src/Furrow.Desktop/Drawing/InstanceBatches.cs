using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// Gathers one frame's shapes into runs of the same mesh, each drawn with as few instanced calls as it takes. A
/// shape's colour rides in its transform's last column, the last row as programs read it (see
/// <see cref="ShapeMeshes.InstanceInput"/>), so shapes of every colour share one run; see-through shapes keep
/// runs of their own, drawn after the solid ones. Each pass first keeps only the shapes its camera can see
/// (<see cref="Cull"/>), the sun's only those whose shadow can fall in the camera's view
/// (<see cref="CullForSun"/>); the camera's also leaves out the faces of solid boxes that would not cover a
/// pixel. The camera's pass then draws solid shapes nearest first, so the depth test spares the pixels they
/// hide: the ground, whose middle is far off, comes after what stands on it. The runs and their arrays are kept
/// between frames, so a steady scene allocates nothing.
/// </summary>
/// <remarks>
/// A software driver shades a batch of drawing on all its threads only once it is handed over, and until then
/// the one thread that issues the draws also prepares every triangle. Runs are drawn in stretches of about
/// <see cref="TrianglesPerHandOver"/> triangles, handed over as they are issued, so the shading of one stretch
/// runs while the next is prepared. Each hand-over also makes the threads meet once, so stretches much smaller
/// than that lose more than they win.
/// </remarks>
public sealed partial class InstanceBatches
{
    /// <summary>The runs by <see cref="RunIndex"/>; null where the last frame drew none of that kind.</summary>
    private readonly Batch?[] _batches = new Batch?[Enum.GetValues<MeshShape>().Length * 4];
    private readonly List<Batch> _order = new();
    private readonly List<Stretch> _stretches = new();

    /// <summary>About how many triangles are issued before they are handed to the driver (see the remarks).</summary>
    public const int TrianglesPerHandOver = 1000;

    /// <summary>Consecutive kept shapes of one run, drawn with one call; <see cref="Distance"/> is its first shape's (squared).</summary>
    private readonly record struct Stretch(Batch Batch, int Start, int Count, float Distance);

    private sealed class Batch(MeshShape shape, bool solid, bool castsShadow)
    {
        public readonly MeshShape Shape = shape;
        public readonly bool Solid = solid;
        public readonly bool CastsShadow = castsShadow;
        public Matrix4x4[] Transforms = new Matrix4x4[16];
        public Vector4[] Spheres = new Vector4[16];
        public Matrix4x4[] Visible = new Matrix4x4[16];
        /// <summary>Squared distance from the pass's eye to each kept shape's centre.</summary>
        public float[] VisibleDistances = new float[16];
        public int Count, VisibleCount;

        /// <summary>
        /// For a run of <see cref="MeshShape.FacingBox"/>: the camera's kept boxes drawn with two faces (0) or one
        /// (1), the rest having faces too small to see; made when first needed.
        /// </summary>
        public Batch?[]? Thinner;

        /// <summary>The run of kept boxes with <paramref name="faces"/> faces (two or one), with room for all of this run's.</summary>
        public Batch ThinnerWith(int faces)
        {
            Thinner ??= new Batch?[2];
            ref var thinner = ref Thinner[2 - faces];
            thinner ??= new Batch(faces == 2 ? MeshShape.FacingBoxTwoFaces : MeshShape.FacingBoxOneFace, Solid, CastsShadow);
            if (thinner.Visible.Length < Count)
            {
                thinner.Visible = new Matrix4x4[Visible.Length];
                thinner.VisibleDistances = new float[Visible.Length];
            }
            return thinner;
        }

        /// <summary>Starts a pass: nothing kept, in this run or its thinner ones.</summary>
        public void ClearKept()
        {
            VisibleCount = 0;
            if (Thinner is null) return;
            foreach (var thinner in Thinner)
                if (thinner is not null) thinner.VisibleCount = 0;
        }
    }

    /// <summary>Starts a new frame. Runs the last frame did not use are dropped.</summary>
    public void Clear()
    {
        int kept = 0;
        for (int i = 0; i < _order.Count; i++)
        {
            var batch = _order[i];
            if (batch.Count == 0)
            {
                _batches[RunIndex(batch.Shape, batch.Solid, batch.CastsShadow)] = null;
                continue;
            }
            batch.Count = 0;
            batch.VisibleCount = 0;
            _order[kept++] = batch;
        }
        _order.RemoveRange(kept, _order.Count - kept);
        _lowestSolid = float.MaxValue;
    }

    /// <summary>
    /// Adds one shape; <paramref name="drawingTransform"/> is already in drawing space (row-vector form). Only
    /// solid shapes that <paramref name="castsShadow"/> go into the sun's pass.
    /// </summary>
    public void Add(MeshShape shape, Color colour, in Matrix4x4 drawingTransform, bool castsShadow = true)
    {
        bool solid = colour.A == 255;
        // A see-through box keeps all its faces: its far ones, seen through the near, would not be hidden.
        if (shape == MeshShape.Box && solid) shape = MeshShape.FacingBox;
        castsShadow &= solid;
        ref var batch = ref _batches[RunIndex(shape, solid, castsShadow)];
        if (batch is null)
        {
            batch = new Batch(shape, solid, castsShadow);
            _order.Add(batch);
        }
        if (batch.Count == batch.Transforms.Length)
        {
            Array.Resize(ref batch.Transforms, batch.Count * 2);
            Array.Resize(ref batch.Spheres, batch.Count * 2);
            Array.Resize(ref batch.Visible, batch.Count * 2);
            Array.Resize(ref batch.VisibleDistances, batch.Count * 2);
        }
        if (solid) _lowestSolid = Math.Min(_lowestSolid, ShapeBounds.Lowest(drawingTransform));
        batch.Transforms[batch.Count] = Packed(drawingTransform, colour);
        batch.Spheres[batch.Count++] = BoundingSphere(drawingTransform);
    }

    /// <summary>Where the run of a mesh, solid or see-through, casting a shadow or not, sits among the runs.</summary>
    private static int RunIndex(MeshShape shape, bool solid, bool castsShadow) => (int)shape * 4 + (solid ? 2 : 0) + (castsShadow ? 1 : 0);

    /// <summary>
    /// The transform as the graphics side reads it (the row-vector form's rows are its columns), with the colour
    /// in the last column, which an affine transform always has as (0, 0, 0, 1).
    /// </summary>
    private static Matrix4x4 Packed(in Matrix4x4 drawingTransform, Color colour)
    {
        var packed = drawingTransform;
        packed.M14 = colour.R / 255f;
        packed.M24 = colour.G / 255f;
        packed.M34 = colour.B / 255f;
        packed.M44 = colour.A / 255f;
        return packed;
    }

    /// <summary>The solid or the see-through runs, each followed by its thinner ones, in a list kept between calls.</summary>
    private List<Batch> Runs(bool solid)
    {
        _runs.Clear();
        foreach (var batch in _order)
        {
            if (batch.Solid != solid) continue;
            _runs.Add(batch);
            if (batch.Thinner is null) continue;
            foreach (var thinner in batch.Thinner)
                if (thinner is not null) _runs.Add(thinner);
        }
        return _runs;
    }

    private readonly List<Batch> _runs = new();

    /// <summary>
    /// Draws the kept solid shapes nearest first, then see-through ones over them without hiding what lies
    /// behind. Solid shapes cover what they hit, so they skip blending, which a software driver would otherwise do
    /// pixel by pixel for nothing.
    /// </summary>
    public void Draw(InstanceDrawer drawer, in Material material)
    {
        _trianglesNotHandedOver = 0;
        Rlgl.DisableColorBlend();
        DrawKept(drawer, material, solid: true, nearestFirst: true);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        DrawKept(drawer, material, solid: false, nearestFirst: false);
        Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// The kept solid runs with the sun's depth material (the caller keeps only the ones that cast shadows). See-through
    /// shapes (glass, glows, marker beams, rain) cast no shadow: a dark print of a pane or a raindrop on the ground reads as dirt.
    /// </summary>
    public void DrawSolid(InstanceDrawer drawer, in Material material)
    {
        _trianglesNotHandedOver = 0;
        DrawKept(drawer, material, solid: true, nearestFirst: false);
    }

    private int _trianglesNotHandedOver;

    /// <summary>How many shapes of a mesh make a stretch of about <see cref="TrianglesPerHandOver"/> triangles.</summary>
    private static int ShapesPerStretch(int triangles) => Math.Max(1, TrianglesPerHandOver / Math.Max(1, triangles));

    /// <summary>
    /// Draws the kept shapes of the solid or the see-through runs in stretches (all stretches nearest first when
    /// <paramref name="nearestFirst"/>), handing the work over whenever enough has been issued.
    /// </summary>
    private void DrawKept(InstanceDrawer drawer, in Material material, bool solid, bool nearestFirst)
    {
        _stretches.Clear();
        foreach (var batch in Runs(solid))
        {
            int perStretch = ShapesPerStretch(drawer.TrianglesOf(batch.Shape));
            for (int start = 0; start < batch.VisibleCount; start += perStretch)
                _stretches.Add(new Stretch(batch, start, Math.Min(perStretch, batch.VisibleCount - start), batch.VisibleDistances[start]));
        }
        if (nearestFirst) _stretches.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        InstanceDrawer.Use(material);
        foreach (var stretch in _stretches)
        {
            var shape = stretch.Batch.Shape;
            // A box turned over one or three axes is mirrored, which turns its faces' winding round: its faces
            // all look toward the viewer already, so none is left for culling to take away.
            bool facing = shape is MeshShape.FacingBox or MeshShape.FacingBoxTwoFaces or MeshShape.FacingBoxOneFace;
            if (facing) Rlgl.DisableBackfaceCulling();
            _trianglesNotHandedOver += drawer.Draw(shape, stretch.Batch.Visible.AsSpan(stretch.Start, stretch.Count));
            if (facing) Rlgl.EnableBackfaceCulling();
            if (_trianglesNotHandedOver < TrianglesPerHandOver) continue;
            GraphicsCalls.Flush();
            _trianglesNotHandedOver = 0;
        }
    }

    /// <summary>Centre and radius of a sphere round a unit mesh under a row-vector transform.</summary>
    private static Vector4 BoundingSphere(in Matrix4x4 m)
    {
        return new Vector4(m.M41, m.M42, m.M43, ShapeBounds.UnitRadius * ShapeBounds.LongestAxis(m));
    }
}
