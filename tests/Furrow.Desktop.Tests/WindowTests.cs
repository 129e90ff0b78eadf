using System.Runtime.InteropServices;
using System.Text.Json;
using Furrow.Game.Shared;

namespace Furrow.Desktop.Tests;

/// <summary>The real program in a real window (under the virtual screen), judged by what it leaves behind.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("furrow-window-").FullName;

    [WindowFact]
    public void RunsTheAskedFramesThenQuitsThroughTheGamesQuitPathAndWritesAPictureOfTheWindow()
    {
        string shot = Path.Combine(_folder, "shots", "menu.png");
        string data = Path.Combine(_folder, "data");

        var outcome = DesktopProcess.RunWithWindow(
            ["--scene", "playscreen", "--frames", "30", "--screenshot", shot, "--data-dir", data, "--width", "960", "--height", "540"],
            SilentSoundCard());

        Assert.True(outcome.ExitCode == 0, $"exit {outcome.ExitCode}: {outcome.Errors}");
        if (NativeLibrary.TryLoad("libasound.so.2", out _))
            Assert.DoesNotContain("no sound device", outcome.Errors); // so the menu's music went through the sound code
        var picture = PngPicture.Read(shot);
        Assert.Equal((960, 540), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColoursSampled(step: 12) > 20, "the screenshot is nearly one flat colour");
        // The menu's quit handler adds this run's playing time to the record, which is written on the way out.
        using var record = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json")));
        Assert.True(record.RootElement.GetProperty("floats").GetProperty(Keys.UserTime).GetSingle() > 0f);
    }

    [WindowFact]
    public void BootsIntoTheMenusTitleScreen()
    {
        string shot = Path.Combine(_folder, "title.png");
        string data = Path.Combine(_folder, "data");

        var outcome = DesktopProcess.RunWithWindow(["--frames", "240", "--screenshot", shot, "--data-dir", data]);

        Assert.True(outcome.ExitCode == 0, $"exit {outcome.ExitCode}: {outcome.Errors}");
        var log = File.ReadAllText(Path.Combine(data, "furrow.log"));
        Assert.True(log.IndexOf("Scene boot loaded", StringComparison.Ordinal) < log.IndexOf("Scene playscreen loaded", StringComparison.Ordinal));
        Assert.Contains("Frames: 240, ", log); // the frame-time figure written at quit
        Assert.True(PngPicture.Read(shot).DistinctColoursSampled(step: 12) > 20, "the screenshot is nearly one flat colour");
    }

    [WindowFact]
    public void APlayerScriptStartsALevelAndDrivesItsTractorInTheWindow()
    {
        string shot = Path.Combine(_folder, "drive.png");
        // The instruction panel's Start button sits at the centre of the 1280x720 layout, low in its panel.
        var (outcome, data) = DesktopProcess.RunLevel(_folder, """{"ints": {"story": 1, "LevelNumber": 2, "score": 500}}""",
            "10 click 640 488\n20 hold Up\n140 hold Left\n", frames: 200, shot);

        Assert.True(outcome.ExitCode == 0, $"exit {outcome.ExitCode}: {outcome.Errors}");
        Assert.Contains("vehicle start", File.ReadAllText(Path.Combine(data, "furrow.log")));
        Assert.True(PngPicture.Read(shot).DistinctColoursSampled(step: 12) > 20, "the screenshot is nearly one flat colour");
    }

    /// <summary>Where the sound library is, a sound card that plays into nothing, so the sound code runs here too.</summary>
    private Dictionary<string, string?> SilentSoundCard()
    {
        string config = Path.Combine(_folder, "asound.conf");
        File.WriteAllText(config, "pcm.!default { type null }\nctl.!default { type null }\n");
        return new Dictionary<string, string?> { ["ALSA_CONFIG_PATH"] = config };
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
