/*
 * Drives a simulated tractor over flat ground and checks its speed, collisions, load, sound and
 * on-screen controls. Most tests build a Field, start the engine, set the static DrivingInput
 * values and step the host while the physics responds. An input stays pressed until a test writes
 * it back or calls Release, so the order of setting, stepping and clearing matters. Speed is
 * compared in km/h, ForwardSpeed in m/s. Expected positions follow from the sizes given in
 * Field.Build.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Engine.Vehicles;
using static Furrow.Engine.Tests.PhysicsScenes;

namespace Furrow.Engine.Tests;

public class VehicleTests
{
    /// <summary>A flat field with a tractor at the origin facing +z; a wall and a crate on its bed when asked.</summary>
    private sealed class Field
    {
        public HeadlessHost Host = null!;
        /// <summary>
        /// Assigned by the scene builder while the host starts, so it is set by the time Build
        /// returns.
        /// </summary>
        public VehicleController Tractor = null!;
        public SceneObject? Crate;

        /// <summary>
        /// Both crate options write the same Crate field; if both are asked for, the one on the bed
        /// is what the field ends up holding.
        /// </summary>
        public static Field Build(float? wallZ = null, bool crateOnBed = false, float groundSize = 400f, float? crateAheadZ = null)
        {
            var field = new Field();
            field.Host = new HeadlessHost(r => r.Add("field", 0, () =>
            {
                Ground(groundSize);
                if (wallZ is { } z) Box("wall", new Vector3(0, 2, z), new Vector3(20, 4, 1));
                // The box is 1 high and centred at 0.5, so it stands on the ground with its top at
                // y 1; its ends lie 2.5 ahead of and behind its position.
                var tractor = Box("tractor", new Vector3(0, 0.5f, 0), new Vector3(2, 1, 5));
                tractor.AddComponent<RigidBody>(b => b.Mass = 3000f);
                field.Tractor = tractor.AddComponent<VehicleController>();
                if (crateAheadZ is { } ahead)
                {
                    field.Crate = Box("crate", new Vector3(0, 0.5f, ahead), Vector3.One);
                    field.Crate.AddComponent<RigidBody>(b => b.Mass = 40f);
                }
                if (crateOnBed)
                {
                    // A cube of 0.8 centred at 1.4 has its underside at 1.0, exactly on the
                    // tractor's top.
                    field.Crate = Box("crate", new Vector3(0, 1.4f, 0), new Vector3(0.8f));
                    field.Crate.AddComponent<RigidBody>(b => { b.Mass = 30f; b.Friction = 0.6f; });
                }
            }));
            field.Host.Start("field");
            return field;
        }

        /// <summary>
        /// Toggles and then steps until the start sequence is over. Call it with the engine off or
        /// already starting: a toggle during the start is ignored, but one with the engine running
        /// would switch it off and the wait would fail.
        /// </summary>
        public void StartEngine()
        {
            Tractor.ToggleEngine();
            Assert.True(Host.StepUntil(() => Tractor.EngineRunning, 5));
        }

        /// <summary>
        /// Holds full gas until the speed is reached, then lets go, so the tractor is coasting when
        /// this returns. The engine must already be running.
        /// </summary>
        public void DriveUpTo(float kmh)
        {
            DrivingInput.Gas = 1f;
            Assert.True(Host.StepUntil(() => Tractor.Speed >= kmh, 30), $"never reached {kmh} km/h");
            DrivingInput.Gas = 0f;
        }

        public void BrakeToStop(float pedal)
        {
            DrivingInput.Brake = pedal;
            // The pedal is released just before standstill because a held brake makes a stopped
            // tractor back up. The extra second lets the tractor and any load come to rest.
            Assert.True(Host.StepUntil(() => Tractor.Speed < 0.5f, 30));
            DrivingInput.Brake = 0f;
            Host.StepSeconds(1);
        }
    }

    [Fact]
    public void Driven_on_open_ground_it_reaches_its_top_speed_and_reads_below_1_when_parked()
    {
        // Twelve seconds at full gas cover a long way, so the field is made larger than the
        // default to keep ground under the tractor.
        var field = Field.Build(groundSize: 1000f);
        field.StartEngine();
        DrivingInput.Gas = 1f;
        field.Host.StepSeconds(12);
        Assert.InRange(field.Tractor.Speed, field.Tractor.MaxSpeed - 1f, field.Tractor.MaxSpeed + 0.5f);
        Assert.True(field.Tractor.Revolutions > field.Tractor.MaxEngineRevolutions * 0.8f);
        DrivingInput.Gas = 0f;
        field.BrakeToStop(1f);
        Assert.True(field.Tractor.Speed < 1f);
        // Resting height is half the tractor's height; a different value would mean it had sunk in
        // or been lifted.
        Assert.Equal(0.5f, field.Tractor.Transform.Position.Y, 1);
    }

    [Fact]
    public void It_stops_at_a_wall_and_reports_the_collision()
    {
        var field = Field.Build(wallZ: 25f);
        var log = field.Tractor.Owner.Log();
        field.StartEngine();
        DrivingInput.Gas = 1f;
        field.Host.StepSeconds(10);
        Assert.Contains("hit:wall", log.Heard);
        // The gas stays down and keeps the tractor pressed to the wall, yet this lasting contact
        // must be reported only once.
        Assert.Single(log.Heard, h => h == "hit:wall");
        // The wall is 1 thick and centred at 25, so its near face is at 24.5; the limit lets the
        // tractor's front sink in by less than 0.1.
        Assert.True(field.Tractor.Transform.Position.Z + 2.5f < 24.6f, $"front at {field.Tractor.Transform.Position.Z + 2.5f}");
        Assert.True(field.Tractor.Speed < 1f);
    }

    [Fact]
    public void The_start_sequence_ignores_the_toggle_and_stopping_is_immediate()
    {
        var field = Field.Build();
        var tractor = field.Tractor;
        tractor.ToggleEngine();
        field.Host.StepSeconds(0.5);
        // This second toggle falls within the start sequence and must neither cancel nor restart
        // it: the engine is still off at 0.5 seconds and running by 1.5.
        tractor.ToggleEngine();
        Assert.True(tractor.IsStarting);
        Assert.False(tractor.EngineRunning);
        field.Host.StepSeconds(1);
        Assert.True(tractor.EngineRunning);
        tractor.ToggleEngine();
        Assert.False(tractor.EngineRunning);
        Assert.False(tractor.IsStarting);
    }

    [Fact]
    public void Backing_up_on_the_brake_then_pressing_the_gas_stops_it_short_before_it_pulls_forward()
    {
        var field = Field.Build();
        field.StartEngine();
        // From standstill the brake acts as reverse, which is how the tractor gets its backward
        // speed here.
        DrivingInput.Brake = 1f;
        field.Host.StepSeconds(4);
        DrivingInput.Brake = 0f;
        Assert.True(field.Tractor.ForwardSpeed < -3f, $"backing up at {field.Tractor.ForwardSpeed:F1} m/s");
        float reversing = field.Tractor.Transform.Position.Z;
        DrivingInput.Gas = 1f;
        Assert.True(field.Host.StepUntil(() => field.Tractor.ForwardSpeed > 0f, 5));
        // Measures how much further back it rolled between pressing the gas and first moving
        // forward. Under 1.5 m means the gas brakes the backward motion before it drives.
        Assert.True(reversing - field.Tractor.Transform.Position.Z < 1.5f, $"rolled back {reversing - field.Tractor.Transform.Position.Z:F2} m");
        field.Host.StepSeconds(1);
        Assert.True(field.Tractor.ForwardSpeed > 1f);
    }

    [Fact]
    public void A_parked_tractor_shoved_sideways_stays_where_it_is_instead_of_sliding_on()
    {
        var field = Field.Build();
        field.Host.Step(10);
        // The sideways speed is set on the body directly after ten settling steps. Unresisted, 3
        // m/s would carry it 3 m in the second that follows; no more than 0.15 is allowed.
        field.Tractor.GetComponent<RigidBody>()!.Velocity = new Vector3(3f, 0f, 0f);
        field.Host.StepSeconds(1);
        Assert.InRange(field.Tractor.Transform.Position.X, -0.15f, 0.15f);
    }

    [Fact]
    public void Without_a_running_engine_the_gas_does_nothing()
    {
        var field = Field.Build();
        DrivingInput.Gas = 1f;
        field.Host.StepSeconds(3);
        Assert.True(field.Tractor.Speed < 1f);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(1f, false)]
    public void A_load_on_the_bed_stays_at_gentle_braking_and_slides_off_at_a_hard_stop(float brakePedal, bool staysOn)
    {
        var field = Field.Build(crateOnBed: true);
        field.StartEngine();
        field.DriveUpTo(40f);
        // Confirms that accelerating has not already shifted the crate, so any large offset later
        // comes from the braking.
        Assert.InRange(field.Crate!.Transform.Position.Z - field.Tractor.Transform.Position.Z, -0.5f, 0.5f);
        field.BrakeToStop(brakePedal);
        float offset = field.Crate.Transform.Position.Z - field.Tractor.Transform.Position.Z;
        // The bed reaches 2.5 either way from the middle. The crate's centre is at 1.4 when it
        // rests on the bed and at 0.4 on the ground, so 1.2 separates the two.
        bool onBed = MathF.Abs(offset) < 2.5f && field.Crate.Transform.Position.Y > 1.2f;
        Assert.True(staysOn == onBed, $"crate {offset:F2} m ahead of the tractor's middle at height {field.Crate.Transform.Position.Y:F2}");
    }

    [Fact]
    public void A_load_on_the_bed_rides_through_a_full_lock_turn_at_speed()
    {
        var field = Field.Build(crateOnBed: true, groundSize: 1000f);
        field.StartEngine();
        field.DriveUpTo(30f);
        DrivingInput.Gas = 0.5f;
        DrivingInput.SteerRight = true;
        field.Host.StepSeconds(3);
        DrivingInput.Release();
        var tractor = field.Tractor.Transform;
        // Turns the offset into the tractor's own axes, since after the turn world x and z no
        // longer run across and along the bed. At rest on the bed its y is 1.4 - 0.5 = 0.9, which
        // is why 0.7 is the lower limit.
        var onBed = Vector3.Transform(field.Crate!.Transform.Position - tractor.Position, Quaternion.Inverse(tractor.Rotation));
        Assert.True(MathF.Abs(onBed.X) < 1f && MathF.Abs(onBed.Z) < 2f && onBed.Y > 0.7f, $"crate at {onBed} from the tractor's middle");
        // Proves the turn was a real one; without it the load could stay on simply because the
        // tractor hardly steered.
        Assert.True(tractor.EulerAngles.Y > 60f, $"turned only to {tractor.EulerAngles.Y:F0} degrees");
    }

    [Fact]
    public void Steering_right_turns_forward_toward_plus_x_and_the_semi_arcade_type_is_quicker()
    {
        // Counts the frames a fresh tractor of the given type needs to reach 30 km/h, with a cap
        // of 3000 so a failing one cannot loop for ever. The steering check comes after the count
        // and does not affect the result. Release clears the inputs so that the second run starts
        // without gas or steering.
        float TimeTo(int type)
        {
            var field = Field.Build();
            DrivingSettings.BehaviourType = type;
            field.StartEngine();
            DrivingInput.Gas = 1f;
            int frames = 0;
            while (field.Tractor.Speed < 30f && frames++ < 3000) field.Host.Step();
            DrivingInput.SteerRight = true;
            field.Host.StepSeconds(1);
            Assert.True(field.Tractor.Transform.Forward.X > 0.1f);
            DrivingInput.Release();
            return frames;
        }
        Assert.True(TimeTo(VehicleTuning.SemiArcadeType) < TimeTo(VehicleTuning.CustomType));
    }

    [Fact]
    public void The_orbit_camera_circles_its_target_at_its_yaw_and_looks_at_it()
    {
        var field = Field.Build();
        var view = new SceneObject("view");
        view.AddComponent<Rendering.Camera>();
        view.AddComponent<OrbitCamera>(c => { c.Target = field.Tractor.Owner; c.Yaw = 90f; });
        field.Host.Step();
        // At yaw 90 the camera looks along +x, so it has to stand on the -x side of the tractor,
        // which is at the origin.
        Assert.True(view.Transform.Position.X < -5f, $"orbit camera at {view.Transform.Position}");
        Assert.True(view.Transform.Forward.X > 0.5f);
    }

    [Fact]
    public void The_on_screen_pedal_and_wheel_feed_the_driving_input_and_the_wheel_springs_back()
    {
        SceneObject gas = null!, wheel = null!;
        var host = TestScenes.Host(() =>
        {
            var canvas = new SceneObject("driving");
            canvas.AddComponent<UI.Canvas>();
            gas = new SceneObject("gas", canvas);
            gas.Rect.Place(new Vector2(1f, 1f), new Vector2(-100, -100), new Vector2(120, 120));
            gas.AddComponent<UI.PointerArea>();
            gas.AddComponent<DrivingControl>(c => c.Pedal = DrivingPedal.Gas);
            wheel = new SceneObject("wheel", canvas);
            wheel.Rect.Place(new Vector2(0f, 1f), new Vector2(150, -150), new Vector2(200, 200));
            wheel.AddComponent<UI.PointerArea>();
            wheel.AddComponent<SteeringWheelControl>();
        });
        // Set before the first step, so the wheel control is the steering in use for every check
        // below.
        DrivingSettings.UseSteeringWheel = true;
        host.Step();
        var pedal = gas.GetComponent<UI.PointerArea>()!.ScreenArea.Centre;
        host.PointerDown(pedal);
        host.Step();
        Assert.Equal(1f, DrivingInput.Gas);
        host.PointerUp(pedal);
        host.Step();
        Assert.Equal(0f, DrivingInput.Gas);
        // The Up key has to press the gas as well, although this scene sets no HoldKey on the
        // pedal's area.
        host.HoldKey(Input.Key.Up);
        host.Step();
        Assert.Equal(1f, DrivingInput.Gas);
        host.ReleaseKey(Input.Key.Up);
        host.Step();
        Assert.Equal(0f, DrivingInput.Gas);

        var centre = wheel.GetComponent<UI.PointerArea>()!.ScreenArea.Centre;
        host.PointerDown(centre + new Vector2(0, -80));
        host.Step();
        // Moves the held pointer a quarter turn around the wheel's centre, which reads as half of
        // the full steering value. ResolveSteer must give the same 0.5, showing that the wheel's
        // value gets through to the steering.
        host.Runtime.Input.MovePointer(centre + new Vector2(80, 0));
        host.Step();
        Assert.Equal(0.5f, DrivingInput.Wheel, 2);
        Assert.Equal(0.5f, DrivingInput.ResolveSteer(host.Runtime.Input), 2);
        host.PointerUp(centre + new Vector2(80, 0));
        host.StepSeconds(1);
        // Compared without tolerance: the released wheel has to come back to exactly 0 within the
        // second, not merely close to it.
        Assert.Equal(0f, DrivingInput.Wheel);
    }

    [Fact]
    public void It_pushes_a_loose_crate_out_of_its_way()
    {
        var field = Field.Build(crateAheadZ: 10f);
        field.StartEngine();
        DrivingInput.Gas = 1f;
        field.Host.StepSeconds(6);
        Assert.True(field.Crate!.Transform.Position.Z > 15f, $"crate at {field.Crate.Transform.Position}");
        // Still being quick at the end shows that the 40 kg crate gave way to the 3000 kg tractor
        // and did not stop it as a wall would.
        Assert.True(field.Tractor.Speed > 20f);
    }

    [Fact]
    public void A_vehicle_placed_by_its_transform_carries_on_from_there()
    {
        var field = Field.Build();
        // Physics runs for ten steps first, so the body already has a pose of its own that the new
        // transform values must replace.
        field.Host.Step(10);
        field.Tractor.Transform.Position = new Vector3(50, 0.6f, -20);
        field.Tractor.Transform.EulerAngles = new Vector3(0, 90, 0);
        field.Host.StepSeconds(1);
        Assert.Equal(50f, field.Tractor.Transform.Position.X, 1);
        // It was placed at 0.6, slightly above the ground, and has to settle to its resting height
        // of 0.5 while x and yaw keep their new values.
        Assert.Equal(0.5f, field.Tractor.Transform.Position.Y, 1);
        Assert.Equal(90f, field.Tractor.Transform.EulerAngles.Y, 1);
    }

    [Fact]
    public void The_engine_hums_while_it_runs_higher_with_the_revolutions_and_again_after_the_vehicle_is_switched_back_on()
    {
        var field = Field.Build();
        var hum = field.Tractor.Owner.AddComponent<Audio.AudioSource>(a => a.Clip = Audio.SoundClip.EngineHum);
        var start = field.Tractor.Owner.AddComponent<Audio.AudioSource>(a => a.Clip = Audio.SoundClip.EngineStart);
        field.Tractor.EngineSound = hum;
        field.Tractor.StartSound = start;
        field.Tractor.ToggleEngine();
        Assert.True(start.IsPlaying);
        // During the start sequence only the start sound plays; the hum waits until the engine
        // runs.
        Assert.False(hum.IsPlaying);
        // The toggle inside this helper is ignored because the engine is already starting, so the
        // call only waits for it to finish.
        field.StartEngine();
        Assert.True(hum.IsPlaying);
        float idlePitch = hum.Pitch;
        field.DriveUpTo(40f);
        Assert.True(hum.Pitch > idlePitch);
        field.Tractor.Owner.SetActive(false);
        field.Tractor.Owner.SetActive(true);
        // Asserted without a step in between, so the hum has to resume as soon as the object is
        // switched on. The engine kept running throughout, as the next toggle turns it off.
        Assert.True(hum.IsPlaying);
        field.Tractor.ToggleEngine();
        Assert.False(hum.IsPlaying);
    }

    [Fact]
    public void At_60_frames_a_driven_vehicle_moves_every_frame_and_a_placement_holds_even_between_steps()
    {
        var field = Field.Build(groundSize: 1000f);
        field.StartEngine();
        field.DriveUpTo(30f);
        // Part gas keeps the speed roughly even, so that the twelve moves can be compared with
        // their mean.
        DrivingInput.Gas = 0.4f;
        var moves = new List<float>();
        for (int i = 0; i < 12; i++)
        {
            float before = field.Tractor.Transform.Position.Z;
            field.Host.Step();
            moves.Add(field.Tractor.Transform.Position.Z - before);
        }
        float mean = moves.Average();
        // Frames and physics steps need not line up, and a frame without a step would show no
        // movement if the transform only followed the steps. At 30 km/h a frame covers about 0.14
        // m, so moves from roughly 0.08 to 0.19 pass and a standstill does not.
        Assert.All(moves, m => Assert.InRange(m, mean * 0.6f, mean * 1.4f));

        var spot = new Vector3(-30, 0.5f, 40);
        field.Tractor.Transform.Position = spot;
        field.Host.Step();
        // The tractor may still roll on from the new spot, about 0.14 m in one frame, so half a
        // metre allows that while ruling out a return to the old position.
        Assert.True(Vector3.Distance(spot, field.Tractor.Transform.Position) < 0.5f, $"at {field.Tractor.Transform.Position}");
    }
}
