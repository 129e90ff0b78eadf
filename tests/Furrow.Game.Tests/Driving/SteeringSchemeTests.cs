/*
 * Checks controls12, which turns the stored scheme number into the two static DrivingSettings
 * flags, wheel and tilt; both off means buttons. Level starts a scene with a chosen number and
 * chosen flags and runs the first frame, when the number is applied; the tests then call the
 * button methods and compare the flags, the store and the log. Because the flags are shared by the
 * whole process, these tests depend on the assembly's setting that keeps collections from running
 * side by side. The last two tests cover the cab's steps and the scheme button in a real level.
 */
using Furrow.Engine.Audio;
using Furrow.Engine.Hosting;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Engine.Vehicles;
using Furrow.Engine.Input;
using Furrow.Game.LevelLogic;
using Furrow.TestDriver;

namespace Furrow.Game.Tests.Driving;

/// <summary>The steering scheme kept in "control", applied at the level's first frame and cycled by its button.</summary>
public class SteeringSchemeTests
{
    /// <summary>
    /// A null number leaves the key out of the store, as on a first run, and null flags are not
    /// written. Both are set before the scene starts, so the first frame works on them.
    /// </summary>
    private static (HeadlessHost Host, controls12 Controls) Level(int? stored, (bool Wheel, bool Tilt)? flags = null)
    {
        controls12 controls = null!;
        var host = SmallScene.Start(() => controls = new SceneObject("driveCanvas").AddComponent<controls12>(), before: h =>
        {
            if (stored is { } value) h.Store.SetInt(controls12.ControlKey, value);
            if (flags is { } f) (DrivingSettings.UseSteeringWheel, DrivingSettings.UseTilt) = f;
        });
        host.Step();
        return (host, controls);
    }

    private static (bool Wheel, bool Tilt) Flags => (DrivingSettings.UseSteeringWheel, DrivingSettings.UseTilt);

    /// <summary>
    /// The flags start as wheel and tilt together, a pair that no scheme gives, so each row shows
    /// that the first frame really wrote them.
    /// </summary>
    [Theory]
    // stored, flags after the first frame (wheel, tilt), the scheme's log line
    [InlineData(1, true, false, "steering")]
    [InlineData(2, false, false, "btn")]
    [InlineData(3, false, true, "tilt")]
    // An older save stored 0 once tilt was chosen: it still steers by tilt.
    [InlineData(0, false, true, "tilt")]
    public void The_stored_scheme_is_applied_at_the_first_frame(int stored, bool wheel, bool tilt, string line)
    {
        var (host, _) = Level(stored, flags: (true, true));

        Assert.Equal((wheel, tilt), Flags);
        // The number is logged before the scheme's name, so the last two lines show both what was
        // read and how it was understood.
        Assert.Equal(["controooooool" + stored, line], host.LogLines.TakeLast(2));
    }

    /// <summary>
    /// With no key the component stores 1 itself and then applies it like any stored value, hence
    /// the usual two lines after the notice.
    /// </summary>
    [Fact]
    public void A_first_run_stores_the_wheel_and_says_so()
    {
        var (host, _) = Level(stored: null);

        Assert.Equal(1, host.Store.GetInt(controls12.ControlKey));
        Assert.Equal((true, false), Flags);
        Assert.Equal(["has           ........   key", "controooooool1", "steering"], host.LogLines.TakeLast(3));
    }

    [Fact]
    public void A_stored_value_no_scheme_knows_leaves_the_flags_as_they_are()
    {
        var (host, _) = Level(stored: 7, flags: (false, true));

        Assert.Equal((false, true), Flags);
        // The number line comes last: no scheme name follows it, since 7 matched none.
        Assert.Equal("controooooool7", host.LogLines[^1]);
    }

