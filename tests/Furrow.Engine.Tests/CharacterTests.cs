/*
 * Plays the on-screen joystick, the walking controller and the third-person camera together as a
 * user would, through pointer and key input on a headless host. Input is set first and takes
 * effect in the following Step, which is 0.02 s here and holds one physics step. Stick and Canvas
 * build the controls, while the farmer is a 1.8 high box centred at 0.9, so his feet start at y =
 * 0.
 */
using System.Numerics;
using Furrow.Engine.Characters;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using static Furrow.Engine.Tests.PhysicsScenes;

namespace Furrow.Engine.Tests;

public class CharacterTests
{
    /// <summary>
    /// With a radius of 80, a pointer 40 from the centre gives a value of 0.5 and one at 80 or
    /// beyond gives 1.
    /// </summary>
    private static OnScreenJoystick Stick(SceneObject canvas)
    {
        var obj = new SceneObject("stick", canvas);
        obj.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200));
        obj.AddComponent<PointerArea>();
        return obj.AddComponent<OnScreenJoystick>(j => j.Radius = 80f);
    }

    private static SceneObject Canvas()
    {
        var canvas = new SceneObject("joystick canvas");
        canvas.AddComponent<Canvas>();
        return canvas;
    }

    [Fact]
    public void The_joystick_hooks_fire_before_its_own_handling_on_press_and_drag_and_after_the_recentre_on_release()
    {
        OnScreenJoystick stick = null!;
        var host = Host(() => stick = Stick(Canvas()));
        var heard = new List<string>();
        // The hooks write down the value as they see it, which is how the list at the end shows
        // whether they ran before or after the stick's own handling.
        stick.Pressed += j => heard.Add($"press {j.Value.Y:F1}");
        stick.Dragging += j => heard.Add($"drag {j.Value.Y:F1}");
        stick.Released += j => heard.Add($"release {j.Value.Y:F1} held={j.IsHeld}");
        host.Step();
        var centre = host.Runtime.Ui.HitAt(new Vector2(640, 360))!.ScreenArea.Centre;
        // Screen y grows downwards, so a press 40 above the centre gives a positive Value.Y of 40
        // / 80 = 0.5.
        host.PointerDown(centre + new Vector2(0, -40));
        host.Step();
        Assert.Equal(0.5f, stick.Value.Y, 2);
        // Five times the radius away, so the value is held at length 1.
        host.Runtime.Input.MovePointer(centre + new Vector2(0, -400));
        host.Step();
        Assert.Equal(1f, stick.Value.Y, 2);
        host.PointerUp(centre);
        host.Step();
        Assert.Equal(Vector2.Zero, stick.Value);
        // Press reads 0.0 because the value is not set yet, and the last drag still reads 0.5
        // though the pointer is already at full tilt. Release comes after the recentre, so it
        // reads 0.0 and no longer held.
        Assert.Equal(["press 0.0", "drag 0.5", "drag 0.5", "release 0.0 held=False"], heard);
    }

    [Fact]
    public void A_stick_with_a_walker_is_there_only_while_the_walker_is_in_play()
    {
        OnScreenJoystick stick = null!;
        SceneObject farmer = null!;
        var host = Host(() =>
        {
            stick = Stick(Canvas());
            farmer = Box("farmer", new Vector3(0, 0.9f, 0), new Vector3(0.6f, 1.8f, 0.6f));
            // The two refer to each other: the controller reads the stick for its input, and the
            // stick watches its walker to know whether to show.
            stick.Walker = farmer.AddComponent<ThirdPersonController>(c => c.Joystick = stick);
            farmer.SetActive(false);
        });
        var area = stick.Owner.GetComponent<PointerArea>()!;
        host.Step();
        Assert.False(area.IsShown);
        // A hidden stick must not catch the pointer either, or it would block whatever else is at
        // that place.
        Assert.Null(host.Runtime.Ui.HitAt(area.ScreenArea.Centre));
        farmer.SetActive(true);
        host.Step();
        Assert.True(area.IsShown);
    }

    [Fact]
    public void The_free_movement_hook_sees_the_input_magnitude_before_the_farmer_walks_the_way_the_stick_points()
    {
        OnScreenJoystick stick = null!;
        SceneObject farmer = null!;
        var host = Host(() =>
        {
            Ground();
            stick = Stick(Canvas());
            farmer = Box("farmer", new Vector3(0, 0.9f, 0), new Vector3(0.6f, 1.8f, 0.6f));
            farmer.AddComponent<ThirdPersonController>(c => c.Joystick = stick);
        });
        var magnitudes = new List<float>();
        // The hook is static, so it is set on the class and is told which controller is calling as
        // its first argument, ignored here.
        ThirdPersonController.FreeMovementHook = (_, magnitude) => magnitudes.Add(magnitude);
        host.Step(10);
        Assert.All(magnitudes, m => Assert.Equal(0f, m));
        var centre = stick.Owner.GetComponent<PointerArea>()!.ScreenArea.Centre;
        // Exactly one radius to the right, which is full tilt and a magnitude of 1.
        host.PointerDown(centre + new Vector2(80, 0));
        host.StepSeconds(2);
        Assert.Equal(1f, magnitudes[^1]);
        Assert.True(farmer.Transform.Position.X > 3f, $"farmer at {farmer.Transform.Position}");
        // Walking towards +x is a yaw of 90; the height check after it shows he neither sinks nor
        // climbs from 0.9.
        Assert.InRange(farmer.Transform.EulerAngles.Y, 80f, 100f);
        Assert.InRange(farmer.Transform.Position.Y, 0.8f, 1f);
    }

    [Fact]
    public void Walking_into_a_wall_he_stops_at_its_face_and_keeps_facing_it_without_a_wobble()
    {
        SceneObject farmer = null!;
        var host = Host(() =>
        {
            Ground();
            Box("wall", new Vector3(0, 2, 6), new Vector3(10, 4, 1));
            farmer = Box("farmer", new Vector3(0, 0.9f, 0), new Vector3(0.6f, 1.8f, 0.6f));
            farmer.AddComponent<ThirdPersonController>();
        });
        host.HoldKey(Input.Key.W);
        // Long enough to reach the wall, so the ten headings below are taken while he is still
        // pushing against it.
        host.StepSeconds(4);
        var headings = new List<float>();
        for (int i = 0; i < 10; i++)
        {
            host.Step();
            // The signed difference from 0 keeps a heading just below 360 next to 0, where the raw
            // angle would fall far outside the range.
            headings.Add(Angles.DeltaAngle(0f, farmer.Transform.EulerAngles.Y));
        }
        // The wall is centred at z = 6 and 1 thick, so its near face is at 5.5. Adding half his
        // depth, 0.3, gives the position of his front, with a little room for contact error.
        Assert.InRange(farmer.Transform.Position.Z + 0.3f, 5.4f, 5.55f);
        Assert.All(headings, h => Assert.InRange(h, -0.5f, 0.5f));
    }

    [Fact]
    public void The_walking_keys_hold_the_shown_stick_with_the_same_hooks_and_not_a_hidden_one()
    {
        OnScreenJoystick stick = null!;
        var host = Host(() => stick = Stick(Canvas()));
        var heard = new List<string>();
        stick.Pressed += _ => heard.Add("press");
        stick.Dragging += _ => heard.Add("drag");
        stick.Released += j => heard.Add($"release {j.Value.Y}");
        host.HoldKey(Input.Key.W);
        // Two frames with the key down give one press and then one drag, as a held pointer would.
        host.Step(2);
        Assert.Equal(1f, stick.Value.Y);
        host.ReleaseKey(Input.Key.W);
        host.Step();
        Assert.Equal(["press", "drag", "release 0"], heard);
        // Switching off the canvas hides the stick, and the key then leaves its value at zero.
        stick.Owner.Parent!.GetComponent<Canvas>()!.Enabled = false;
        host.HoldKey(Input.Key.W);
        host.Step();
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void The_third_person_camera_comes_on_behind_the_farmer_and_a_locked_one_ignores_dragging()
    {
        SceneObject farmer = null!, view = null!;
        var host = Host(() =>
        {
            Ground();
            farmer = Box("farmer", new Vector3(0, 0.9f, 0), new Vector3(0.6f, 1.8f, 0.6f));
            // Yaw 90 faces +x, so a camera behind him has to be at negative x, near the default
            // distance of 5.24.
            farmer.Transform.EulerAngles = new Vector3(0, 90, 0);
            view = new SceneObject("view", active: false);
            view.AddComponent<ThirdPersonCamera>(c => { c.Target = farmer; c.DefaultDistance = 5.24f; c.Height = 4.25f; });
        });
        view.SetActive(true);
        // Read without a step in between: switching the view on has already made its camera the
        // current one.
        var camera = ThirdPersonCamera.Current!;
        host.Step();
        Assert.True(view.Transform.Position.X < -4f, $"camera at {view.Transform.Position}");
        camera.LockCamera = true;
        host.PointerDown(new Vector2(600, 300));
        host.Step();
        host.Runtime.Input.MovePointer(new Vector2(900, 300));
        host.Step();
        // The yaw still equals the farmer's 90 after a drag of 300 across the screen.
        Assert.Equal(90f, camera.Yaw);
        camera.LockCamera = false;
        // The pointer has been down all along, so this further move counts as dragging as soon as
        // the lock is off.
        host.Runtime.Input.MovePointer(new Vector2(1000, 300));
        host.Step();
        Assert.NotEqual(90f, camera.Yaw);
    }
}
