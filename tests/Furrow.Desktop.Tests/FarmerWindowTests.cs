namespace Furrow.Desktop.Tests;

/// <summary>The farmer on foot in the real window: he walks the pen with his dog trotting beside him.</summary>
public sealed class FarmerWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("furrow-farmer-").FullName;

    [WindowFact]
    public void TheFarmerWalksWithHisDogBesideHim()
    {
        string shot = Path.Combine(_folder, "farmer-and-dog.png");
        string data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        // Story 2 level 11 starts on foot at the pen, where the walk flag the dog follows is kept.
        File.WriteAllText(Path.Combine(data, "prefs.json"), """{"ints": {"story": 2, "LevelNumber1": 11, "score": 500}}""");
        string script = Path.Combine(_folder, "walk.txt");
        // He steps off to his right, away from the two injection spots, whatever the window's frame rate.
        File.WriteAllText(script, "10 click 640 488\n30 hold D\n110 release D\n");

        var outcome = DesktopProcess.RunWithWindow(
            ["--scene", "test", "--frames", "160", "--screenshot", shot, "--data-dir", data, "--input-script", script]);

        Assert.True(outcome.ExitCode == 0, $"exit {outcome.ExitCode}: {outcome.Errors}");
        var picture = PngPicture.Read(shot);
        Assert.True(picture.DistinctColoursSampled(step: 12) > 20, "the screenshot is nearly one flat colour");
        // Seen from behind the farmer, the dog trots beside him low on the left, clear of the farmer himself;
        // nothing else of the dog's warm brown lies that way.
        int dog = BrownPixels(picture, left: 0, right: picture.Width * 45 / 100, top: picture.Height * 60 / 100);
        Assert.True(dog > 400, $"the dog is not beside the farmer: {dog} brown pixels sampled");
    }

    private static int BrownPixels(PngPicture picture, int left, int right, int top)
    {
        int count = 0;
        for (int y = top; y < picture.Height; y += 2)
            for (int x = left; x < right; x += 2)
            {
                var (r, g, b) = picture[x, y];
                if (r > g + 15 && g > b + 25 && r is > 90 and < 235) count++;
            }
        return count;
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
