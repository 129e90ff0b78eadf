using System.Numerics;
using Furrow.Desktop.Drawing;
using Furrow.Engine.Hosting;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Raylib_cs;

namespace Furrow.Desktop.Tests;

/// <summary>
/// The picture must not be mirror-imaged: in the game's coordinates +x lies to the right of someone looking
/// along +z, and a positive y angle turns +z toward +x. Checked by projecting game points through the view
/// the renderer builds (pure arithmetic, no window).
/// </summary>
public sealed class DrawingSpaceTests
{
    private const int Width = 1280, Height = 720;

    [Theory]
    // camera yaw, game point, expected side: -1 left of centre, 1 right of centre
    [InlineData(0f, 5f, 0f, 20f, 1)]
    [InlineData(0f, -5f, 0f, 20f, -1)]
    [InlineData(90f, 20f, 0f, -5f, 1)] // looking along +x, -z is on the right
    [InlineData(90f, 20f, 0f, 5f, -1)]
    [InlineData(180f, 5f, 0f, -20f, -1)]
    public void GamePointsLandOnTheSideAPersonStandingThereWouldSee(float yaw, float x, float y, float z, int side)
    {
        var view = ViewFromOrigin(yaw);

        var screen = Raylib.GetWorldToScreenEx(DrawingSpace.Point(new Vector3(x, y, z)), view, Width, Height);

        Assert.Equal(side, Math.Sign(screen.X - Width / 2f));
        Assert.InRange(screen.Y, Height / 2f - 1, Height / 2f + 1);
    }

    [Fact]
    public void UpIsUpAndAPointAheadSitsInTheMiddle()
    {
        var view = ViewFromOrigin(30f);
        var ahead = Vector3.Transform(new Vector3(0, 0, 10), Angles.ToRotation(new Vector3(0, 30, 0)));

        var middle = Raylib.GetWorldToScreenEx(DrawingSpace.Point(ahead), view, Width, Height);
        var above = Raylib.GetWorldToScreenEx(DrawingSpace.Point(ahead + Vector3.UnitY * 3), view, Width, Height);

        Assert.Equal(new Vector2(Width / 2f, Height / 2f), middle, new ToleranceComparer(0.5f));
        Assert.True(above.Y < middle.Y, "a higher point must be drawn higher on the screen");
    }

    [Fact]
    public void MirroringAWorldMatrixMatchesMirroringItsPoints()
    {
        var world = Matrix4x4.CreateScale(1f, 2f, 3f) * Matrix4x4.CreateFromYawPitchRoll(0.4f, -0.3f, 0.2f) * Matrix4x4.CreateTranslation(3, -4, 5);
        var local = new Vector3(0.3f, -0.2f, 0.5f);

        var viaMatrix = Vector3.Transform(DrawingSpace.Point(local), DrawingSpace.Transform(world));
        var viaPoint = DrawingSpace.Point(Vector3.Transform(local, world));

        Assert.Equal(viaPoint, viaMatrix, new ToleranceComparer(1e-4f));
    }

    private static Camera3D ViewFromOrigin(float yaw)
    {
        var host = new HeadlessHost(registry => registry.Add("view", 0, () =>
        {
            var camera = new SceneObject("Camera");
            camera.AddComponent<Camera>();
            camera.Transform.EulerAngles = new Vector3(0, yaw, 0);
        })).Start("view");
        return SceneRenderer.ToView(host.Component<Camera>());
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector2>, IEqualityComparer<Vector3>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector2 v) => 0;
        public int GetHashCode(Vector3 v) => 0;
    }
}
