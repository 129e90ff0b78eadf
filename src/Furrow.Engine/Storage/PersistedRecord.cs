using System.Text.Json;
using System.Text.Json.Nodes;

namespace Furrow.Engine.Storage;

/// <summary>
/// The saved progress and settings: ints, 32-bit floats and strings by key, read from memory and
/// written to a JSON file atomically when something changed.
/// </summary>
public sealed class PersistedRecord
{
    /// <summary>A real record is a few kilobytes; anything this big is not one and is never read into memory.</summary>
    public const long MaxFileBytes = 1 << 20;
    /// <summary>How many copies of unreadable records are kept beside the record.</summary>
    public const int KeptCopies = 5;
    /// <summary>After a failed save, the next try waits this long (real milliseconds), so a full disk is not hammered every frame.</summary>
    public const long RetryMilliseconds = 3000;

    private static readonly string[] SectionNames = ["ints", "floats", "strings"];

    private readonly Dictionary<string, int> _ints = new();
    private readonly Dictionary<string, float> _floats = new();
    private readonly Dictionary<string, string> _strings = new();
    private readonly string? _path;
    private readonly Action<string> _log;
    private readonly Func<long> _clockMilliseconds;
    /// <summary>Set when the file on disk could not be opened: it may hold good progress, so it is never written over.</summary>
    private bool _leaveFileAlone;
    private long _nextSaveAttempt;

    /// <summary>An in-memory record (tests); nothing is written.</summary>
    public PersistedRecord() : this(null, _ => { }) { }

    /// <summary>A record kept in <paramref name="path"/>; a corrupt file is set aside and the record starts empty.</summary>
    public PersistedRecord(string? path, Action<string> log) : this(path, log, () => Environment.TickCount64) { }

    internal PersistedRecord(string? path, Action<string> log, Func<long> clockMilliseconds)
    {
        _path = path;
        _log = log;
        _clockMilliseconds = clockMilliseconds;
        if (path is not null) Load(path);
    }

    public bool IsDirty { get; private set; }

    /// <summary>Why progress cannot be saved at the moment, in words for the player; null while saving works.</summary>
    public string? SaveProblem { get; private set; }

    /// <summary>How many times saving has started to fail; a window shows the player each new trouble once.</summary>
    public int SaveProblemsBegun { get; private set; }

    public int GetInt(string key, int fallback = 0) => _ints.TryGetValue(key, out var v) ? v : fallback;
    public float GetFloat(string key, float fallback = 0f) => _floats.TryGetValue(key, out var v) ? v : fallback;
    public string GetString(string key, string fallback = "") => _strings.TryGetValue(key, out var v) ? v : fallback;
    public bool HasKey(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key);

    public void SetInt(string key, int value) { RemoveKey(key); _ints[key] = value; IsDirty = true; }
    public void SetFloat(string key, float value) { RemoveKey(key); _floats[key] = value; IsDirty = true; }
    public void SetString(string key, string value) { RemoveKey(key); _strings[key] = value ?? ""; IsDirty = true; }

    public void DeleteKey(string key)
    {
        if (RemoveKey(key)) IsDirty = true;
    }

