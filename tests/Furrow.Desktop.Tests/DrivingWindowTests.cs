using Furrow.Desktop.Input;

namespace Furrow.Desktop.Tests;

/// <summary>The showroom's tractor and the camera button in the window, and the desktop's stand-in for tilting.</summary>
public sealed class DrivingWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("furrow-driving-").FullName;

    /// <summary>Story 2 level 3 drives the lone tractor; the Start button of its instruction panel sits at (640, 488).</summary>
    private (string Shot, string Log) PlayTractorLevel(string name, int tractor, string script)
    {
        string shot = Path.Combine(_folder, name + ".png");
        var (outcome, data) = DesktopProcess.RunLevel(Path.Combine(_folder, name),
            "{\"ints\": {\"story\": 2, \"LevelNumber1\": 3, \"tractor\": " + tractor + "}}", "10 click 640 488\n" + script, frames: 150, shot);
        Assert.True(outcome.ExitCode == 0, $"exit {outcome.ExitCode}: {outcome.Errors}");
        return (shot, File.ReadAllText(Path.Combine(data, "furrow.log")));
    }

    /// <summary>The blue tractor's paint, shaded or lit: deep blue, unlike the paler sky and the water.</summary>
    private static bool BluePaint((byte R, byte G, byte B) c) => c.B > 100 && c.G < 130 && c.B - c.R > 70;

    [WindowFact]
    public void The_blue_tractor_chosen_in_the_showroom_is_the_one_driven_in_the_level()
    {
        // Standing at the start: a few metres up the lane the cut-scene zone takes the view.
        var (blueShot, _) = PlayTractorLevel("blue", tractor: 2, script: "");
        var (redShot, _) = PlayTractorLevel("red", tractor: 0, script: "");

        // The chase camera keeps the tractor in the middle of the picture, below the row of blue buttons.
        var blue = PngPicture.Read(blueShot);
        var red = PngPicture.Read(redShot);
        int w = blue.Width, h = blue.Height;
        int bluePaint = blue.CountSampled(BluePaint, w * 3 / 8, h * 7 / 20, w * 5 / 8, h * 3 / 4);
        Assert.True(bluePaint > 200, $"only {bluePaint} samples of blue paint in the middle of the picture");
        int redsBlue = red.CountSampled(BluePaint, w * 3 / 8, h * 7 / 20, w * 5 / 8, h * 3 / 4);
        Assert.True(redsBlue < 20, $"the red tractor shows {redsBlue} samples of blue paint");
    }

    [WindowFact]
    public void The_camera_button_turns_the_view_round_the_tractor_and_shows_how_to_drag_it()
    {
        // The camera button sits in the row on the right under the mission text, second from the right.
        var (shot, _) = PlayTractorLevel("orbit", tractor: 1, script: "40 click 1051 190\n");

        var picture = PngPicture.Read(shot);
        // The orbit hint's dark pill sits above the driving hint, over the lane and the tractor's shadow.
        int scale = picture.Width / 1280;
        int dark = picture.CountSampled(c => c.R + c.G + c.B < 200, 420 * scale, 474 * scale, 860 * scale, 510 * scale);
        Assert.True(dark > 500, $"only {dark} dark samples where the orbit hint should be");
    }

    [Theory]
    // keys, right button held, pointer x in a 1000 px window, the tilt's target
    [InlineData(1f, false, 0f, 1f)]
    [InlineData(-1f, false, 900f, -1f)]
    [InlineData(0f, true, 500f, 0f)]
    [InlineData(1f, true, 500f, 0f)]
    [InlineData(0f, true, 700f, 0.5f)]
    [InlineData(0f, true, 50f, -1f)]
    [InlineData(0f, true, 1000f, 1f)]
    public void The_keys_or_the_mouse_with_its_right_button_held_tilt_the_device(float keys, bool mouse, float x, float target)
    {
        Assert.Equal(target, DeviceInput.TiltTarget(keys, mouse, x, 1000f), 3);
    }

    [Fact]
    public void The_stand_in_tilt_moves_toward_its_target_over_a_third_of_a_second()
    {
        float tilt = 0f;
        for (int frame = 0; frame < 10; frame++) tilt = DeviceInput.EaseTilt(tilt, 1f, 1f / 60f);
        Assert.Equal(0.5f, tilt, 3);
        for (int frame = 0; frame < 30; frame++) tilt = DeviceInput.EaseTilt(tilt, 1f, 1f / 60f);
        Assert.Equal(1f, tilt);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
