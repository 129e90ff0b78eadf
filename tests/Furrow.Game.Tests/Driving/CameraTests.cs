/*
 * Checks the chase camera, PlayCamera, and the camera switch, camerasc, in small scenes built in
 * code and stepped frame by frame on a headless host. Build makes a body with the camera behind it
 * and hands both back in a Chase; Drive then sets the body's velocity again before each frame, so
 * the camera sees a steady speed while it eases towards its place. Results are read from the
 * camera's public fields, its transform and the host's store. The last test builds its own scene,
 * because the switch needs both cameras on one object.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Engine.Vehicles;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.Driving;

/// <summary>The chase camera's follow by speed, its steer-button face, and the chase/orbit camera button.</summary>
public class CameraTests
{
    /// <summary>
    /// Filled in by the scene callback in Build, so the null! fields hold real objects by the time
    /// a test receives it.
    /// </summary>
    private sealed class Chase
    {
        public HeadlessHost Host = null!;
        public RigidBody Body = null!;
        public PlayCamera Camera = null!;
        public SceneObject Face = null!;
    }

    /// <summary>A body on a frictionless floor-less plane (no gravity) and the chase camera on it, 6 m behind, facing +z.</summary>
    private static Chase Build(Vector3 velocity = default, float yaw = 0f, int? steerButton = null, bool tagged = true)
    {
        var c = new Chase();
        // The stored steer-button face goes in through the before hook, ahead of the scene's
        // start, so the camera finds it when it first reads the store. The frame is fixed at 0.02
        // s, so 50 steps make one second.
        c.Host = SmallScene.Start(() =>
        {
            var body = new SceneObject("car");
            // The camera finds its car by this tag. Leaving it off gives a scene in which there is
            // nothing to follow.
            if (tagged) body.Tag = Tags.Player;
            body.Transform.EulerAngles = new Vector3(0, yaw, 0);
            // Gravity is off because nothing lies beneath the body; it would otherwise fall and
            // take the camera's target height with it.
            c.Body = body.AddComponent<RigidBody>(b => { b.UseGravity = false; b.Velocity = velocity; });
            var view = new SceneObject("view");
            view.Transform.Position = new Vector3(0, 2, -6);
            view.AddComponent<Camera>();
            c.Face = new SceneObject("SteerFace");
            c.Face.AddComponent<Image>();
            // The two face names are plain distinct strings, so a test can tell from the image's
            // sprite which one is on show.
            c.Camera = view.AddComponent<PlayCamera>(p => { p.sterBtn = c.Face; p.btn = "buttons"; p.tilt = "tilt"; });
        }, before: h => { if (steerButton is { } face) h.Store.SetInt(PlayCamera.SteerButtonKey, face); }, frameDelta: 0.02);
        return c;
    }

    /// <summary>
    /// The velocity is written before each step because the physics takes a little off it; set
    /// once, the speed would sag over a long run and the figures would drift.
    /// </summary>
    private static void Drive(Chase c, Vector3 velocity, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            c.Body.Velocity = velocity;
            c.Host.Step();
        }
    }

    /// <summary>
    /// Three ramps are pinned here. The field of view is 50 plus figure × 2/15, capped at 70: 75
    /// gives 60, and both 150 and 300 give 70. The damping is figure × 0.075, capped at 3 from 40
    /// upwards. The drop shrinks from 1 to 0 as the figure goes from 0 to 20, so 10 leaves 0.5.
    /// </summary>
    [Theory]
    // speed figure (3 × m/s), field of view, turn damping, how far below the full height the camera aims for
    [InlineData(0f, 50f, 0f, 1f)]
    [InlineData(10f, 51.333f, 0.75f, 0.5f)]
    [InlineData(20f, 52.667f, 1.5f, 0f)]
    [InlineData(40f, 55.333f, 3f, 0f)]
    [InlineData(75f, 60f, 3f, 0f)]
    [InlineData(150f, 70f, 3f, 0f)]
    [InlineData(300f, 70f, 3f, 0f)]
    public void The_view_widens_the_turn_quickens_and_the_camera_rises_with_speed(float figure, float fov, float damping, float drop)
    {
        // The rows hold three times the speed, so dividing by 3 gives metres per second: 75
        // becomes 25 m/s.
        var velocity = new Vector3(0, 0, figure / 3f);
        var c = Build(velocity);
        // Long enough for the height to settle, short enough that the body stays close to where it started.
        Drive(c, velocity, frames: figure > 60 ? 3 : 200);

        // The body's speed, read back from the physics, falls a hair short of what was set.
        Assert.Equal(fov, c.Camera.GetComponent<Camera>()!.FieldOfView, 0.05f);
        Assert.Equal(damping, c.Camera.rotationDamping, 0.01f);
        float wanted = c.Body.Transform.Position.Y + c.Camera.height - drop;
        // Above 60 just three frames have run, too few for the height to settle, so it is compared
        // only for the slower rows.
        if (figure <= 60) Assert.Equal(wanted, c.Camera.Transform.Position.Y, 1);
    }

    /// <summary>
    /// Turn damping is 0 at zero speed, so even a quarter turn of the body must leave the camera's
    /// heading alone.
    /// </summary>
    [Fact]
    public void At_rest_the_camera_does_not_turn_after_a_body_that_turns()
    {
        var c = Build();
        Drive(c, Vector3.Zero, frames: 5);
        float yaw = c.Camera.Transform.EulerAngles.Y;

        c.Body.Transform.EulerAngles = new Vector3(0, 90, 0);
        Drive(c, Vector3.Zero, frames: 50);

        Assert.Equal(yaw, c.Camera.Transform.EulerAngles.Y, 1);
    }

    [Theory]
    // backward speed (m/s): the figure 3 × f just below -10 swings the wanted angle round, exactly -10 does not
    [InlineData(-3.4f, true)]
    [InlineData(-10f / 3f, false)]
    public void Backing_up_fast_enough_swings_the_camera_round_to_face_the_front(float backward, bool swings)
    {
        var c = Build();
        var velocity = new Vector3(0, 0, backward);
        // 400 frames are 8 s, enough for the swing to finish before the camera's side is judged.
        Drive(c, velocity, frames: 400);

        // The body keeps facing +z, so the camera is in front when its z is the larger one; it
        // starts 6 m behind.
        bool inFront = c.Camera.Transform.Position.Z > c.Body.Transform.Position.Z;
        Assert.Equal(swings, inFront);
    }

    [Fact]
    public void Sideways_speed_rolls_the_camera_at_most_ten_degrees()
    {
        var c = Build();
        var sideways = new Vector3(50, 0, 0);
        Drive(c, sideways, frames: 300);

        // The tilt figure settles well beyond ten degrees while the roll applied to the camera
        // stops at 10, so the two are checked apart.
        Assert.InRange(c.Camera.tiltAngle, -35f, -34f);
        // A roll of -10 may be read back as 350; the signed difference from 0 gives -10 for both.
        float roll = Angles.DeltaAngle(0f, c.Camera.Transform.EulerAngles.Z);
        Assert.Equal(-10f, roll, 1);
    }

    [Fact]
    public void With_no_player_body_the_camera_stays_where_it_is_and_keeps_looking()
    {
        var c = Build(tagged: false);
        c.Camera.playerCar = null;
        var place = c.Camera.Transform.Position;
        Drive(c, Vector3.Zero, frames: 10);
        Assert.Equal(place, c.Camera.Transform.Position);

        // Tagging the body during play is enough: the camera goes on searching while it has no car
        // and picks this one up within two frames.
        c.Body.Owner.Tag = Tags.Player;
        Drive(c, Vector3.Zero, frames: 2);
        Assert.Same(c.Body.Transform, c.Camera.playerCar);
    }

    /// <summary>
    /// With no stored value the first face is shown, and a press stores 1. A stored 1 goes back to
    /// 0. A 5 matches neither face, so the sprite stays empty and the press leaves the 5 in place.
    /// </summary>
    [Theory]
    // stored face, the face shown at the first frame, the face and key after a press
    [InlineData(null, "buttons", "tilt", 1)]
    [InlineData(1, "tilt", "buttons", 0)]
    [InlineData(5, "", "", 5)]
    public void The_steer_button_swaps_its_face_and_keeps_it(int? stored, string first, string pressed, int kept)
    {
        var c = Build(steerButton: stored);
        c.Host.Step();
        var face = c.Face.GetComponent<Image>()!;
        Assert.Equal(first, face.Sprite);

        c.Camera.ChangeCaring();

        Assert.Equal(pressed, face.Sprite);
        // The fallback of -1 keeps a missing key from passing for a stored 0.
        Assert.Equal(kept, c.Host.Store.GetInt(PlayCamera.SteerButtonKey, -1));
    }

    [Fact]
    public void The_camera_button_switches_to_the_orbit_camera_and_back_with_its_hint()
    {
        camerasc toggle = null!;
        SceneObject button = null!, other = null!;
        Canvas hint = null!;
        SmallScene.Start(() =>
        {
            var view = new SceneObject("view");
            view.AddComponent<PlayCamera>();
            // The orbit camera and the hint start disabled, the state from which the first press
            // has to switch all three flags.
            view.AddComponent<OrbitCamera>(o => o.Enabled = false);
            hint = new SceneObject("hint").AddComponent<Canvas>(h => h.Enabled = false);
            button = new SceneObject("button", active: false);
            other = new SceneObject("cam2");
            toggle = view.AddComponent<camerasc>(t => { t.orgcam = view; t.mobile = hint; t.camerabtn = button; t.cam2 = other; });
        }).Step();
        var chase = toggle.GetComponent<PlayCamera>()!;
        var orbit = toggle.GetComponent<OrbitCamera>()!;
        // Both objects start the other way round, so after one frame the button's showing and
        // cam2's hiding are the switch's own doing.
        Assert.True(button.ActiveSelf);
        Assert.False(other.ActiveSelf);

        toggle.cam();
        Assert.Equal((false, true, true), (chase.Enabled, orbit.Enabled, hint.Enabled));
        toggle.cam();
        Assert.Equal((true, false, false), (chase.Enabled, orbit.Enabled, hint.Enabled));
    }
}
