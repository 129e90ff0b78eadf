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
        int road = picture.CountSampled(c => Math.Abs(c.R - c.G) < 10 && Math.Abs(c.G - c.B) < 14 && c.R is > 50 and < 110, 0, picture.Height * 75 / 100, picture.Width, picture.Height);
        Assert.True(road > 2000, $"no road under the car: {road} asphalt pixels sampled");
        // The kerbs' red edges run along both sides.
        int kerbs = picture.CountSampled(c => c.R > 170 && c.G < 110 && c.B < 110, 0, picture.Height / 3, picture.Width, picture.Height);
        Assert.True(kerbs > 150, $"no kerbs: {kerbs} red pixels sampled");
        // The opponents wait ahead in the middle of the view, seen through the finish gate: the blue car among them.
        int blue = picture.CountSampled(c => c.B > c.R + 50 && c.B > c.G + 20, picture.Width / 4, picture.Height / 4, picture.Width * 3 / 4, picture.Height * 3 / 5);
        Assert.True(blue > 20, $"the field ahead is missing: {blue} blue pixels sampled");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
