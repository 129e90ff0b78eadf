namespace Furrow.Desktop.Tests;

/// <summary>The level's task HUD in the real window: the progress bar top left and the mission being typed under it.</summary>
public sealed class MissionHudWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("furrow-hud-").FullName;

    [WindowFact]
    public void A_started_level_shows_its_progress_bar_and_types_its_mission_under_it()
    {
        string shot = Path.Combine(_folder, "hud.png");
        // The instruction panel's Start button, then a little driving while the first step is typed.
        var (outcome, _) = DesktopProcess.RunLevel(_folder, """{"ints": {"story": 3, "LevelNumber2": 17, "score": 500}}""",
            "10 click 640 488\n20 hold Up\n", frames: 150, shot);

        Assert.True(outcome.ExitCode == 0, $"exit {outcome.ExitCode}: {outcome.Errors}");
        var picture = PngPicture.Read(shot);
        // The 1280x720 layout fills the default window as it stands.
        Assert.True(picture.ShareSampled(IsPanel, 216, 102, 746, 150) > 0.5, "no dark mission panel under the progress bar");
        Assert.True(picture.ShareSampled(IsText, 216, 102, 746, 150) > 0.01, "no typed mission text in its panel");
        Assert.True(picture.ShareSampled(IsPanel, 110, 30, 390, 74) > 0.5, "no progress bar panel top left");
    }

    private static bool IsPanel((byte R, byte G, byte B) c) => c.R < 80 && c.G < 80 && c.B < 80;

    private static bool IsText((byte R, byte G, byte B) c) => c.R > 200 && c.G > 200 && c.B > 200;

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
