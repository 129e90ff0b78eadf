/*
 * Pins down the transform conventions: angle round trips, which way positive angles turn, parent
 * and child poses, child lookup, and the matrices of a Look. Each test starts an empty scene first
 * and then creates its objects directly in the test body, without stepping the host. Results are
 * therefore read straight after the values are set, and must be current without a frame in
 * between.
 */
using System.Numerics;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Tests;

public class TransformTests
{
    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(30, 45, 10)]
    [InlineData(350, 200, 5)]
    [InlineData(0, 0, 270)]
    public void Euler_angles_read_back_as_they_were_set(float x, float y, float z)
    {
        TestScenes.Host(() => { });
        var t = new SceneObject("t").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        var back = t.LocalEulerAngles;
        // Compares the angular difference with 0 instead of the raw numbers, because one direction
        // can be written in several ways, such as 350 and -10.
        Assert.Equal(0, Angles.DeltaAngle(x, back.X), 2);
        Assert.Equal(0, Angles.DeltaAngle(y, back.Y), 2);
        Assert.Equal(0, Angles.DeltaAngle(z, back.Z), 2);
    }

    [Fact]
    public void A_positive_y_angle_turns_forward_toward_plus_x()
    {
        TestScenes.Host(() => { });
        var t = new SceneObject("t").Transform;
        // Forward is +z when unturned. A yaw of 90 swings it to +x, and a pitch of 90 points it
        // down to -y.
        t.EulerAngles = new Vector3(0, 90, 0);
        Assert.Equal(1, t.Forward.X, 4);
        t.EulerAngles = new Vector3(90, 0, 0);
        Assert.Equal(-1, t.Forward.Y, 4);
    }

    [Fact]
    public void World_pose_follows_the_parent_and_detaching_keeps_it()
    {
        TestScenes.Host(() => { });
        var parent = new SceneObject("p");
        var child = new SceneObject("c", parent);
        parent.Transform.Position = new Vector3(10, -301, 0);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        child.Transform.LocalPosition = new Vector3(0, 0, 2);
        // The parent's yaw of 90 maps the child's local +z onto world +x, so its 2 units add to
        // the parent's 10 and give 12, while y stays -301.
        var world = child.Transform.Position;
        Assert.Equal(12, world.X, 4);
        Assert.Equal(-301, world.Y, 4);
        child.Transform.SetParent(null);
        // After detaching, the position must equal the earlier one exactly, and the yaw inherited
        // from the parent becomes the child's own.
        Assert.Equal(world, child.Transform.Position);
        Assert.Equal(90, child.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void Children_are_ordered_and_found_by_name_or_path()
    {
        TestScenes.Host(() => { });
        var root = new SceneObject("root");
        var a = new SceneObject("a", root);
        new SceneObject("b", root);
        new SceneObject("deep", a);
        Assert.Equal("b", root.Transform.GetChild(1).Name);
        Assert.Equal("deep", root.Transform.Find("a/deep")!.Name);
        // Find with a plain name looks among direct children only; a grandchild needs its path, as
        // in "a/deep".
        Assert.Null(root.Transform.Find("deep"));
    }

    [Fact]
    public void A_look_spans_its_size_about_its_offset_on_the_objects_turned_and_scaled_axes()
    {
        TestScenes.Host(() => { });
        var parent = new SceneObject("p");
        parent.Transform.Position = new Vector3(3, -295, 7);
        // Tilted axes and uneven scale make the order of scaling, turning and moving matter, so a
        // matrix composed in the wrong order cannot pass by luck.
        parent.Transform.EulerAngles = new Vector3(20, 130, -15);
        parent.Transform.LocalScale = new Vector3(2, 0.5f, 1.5f);
        var shaped = new SceneObject("s", parent);
        shaped.Transform.LocalPosition = new Vector3(1, 2, -1);
        var look = shaped.AddComponent<Rendering.Look>(l =>
        {
            l.Size = new Vector3(1.3f, 0.4f, 2.2f);
            l.Offset = new Vector3(0.5f, -0.25f, 1);
        });
        foreach (var corner in new[] { new Vector3(0.5f, 0.5f, 0.5f), new Vector3(-0.5f, 0.5f, -0.5f), new Vector3(0.5f, -0.5f, -0.5f), Vector3.Zero })
        {
            // Corners are those of a unit cube centred on zero, sized first and then offset in
            // local space. For the first corner x is 0.5 + 0.5 * 1.3 = 1.15, y is -0.25 + 0.5 *
            // 0.4 = -0.05 and z is 1 + 0.5 * 2.2 = 2.1, before the transform applies.
            var expected = shaped.Transform.TransformPoint(look.Offset + corner * look.Size);
            var actual = Vector3.Transform(corner, look.ShapeMatrix);
            Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{corner}: {actual} instead of {expected}");
        }
        Assert.True(Vector3.Distance(shaped.Transform.TransformPoint(look.Offset), look.PlacedMatrix.Translation) < 1e-4f);
    }
}
