namespace Furrow.Engine.Services;

/// <summary>
/// The second ad service: initialised once with a game identifier, it keeps its placements loaded on its own
/// and shows one with a result callback, on the main thread.
/// </summary>
public sealed class PlacementAds
{
    private readonly AdServices _services;
    private readonly Dictionary<string, (double LoadLeft, bool WillFill, bool Ready)> _placements = new();

    internal PlacementAds(AdServices services) => _services = services;

    public bool IsInitialized { get; private set; }
    public bool IsShowing => _services.Showing is { } shown && _placements.ContainsKey(shown.Source);

    /// <summary>A game identifier is seven digits; anything else leaves the service uninitialised, with a log line.</summary>
    public void Initialize(string gameId, bool testMode)
    {
        if (IsInitialized) return;
        if (gameId.Length != 7 || !gameId.All(char.IsAsciiDigit))
        {
            _services.Log.Write("Video ads: the game identifier is not seven digits; the service stays off");
            return;
        }
        IsInitialized = true;
        foreach (var placement in _services.Settings.Placements.Where(p => !string.IsNullOrEmpty(p)).Distinct()) StartLoad(placement);
    }

    /// <summary>Readiness of a placement; none or empty asks for the default one.</summary>
    public bool IsReady(string? placement = null) =>
        IsInitialized && _placements.TryGetValue(Resolve(placement), out var state) && state.Ready;

    /// <summary>Shows a ready placement; one that is not ready reports failed at once.</summary>
    public void Show(string? placement, Action<AdShowResult> result)
    {
        string name = Resolve(placement);
        if (!IsReady(name) || _services.Showing is not null)
        {
            result(AdShowResult.Failed);
            return;
        }
        _placements[name] = (0, false, false);
        _services.Begin(name, rewarded: true, _services.Settings.PlacementAds, (_, outcome) =>
        {
            StartLoad(name);
            result(outcome);
        });
    }

    internal void Advance(double realSeconds)
    {
        foreach (var name in _placements.Keys.ToArray())
        {
            var (left, fill, ready) = _placements[name];
            if (ready || left < 0) continue;
            left -= realSeconds;
            _placements[name] = left >= 0 ? (left, fill, false) : (-1, fill, fill);
        }
    }

    private void StartLoad(string placement) =>
        _placements[placement] = (_services.Settings.PlacementAds.LoadSeconds, _services.Fills(_services.Settings.PlacementAds), false);

    private string Resolve(string? placement) =>
        string.IsNullOrEmpty(placement) ? _services.Settings.Placements.FirstOrDefault() ?? "" : placement;
}
