namespace Furrow.Engine.Services;

/// <summary>
/// The two simulated advertising services. They load in the background against real time, show one ad at a
/// time in a full-window overlay (drawn by the game's overlay object, which polls <see cref="Showing"/>), and
/// report how it ended: the placement service on the main thread, the unit clients on a worker thread.
/// </summary>
public sealed class AdServices : IEngineSystem
{
    private readonly List<AdUnitClient> _clients = new();
    private readonly RandomSource _random;
    private int _shows;

    internal AdServices(ServiceSettings settings, RandomSource random, LogBook log)
    {
        Settings = settings;
        _random = random;
        Log = log;
        Placements = new PlacementAds(this);
    }

    public ServiceSettings Settings { get; set; }
    public PlacementAds Placements { get; }
    internal LogBook Log { get; }

    /// <summary>The ad on screen, if any.</summary>
    public AdPlayback? Showing { get; private set; }

    /// <summary>
    /// Where the unit clients raise their reports: a pool thread by default. Tests put their own worker here to
    /// choose when a report arrives; it must still run the report off the main thread.
    /// </summary>
    public Action<Action> Worker { get; set; } = report => ThreadPool.QueueUserWorkItem(_ => report());

    public AdUnitClient CreateUnitClient(string unitId, bool rewarded)
    {
        var client = new AdUnitClient(this, unitId, rewarded);
        _clients.Add(client);
        return client;
    }

    void IEngineSystem.Frame(float deltaTime, float unscaledDeltaTime)
    {
        foreach (var client in _clients) client.Advance(unscaledDeltaTime);
        Placements.Advance(unscaledDeltaTime);
        Showing?.Advance(unscaledDeltaTime);
    }

    internal bool Fills(AdSettings settings) => settings.FillRate >= 1 || _random.Range(0f, 1f) < settings.FillRate;

    internal void OnWorker(Action report) => Worker(report);

    /// <summary>Puts an ad on screen; a scripted failure ends it at once. Returns the show's number.</summary>
    internal int Begin(string source, bool rewarded, AdSettings settings, Action<int, AdShowResult> ended)
    {
        int number = ++_shows;
        string? scripted = null;
        if (settings.Outcomes.Count > 0)
        {
            scripted = settings.Outcomes[0];
            settings.Outcomes.RemoveAt(0);
        }
        var playback = new AdPlayback(number, source, rewarded, settings, scripted, result =>
        {
            Showing = null;
            ended(number, result);
        });
        Showing = playback;
        if (scripted == AdOutcomes.Fail) playback.Fail();
        return number;
    }
}
