using System.Numerics;
using Furrow.Desktop.Drawing;
using Furrow.Engine.Hosting;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;

namespace Furrow.Desktop.Tests;

/// <summary>
/// A world text stands 2.4 m up, 3 cm in front of its board; the eye looks at it from 20 m away along z.
/// Pure geometry on headless looks, no window.
/// </summary>
public sealed class WorldTextOcclusionTests
{
    private static readonly Vector3 Text = new(0, 2.4f, -0.08f);
    private static readonly Vector3 InFront = new(0, 2.4f, -20), Behind = new(0, 2.4f, 20);

    private static List<Look> Scene(params (Vector3 Position, Vector3 Size, Rgba Colour, Shape Shape)[] looks)
    {
        var runtime = new HeadlessHost().Runtime;
        runtime.MakeCurrent();
        return looks.Select(l =>
        {
            var obj = new SceneObject("Thing");
            obj.Transform.Position = l.Position;
            return obj.AddComponent<Look>(look => { look.Size = l.Size; look.Color = l.Colour; look.Shape = l.Shape; });
        }).ToList();
    }

    private static (Vector3, Vector3, Rgba, Shape) Board => (new Vector3(0, 2.4f, 0), new Vector3(1.8f, 0.9f, 0.1f), Rgba.White, Shape.Box);

    [Fact]
    public void The_board_a_text_is_written_on_hides_it_only_from_behind()
    {
        var looks = Scene(Board);
        Assert.False(WorldTextOcclusion.IsHidden(InFront, Text, looks));
        Assert.True(WorldTextOcclusion.IsHidden(Behind, Text, looks));
    }

    [Theory]
    [InlineData(0f, 2f, -8f, 1f, Shape.Box, true)] // a body parked on the sight line
    [InlineData(0f, 2f, -8f, 1f, Shape.Sphere, true)]
    [InlineData(6f, 2f, -8f, 1f, Shape.Box, false)] // beside the sight line
    [InlineData(0f, 2f, -8f, 0.5f, Shape.Box, false)] // cab glass
    [InlineData(0f, 2.4f, -8f, 1f, Shape.Plane, false)] // flat: the ground and the like
    public void A_look_between_the_eye_and_the_text_hides_it_when_solid(float x, float y, float z, float alpha, Shape shape, bool hidden)
    {
        var looks = Scene(Board, (new Vector3(x, y, z), new Vector3(3, 3, 3), new Rgba(0.5f, 0.5f, 0.5f, alpha), shape));
        Assert.Equal(hidden, WorldTextOcclusion.IsHidden(InFront, Text, looks));
    }
}
