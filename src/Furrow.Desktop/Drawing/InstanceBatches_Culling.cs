using System.Numerics;

namespace Furrow.Desktop.Drawing;

/// <summary>What each pass keeps of the gathered shapes, turned toward its eye, and what the sun's pass kept last.</summary>
public sealed partial class InstanceBatches
{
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
                float distanceSquared = toViewer.LengthSquared();
                if (thinned && PixelsPerFaceWeight(toViewer, MathF.Sqrt(distanceSquared), sphere.W, forward, focalSquared) is > 0f and var pixelsPerWeight)
                    KeepThinned(batch, i, distanceSquared, toViewer, pixelsPerWeight);
                else Keep(batch, i, distanceSquared, toViewer);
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
    /// the further off its axis it lies, by the cube of the angle's cosine, taken at the box's edge furthest off.
    /// </summary>
    private static float PixelsPerFaceWeight(Vector3 toViewer, float distance, float reach, Vector3 forward, float focalSquared)
    {
        float nearest = distance - reach;
        if (nearest <= 0f) return 0f;
        float ahead = -Vector3.Dot(forward, toViewer) / distance;
        float acrossSine = reach / distance;
        float furthestOff = ahead * MathF.Sqrt(1f - acrossSine * acrossSine) - MathF.Sqrt(MathF.Max(0f, 1f - ahead * ahead)) * acrossSine;
        if (furthestOff < LeastCosineOffAxis) return 0f;
        float spread = nearest * furthestOff;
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
    /// x's): a turn about its diagonal, which keeps its handedness and fills the same space. The colour, in the
    /// axes' last entries, stays where it is.
    /// </summary>
    private static Matrix4x4 AxesCycled(Matrix4x4 packed, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            (packed.M11, packed.M21, packed.M31) = (packed.M21, packed.M31, packed.M11);
            (packed.M12, packed.M22, packed.M32) = (packed.M22, packed.M32, packed.M12);
            (packed.M13, packed.M23, packed.M33) = (packed.M23, packed.M33, packed.M13);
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
        Vector3 x = new(packed.M11, packed.M12, packed.M13), y = new(packed.M21, packed.M22, packed.M23), z = new(packed.M31, packed.M32, packed.M33);
        var acrossX = Vector3.Cross(y, z);
        float handedness = Vector3.Dot(x, acrossX);
        var sides = new Vector3(Vector3.Dot(toViewer, acrossX), Vector3.Dot(toViewer, Vector3.Cross(z, x)), Vector3.Dot(toViewer, Vector3.Cross(x, y)));
        if (sides.X * handedness < 0f) (packed.M11, packed.M12, packed.M13) = (-packed.M11, -packed.M12, -packed.M13);
        if (sides.Y * handedness < 0f) (packed.M21, packed.M22, packed.M23) = (-packed.M21, -packed.M22, -packed.M23);
        if (sides.Z * handedness < 0f) (packed.M31, packed.M32, packed.M33) = (-packed.M31, -packed.M32, -packed.M33);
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

    /// <summary>A packed transform with its colour column back to (0, 0, 0, 1): the shape's placement.</summary>
    private static Matrix4x4 Placement(Matrix4x4 packed)
    {
        packed.M14 = packed.M24 = packed.M34 = 0f;
        packed.M44 = 1f;
        return packed;
    }

    private static bool Near(in Matrix4x4 a, in Matrix4x4 b)
    {
        var difference = a - b;
        var most = Vector4.Max(Vector4.Max(Vector4.Abs(difference.X), Vector4.Abs(difference.Y)),
                               Vector4.Max(Vector4.Abs(difference.Z), Vector4.Abs(difference.W)));
        return MathF.Max(MathF.Max(most.X, most.Y), MathF.Max(most.Z, most.W)) <= StillWithin;
    }
}
