using System.Text.Json;
using System.Text.Json.Nodes;

namespace Furrow.Engine.Services;

/// <summary>
/// The game-services stand-in: sign-in, score reports and the achievements screen, kept in a local
/// leaderboard file (leaderboard.json in the data folder). Answers come on the main thread the next frame.
/// </summary>
public sealed class GameServices
{
    public const string FileName = "leaderboard.json";

    private readonly string? _path;
    private readonly Func<ServiceSettings> _settings;
    private readonly HandOver _handOver;
    private readonly LogBook _log;
    // Without a data folder (tests) the file lives in memory.
    private readonly JsonObject _memory = new();

    internal GameServices(string? dataFolder, Func<ServiceSettings> settings, HandOver handOver, LogBook log)
    {
        _path = dataFolder is null ? null : Path.Combine(dataFolder, FileName);
        _settings = settings;
        _handOver = handOver;
        _log = log;
    }

    public bool IsSignedIn { get; private set; }

    /// <summary>Sign-in requests seen in this process.</summary>
    public int SignInRequests { get; private set; }

    /// <summary>The achievements screen is open; its close button clears this.</summary>
    public bool AchievementsOpen { get; set; }

    public void SignIn(Action<bool> answer)
    {
        SignInRequests++;
        bool success = _settings().SignInSucceeds;
        _handOver.Post(() =>
        {
            IsSignedIn = success;
            if (success) Save(file => file["signedIn"] = DateTime.UtcNow.ToString("O"));
            answer(success);
        });
    }

    /// <summary>Reports a score while signed in; signed out, nothing is sent and no answer comes.</summary>
    public void ReportScore(string board, int score, Action<bool> answer)
    {
        if (!IsSignedIn) return;
        _handOver.Post(() =>
        {
            bool saved = Save(file =>
            {
                var scores = file["scores"] as JsonArray ?? new JsonArray();
                scores.Add(new JsonObject { ["board"] = board, ["score"] = score, ["at"] = DateTime.UtcNow.ToString("O") });
                file["scores"] = scores;
            });
            answer(saved);
        });
    }

    public void ShowAchievements() => AchievementsOpen = true;

    /// <summary>The file's scores, best first: this run's and earlier runs'.</summary>
    public IReadOnlyList<(string Board, int Score)> SavedScores()
    {
        var file = Read();
        if (file?["scores"] is not JsonArray scores) return Array.Empty<(string, int)>();
        var list = new List<(string, int)>();
        foreach (var entry in scores)
            if (entry?["board"]?.GetValue<string>() is { } board && entry["score"] is JsonValue value && value.TryGetValue(out int score))
                list.Add((board, score));
        return list.OrderByDescending(s => s.Item2).ToList();
    }

    private JsonObject? Read()
    {
        if (_path is null) return _memory;
        if (!File.Exists(_path)) return null;
        try { return JsonNode.Parse(File.ReadAllText(_path)) as JsonObject; }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            _log.Write($"{FileName} could not be read ({e.Message}); it is started afresh");
            return null;
        }
    }

    /// <summary>Changes the file atomically (temp file beside it, then renamed over).</summary>
    private bool Save(Action<JsonObject> change)
    {
        if (_path is null)
        {
            change(_memory);
            return true;
        }
        var file = Read() ?? new JsonObject();
        change(file);
        try
        {
            string temp = _path + ".tmp";
            File.WriteAllText(temp, file.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
            File.Move(temp, _path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Write($"{FileName} could not be written: {e.Message}");
            return false;
        }
    }
}
