using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// Gathers one frame's shapes into runs of the same mesh, each drawn with as few instanced calls as it
/// takes. A shape's colour rides in its transform's last row (see <see cref="ShapeMeshes.InstanceInput"/>),
/// so shapes of every colour share one run; see-through shapes keep runs of their own, drawn after the solid
/// ones. Each pass first keeps only the shapes its camera can see (<see cref="Cull"/>), the sun's only those
/// whose shadow can fall in the camera's view (<see cref="CullForSun"/>); the camera's also leaves out the faces
/// of solid boxes that would not cover a pixel. The camera's pass then
/// draws solid shapes nearest first, so the depth test spares the pixels they hide: the ground, whose middle is
/// far off, comes after what stands on it. The runs and their arrays are kept between frames, so a steady scene
/// allocates nothing.
/// </summary>
/// <remarks>
/// A software driver shades a batch of drawing on all its threads only once it is handed over, and until then
/// the one thread that issues the draws also prepares every triangle. Runs are drawn in stretches of about
/// <see cref="TrianglesPerHandOver"/> triangles, handed over as they are issued, so the shading of one stretch
/// runs while the next is prepared. Each hand-over also makes the threads meet once, so stretches much smaller
/// than that lose more than they win.
/// </remarks>
public sealed class InstanceBatches
{
    /// <summary>The runs by <see cref="RunIndex"/>; null where the last frame drew none of that kind.</summary>
    private readonly Batch?[] _batches = new Batch?[Enum.GetValues<MeshShape>().Length * 4];
    private readonly List<Batch> _order = new();
    private readonly List<Stretch> _stretches = new();

    /// <summary>About how many triangles are issued before they are handed to the driver (see the remarks).</summary>
    public const int TrianglesPerHandOver = 3000;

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
    /// The transform as the graphics side reads it, column by column, with the colour in the last row, which an
    /// affine transform always has as (0, 0, 0, 1).
    /// </summary>
    private static Matrix4x4 Packed(in Matrix4x4 drawingTransform, Color colour)
    {
        var packed = Matrix4x4.Transpose(drawingTransform);
        packed.M41 = colour.R / 255f;
        packed.M42 = colour.G / 255f;
        packed.M43 = colour.B / 255f;
        packed.M44 = colour.A / 255f;
        return packed;
    }

    /// <summary>
    /// Keeps, for the camera's next draw, the shapes that may show inside <paramref name="volume"/>, each solid
    /// run's shapes nearest to <paramref name="eye"/> first. Given <paramref name="focalPixels"/> (pixels to a
    /// unit at one unit's distance), a solid box's faces that would cover less than <see cref="FaceCoversAtLeast"/>
    /// on screen are left out.
    /// </summary>
    public void Cull(in ViewVolume volume, Vector3 eye, float focalPixels = 0f)
    {
        float focalSquared = focalPixels * focalPixels;
        var forward = volume.Forward;
        foreach (var batch in _order)
        {
            batch.ClearKept();
            bool thinned = batch.Shape == MeshShape.FacingBox && focalPixels > 0f;
            for (int i = 0; i < batch.Count; i++)
            {
                var sphere = batch.Spheres[i];
                if (!volume.MayShow(sphere)) continue;
                var toViewer = eye - Centre(sphere);
                float distance = toViewer.LengthSquared();
                if (thinned && PixelsPerFaceWeight(toViewer, MathF.Sqrt(distance), sphere.W, forward, focalSquared) is > 0f and var pixelsPerWeight)
                    KeepThinned(batch, i, distance, toViewer, pixelsPerWeight);
                else Keep(batch, i, distance, toViewer);
            }
            if (!batch.Solid) continue;
            Array.Sort(batch.VisibleDistances, batch.Visible, 0, batch.VisibleCount);
            if (batch.Thinner is null) continue;
            foreach (var thinner in batch.Thinner)
                if (thinner is not null) Array.Sort(thinner.VisibleDistances, thinner.Visible, 0, thinner.VisibleCount);
        }
    }

