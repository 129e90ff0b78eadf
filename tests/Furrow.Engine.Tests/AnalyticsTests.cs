/*
 * Checks the text AnalyticsLog makes of floats and events, one test calling FloatText directly and
 * the other reading back the lines that Send wrote to a temporary file.
 */
using System.Globalization;
using Furrow.Engine.Services;

namespace Furrow.Engine.Tests;

public class AnalyticsTests
{
    /// <summary>
    /// Seven digits turn 1234.5678 into 1234.568, while 12345678 has eight before the point and
    /// goes to exponent form.
    /// </summary>
    [Theory]
    [InlineData(100.5f, "en-US", "100.5")]
    [InlineData(0.1f, "en-US", "0.1")]
    [InlineData(1234.5678f, "en-US", "1234.568")]
    [InlineData(12345678f, "en-US", "1.234568E+07")]
    [InlineData(2.5f, "de-DE", "2,5")]
    [InlineData(-3f, "fr-FR", "-3")]
    public void Floats_are_written_with_seven_significant_digits_in_the_culture(float value, string culture, string text)
    {
        var analytics = new AnalyticsLog { Culture = CultureInfo.GetCultureInfo(culture) };
        Assert.Equal(text, analytics.FloatText(value));
    }

    [Fact]
    public void Events_are_appended_one_json_object_a_line()
    {
        // The new Guid gives the run its own file, so the count of two lines below cannot include
        // older ones.
        var path = Path.Combine(Path.GetTempPath(), "furrow-analytics-" + Guid.NewGuid().ToString("N") + ".jsonl");
        try
        {
            var analytics = new AnalyticsLog(path);
            analytics.Send("level_won", new Dictionary<string, object> { ["level"] = 3, ["time"] = 12.5f });
            analytics.Send("quit");
            var lines = File.ReadAllLines(path);
            Assert.Equal(2, lines.Length);
            Assert.Equal("""{"name":"level_won","data":{"level":3,"time":12.5}}""", lines[0]);
            // An event sent without data still carries an empty data object.
            Assert.Equal("""{"name":"quit","data":{}}""", lines[1]);
        }
        finally { File.Delete(path); }
    }
}
