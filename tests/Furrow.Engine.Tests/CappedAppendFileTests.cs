/*
 * Fills a CappedAppendFile past its limit and checks which files remain and what they hold; the
 * test class makes its own temporary directory and deletes it in Dispose.
 */
using Furrow.Engine.Services;

namespace Furrow.Engine.Tests;

public class CappedAppendFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("furrow-capped-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void The_file_rotates_at_its_limit_keeping_one_older_file()
    {
        var path = Path.Combine(_dir, "furrow.log");
        var file = new CappedAppendFile(path, limitBytes: 100);
        // A line is 18 bytes, so five take 90 and a sixth would make 108, over the limit. Thirty
        // lines therefore force several rotations, yet two files remain.
        for (int i = 0; i < 30; i++) Assert.True(file.Append($"line {i:D3} ........\n"));
        Assert.InRange(new FileInfo(path).Length, 1, 100);
        Assert.InRange(new FileInfo(file.OlderPath).Length, 1, 100);
        Assert.EndsWith("line 029 ........\n", File.ReadAllText(path));
        Assert.Equal(2, Directory.GetFiles(_dir).Length);
    }

    [Fact]
    public void A_file_already_over_the_limit_at_start_rotates_at_the_first_line()
    {
        var path = Path.Combine(_dir, "analytics.jsonl");
        File.WriteAllText(path, new string('x', 500));
        var file = new CappedAppendFile(path, limitBytes: 100);
        // The 500 old bytes move whole to OlderPath, so the older file can exceed the limit when
        // it was too big beforehand.
        file.Append("new\n");
        Assert.Equal("new\n", File.ReadAllText(path));
        Assert.Equal(500, new FileInfo(file.OlderPath).Length);
    }
}
