using System.Text.Json;
using System.Text.Json.Serialization;

namespace Furrow.Engine.Services;

/// <summary>How one simulated advertising service behaves: how often it fills, how long things take, what the player does.</summary>
public sealed class AdSettings
{
    /// <summary>Chance 0..1 that a load ends with an ad ready.</summary>
    public double FillRate { get; set; } = 1;

    /// <summary>Real seconds a load takes.</summary>
    public double LoadSeconds { get; set; } = 1.5;

    /// <summary>Real seconds before the overlay offers its close or skip control.</summary>
    public double CloseAfterSeconds { get; set; } = 3;

    /// <summary>Real seconds a rewarded video runs before it counts as watched.</summary>
    public double VideoSeconds { get; set; } = 6;

    /// <summary>
    /// What the next shown ads do, one entry each ("finish", "skip", "fail"); used up in order.
    /// While empty, the player decides in the overlay.
    /// </summary>
    public List<string> Outcomes { get; set; } = new();
}

/// <summary>
/// The platform services' settings: the two ad services, the publisher account's identifiers, the store host
/// and the game-services sign-in. Read from services.json in the data folder when it exists.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>The first service: interstitial and rewarded-video clients by ad unit.</summary>
    public AdSettings UnitAds { get; set; } = new();

    /// <summary>The second service: placements of an initialised game.</summary>
    public AdSettings PlacementAds { get; set; } = new();

    /// <summary>Placements the second service serves; the first is its default placement.</summary>
    public List<string> Placements { get; set; } = new() { "video", "rewardedVideo" };

    /// <summary>Ad unit identifiers of the first service; placeholders until an account is set up.</summary>
    public string InterstitialUnitId { get; set; } = "unit-placeholder/interstitial";
    public string VideoUnitId { get; set; } = "unit-placeholder/rewarded";

    /// <summary>The second service's game identifier: seven digits.</summary>
    public string VideoGameId { get; set; } = "0000000";

    public string StoreHost { get; set; } = "store.furrow.example";

    /// <summary>Interstitials, the toast and rating are offered (the phone-only services).</summary>
    public bool PhoneServicesOpen { get; set; } = true;

    /// <summary>Whether the game-services sign-in succeeds.</summary>
    public bool SignInSucceeds { get; set; } = true;

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>The settings in <paramref name="folder"/>, or the defaults when the file is missing or unreadable (with a log line).</summary>
    public static ServiceSettings Load(string? folder, Action<string> log)
    {
        if (folder is null) return new ServiceSettings();
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return new ServiceSettings();
        try
        {
            return JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Json) ?? new ServiceSettings();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log($"{FileName} could not be read ({e.Message}); the default service settings are used");
            return new ServiceSettings();
        }
    }
}
