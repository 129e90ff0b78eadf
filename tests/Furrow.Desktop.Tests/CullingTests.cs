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

    [Fact]
    public void The_sun_map_changes_only_with_where_the_shadow_casting_shapes_it_sees_are()
    {
        var sun = new Camera3D(new Vector3(0, 100, 0), Vector3.Zero, Vector3.UnitZ, 40f, CameraProjection.Orthographic);
        var sees = ViewVolume.Of(sun, 1f, 1f, 300f);
        int Fingerprint(Vector3 inside, Vector3 outside, byte glassAlpha, float groundHeight = 0, bool repainted = false)
        {
            var batches = new InstanceBatches();
            batches.Add(MeshShape.Box, repainted ? Color.Blue : Color.Red, Matrix4x4.CreateTranslation(inside));
            batches.Add(MeshShape.Sphere, Color.Green, Matrix4x4.CreateTranslation(outside));
            batches.Add(MeshShape.Box, new Color((byte)200, (byte)200, (byte)255, glassAlpha), Matrix4x4.CreateTranslation(inside));
            batches.Add(MeshShape.Box, Color.Brown, Matrix4x4.CreateTranslation(0, groundHeight, 0), castsShadow: false);
            batches.Cull(sees, sun.Position, forSun: true);
            return batches.SolidFingerprint();
        }
        int first = Fingerprint(new Vector3(1, 0, 1), new Vector3(80, 0, 0), 100);
        Assert.Equal(first, Fingerprint(new Vector3(1, 0, 1), new Vector3(90, 0, 5), 100));
        Assert.Equal(first, Fingerprint(new Vector3(1, 0, 1), new Vector3(80, 0, 0), 50));
        Assert.Equal(first, Fingerprint(new Vector3(1, 0, 1), new Vector3(80, 0, 0), 100, groundHeight: -0.3f));
        Assert.Equal(first, Fingerprint(new Vector3(1, 0, 1), new Vector3(80, 0, 0), 100, repainted: true));
        Assert.NotEqual(first, Fingerprint(new Vector3(1.5f, 0, 1), new Vector3(80, 0, 0), 100));
        Assert.NotEqual(first, Fingerprint(new Vector3(1, 0, 1), new Vector3(5, 0, 0), 100));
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
