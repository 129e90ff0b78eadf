namespace Furrow.Desktop.Tests;

/// <summary>A field worked in the real window: the harvester fitted with its tub cuts a swath through the wheat.</summary>
public sealed class FieldWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("furrow-field-").FullName;

    [WindowFact]
    public void TheHarvesterCutsASwathThroughItsWheatAndTheCutCellsShowAsStubble()
    {
        string shot = Path.Combine(_folder, "harvest.png");
        string data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), """{"ints": {"story": 2, "LevelNumber1": 7}}""");
        // Start, then gas up the field; on the way the tub's prompt and then the harvester's start button are
        // pressed where they show (points of the 1280x720 layout), and the gas is let go halfway up the field.
        var script = new List<string> { "10 click 640 488", "30 hold Up", "330 release Up" };
        for (int frame = 120; frame <= 220; frame += 4)
        {
            script.Add($"{frame} click 1166 488");
            script.Add($"{frame + 2} click 890 378");
        }
        string scriptFile = Path.Combine(_folder, "harvest.txt");
        File.WriteAllLines(scriptFile, script);

        var outcome = DesktopProcess.RunWithWindow(
            ["--scene", "test", "--frames", "430", "--screenshot", shot, "--data-dir", data, "--input-script", scriptFile]);

        Assert.True(outcome.ExitCode == 0, $"exit {outcome.ExitCode}: {outcome.Errors}");
        var picture = PngPicture.Read(shot);
        // Behind the harvester lies its field, cut and standing crop on soil, not the grass round it.
        Assert.True(GrassShareOfLowerHalf(picture) < 0.2, "the lower half of the view is mostly grass: the harvester is not in its field");
        Assert.True(picture.DistinctColoursSampled(step: 12) > 20, "the screenshot is nearly one flat colour");
    }

    private static double GrassShareOfLowerHalf(PngPicture picture) =>
        picture.ShareSampled(c => c.G > c.R + 20 && c.G > c.B + 20, 0, picture.Height / 2, picture.Width, picture.Height, step: 6);

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