    /// <summary>
    /// What a face's weight from <see cref="FacingViewer"/> (its area times the eye's height over its plane, give
    /// or take the box's half depth, which only makes it more) is at most in pixels, for a box reaching
    /// <paramref name="reach"/> round its centre at <paramref name="distance"/>; zero where the box is too near or
    /// too far off the view's axis to say. A face's solid angle is its area times that height over the cube of
    /// the distance, which is never under the box's nearest distance; and the screen spreads a solid angle wider
    /// the further off its axis it lies, by the cube of the angle's cosine.
    /// </summary>
    private static float PixelsPerFaceWeight(Vector3 toViewer, float distance, float reach, Vector3 forward, float focalSquared)
    {
        float nearest = distance - reach;
        float ahead = -Vector3.Dot(forward, toViewer) / distance;
        if (nearest <= 0f || ahead < LeastCosineOffAxis) return 0f;
        float spread = nearest * ahead;
        return focalSquared / (spread * spread * spread);
    }

    /// <summary>Off the view's axis further than this cosine (beyond any window's corner), a box keeps its faces.</summary>
    private const float LeastCosineOffAxis = 0.3f;

    /// <summary>
    /// The least a box's face must cover on screen, in pixels, to be drawn. A face under it is seen nearly edge on
    /// or is on a box a few pixels across: leaving it out changes a pixel here and there, where the software
    /// renderer pays as much for its two triangles as for any others.
    /// </summary>
    public const float FaceCoversAtLeast = 1f;

    /// <summary>
    /// Keeps, for the sun's next draw, the solid shadow-casting shapes inside the sun's square
    /// (<paramref name="sunSees"/>) whose shadow may fall where the camera looks: followed down the rays from
    /// the sun (<paramref name="towardSun"/> points back up them) as far as the lowest solid shape reaches, a
    /// shape must pass through <paramref name="cameraSees"/>. A shape that casts out of sight then neither costs
    /// the map a draw nor, when it moves, a redraw.
    /// </summary>
    public void CullForSun(in ViewVolume sunSees, in ViewVolume cameraSees, Vector3 towardSun)
    {
        foreach (var batch in _order)
        {
            batch.ClearKept();
            if (!(batch.Solid && batch.CastsShadow)) continue;
            for (int i = 0; i < batch.Count; i++)
            {
                var sphere = batch.Spheres[i];
                var shadow = -towardSun * (Math.Max(0f, sphere.Y - _lowestSolid) / towardSun.Y);
                // The sun's pass writes depth alone, where the order spares nothing.
                if (sunSees.MayShow(sphere) && cameraSees.MayShowSwept(sphere, shadow)) Keep(batch, i, 0f, towardSun);
            }
        }
    }

    /// <summary>The lowest any solid shape of the frame reaches: no shadow falls further than the ground.</summary>
    private float _lowestSolid;

    /// <summary>Keeps one shape for the pass, seen from <paramref name="toViewer"/> (from the shape toward the pass's eye).</summary>
    private static void Keep(Batch batch, int shape, float distance, Vector3 toViewer)
    {
        var packed = batch.Transforms[shape];
        Kept(batch, batch.Shape == MeshShape.FacingBox ? FacingViewer(packed, toViewer, out _) : packed, distance);
    }

    private static void Kept(Batch batch, in Matrix4x4 packed, float distance)
    {
        batch.VisibleDistances[batch.VisibleCount] = distance;
        batch.Visible[batch.VisibleCount++] = packed;
    }

    /// <summary>
    /// Keeps one solid box with the faces toward the viewer that cover at least <see cref="FaceCoversAtLeast"/>
    /// (and always its biggest), each face's cover being its weight from <see cref="FacingViewer"/> times
    /// <paramref name="pixelsPerWeight"/>. A box with fewer faces goes to a thinner run, turned about its
    /// diagonal so the faces kept are the ones that mesh has.
    /// </summary>
    private static void KeepThinned(Batch batch, int shape, float distance, Vector3 toViewer, float pixelsPerWeight)
    {
        var turned = FacingViewer(batch.Transforms[shape], toViewer, out var weights);
        var covers = weights * pixelsPerWeight;
        float least = FaceCoversAtLeast;
        int shown = (covers.X >= least ? 1 : 0) + (covers.Y >= least ? 1 : 0) + (covers.Z >= least ? 1 : 0);
        if (shown == 3)
        {
            Kept(batch, turned, distance);
            return;
        }
        if (shown == 2)
        {
            // The two-faced mesh lacks its +x face: the axis of the face left out becomes x.
            int left = covers.X < least ? 0 : covers.Y < least ? 1 : 2;
            Kept(batch.ThinnerWith(2), AxesCycled(turned, left), distance);
            return;
        }
        // The one-faced mesh has its +z face: the axis of the biggest face becomes z.
        int biggest = covers.X >= covers.Y && covers.X >= covers.Z ? 0 : covers.Y >= covers.Z ? 1 : 2;
        Kept(batch.ThinnerWith(1), AxesCycled(turned, (biggest + 1) % 3), distance);
    }

