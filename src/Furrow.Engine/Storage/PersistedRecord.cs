using System.Text.Json;
using System.Text.Json.Nodes;

namespace Furrow.Engine.Storage;

/// <summary>
/// The saved progress and settings: ints, 32-bit floats and strings by key, read from memory and
/// written to a JSON file atomically when something changed.
/// </summary>
public sealed class PersistedRecord
{
    private readonly Dictionary<string, int> _ints = new();
    private readonly Dictionary<string, float> _floats = new();
    private readonly Dictionary<string, string> _strings = new();
    private readonly string? _path;
    private readonly Action<string> _log;

    /// <summary>An in-memory record (tests); nothing is written.</summary>
    public PersistedRecord() : this(null, _ => { }) { }

    /// <summary>A record kept in <paramref name="path"/>; a corrupt file is set aside and the record starts empty.</summary>
    public PersistedRecord(string? path, Action<string> log)
    {
        _path = path;
        _log = log;
        if (path is not null && File.Exists(path)) Load(path);
    }

    public bool IsDirty { get; private set; }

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

    /// <summary>Writes the record if it changed: temp file beside it, flushed, then renamed over.</summary>
    public void Flush()
    {
        if (!IsDirty || _path is null) { IsDirty = false; return; }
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
        }
        catch (IOException e) { _log($"Could not save {_path}: {e.Message}"); }
        catch (UnauthorizedAccessException e) { _log($"Could not save {_path}: {e.Message}"); }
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
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path))?.AsObject() ?? throw new JsonException("empty file");
            foreach (var (k, v) in Section(root, "ints")) _ints[k] = v!.GetValue<int>();
            foreach (var (k, v) in Section(root, "floats")) _floats[k] = FiniteFloat(v!);
            foreach (var (k, v) in Section(root, "strings")) _strings[k] = v!.GetValue<string>();
        }
        // A repeated key shows up as an ArgumentException.
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or ArgumentException or IOException or UnauthorizedAccessException or NullReferenceException)
        {
            _ints.Clear(); _floats.Clear(); _strings.Clear();
            var backup = path + ".bad";
            string kept = SetAside(path, backup) ? $"kept it as {backup}" : $"could not keep it as {backup} either";
            _log($"Saved progress in {path} could not be read ({e.Message}); {kept}, and started afresh.");
        }
    }

    private static bool SetAside(string path, string backup)
    {
        try
        {
            File.Move(path, backup, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>A number too large for a 32-bit float reads as infinity, which the next save could not write.</summary>
    private static float FiniteFloat(JsonNode node)
    {
        float value = node.GetValue<float>();
        return float.IsFinite(value) ? value : throw new FormatException($"{node} does not fit a 32-bit float");
    }

    private static IEnumerable<KeyValuePair<string, JsonNode?>> Section(JsonObject root, string name) =>
        root[name] is JsonObject section ? section : Enumerable.Empty<KeyValuePair<string, JsonNode?>>();
}
