using Furrow.Engine.Storage;

namespace Furrow.Engine.Tests;

public class StoreTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "furrow-store-" + Guid.NewGuid().ToString("N"));
    private string PrefsPath => Path.Combine(_dir, "prefs.json");

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Fact]
    public void Values_read_back_by_type_and_a_wrong_type_reads_the_default()
    {
        var record = new PersistedRecord();
        record.SetInt("score", 20000);
        record.SetFloat("volume112", 0.5f);
        record.SetString("name", "Ann");
        Assert.Equal(20000, record.GetInt("score"));
        Assert.Equal(0.5f, record.GetFloat("volume112"));
        Assert.Equal("Ann", record.GetString("name"));
        Assert.Equal(7, record.GetInt("volume112", 7));
        Assert.Equal(1f, record.GetFloat("missing", 1f));
        Assert.True(record.HasKey("name"));
        Assert.False(record.HasKey("missing"));
    }

    [Fact]
    public void The_record_survives_a_restart_as_readable_json()
    {
        Directory.CreateDirectory(_dir);
        var record = new PersistedRecord(PrefsPath, _ => { });
        record.SetInt("LevelNumber", 3);
        record.SetFloat("user_time", 12.5f);
        record.Flush();
        var json = File.ReadAllText(PrefsPath);
        Assert.Contains("\"ints\"", json);
        Assert.Contains("\"LevelNumber\": 3", json);
        Assert.False(File.Exists(PrefsPath + ".tmp"));
        var again = new PersistedRecord(PrefsPath, _ => { });
        Assert.Equal(3, again.GetInt("LevelNumber"));
        Assert.Equal(12.5f, again.GetFloat("user_time"));
    }

    [Fact]
    public void A_seeded_file_is_read()
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(PrefsPath, """{"ints": {"story": 2}, "floats": {}, "strings": {"n": "x"}}""");
        var record = new PersistedRecord(PrefsPath, _ => { });
        Assert.Equal(2, record.GetInt("story"));
        Assert.Equal("x", record.GetString("n"));
    }

    [Theory]
    [InlineData("{not json")]
    [InlineData("""{"ints": {"story": "two"}}""")]
    [InlineData("[1,2]")]
    [InlineData("""{"ints": {"story": 1, "story": 2}}""")]
    [InlineData("""{"floats": {"story": 1e39}}""")]
    public void A_corrupt_file_is_set_aside_and_the_game_starts_empty(string content)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(PrefsPath, content);
        var lines = new List<string>();
        var record = new PersistedRecord(PrefsPath, lines.Add);
        Assert.False(record.HasKey("story"));
        Assert.Equal(content, File.ReadAllText(PrefsPath + ".bad"));
        Assert.Single(lines);
    }

    [Fact]
    public void A_corrupt_file_that_cannot_be_set_aside_is_not_reported_as_kept()
    {
        Directory.CreateDirectory(PrefsPath + ".bad");
        File.WriteAllText(PrefsPath, "{not json");
        var lines = new List<string>();
        var record = new PersistedRecord(PrefsPath, lines.Add);
        Assert.False(record.HasKey("story"));
        Assert.Contains("could not keep it", Assert.Single(lines));
    }

    [Fact]
    public void A_write_cut_short_leaves_the_last_whole_record_and_the_next_write_replaces_it()
    {
        Directory.CreateDirectory(_dir);
        var record = new PersistedRecord(PrefsPath, _ => { });
        record.SetInt("score", 500);
        record.Flush();
        // A process killed mid-write leaves only a partial temp file beside the record.
        File.WriteAllText(PrefsPath + ".tmp", """{"ints": {"score": 9""");
        var lines = new List<string>();
        var reopened = new PersistedRecord(PrefsPath, lines.Add);
        Assert.Equal(500, reopened.GetInt("score"));
        Assert.Empty(lines);
        Assert.False(File.Exists(PrefsPath + ".bad"));
        reopened.SetInt("score", 700);
        reopened.Flush();
        Assert.Equal(700, new PersistedRecord(PrefsPath, _ => { }).GetInt("score"));
        Assert.False(File.Exists(PrefsPath + ".tmp"));
    }
}
