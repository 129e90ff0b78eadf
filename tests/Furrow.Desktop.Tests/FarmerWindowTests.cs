namespace Furrow.Desktop.Tests;

/// <summary>The farmer on foot in the real window: he walks the pen with his dog trotting beside him.</summary>
public sealed class FarmerWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("furrow-farmer-").FullName;

    [WindowFact]
    public void TheFarmerWalksWithHisDogBesideHim()
    {
        string shot = Path.Combine(_folder, "farmer-and-dog.png");
        // Story 2 level 11 starts on foot at the pen, where the walk flag the dog follows is kept; he steps off
        // to his right, away from the two injection spots, whatever the window's frame rate.
        var (outcome, _) = DesktopProcess.RunLevel(_folder, """{"ints": {"story": 2, "LevelNumber1": 11, "score": 500}}""",
            "10 click 640 488\n30 hold D\n110 release D\n", frames: 160, shot);

        Assert.True(outcome.ExitCode == 0, $"exit {outcome.ExitCode}: {outcome.Errors}");
        var picture = PngPicture.Read(shot);
        Assert.True(picture.DistinctColoursSampled(step: 12) > 20, "the screenshot is nearly one flat colour");
        // Seen from behind the farmer, the dog trots beside him low on the left, clear of the farmer himself;
        // nothing else of the dog's warm brown lies that way.
        int dog = picture.CountSampled(c => c.R > c.G + 15 && c.G > c.B + 25 && c.R is > 90 and < 235,
            left: 0, top: picture.Height * 60 / 100, right: picture.Width * 45 / 100, bottom: picture.Height);
        Assert.True(dog > 400, $"the dog is not beside the farmer: {dog} brown pixels sampled");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
