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
            "--scene", "playscreen", "--frames", "30", "--screenshot", shot, "--data-dir", data, "--width", "960", "--height", "540");

        Assert.True(outcome.ExitCode == 0, $"exit {outcome.ExitCode}: {outcome.Errors}");
        var picture = PngPicture.Read(shot);
        Assert.Equal((960, 540), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColoursSampled(step: 12) > 20, "the screenshot is nearly one flat colour");
        // The menu's quit handler adds this run's playing time to the record, which is written on the way out.
        using var record = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json")));
        Assert.True(record.RootElement.GetProperty("floats").GetProperty(Keys.UserTime).GetSingle() > 0f);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
