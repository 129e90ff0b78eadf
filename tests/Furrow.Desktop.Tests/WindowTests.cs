namespace Furrow.Desktop.Tests;

/// <summary>The real program in a real window (under the virtual screen), judged by the screenshot it writes.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("furrow-window-").FullName;

    [WindowFact]
    public void RunsTheAskedFramesThenQuitsAndWritesAPictureOfTheWindow()
    {
        string shot = Path.Combine(_folder, "shots", "boot.png");
        string data = Path.Combine(_folder, "data");

        var outcome = DesktopProcess.RunWithWindow(
            "--scene", "boot", "--frames", "30", "--screenshot", shot, "--data-dir", data, "--width", "960", "--height", "540");

        Assert.True(outcome.ExitCode == 0, $"exit {outcome.ExitCode}: {outcome.Errors}");
        var picture = PngPicture.Read(shot);
        Assert.Equal((960, 540), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColoursSampled(step: 12) > 20, "the screenshot is nearly one flat colour");
        Assert.True(Directory.Exists(data));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
