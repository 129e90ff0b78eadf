using Furrow.Engine.Hosting;

namespace Furrow.Game.Tests.PublisherServices;

/// <summary>
/// Sets the simulated ad services up for a test: which service fills, what the player does, and the first
/// service's worker thread held back so the test decides when its reports arrive (always on a thread of their own).
/// </summary>
public sealed class AdScript
{
    private readonly List<Action> _held = new();

    public static AdScript On(HeadlessHost host) => new(host);

    private AdScript(HeadlessHost host)
    {
        Host = host;
        host.Runtime.Platform.PhoneServicesOpen = true;
        host.Runtime.Ads.Worker = report => { lock (_held) _held.Add(report); };
    }

    public HeadlessHost Host { get; }
    public int HeldReports { get { lock (_held) return _held.Count; } }

    public AdScript Placements(bool fill, params string[] outcomes)
    {
        Host.Runtime.Services.PlacementAds.FillRate = fill ? 1 : 0;
        Host.Runtime.Services.PlacementAds.Outcomes.AddRange(outcomes);
        return this;
    }

    public AdScript Units(bool fill, params string[] outcomes)
    {
        Host.Runtime.Services.UnitAds.FillRate = fill ? 1 : 0;
        Host.Runtime.Services.UnitAds.Outcomes.AddRange(outcomes);
        return this;
    }

    /// <summary>Runs the held reports on a worker thread, <paramref name="times"/> over, then steps a frame for the hand-over.</summary>
    public void Deliver(int times = 1)
    {
        Action[] reports;
        lock (_held)
        {
            reports = _held.ToArray();
            _held.Clear();
        }
        for (int i = 0; i < times; i++)
        {
            var worker = new Thread(() => { foreach (var report in reports) report(); });
            worker.Start();
            worker.Join();
        }
        Host.Step();
    }

    /// <summary>Steps real time until no ad is on screen (a scripted player ends it).</summary>
    public void WaitForAdToEnd() => Assert.True(Host.StepUntil(() => Host.Runtime.Ads.Showing is null, 20), "the ad did not end");
}
