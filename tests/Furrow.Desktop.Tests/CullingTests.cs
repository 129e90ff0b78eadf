using System.Numerics;
using Furrow.Desktop.Drawing;
using Raylib_cs;

namespace Furrow.Desktop.Tests;

/// <summary>What each drawing pass keeps of the frame's shapes, and when the sun's map must be drawn again.</summary>
public class CullingTests
{
    private static readonly Camera3D LookingNorth = new(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective);

    [Theory]
    [InlineData(0, 0, 10, 1, true)]      // straight ahead
    [InlineData(0, 0, -10, 1, false)]    // behind
    [InlineData(30, 0, 10, 1, false)]    // far off to the side
    [InlineData(0, 0, 600, 1, false)]    // beyond the far plane
    [InlineData(0, 0, 0.05, 0.01, false)] // nearer than the near plane
    [InlineData(-12, 0, 10, 4, true)]    // outside the edge but reaching into the view
    [InlineData(0, 0, -3, 4, true)]      // centre behind the eye, body round it
    public void The_view_keeps_what_may_show(float x, float y, float z, float radius, bool shows)
    {
        var sees = ViewVolume.Of(LookingNorth, 16f / 9f, 0.1f, 500f);
        Assert.Equal(shows, sees.MayShow(new Vector4(x, y, z, radius)));
    }

    [Fact]
    public void The_suns_square_is_its_side_wide_and_deep_along_the_rays()
    {
        var sun = new Camera3D(new Vector3(0, 100, 0), Vector3.Zero, Vector3.UnitZ, 40f, CameraProjection.Orthographic);
        var sees = ViewVolume.Of(sun, 1f, 1f, 300f);
        Assert.True(sees.MayShow(new Vector4(19, 0, 19, 0.5f)));
        Assert.False(sees.MayShow(new Vector4(21, 0, 0, 0.5f)));
        Assert.True(sees.MayShow(new Vector4(0, -150, 0, 0.5f)));
        Assert.False(sees.MayShow(new Vector4(0, 150, 0, 0.5f)));
    }

    [Theory]
    [InlineData(-16, 0, 10, 0, 0, false)]   // off to the side, going nowhere
    [InlineData(-16, 0, 10, 9, 0, true)]    // swept across into the view
    [InlineData(-16, 0, 10, -9, 0, false)]  // swept further away
    [InlineData(0, 0, -20, 0, 40, true)]    // from behind the eye to ahead of it
    public void A_swept_sphere_shows_where_any_of_its_way_does(float x, float y, float z, float sweepX, float sweepZ, bool shows)
    {
        var sees = ViewVolume.Of(LookingNorth, 16f / 9f, 0.1f, 500f);
        Assert.Equal(shows, sees.MayShowSwept(new Vector4(x, y, z, 1f), new Vector3(sweepX, 0, sweepZ)));
    }

    /// <summary>
    /// The sun shines from the -x side, 45 degrees up, over a camera 2 up looking north, on ground whose top is at
    /// 0: a shape's shadow falls as far toward +x as the shape stands above y = -1, the bottom of the ground.
    /// </summary>
    private sealed class SunScene
    {
        private static readonly Vector3 TowardSun = Vector3.Normalize(new Vector3(-1, 1, 0));
        private static readonly Camera3D Eye = new(new Vector3(0, 2, 0), new Vector3(0, 2, 1), Vector3.UnitY, 60f, CameraProjection.Perspective);
        private static readonly Camera3D Sun = new(TowardSun * 100f, Vector3.Zero, Vector3.UnitZ, 100f, CameraProjection.Orthographic);
        private readonly List<(MeshShape, Matrix4x4)> _drawn = new();

        /// <summary>Gathers and culls one frame for the sun, then tells whether the map drawn for the last recorded frame still holds.</summary>
        public bool MapHolds(Action<InstanceBatches> shapes, bool record = false)
        {
            var batches = new InstanceBatches();
            batches.Add(MeshShape.Box, Color.Brown, Matrix4x4.CreateScale(100, 1, 100) * Matrix4x4.CreateTranslation(0, -0.5f, 0), castsShadow: false);
            shapes(batches);
            batches.CullForSun(ViewVolume.Of(Sun, 1f, 1f, 300f), ViewVolume.Of(Eye, 16f / 9f, 0.1f, 500f), TowardSun);
            bool holds = batches.KeptSolidsMatch(_drawn);
            if (record) batches.RecordKeptSolids(_drawn);
            return holds;
        }
    }

    private static Matrix4x4 At(float x, float y, float z, float turnDegrees = 0f) =>
        Matrix4x4.CreateRotationY(turnDegrees * MathF.PI / 180f) * Matrix4x4.CreateTranslation(x, y, z);

