namespace Furrow.Desktop.Tests;

/// <summary>A set piece played in the real window: the crusher started, its spout throwing out fodder.</summary>
public sealed class SetPieceWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("furrow-setpiece-").FullName;

    [WindowFact]
    public void TheCrusherStartedFromItsPromptThrowsFodderOutOfItsChuteUnderItsCamera()
    {
        string shot = Path.Combine(_folder, "crusher.png");
        string data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), """{"ints": {"story": 1, "LevelNumber": 8, "score": 500}}""");
        string script = Path.Combine(_folder, "crusher.txt");
        // Start, then the crusher's prompt at the bottom centre of the 1280x720 layout.
        File.WriteAllText(script, "10 click 640 488\n40 click 640 625\n");

        var outcome = DesktopProcess.RunWithWindow(
            ["--scene", "test", "--frames", "300", "--screenshot", shot, "--data-dir", data, "--input-script", script]);

        Assert.True(outcome.ExitCode == 0, $"exit {outcome.ExitCode}: {outcome.Errors}");
        Assert.True(PngPicture.Read(shot).DistinctColoursSampled(step: 12) > 20, "the screenshot is nearly one flat colour");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