    /// <summary>
    /// The same box with its axes renamed in turn, <paramref name="steps"/> times (x takes y's place, y z's, z
    /// x's): a turn about its diagonal, which keeps its handedness and fills the same space.
    /// </summary>
    private static Matrix4x4 AxesCycled(Matrix4x4 packed, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            (packed.M11, packed.M12, packed.M13) = (packed.M12, packed.M13, packed.M11);
            (packed.M21, packed.M22, packed.M23) = (packed.M22, packed.M23, packed.M21);
            (packed.M31, packed.M32, packed.M33) = (packed.M32, packed.M33, packed.M31);
        }
        return packed;
    }

    /// <summary>
    /// A box's transform turned over those of its axes whose +x, +y or +z face looks away from the viewer, so the
    /// <see cref="MeshShape.FacingBox"/> faces are the ones toward the viewer: the same box, since a box turned
    /// over an axis fills the same space. The viewer's side of each pair of faces is the sign of its place in the
    /// box's own frame, worked out from the axes' cofactors. <paramref name="weights"/> gets, per axis, the face's
    /// area times the cosine at which the viewer sees it times the viewer's distance: divided by the cube of the
    /// distance, what the face covers of the view.
    /// </summary>
    private static Matrix4x4 FacingViewer(Matrix4x4 packed, Vector3 toViewer, out Vector3 weights)
    {
        Vector3 x = new(packed.M11, packed.M21, packed.M31), y = new(packed.M12, packed.M22, packed.M32), z = new(packed.M13, packed.M23, packed.M33);
        var acrossX = Vector3.Cross(y, z);
        float handedness = Vector3.Dot(x, acrossX);
        var sides = new Vector3(Vector3.Dot(toViewer, acrossX), Vector3.Dot(toViewer, Vector3.Cross(z, x)), Vector3.Dot(toViewer, Vector3.Cross(x, y)));
        if (sides.X * handedness < 0f) (packed.M11, packed.M21, packed.M31) = (-packed.M11, -packed.M21, -packed.M31);
        if (sides.Y * handedness < 0f) (packed.M12, packed.M22, packed.M32) = (-packed.M12, -packed.M22, -packed.M32);
        if (sides.Z * handedness < 0f) (packed.M13, packed.M23, packed.M33) = (-packed.M13, -packed.M23, -packed.M33);
        weights = Vector3.Abs(sides);
        return packed;
    }

    private static Vector3 Centre(Vector4 sphere) => new(sphere.X, sphere.Y, sphere.Z);

    /// <summary>
    /// How far a kept shape's transform may stray, entry by entry, from a record of it before it counts as
    /// moved: a thousandth of a unit, far under a texel of the sun's map, and well over the flicker of the last
    /// digit that a body at rest shows from step to step.
    /// </summary>
    public const float StillWithin = 0.001f;

    /// <summary>
    /// Whether the kept solid shapes are the ones <paramref name="record"/> holds (as <see cref="RecordKeptSolids"/>
    /// wrote it), of the same meshes and each within <see cref="StillWithin"/> of where it was. Colours do not
    /// count: the sun sees where shapes are, not how they are painted.
    /// </summary>
    public bool KeptSolidsMatch(List<(MeshShape Shape, Matrix4x4 Placement)> record)
    {
        int next = 0;
        foreach (var batch in Runs(solid: true))
        {
            for (int i = 0; i < batch.VisibleCount; i++, next++)
            {
                if (next == record.Count || record[next].Shape != batch.Shape) return false;
                if (!Near(Placement(batch.Visible[i]), record[next].Placement)) return false;
            }
        }
        return next == record.Count;
    }

    /// <summary>Writes the kept solid shapes into <paramref name="record"/>, for <see cref="KeptSolidsMatch"/>.</summary>
    public void RecordKeptSolids(List<(MeshShape Shape, Matrix4x4 Placement)> record)
    {
        record.Clear();
        foreach (var batch in Runs(solid: true))
            for (int i = 0; i < batch.VisibleCount; i++) record.Add((batch.Shape, Placement(batch.Visible[i])));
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

    /// <summary>A packed transform without its colour row.</summary>
    private static Matrix4x4 Placement(Matrix4x4 packed)
    {
        packed.M41 = packed.M42 = packed.M43 = packed.M44 = 0f;
        return packed;
    }

    private static bool Near(in Matrix4x4 a, in Matrix4x4 b)
    {
        var difference = a - b;
        var most = Vector4.Max(Vector4.Max(Vector4.Abs(difference.X), Vector4.Abs(difference.Y)),
                               Vector4.Max(Vector4.Abs(difference.Z), Vector4.Abs(difference.W)));
        return MathF.Max(MathF.Max(most.X, most.Y), MathF.Max(most.Z, most.W)) <= StillWithin;
    }

    /// <summary>
    /// Draws the kept solid shapes nearest first, then see-through ones over them without hiding what lies
    /// behind. Solid shapes cover what they hit, so they skip blending, which a software driver would otherwise do
    /// pixel by pixel for nothing.
    /// </summary>
    public void Draw(ShapeMeshes meshes, LitShader shader)
    {
        _trianglesNotHandedOver = 0;
        Rlgl.DisableColorBlend();
        DrawKept(meshes, shader.Material, solid: true, nearestFirst: true);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        DrawKept(meshes, shader.Material, solid: false, nearestFirst: false);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// The kept solid runs with the sun's depth material (the caller keeps only the ones that cast shadows). See-through
    /// shapes (glass, glows, marker beams, rain) cast no shadow: a dark print of a pane or a raindrop on the ground reads as dirt.
    /// </summary>
    public void DrawSolid(ShapeMeshes meshes, Material material)
    {
        _trianglesNotHandedOver = 0;
        DrawKept(meshes, material, solid: true, nearestFirst: false);
    }

    private int _trianglesNotHandedOver;

    /// <summary>How many shapes of a mesh make a stretch of about <see cref="TrianglesPerHandOver"/> triangles.</summary>
    private static int ShapesPerStretch(Mesh mesh) => Math.Max(1, TrianglesPerHandOver / Math.Max(1, mesh.TriangleCount));

    /// <summary>
    /// Draws the kept shapes of the solid or the see-through runs in stretches (all stretches nearest first when
    /// <paramref name="nearestFirst"/>), handing the work over whenever enough has been issued.
    /// </summary>
    private unsafe void DrawKept(ShapeMeshes meshes, Material material, bool solid, bool nearestFirst)
    {
        _stretches.Clear();
        foreach (var batch in Runs(solid))
        {
            int perStretch = ShapesPerStretch(meshes[batch.Shape]);
            for (int start = 0; start < batch.VisibleCount; start += perStretch)
                _stretches.Add(new Stretch(batch, start, Math.Min(perStretch, batch.VisibleCount - start), batch.VisibleDistances[start]));
        }
        if (nearestFirst) _stretches.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var stretch in _stretches)
        {
            var mesh = meshes[stretch.Batch.Shape];
            // A box turned over one or three axes is mirrored, which turns its faces' winding round: its faces
            // all look toward the viewer already, so none is left for culling to take away.
            bool facing = stretch.Batch.Shape is MeshShape.FacingBox or MeshShape.FacingBoxTwoFaces or MeshShape.FacingBoxOneFace;
            if (facing) Rlgl.DisableBackfaceCulling();
            fixed (Matrix4x4* visible = stretch.Batch.Visible)
                Raylib.DrawMeshInstanced(mesh, material, visible + stretch.Start, stretch.Count);
            if (facing) Rlgl.EnableBackfaceCulling();
            _trianglesNotHandedOver += stretch.Count * mesh.TriangleCount;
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
