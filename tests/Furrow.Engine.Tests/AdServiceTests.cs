/*
 * Exercises the simulated advertising on a headless host: unit clients that load and report
 * through events, placements that report through a callback, and the settings that steer both.
 * Time passes only when a test steps the host, so load times and video lengths are checked by
 * stepping to either side of them. Outcomes are fixed beforehand through the settings, as with
 * Finish and Fail, and a placement must be initialized and given time to load before it is shown.
 */
using Furrow.Engine.Services;

namespace Furrow.Engine.Tests;

public class AdServiceTests
{
    /// <summary>
    /// The settings callback runs before the test creates a client or initializes the placements,
    /// so its outcomes are in place for the first show.
    /// </summary>
    private static (Hosting.HeadlessHost Host, AdServices Ads) Start(Action<ServiceSettings>? settings = null)
    {
        var host = TestScenes.Host(() => { });
        settings?.Invoke(host.Runtime.Services);
        return (host, host.Runtime.Ads);
    }

    [Fact]
    public void A_unit_loads_in_real_seconds_even_while_the_game_is_frozen_and_only_when_it_fills()
    {
        var (host, ads) = Start();
        // At this scale the 1.6 seconds stepped below come to under two microseconds of game time,
        // so a load timed by the game clock would not finish.
        host.Runtime.Clock.TimeScale = 0.000001f;
        var filled = ads.CreateUnitClient("unit/1", rewarded: false);
        filled.Load();
        host.StepSeconds(1.4);
        Assert.False(filled.IsLoaded);
        // Together the steps make 1.6 seconds, which pins the load time between 1.4 and 1.6.
        host.StepSeconds(0.2);
        Assert.True(filled.IsLoaded);

        host.Runtime.Services.UnitAds.FillRate = 0;
        var empty = ads.CreateUnitClient("unit/2", rewarded: false);
        empty.Load();
        host.StepSeconds(3);
        Assert.False(empty.IsLoaded);
        // Show returns 0 when nothing is loaded; a real show gets a positive number, which its
        // events carry.
        Assert.Equal(0, empty.Show());
    }

    [Fact]
    public void A_unit_reports_a_watched_video_on_a_worker_thread_reward_first_then_closed()
    {
        var (host, ads) = Start(s => s.UnitAds.Outcomes.Add(AdOutcomes.Finish));
        var video = ads.CreateUnitClient("unit/video", rewarded: true);
        var reports = new List<(string What, int Show, int Thread)>();
        using var closed = new ManualResetEventSlim();
        // The handlers run off the test's thread, so the list is locked. The closed handler sets
        // the event only after adding its entry, so both reports are in the list once the wait
        // ends.
        video.RewardEarned += show => { lock (reports) reports.Add(("reward", show, Environment.CurrentManagedThreadId)); };
        video.Closed += show => { lock (reports) reports.Add(("closed", show, Environment.CurrentManagedThreadId)); closed.Set(); };
        video.Load();
        host.StepSeconds(2);
        int show = video.Show();
        Assert.True(show > 0);
        Assert.False(video.IsLoaded);

        host.StepSeconds(7);
        // Stepping moves the host's time only; the worker thread needs real time, hence a wait
        // with a limit.
        Assert.True(closed.Wait(TimeSpan.FromSeconds(10)));
        Assert.Equal(new[] { ("reward", show), ("closed", show) }, reports.Select(r => (r.What, r.Show)));
        Assert.All(reports, r => Assert.NotEqual(Environment.CurrentManagedThreadId, r.Thread));
    }

    /// <summary>
    /// A null result means that no report is expected. The times place the offer to close between
    /// 2.5 and 3.5 seconds and the video's end between 3.5 and 6.5.
    /// </summary>
    public static TheoryData<double, bool, AdShowResult?> Closings => new()
    {
        { 2.5, false, null },                 // the control is not offered yet: the press does nothing
        { 3.5, true, AdShowResult.Skipped },  // offered, the video still running: skipped
        { 6.5, true, AdShowResult.Finished }, // watched to its end
    };

    [Theory]
    [MemberData(nameof(Closings))]
    public void The_player_can_close_a_video_only_once_offered_and_closing_it_early_skips_it(double after, bool offered, AdShowResult? result)
    {
        var (host, ads) = Start();
        ads.Placements.Initialize("1234567", testMode: false);
        host.StepSeconds(2);
        AdShowResult? reported = null;
        ads.Placements.Show("rewardedVideo", r => reported = r);
        Assert.True(ads.Placements.IsShowing);
        host.StepSeconds(after);
        Assert.Equal(offered, ads.Showing!.CanClose);
        ads.Showing.Close();
        Assert.Equal(result, reported);
        // A press that came too early must also leave the video showing, while an accepted one
        // clears it.
        Assert.Equal(result is null, ads.Showing is not null);
    }

    [Fact]
    public void The_placement_service_needs_a_seven_digit_game_and_reloads_a_placement_after_showing_it()
    {
        var (host, ads) = Start(s => s.PlacementAds.Outcomes.Add(AdOutcomes.Fail));
        ads.Placements.Initialize("12345", testMode: false);
        host.StepSeconds(2);
        Assert.False(ads.Placements.IsReady());
        Assert.Contains(host.LogLines, l => l.Contains("seven digits"));

        ads.Placements.Initialize("7654321", testMode: false);
        host.StepSeconds(2);
        Assert.True(ads.Placements.IsReady());
        AdShowResult? reported = null;
        ads.Placements.Show(null, r => reported = r);
        // No step lies between Show and this check, so a failure is reported before Show returns.
        Assert.Equal(AdShowResult.Failed, reported);
        // Even a failed show uses up the loaded placement; it is ready again after two more
        // seconds without another Initialize.
        Assert.False(ads.Placements.IsReady());
        host.StepSeconds(2);
        Assert.True(ads.Placements.IsReady());
    }

    [Fact]
    public void The_service_settings_come_from_the_data_folder_and_an_unreadable_file_gives_the_defaults()
    {
        var folder = Directory.CreateTempSubdirectory("furrow-services-").FullName;
        try
        {
            var log = new List<string>();
            File.WriteAllText(Path.Combine(folder, ServiceSettings.FileName),
                """{ "unitAds": { "fillRate": 0.25, "outcomes": ["skip"] }, "videoGameId": "7654321", "signInSucceeds": false }""");
            var read = ServiceSettings.Load(folder, log.Add);
            Assert.Equal((0.25, "skip", "7654321", false), (read.UnitAds.FillRate, read.UnitAds.Outcomes.Single(), read.VideoGameId, read.SignInSucceeds));

            File.WriteAllText(Path.Combine(folder, ServiceSettings.FileName), "{ not json");
            Assert.Equal(new ServiceSettings().VideoGameId, ServiceSettings.Load(folder, log.Add).VideoGameId);
            // One line over both reads: the valid file passes silently and the broken one is
            // logged once.
            Assert.Single(log);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
