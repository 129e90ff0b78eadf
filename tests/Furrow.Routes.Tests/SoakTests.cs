using System.Globalization;
using Furrow.TestDriver;
using Xunit.Abstractions;

namespace Furrow.Routes.Tests;

/// <summary>
/// Random play over every scene with a seeded hand. The default run plays a few minutes of game time a seed;
/// FURROW_SOAK_SECONDS asks for a long run (an hour is 3600), which also holds every frame under the
/// engine's 0.1 s frame clamp: `FURROW_SOAK_SECONDS=3600 dotnet test --filter Category=Soak`.
/// </summary>
[Trait("Category", "Soak")]
public class SoakTests(ITestOutputHelper output)
{
    private const double DefaultSeconds = 240;
    private const double FrameClampMilliseconds = 100;

    [Theory]
    [InlineData(11)]
    [InlineData(2027)]
    [InlineData(90210)]
    public void Random_play_never_throws_never_strands_the_player_and_keeps_the_record_readable(int seed)
    {
        var asked = Environment.GetEnvironmentVariable("FURROW_SOAK_SECONDS");
        bool longRun = double.TryParse(asked, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds) && seconds > 0;
        var folder = Directory.CreateTempSubdirectory("furrow-soak-").FullName;
        try
        {
            var report = new SoakPlayer(seed, folder).Run(longRun ? seconds : DefaultSeconds);
            output.WriteLine(report.ToString());
            if (longRun) Assert.True(report.SlowestFrameMilliseconds < FrameClampMilliseconds, report.ToString());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