    /// <summary>
    /// Values 1 and 2 go up by one and everything else goes to 1. The largest int is among the rows
    /// because adding one to it would overflow to a negative number.
    /// </summary>
    [Theory]
    // stored before the press, stored after it; an out-of-range value starts the round again instead of growing
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 1)]
    [InlineData(0, 1)]
    [InlineData(7, 1)]
    [InlineData(-4, 1)]
    [InlineData(int.MaxValue, 1)]
    public void The_scheme_button_goes_wheel_buttons_tilt_and_round_again(int stored, int next)
    {
        var (host, controls) = Level(stored);

        controls.sterring();

        Assert.Equal(next, host.Store.GetInt(controls12.ControlKey));
        // The expected flags follow from the new number: 1 sets wheel, 3 sets tilt, and 2 leaves
        // both off.
        Assert.Equal((next == controls12.Wheel, next == controls12.Tilt), Flags);
    }

    [Fact]
    public void Tilt_chosen_with_the_button_is_still_the_scheme_after_the_game_is_started_again()
    {
        var (host, controls) = Level(stored: 1);
        // Two presses go from 1 to 2 to 3, which is tilt.
        controls.sterring();
        controls.sterring();
        int kept = host.Store.GetInt(controls12.ControlKey);

        // A new process: the package's flags are back at their defaults, the record is what was saved.
        Level(stored: kept);

        Assert.Equal((false, true), Flags);
    }

    /// <summary>
    /// These two methods write the flags alone. The stored 1 survives, so the next start would
    /// bring the wheel back.
    /// </summary>
    [Fact]
    public void Tilt_and_buttons_apply_a_scheme_for_now_without_storing_it()
    {
        var (host, controls) = Level(stored: 1);

        controls.tilt();
        Assert.Equal((false, true), Flags);
        controls.buttons();
        Assert.Equal((false, false), Flags);
        Assert.Equal(1, host.Store.GetInt(controls12.ControlKey));
    }

    [Fact]
    public void The_cab_steps_go_from_the_seat_through_the_belt_to_the_driving_buttons()
    {
        controls12 controls = null!;
        Canvas canvas = null!;
        SceneObject belt = null!, start = null!, driving = null!;
        AudioSource buzzer = null!;
        var host = SmallScene.Start(() =>
        {
            var screen = new SceneObject("driveCanvas");
            canvas = screen.AddComponent<Canvas>(c => c.Enabled = false);
            belt = new SceneObject("belt", screen, active: false);
            start = new SceneObject("start", screen, active: false);
            driving = new SceneObject("driving", screen, active: false);
            buzzer = screen.AddComponent<AudioSource>(a => a.Clip = SoundClip.Buzzer);
            controls = screen.AddComponent<controls12>(c => { c.driveCanvas = canvas; c.seatbelt = belt; c.startbtn = start; c.driveButtons = driving; c.buz = buzzer; });
        });
        host.Step();

        // The first seat step enables the canvas, shows the belt and sounds the buzzer together.
        controls.seatfunction();
        Assert.True(canvas.Enabled && belt.ActiveSelf && buzzer.IsPlaying);

        // Once seated, the seat step only buzzes: a belt already fastened does not come back.
        controls.seatfun();
        // Silenced by hand so that the next check can only pass if seatfunction starts it again.
        buzzer.Stop();
        controls.seatfunction();
        Assert.True(buzzer.IsPlaying);
        Assert.False(belt.ActiveSelf);
        Assert.True(start.ActiveSelf);

        controls.startfu();
        Assert.False(start.ActiveSelf);
        // Starting the engine step also stops the buzzer that the seat step left running.
        Assert.False(buzzer.IsPlaying);
        Assert.True(driving.ActiveSelf);
    }

    [Fact]
    public void In_a_level_the_scheme_button_shows_each_schemes_controls_and_the_arrow_keys_steer_through_them()
    {
        var host = LevelSceneHost.Start(1, 2);
        // The level opens with its instruction on screen; it is closed and a frame run before the
        // driving controls are used.
        host.Click("CloseInstruction");
        host.Step();
        // A control that has no widget counts as not shown, since the pattern fails on null.
        bool Shown(string control) => host.Object(control).GetComponent<Widget>() is { IsShown: true };
        var seen = new List<string>();
        foreach (var _ in new[] { "Buttons", "Tilt", "Wheel" })
        {
            host.Click("SteeringScheme");
            host.HoldKey(Key.Left);
            host.Step(10);
            // The names of all visible controls are joined, so two schemes on screen at once would
            // give a text such as "wheelbuttons" and fail. A negative steer means left.
            seen.Add($"{(Shown("SteeringWheel") ? "wheel" : "")}{(Shown("SteerLeft") ? "buttons" : "")}{(Shown("TiltGauge") ? "tilt" : "")}"
                + $" {DrivingInput.ResolveSteer(host.Runtime.Input) < 0}");
            host.ReleaseKey(Key.Left);
            // With the key up, 30 frames let the steering come back, so the left turn of one
            // scheme is not read under the next.
            host.Step(30);
        }

        // Under tilt the key holds no button: on the desktop it tips the device instead, which no host does here.
        Assert.Equal(["buttons True", "tilt False", "wheel True"], seen);
    }
}