    [Fact]
    public void The_sun_map_is_drawn_again_only_when_a_shadow_that_can_show_moves()
    {
        var scene = new SunScene();
        // A crate in view, a shed (see-through windows) beside it, a box hanging out of sight above and to the left
        // whose shadow falls in view, and a spinning wheel far to the left on the ground, whose shadow cannot.
        void Frame(InstanceBatches b, float crateX = 0, float hangingX = -16, float wheelTurn = 0, byte glassAlpha = 100, bool repainted = false, float groundShift = 0)
        {
            b.Add(MeshShape.Box, repainted ? Color.Blue : Color.Red, At(crateX, 0.5f, 10));
            b.Add(MeshShape.Box, new Color((byte)200, (byte)200, (byte)255, glassAlpha), At(2, 1, 12));
            b.Add(MeshShape.Box, Color.Gray, At(hangingX, 8, 10));
            b.Add(MeshShape.Cylinder, Color.Black, Matrix4x4.CreateScale(2, 0.5f, 2) * At(-30, 0.25f, 10, wheelTurn));
            b.Add(MeshShape.Plane, Color.Green, At(0, groundShift, 5), castsShadow: false);
        }
        Assert.False(scene.MapHolds(b => Frame(b), record: true));
        Assert.True(scene.MapHolds(b => Frame(b)));
        Assert.True(scene.MapHolds(b => Frame(b, crateX: 0.00002f)));       // a body at rest flickering in its last digit
        Assert.True(scene.MapHolds(b => Frame(b, wheelTurn: 40)));           // casting out of sight
        Assert.True(scene.MapHolds(b => Frame(b, glassAlpha: 50)));          // see-through casts nothing
        Assert.True(scene.MapHolds(b => Frame(b, repainted: true)));         // the sun sees no colour
        Assert.True(scene.MapHolds(b => Frame(b, groundShift: 0.3f)));       // lies flat and casts nothing
        Assert.False(scene.MapHolds(b => Frame(b, crateX: 0.5f)));
        Assert.False(scene.MapHolds(b => Frame(b, hangingX: -15.5f)));      // out of sight, but its shadow is not
    }

    [Theory]
    [InlineData(0, 0, -10)]     // straight in front
    [InlineData(-6, 5, 14)]     // behind, above and to one side
    [InlineData(4, -3, 6)]      // below
    [InlineData(0.3f, 0.2f, 20)] // nearly along an axis
    public void A_solid_box_is_kept_with_its_drawn_faces_toward_the_eye_and_filling_the_same_space(float eyeX, float eyeY, float eyeZ)
    {
        var centre = new Vector3(1, 2, 3);
        var placed = Matrix4x4.CreateScale(2, 1, 3) * Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateRotationX(0.3f) * Matrix4x4.CreateTranslation(centre);
        var eye = centre + new Vector3(eyeX, eyeY, eyeZ);
        var batches = new InstanceBatches();
        batches.Add(MeshShape.Box, Color.Red, placed);
        batches.Add(MeshShape.Box, new Color((byte)200, (byte)200, (byte)255, (byte)100), placed);
        batches.Cull(ViewVolume.Of(new Camera3D(eye, centre, Vector3.UnitY, 60f, CameraProjection.Perspective), 16f / 9f, 0.1f, 500f), eye);
        var kept = new List<(MeshShape Shape, Matrix4x4 Placement)>();
        batches.RecordKeptSolids(kept);

        var (shape, m) = Assert.Single(kept);
        Assert.Equal(MeshShape.FacingBox, shape);
        Vector3[] axes = [new(m.M11, m.M12, m.M13), new(m.M21, m.M22, m.M23), new(m.M31, m.M32, m.M33)];
        Vector3[] before = [new(placed.M11, placed.M12, placed.M13), new(placed.M21, placed.M22, placed.M23), new(placed.M31, placed.M32, placed.M33)];
        float handedness = Vector3.Dot(axes[0], Vector3.Cross(axes[1], axes[2]));
        for (int i = 0; i < 3; i++)
        {
            // Each axis is the old one or its opposite: the box fills the same space.
            Assert.True(Vector3.Distance(axes[i], before[i]) < 1e-5f || Vector3.Distance(axes[i], -before[i]) < 1e-5f);
            // Of the two faces across this axis, the drawn one is on the eye's side: the only one of them the eye can see.
            var outward = Vector3.Cross(axes[(i + 1) % 3], axes[(i + 2) % 3]) * MathF.Sign(handedness);
            Assert.True(Vector3.Dot(eye - centre, outward) >= 0f, $"face {i} is on the far side");
        }
        Assert.Equal(centre, m.Translation);
    }

