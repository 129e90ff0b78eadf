namespace Furrow.Desktop.Tests;

/// <summary>The race grid in the real window: the player's car behind the field, on a road with kerbs, under the start banner.</summary>
public sealed class RaceWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("furrow-race-").FullName;

    [WindowFact]
    public void TheGridShowsTheFieldAheadOnTheRoad()
    {
        string shot = Path.Combine(_folder, "race-grid.png");
        string data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), """{"ints": {"raceLevel": 1, "TrackNumber": 1}}""");

        var outcome = DesktopProcess.RunWithWindow(["--scene", "Game", "--frames", "12", "--screenshot", shot, "--data-dir", data]);

        Assert.True(outcome.ExitCode == 0, $"exit {outcome.ExitCode}: {outcome.Errors}");
        var picture = PngPicture.Read(shot);
        // The road: flat grey asphalt fills the bottom of the view around the player's car.
        int road = Count(picture, 0, picture.Width, picture.Height * 75 / 100, picture.Height, (r, g, b) => Math.Abs(r - g) < 10 && Math.Abs(g - b) < 14 && r is > 50 and < 110);
        Assert.True(road > 2000, $"no road under the car: {road} asphalt pixels sampled");
        // The kerbs' red edges run along both sides.
        int kerbs = Count(picture, 0, picture.Width, picture.Height / 3, picture.Height, (r, g, b) => r > 170 && g < 110 && b < 110);
        Assert.True(kerbs > 150, $"no kerbs: {kerbs} red pixels sampled");
        // The opponents wait ahead in the middle of the view, seen through the finish gate: the blue car among them.
        int blue = Count(picture, picture.Width / 4, picture.Width * 3 / 4, picture.Height / 4, picture.Height * 3 / 5, (r, g, b) => b > r + 50 && b > g + 20);
        Assert.True(blue > 20, $"the field ahead is missing: {blue} blue pixels sampled");
    }

    private static int Count(PngPicture picture, int left, int right, int top, int bottom, Func<int, int, int, bool> match)
    {
        int count = 0;
        for (int y = top; y < bottom; y += 2)
            for (int x = left; x < right; x += 2)
            {
                var (r, g, b) = picture[x, y];
                if (match(r, g, b)) count++;
            }
        return count;
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
