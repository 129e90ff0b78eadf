namespace Furrow.Engine.Services;

/// <summary>
/// A client of the first ad service for one ad unit: it loads, tests as loaded, shows once per load, and
/// reports closed and rewarded shows on a worker thread of its own, never on the main thread.
/// </summary>
public sealed class AdUnitClient
{
    private readonly AdServices _services;
    private double _loadLeft = -1;
    private bool _willFill;

    internal AdUnitClient(AdServices services, string unitId, bool rewarded)
    {
        _services = services;
        UnitId = unitId;
        Rewarded = rewarded;
    }

    public string UnitId { get; }
    public bool Rewarded { get; }
    public bool IsLoaded { get; private set; }
    public bool IsLoading => _loadLeft >= 0;

    /// <summary>A rewarded show was watched to its end (worker thread; the argument is the show's number).</summary>
    public event Action<int>? RewardEarned;

    /// <summary>A show was closed, watched or not (worker thread; the argument is the show's number).</summary>
    public event Action<int>? Closed;

    /// <summary>Starts a load; one already running goes on. A unit without an identifier never fills.</summary>
    public void Load()
    {
        if (IsLoading || IsLoaded) return;
        _loadLeft = _services.Settings.UnitAds.LoadSeconds;
        _willFill = UnitId.Length > 0 && _services.Fills(_services.Settings.UnitAds);
    }

    /// <summary>Shows the loaded ad; the number of the show, or 0 when nothing was loaded or another ad is on screen.</summary>
    public int Show()
    {
        if (!IsLoaded || _services.Showing is not null) return 0;
        IsLoaded = false;
        return _services.Begin(UnitId, Rewarded, _services.Settings.UnitAds, Report);
    }

    private void Report(int show, AdShowResult result)
    {
        bool earned = Rewarded && result == AdShowResult.Finished;
        _services.OnWorker(() =>
        {
            if (earned) RewardEarned?.Invoke(show);
            Closed?.Invoke(show);
        });
    }

    internal void Advance(double realSeconds)
    {
        if (!IsLoading) return;
        _loadLeft -= realSeconds;
        if (_loadLeft >= 0) return;
        _loadLeft = -1;
        IsLoaded = _willFill;
    }
}