    /// <summary>
    /// Writes the record if it changed: temp file beside it, flushed, then renamed over. After a failure the
    /// next try waits a few seconds unless <paramref name="now"/> (the quit path) asks for it at once.
    /// </summary>
    public void Flush(bool now = false)
    {
        if (!IsDirty || _path is null || _leaveFileAlone) { if (_path is null) IsDirty = false; return; }
        long clock = _clockMilliseconds();
        if (!now && SaveProblem is not null && clock < _nextSaveAttempt) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
            var temp = _path + ".tmp";
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, ToJson(), new JsonSerializerOptions { WriteIndented = true });
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, _path, overwrite: true);
            IsDirty = false;
            if (SaveProblem is not null) _log($"Saving {_path} works again.");
            SaveProblem = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _nextSaveAttempt = clock + RetryMilliseconds;
            if (SaveProblem is not null) return;
            _log($"Could not save {_path}: {e.Message}; trying again every few seconds.");
            ReportSaveProblem("Progress cannot be saved: the save folder cannot be written.");
        }
    }

    private void ReportSaveProblem(string text)
    {
        SaveProblem = text;
        SaveProblemsBegun++;
    }

    private bool RemoveKey(string key) => _ints.Remove(key) | _floats.Remove(key) | _strings.Remove(key);

    private JsonObject ToJson() => new()
    {
        ["ints"] = new JsonObject(_ints.Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))),
        ["floats"] = new JsonObject(_floats.Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))),
        ["strings"] = new JsonObject(_strings.Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))),
    };

    private void Load(string path)
    {
        var file = BoundedFile.ReadText(path, MaxFileBytes);
        switch (file.Outcome)
        {
            case FileReadOutcome.Missing:
                return;
            case FileReadOutcome.Unreadable:
                // Not corrupt, only out of reach (permissions, a lock): it may hold all the progress there is.
                _leaveFileAlone = true;
                _log($"Saved progress in {path} could not be opened ({file.Reason}); it is left as it is and nothing is saved over it this session.");
                ReportSaveProblem("Saved progress could not be opened; this session's progress will not be saved.");
                return;
            case FileReadOutcome.NotARegularFile or FileReadOutcome.TooLarge:
                SetAsideUnreadable(path, file.Reason);
                return;
        }
        JsonObject root;
        try
        {
            root = JsonNode.Parse(file.Text)?.AsObject() ?? throw new JsonException("empty file");
            // A repeated key only shows up when an object is walked.
            _ = root.Count;
            foreach (var name in SectionNames)
                if (root[name] is JsonObject values) _ = values.Count;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            SetAsideUnreadable(path, e.Message);
            return;
        }
        if (WrongShapedSection(root) is { } section)
        {
            SetAsideUnreadable(path, $"its \"{section}\" is not a set of named values");
            return;
        }
        var dropped = new List<string>();
        ReadSection(root, "ints", _ints, node => node.GetValue<int>(), "a whole number", dropped);
        ReadSection(root, "floats", _floats, FiniteFloat, "a number", dropped);
        ReadSection(root, "strings", _strings, node => node.GetValue<string>(), "a text", dropped);
        if (dropped.Count == 0) return;
        // The good values stay in play; the file as it was is kept, since the next save drops the bad ones.
        string kept = KeepCopy(path, move: false) is { } copy ? $"the file as it was is kept as {copy}" : "the file as it was could not be copied aside";
        _log($"Saved progress in {path} had values that could not be read, dropped: {string.Join(", ", dropped)}; {kept}.");
    }

    private static string? WrongShapedSection(JsonObject root)
    {
        foreach (var name in SectionNames)
            if (root[name] is { } node && node is not JsonObject) return name;
        return null;
    }

    private static void ReadSection<T>(JsonObject root, string name, Dictionary<string, T> into, Func<JsonNode, T> read, string expected, List<string> dropped)
    {
        if (root[name] is not JsonObject section) return;
        foreach (var (key, node) in section)
        {
            try
            {
                into[key] = read(node ?? throw new FormatException("null"));
            }
            catch (Exception e) when (e is FormatException or InvalidOperationException)
            {
                dropped.Add($"{key} (not {expected})");
            }
        }
    }

    private void SetAsideUnreadable(string path, string reason)
    {
        string kept = KeepCopy(path, move: true) is { } copy ? $"kept it as {copy}" : "could not keep it aside either";
        _log($"Saved progress in {path} could not be read ({reason}); {kept}, and started afresh.");
    }

    /// <summary>
    /// Moves or copies the file to the first free of prefs.json.bad, .bad.1, .bad.2...; earlier copies are
    /// never written over, and when every name is taken the oldest copy makes room. Null when it failed.
    /// </summary>
    private string? KeepCopy(string path, bool move)
    {
        var names = Enumerable.Range(0, KeptCopies).Select(i => i == 0 ? path + ".bad" : $"{path}.bad.{i}").ToList();
        string? free = names.FirstOrDefault(n => !File.Exists(n) && !Directory.Exists(n));
        try
        {
            if (free is null)
            {
                var oldest = names.Where(File.Exists).OrderBy(File.GetLastWriteTimeUtc).FirstOrDefault();
                if (oldest is null) return null;
                File.Delete(oldest);
                free = oldest;
            }
            if (Directory.Exists(path)) Directory.Move(path, free);
            else if (move) File.Move(path, free);
            else File.Copy(path, free);
            return free;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A number too large for a 32-bit float reads as infinity, which the next save could not write.</summary>
    private static float FiniteFloat(JsonNode node)
    {
        float value = node.GetValue<float>();
        return float.IsFinite(value) ? value : throw new FormatException($"{node} does not fit a 32-bit float");
    }
}
