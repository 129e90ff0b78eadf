namespace Furrow.Desktop.Tests;

/// <summary>The publisher's modal layers as the window draws them.</summary>
public sealed class PublisherWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("furrow-publisher-window-").FullName;

    [WindowFact]
    public void Escape_on_the_title_screen_draws_the_quit_dialog_over_the_dimmed_menu()
    {
        var picture = Run("quit.png", "30 hold Back\n32 release Back\n", frames: 60);
        var band = picture[330, 200];
        Assert.True(band.R > 180 && band.G < 120 && band.B < 120, $"the dialog's red title band, not {band}");
        var card = picture[320, 520];
        Assert.True(card.R > 220 && card.G > 210 && card.B > 180, $"the dialog's paper card, not {card}");
    }

    [WindowFact]
    public void A_rewarded_video_from_the_coin_store_fills_the_window_above_the_menus()
    {
        // Title's Play, the main menu's Coins, then the coin store's video button, in the 1280x720 layout.
        // Quick to load and long to play, so the shot finds the video on screen however slowly the frames come.
        const string slowVideo = """{"loadSeconds": 0.1, "closeAfterSeconds": 600, "videoSeconds": 600}""";
        const string services = $$"""{"unitAds": {{slowVideo}}, "placementAds": {{slowVideo}}}""";
        var picture = Run("ad.png", "20 click 640 570\n40 click 214 284\n60 click 640 425\n", frames: 200, services);
        foreach (var (x, y) in new[] { (60, 400), (1220, 400), (640, 690) })
        {
            var dark = picture[x, y];
            Assert.True(dark.R < 40 && dark.G < 40 && dark.B < 40, $"the ad's black backdrop at {x},{y}, not {dark}");
        }
        Assert.True(picture.DistinctColoursSampled(step: 16) > 5, "the ad's picture and countdown are drawn on it");
    }

    private PngPicture Run(string name, string script, int frames, string? services = null)
    {
        string data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        if (services is not null) File.WriteAllText(Path.Combine(data, "services.json"), services);
        // A balance already there, so the first-launch gift stays away.
        File.WriteAllText(Path.Combine(data, "prefs.json"), """{"ints": {"score": 500}}""");
        string scriptPath = Path.Combine(_folder, name + ".txt");
        File.WriteAllText(scriptPath, script);
        string shot = Path.Combine(_folder, name);
        var outcome = DesktopProcess.RunWithWindow(
            ["--scene", "playscreen", "--frames", frames.ToString(), "--screenshot", shot, "--data-dir", data, "--input-script", scriptPath]);
        Assert.True(outcome.ExitCode == 0, $"exit {outcome.ExitCode}: {outcome.Errors}");
        return PngPicture.Read(shot);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
