/*
 * Turns the showroom's turntable through a full circle and checks that no corner of a drawn part
 * lands on an arrow button. Project turns each world corner into canvas units, the same units the
 * arrows' resolved areas use, and Within compares the two. This repeats for several window shapes,
 * since the shape changes both the view's width and the canvas.
 */
using System.Numerics;
using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Engine.Rendering;
using Furrow.Engine.UI;
using Furrow.Game.LevelLogic;

namespace Furrow.Content.Tests;

/// <summary>The showroom's arrow buttons stay clear of the tractor turning on the turntable, whatever the window's shape.</summary>
public class ShowroomViewTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    public void No_tractor_on_the_turntable_reaches_under_an_arrow_at_any_turn(int width, int height)
    {
        var host = new HeadlessHost(ContentScenes.Register, resetStaticsOf: typeof(manage).Assembly);
        host.Start("playscreen");
        // The resize has to come before the areas below are resolved, or they would describe the
        // former window shape.
        host.Runtime.Screen.Resize(width, height);
        var camera = host.AllObjects().Single(o => o.Name == "Menu Camera").GetComponent<Camera>()!;
        var canvas = host.AllObjects().Single(o => o.Name == "Showroom").Rect.Resolve();
        var arrows = new[] { "ShowroomLeft", "ShowroomRight" }.Select(n => (n, host.AllObjects().Single(o => o.Name == n).Rect.Resolve())).ToArray();
        var top = host.AllObjects().Single(o => o.Name == "TurntableTop");

        for (int angle = 0; angle < 360; angle += 10)
        {
            top.Transform.LocalEulerAngles = new Vector3(0, angle, 0);
            // Each child of the turntable is measured at each of the 36 angles, whether or not it
            // is the one on show.
            foreach (var model in top.Transform.Children.Select(c => c.Owner))
                foreach (var corner in model.SelfAndDescendants().Select(o => o.GetComponent<Look>()).OfType<Look>().SelectMany(LookCorners.Of))
                {
                    var onScreen = Project(camera, corner, canvas.Width, canvas.Height);
                    foreach (var (name, arrow) in arrows)
                        Assert.False(Within(onScreen, arrow), $"{model.Name} turned {angle} degrees reaches under {name} at {onScreen}, arrow {arrow}");
                }
        }
    }

    /// <summary>Where a world point is drawn, in the canvas's units: the field of view is the vertical one.</summary>
    private static Vector2 Project(Camera camera, Vector3 point, float width, float height)
    {
        var eye = camera.Transform;
        var toPoint = point - eye.Position;
        float depth = Vector3.Dot(toPoint, eye.Forward);
        // Dividing by 360 instead of 180 gives half the field of view in radians. At 60 degrees
        // and depth 10 the half height is 10 x tan 30 = 5.77. The formula holds for points in
        // front of the eye, where depth is positive.
        float halfHeight = depth * MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        float halfWidth = halfHeight * width / height;
        // A point on the view axis lands in the middle of the canvas. The vertical term is
        // subtracted because canvas Y grows downward while the eye's Up points upward.
        return new Vector2(
            (0.5f + 0.5f * Vector3.Dot(toPoint, eye.Right) / halfWidth) * width,
            (0.5f - 0.5f * Vector3.Dot(toPoint, eye.Up) / halfHeight) * height);
    }

    private static bool Within(Vector2 p, Area a) => p.X > a.X && p.X < a.X + a.Width && p.Y > a.Y && p.Y < a.Y + a.Height;
}