    [Theory]
    [InlineData(2f, 1f, 3f, -4, 3, -10, 3)]       // near: every face toward the eye covers pixels
    [InlineData(2f, 1f, 3f, 0, 0, -10, 1)]        // square on: the faces seen edge on go
    [InlineData(2f, 1f, 3f, 0.002f, 0.5f, 20, 2)] // nearly along an axis: the face seen nearly edge on goes
    [InlineData(1.3f, 1.1f, 1.3f, 0.5f, 3, 160, 1)] // a crop far off: only its biggest face is left
    [InlineData(2f, 0.02f, 3f, -1, 20, 30, 2)]    // a thin plate from above: its edge goes
    [InlineData(0.1f, 0.1f, 0.1f, 5, 5, 900, 1)]  // under a pixel: still one face, so it does not vanish
    public void A_box_is_drawn_with_the_faces_toward_the_eye_that_cover_a_pixel(float sizeX, float sizeY, float sizeZ, float eyeX, float eyeY, float eyeZ, int faces)
    {
        const float focalPixels = 620f;
        var centre = new Vector3(1, 2, 3);
        var turn = Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateRotationX(0.1f);
        var placed = Matrix4x4.CreateScale(sizeX, sizeY, sizeZ) * turn * Matrix4x4.CreateTranslation(centre);
        // The eye is given in the box's own frame.
        var eye = centre + Vector3.TransformNormal(new Vector3(eyeX, eyeY, eyeZ), turn);
        var batches = new InstanceBatches();
        batches.Add(MeshShape.Box, Color.Red, placed);
        batches.Cull(ViewVolume.Of(new Camera3D(eye, centre, Vector3.UnitY, 60f, CameraProjection.Perspective), 16f / 9f, 0.1f, 1000f), eye, focalPixels);
        var kept = new List<(MeshShape Shape, Matrix4x4 Placement)>();
        batches.RecordKeptSolids(kept);
        var (shape, m) = Assert.Single(kept);

        // The faces the eye sees, by axis and side, with what each covers on screen. Each row's faces cover
        // either well under the least a face must or at least that: between the two, either would do.
        Vector3[] axes = [new(placed.M11, placed.M12, placed.M13), new(placed.M21, placed.M22, placed.M23), new(placed.M31, placed.M32, placed.M33)];
        var toEye = eye - centre;
        float distance = toEye.Length();
        var expected = new HashSet<(int Axis, int Side)>();
        var covers = new float[3];
        for (int i = 0; i < 3; i++)
        {
            var across = Vector3.Cross(axes[(i + 1) % 3], axes[(i + 2) % 3]);
            covers[i] = MathF.Abs(Vector3.Dot(across, toEye)) / (distance * distance * distance) * focalPixels * focalPixels;
            Assert.False(covers[i] >= InstanceBatches.FaceCoversAtLeast / 2 && covers[i] < InstanceBatches.FaceCoversAtLeast, "an unclear row");
            if (covers[i] >= InstanceBatches.FaceCoversAtLeast) expected.Add((i, MathF.Sign(Vector3.Dot(toEye, axes[i]))));
        }
        if (expected.Count < 2)
        {
            int biggest = Array.IndexOf(covers, covers.Max());
            expected = [(biggest, MathF.Sign(Vector3.Dot(toEye, axes[biggest])))];
        }

        // Where the kept mesh's triangles land, in the box's own frame: each on one of its faces.
        Matrix4x4.Invert(placed, out var toBox);
        var geometry = ShapeMeshes.GeometryOf(shape);
        var drawn = new HashSet<(int Axis, int Side)>();
        for (int t = 0; t < geometry.Triangles.Count; t += 3)
        {
            var middle = (geometry.Points[geometry.Triangles[t]] + geometry.Points[geometry.Triangles[t + 1]] + geometry.Points[geometry.Triangles[t + 2]]) / 3f;
            var inBox = Vector3.Transform(Vector3.Transform(middle, m), toBox);
            float[] local = [inBox.X, inBox.Y, inBox.Z];
            int axis = Array.FindIndex(local, v => MathF.Abs(MathF.Abs(v) - 0.5f) < 1e-4f);
            Assert.True(axis >= 0, $"a triangle at {inBox} lies on no face of the box");
            Assert.All(local, v => Assert.True(MathF.Abs(v) <= 0.5f + 1e-4f, $"a triangle at {inBox} lies outside the box"));
            drawn.Add((axis, MathF.Sign(local[axis])));
        }
        Assert.Equal(expected.OrderBy(f => f).ToArray(), drawn.OrderBy(f => f).ToArray());
        Assert.Equal(faces, expected.Count);
        Assert.Equal(expected.Count switch { 3 => MeshShape.FacingBox, 2 => MeshShape.FacingBoxTwoFaces, _ => MeshShape.FacingBoxOneFace }, shape);
    }

    [Theory]
    [InlineData(1280, 720, false, 1024)]
    [InlineData(1280, 720, true, 2048)]
    [InlineData(1920, 1080, false, 2048)]
    [InlineData(320, 180, false, 512)]
    [InlineData(7680, 4320, true, 4096)]
    public void The_sun_map_is_sized_for_the_window(int width, int height, bool fine, int side) =>
        Assert.Equal(side, ShadowMap.SideFor(width, height, fine));
}
