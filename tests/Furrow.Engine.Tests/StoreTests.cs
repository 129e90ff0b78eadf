/*
 * Tests the saved key and value record against real files: reading, saving, and what becomes of a
 * file it cannot use. A PersistedRecord loads its file when constructed, reports trouble through
 * the log callback and writes on Flush, so opening a second record on the same path stands for a
 * restart. Unusable files are moved to a ".bad" name, and a save goes through a ".tmp" file beside
 * the record. Each test works in its own temporary folder.
 */
using Furrow.Engine.Storage;

namespace Furrow.Engine.Tests;

public class StoreTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so the random name keeps cases apart.
    /// The folder is not created here; tests that need it do so themselves.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "furrow-store-" + Guid.NewGuid().ToString("N"));
    private string PrefsPath => Path.Combine(_dir, "prefs.json");

    public void Dispose()
    {
        // Some tests never create the folder, and deleting a missing one would throw.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Fact]
    public void Values_read_back_by_type_and_a_wrong_type_reads_the_default()
    {
        // Without a path the record lives in memory only.
        var record = new PersistedRecord();
        record.SetInt("score", 20000);
        record.SetFloat("volume112", 0.5f);
        record.SetString("name", "Ann");
        Assert.Equal(20000, record.GetInt("score"));
        Assert.Equal(0.5f, record.GetFloat("volume112"));
        Assert.Equal("Ann", record.GetString("name"));
        // The key exists but holds a float, so the int getter gives the caller's default, 7, and
        // does not convert 0.5.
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
        // A finished save leaves no temporary file behind.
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

    /// <summary>
    /// Covers broken syntax, a root that is not an object, a repeated key, sections of the wrong
    /// type and an empty file. A wrong section spoils the whole record: in the fourth case the
    /// valid "n" is not kept either.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("[1,2]")]
    [InlineData("""{"ints": {"story": 1, "story": 2}}""")]
    [InlineData("""{"ints": [1, 2], "strings": {"n": "x"}}""")]
    [InlineData("""{"floats": 3}""")]
    [InlineData("")]
    public void A_corrupt_or_wrong_shaped_file_is_set_aside_and_the_game_starts_empty(string content)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(PrefsPath, content);
        var lines = new List<string>();
        var record = new PersistedRecord(PrefsPath, lines.Add);
        Assert.False(record.HasKey("story") || record.HasKey("n"));
        Assert.Equal(content, File.ReadAllText(PrefsPath + ".bad"));
        // The file was moved, not copied, so the path is free for the next save.
        Assert.False(File.Exists(PrefsPath));
        Assert.Contains("could not be read", Assert.Single(lines));
    }

    /// <summary>
    /// Here the sections have the right shape and only single values are bad: text for an int,
    /// 1e39, which is beyond the float maximum of about 3.4e38, a fraction for an int and a number
    /// for a string. The last case has two bad values, and still only one line is logged.
    /// </summary>
    [Theory]
    [InlineData("""{"ints": {"story": "two", "score": 5000}}""", "story")]
    [InlineData("""{"ints": {"score": 5000}, "floats": {"story": 1e39}}""", "story")]
    [InlineData("""{"ints": {"score": 5000, "story": 1.5}, "strings": {"name": 3}}""", "name")]
    public void A_record_with_a_few_bad_values_keeps_the_good_ones_and_a_copy_of_the_original(string content, string droppedKey)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(PrefsPath, content);
        var lines = new List<string>();
        var record = new PersistedRecord(PrefsPath, lines.Add);
        Assert.Equal(5000, record.GetInt("score"));
        Assert.False(record.HasKey(droppedKey));
        Assert.Equal(content, File.ReadAllText(PrefsPath + ".bad"));
        Assert.Contains(droppedKey, Assert.Single(lines));
    }

    [Fact]
    public void Earlier_copies_are_kept_and_numbered_never_written_over()
    {
        Directory.CreateDirectory(_dir);
        // The first copy name is taken by a folder and the next by a file, so the two new copies
        // must go to 2 and 3.
        Directory.CreateDirectory(PrefsPath + ".bad");
        File.WriteAllText(PrefsPath + ".bad.1", "first");
        File.WriteAllText(PrefsPath, "{second");
        _ = new PersistedRecord(PrefsPath, _ => { });
        File.WriteAllText(PrefsPath, "{third");
        _ = new PersistedRecord(PrefsPath, _ => { });
        Assert.True(Directory.Exists(PrefsPath + ".bad"));
        Assert.Equal("first", File.ReadAllText(PrefsPath + ".bad.1"));
        Assert.Equal("{second", File.ReadAllText(PrefsPath + ".bad.2"));
        Assert.Equal("{third", File.ReadAllText(PrefsPath + ".bad.3"));
    }

    [Fact]
    public void A_corrupt_file_that_cannot_be_set_aside_is_not_reported_as_kept()
    {
        // Every copy name is taken by a folder, which is never removed to make room.
        Directory.CreateDirectory(PrefsPath + ".bad");
        // The plain ".bad" name counts as one of the KeptCopies, so the numbers run from 1 to
        // KeptCopies - 1.
        for (int i = 1; i < PersistedRecord.KeptCopies; i++) Directory.CreateDirectory($"{PrefsPath}.bad.{i}");
        File.WriteAllText(PrefsPath, "{not json");
        var lines = new List<string>();
        var record = new PersistedRecord(PrefsPath, lines.Add);
        Assert.False(record.HasKey("story"));
        Assert.Contains("could not keep it", Assert.Single(lines));
    }

    [Fact]
    public void A_file_too_large_to_be_a_record_is_set_aside_unread()
    {
        Directory.CreateDirectory(_dir);
        // Setting the length gives a file one byte over the limit without writing any content.
        using (var file = File.Create(PrefsPath)) file.SetLength(PersistedRecord.MaxFileBytes + 1);
        var lines = new List<string>();
        var record = new PersistedRecord(PrefsPath, lines.Add);
        record.SetInt("score", 1);
        record.Flush();
        Assert.Contains("bytes", Assert.Single(lines));
        Assert.Equal(PersistedRecord.MaxFileBytes + 1, new FileInfo(PrefsPath + ".bad").Length);
        // Once the huge file is out of the way, saving works as usual and a fresh record reads the
        // value back.
        Assert.Equal(1, new PersistedRecord(PrefsPath, _ => { }).GetInt("score"));
    }

    /// <summary>
    /// Opening a pipe for reading waits for a writer, and /dev/zero never ends, so a plain read
    /// would hang the test instead of failing it. The kind of file has to be found out before
    /// reading.
    /// </summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("link to /dev/zero")]
    [InlineData("pipe")]
    public void Something_that_is_not_a_regular_file_is_set_aside_without_blocking_and_saving_works(string kind)
    {
        Directory.CreateDirectory(_dir);
        if (kind == "folder") Directory.CreateDirectory(PrefsPath);
        else if (kind == "pipe")
        {
            if (OperatingSystem.IsWindows()) return;
            using var mkfifo = System.Diagnostics.Process.Start("mkfifo", PrefsPath);
            mkfifo.WaitForExit();
        }
        else
        {
            if (!File.Exists("/dev/zero")) return;
            File.CreateSymbolicLink(PrefsPath, "/dev/zero");
        }
        var lines = new List<string>();
        var record = new PersistedRecord(PrefsPath, lines.Add);
        Assert.Contains("could not be read", Assert.Single(lines));
        // Both checks are needed because a folder set aside is still a folder.
        Assert.True(File.Exists(PrefsPath + ".bad") || Directory.Exists(PrefsPath + ".bad"));
        record.SetInt("score", 3);
        record.Flush();
        Assert.Null(record.SaveProblem);
        Assert.Equal(3, new PersistedRecord(PrefsPath, _ => { }).GetInt("score"));
    }

    [Fact]
    public void A_record_that_cannot_be_opened_is_not_called_corrupt_nor_written_over()
    {
        Directory.CreateDirectory(_dir);
        const string progress = """{"ints": {"score": 90000, "LevelNumber": 8}}""";
        File.WriteAllText(PrefsPath, progress);
        var lines = new List<string>();
        PersistedRecord record;
        // Another process holding the file shut stands in for a permission refusal, which root never sees.
        using (File.Open(PrefsPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            record = new PersistedRecord(PrefsPath, lines.Add);
        Assert.Contains("could not be opened", Assert.Single(lines));
        Assert.NotNull(record.SaveProblem);
        record.SetInt("score", 1);
        // The lock is already released here, so this forced save could succeed. It must still
        // write nothing, because the record never saw the progress in the file and would replace
        // it with a score of 1.
        record.Flush(now: true);
        Assert.Equal(progress, File.ReadAllText(PrefsPath));
        Assert.False(File.Exists(PrefsPath + ".bad"));
    }

    [Fact]
    public void A_failing_save_is_logged_once_retried_calmly_and_reported_when_it_clears()
    {
        // A file where the data folder should be: nothing can be created under it until it goes.
        File.WriteAllText(_dir, "in the way");
        try
        {
            long clock = 0;
            var lines = new List<string>();
            var record = new PersistedRecord(PrefsPath, lines.Add, () => clock);
            record.SetInt("score", 9);
            // 240 frames of 16 ms make 3840 ms on the injected clock, with no real waiting. All
            // those failures belong to one problem, so there is one line and a count of 1.
            for (int frame = 0; frame < 240; frame++, clock += 16) record.Flush();
            Assert.Single(lines);
            Assert.NotNull(record.SaveProblem);
            Assert.Equal(1, record.SaveProblemsBegun);
            File.Delete(_dir);
            // The obstacle is gone, but the wait before the next attempt is not over, so this call
            // does not try; a successful save would have logged a second line.
            record.Flush();
            Assert.Single(lines);
            // Moving the clock by the full wait makes an attempt due. That save also has to create
            // the data folder, since only the blocking file was deleted.
            clock += PersistedRecord.RetryMilliseconds;
            record.Flush();
            Assert.Null(record.SaveProblem);
            Assert.Contains("works again", lines[^1]);
            Assert.Equal(9, new PersistedRecord(PrefsPath, _ => { }).GetInt("score"));
        }
        finally
        {
            // Dispose removes only a folder of this name, so a blocking file left by a failed
            // assertion is deleted here.
            if (File.Exists(_dir)) File.Delete(_dir);
        }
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
        // The leftover is ignored on loading: no message, no ".bad" copy and the score still 500.
        // The next save reuses the temporary name and clears it.
        Assert.Empty(lines);
        Assert.False(File.Exists(PrefsPath + ".bad"));
        reopened.SetInt("score", 700);
        reopened.Flush();
        Assert.Equal(700, new PersistedRecord(PrefsPath, _ => { }).GetInt("score"));
        Assert.False(File.Exists(PrefsPath + ".tmp"));
    }
}
