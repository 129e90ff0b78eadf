/*
 * Drives the static KestraSdk facade through a headless game and checks its single instance, its
 * watch cool-down and the two ad services behind it. Tests on the normal start-up go through Boot,
 * whose callback runs before the first scene so that stored values, ad scripts and the clock are
 * in place when the facade wakes. Tests that need a second facade or holder build a small host
 * with two scenes of their own. The facade's state is static, so a test reads it from the class
 * and must set it after Boot if start-up would overwrite it. Ads move only when the host is
 * stepped or the ad script ends them, so the order of steps is part of each scenario.
 */
using System.Globalization;
using Furrow.Engine.Hosting;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Game.PublisherServices;
using Furrow.Game.Shared;
using Furrow.Game.Tests.Menu;

namespace Furrow.Game.Tests.PublisherServices;

public class KestraSdkTests
{
    /// <summary>
    /// Returns after a single frame, still early in the boot scene. A value that start-up has to
    /// read, such as the stored watch time, belongs in the callback; setting it on the returned
    /// host would come too late.
    /// </summary>
    private static HeadlessHost Boot(Action<HeadlessHost>? before = null)
    {
        var host = MenuHost.Create();
        before?.Invoke(host);
        host.Start("boot");
        host.Step();
        return host;
    }

    [Fact]
    public void One_facade_and_one_set_of_publisher_objects_serve_every_scene_and_the_services_are_set_up_once()
    {
        var host = Boot();
        var facade = KestraSdk.Instance;
        var videoClient = KestraSdk.videoAd;
        Assert.NotNull(videoClient);
        // The boot scene moves on to the menu by itself within 2.1 seconds. Loading the menu once
        // more then gives a second arrival in the same scene, where duplicates would show up.
        host.StepSeconds(2.1);
        Assert.Equal(GameScenes.Menu, host.ActiveScene);
        Scenes.Load(GameScenes.Menu);
        host.Step(2);

        Assert.Same(facade, KestraSdk.Instance);
        Assert.Same(videoClient, KestraSdk.videoAd);
        Assert.Single(host.AllObjects(), o => o.Name == KestraSdk.ObjectName);
        Assert.Single(host.AllObjects(), o => o.GetComponent<MoreGames>() is not null);
        Assert.Single(host.AllObjects(), o => o.GetComponent<QuitGameNormal>() is not null);
        Assert.Equal(4, MoreGames.count);
        Assert.Equal(host.Runtime.Services.InterstitialUnitId, facade!.adUnitId);
    }

    [Fact]
    public void A_later_cross_promotion_holder_with_another_list_leaves_before_it_can_change_the_game_count()
    {
        var host = new HeadlessHost(registry =>
        {
            // The list text takes three lines a game: title, identifier, description. The first
            // holder therefore lists two games and the second one, so a count of 1 at the end
            // would betray the later holder.
            registry.Add("first", 0, () => new SceneObject("Holder").AddComponent<MoreGames>(m => m.gameInfo = "A\ncom.fennimoor.a\nA.\nB\ncom.fennimoor.b\nB.\n"));
            registry.Add("second", 1, () => new SceneObject("Holder").AddComponent<MoreGames>(m => m.gameInfo = "C\ncom.fennimoor.c\nC.\n"));
        }, resetStaticsOf: typeof(MoreGames).Assembly);
        host.Start("first");
        host.Step();
        Scenes.Load("second");
        host.Step(2);
        Assert.Equal(2, MoreGames.count);
        Assert.Equal(new[] { "A", "B" }, MoreGames.Instance!.moregame_titles);
    }

    [Fact]
    public void A_facade_makes_its_cross_promotion_template_at_its_first_frame_and_a_duplicate_makes_none()
    {
        var host = new HeadlessHost(registry =>
        {
            void Build()
            {
                // The template starts inactive, so an active object of that name can only be a
                // copy the facade made and switched on.
                var template = new SceneObject("PromoTemplate", active: false);
                new SceneObject("Sdk").AddComponent<KestraSdk>(k => k.moregameObj = template);
            }
            registry.Add("first", 0, Build);
            // The same builder serves both scenes, so the second load brings a second facade while
            // the first still lives.
            registry.Add("second", 1, Build);
        }, resetStaticsOf: typeof(KestraSdk).Assembly);
        host.Start("first");
        host.Step();
        Assert.Single(host.AllObjects(), o => o.Name == "PromoTemplate" && o.ActiveSelf);
        Scenes.Load("second");
        host.Step(2);
        // The first copy went with its scene (nothing in it keeps itself); the duplicate facade made none.
        Assert.Single(host.AllObjects(), o => o.Name == KestraSdk.ObjectName);
        Assert.DoesNotContain(host.AllObjects(), o => o.Name == "PromoTemplate" && o.ActiveSelf);
    }

    /// <summary>
    /// The flag says whether the text is expected to count as now. Only the last row is month
    /// first; 31 cannot be a month, so the fourth row fails although a day-first reader would take
    /// it.
    /// </summary>
    public static TheoryData<string, bool> StoredTimes => new()
    {
        { "", true },
        { "not a time", true },
        { "٣١/١٢/٢٠٢٦ ١١:٥٩:٠٠ م", true },
        { "31/12/2026 23:59:00", true },
        { "12/31/2026 23:59:00", false },
    };

    [Theory]
    [MemberData(nameof(StoredTimes))]
    public void A_stored_watch_time_in_any_form_still_leaves_a_video_client_and_one_that_does_not_read_counts_as_now(string stored, bool readsAsNow)
    {
        // The one readable row, 31 December 23:59, lies almost 36 hours after this moment, so it
        // cannot be mistaken for now and its cool-down is still running a second later.
        var now = new DateTime(2026, 12, 30, 12, 0, 0, DateTimeKind.Local);
        // The culture stays with the running thread, so the old one is kept and put back in the
        // finally block; otherwise later tests could run under the Arabic one.
        var previous = CultureInfo.CurrentCulture;
        // A machine whose own date form reads none of these; the stored text must not depend on it.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ar-SA");
        try
        {
            var host = Boot(h =>
            {
                // The empty row stores nothing and so covers a first start without the key.
                if (stored.Length > 0) h.Store.SetString(KestraSdk.watchVideoTimeTag, stored);
                KestraSdk.LocalNow = () => now;
            });
            Assert.NotNull(KestraSdk.videoAd);
            Assert.Equal(readsAsNow, KestraSdk.nextWatchDateTime == now);
            // One second on, a next time equal to now has passed, while the one read from the last
            // row has not.
            KestraSdk.LocalNow = () => now.AddSeconds(1);
            Assert.Equal(readsAsNow, KestraSdk.IsCoolingDownOver());

            // The clock stands at now plus 1 second here, so an hour's cool-down ends at now plus
            // 3601 seconds, 13:00:01.
            KestraSdk.SetLastWatchTime();
            // A second host receives only the stored text, and its clock is back at now. The
            // expected time can then come only from reading that text, which proves that what is
            // written under this culture can be read again.
            var reread = Boot(h =>
            {
                h.Store.SetString(KestraSdk.watchVideoTimeTag, host.Store.GetString(KestraSdk.watchVideoTimeTag));
                KestraSdk.LocalNow = () => now;
            });
            Assert.Equal(now.AddSeconds(1 + 3600), KestraSdk.nextWatchDateTime);
        }
        finally { CultureInfo.CurrentCulture = previous; }
    }

    /// <summary>
    /// 185 seconds are 3 minutes and 5 seconds. A full hour shows 00:00 because the hours are
    /// dropped, so the text alone cannot tell an hour left from none.
    /// </summary>
    [Theory]
    [InlineData(185, "03:05")]
    [InlineData(3600, "00:00")]
    [InlineData(59, "00:59")]
    public void The_cool_down_shows_minutes_and_seconds_without_the_hours(int secondsLeft, string shown)
    {
        Boot();
        var now = new DateTime(2026, 1, 1, 8, 0, 0);
        KestraSdk.LocalNow = () => now;
        // Set after Boot, because start-up puts its own value here.
        KestraSdk.nextWatchDateTime = now.AddSeconds(secondsLeft);
        Assert.Equal(shown, KestraSdk.GetCoolingDownTime());
    }

    [Fact]
    public void The_first_interstitial_only_loads_and_after_one_is_closed_the_next_request_shows_one_again()
    {
        // Two outcomes are scripted because two interstitials are shown in this test.
        var host = Boot(h => AdScript.On(h).Units(true, AdOutcomes.Finish, AdOutcomes.Finish));
        var ads = AdScript.On(host);
        KestraSdk.Instance!.ShowInterstitial();
        Assert.Null(host.Runtime.Ads.Showing);
        // The first request found nothing and started a load; two seconds are enough for it to
        // arrive.
        host.StepSeconds(2);

        KestraSdk.Instance.ShowInterstitial();
        Assert.False(host.Runtime.Ads.Showing!.Rewarded);
        ads.WaitForAdToEnd();
        KestraSdk.Instance.ShowInterstitial();
        // The closed ad is used up and its report is still held back, so no new load has begun and
        // this request shows nothing.
        Assert.Null(host.Runtime.Ads.Showing);
        ads.Deliver(); // the closed report starts the next load
        host.StepSeconds(2);
        KestraSdk.Instance.ShowInterstitial();
        Assert.NotNull(host.Runtime.Ads.Showing);
        Assert.Null(host.Runtime.Toasts.Text);
    }

    [Fact]
    public void With_the_phone_services_closed_there_is_no_interstitial_and_no_toast()
    {
        var host = Boot(h => h.Runtime.Services.PlacementAds.FillRate = h.Runtime.Services.UnitAds.FillRate = 0);
        host.StepSeconds(2);
        KestraSdk.Instance!.ShowInterstitial();
        // Long enough for a load to finish if the first request had started one, so the second
        // request would show it.
        host.StepSeconds(2);
        KestraSdk.Instance.ShowInterstitial();
        // A video request with nothing ready raises a toast in the scripted tests; here it has to
        // stay silent.
        KestraSdk.PlayVideo(() => { });
        Assert.Null(KestraSdk.interstitialAd);
        Assert.Null(host.Runtime.Ads.Showing);
        Assert.Null(host.Runtime.Toasts.Text);
    }

    [Fact]
    public void Ready_only_for_its_default_placement_the_second_service_is_passed_over_for_the_first_services_video()
    {
        var host = Boot(h =>
        {
            AdScript.On(h).Units(true);
            // The second service is left with this one placement, which is not the one the facade
            // plays, so readiness has to come from the first service's unit.
            h.Runtime.Services.Placements = ["video"];
        });
        host.StepSeconds(2);
        Assert.True(KestraSdk.IsReady());
        KestraSdk.PlayVideo(() => { });
        Assert.Equal(host.Runtime.Services.VideoUnitId, host.Runtime.Ads.Showing!.Source);
    }

    [Fact]
    public void A_second_request_finds_the_first_services_video_used_up_starts_a_load_and_shows_the_toast()
    {
        // With the placements off, the video must come from the unit service, and one scripted
        // outcome covers the only video shown.
        var host = Boot(h => AdScript.On(h).Placements(false).Units(true, AdOutcomes.Skip));
        host.StepSeconds(2);
        KestraSdk.PlayVideo(() => { });
        Assert.NotNull(host.Runtime.Ads.Showing);
        AdScript.On(host).WaitForAdToEnd();
        KestraSdk.PlayVideo(() => { });
        Assert.Equal(KestraSdk.VideoNotReadyToast, host.Runtime.Toasts.Text);
        Assert.True(KestraSdk.videoAd!.IsLoading);
        // The toast takes itself down within four seconds.
        host.StepSeconds(4);
        Assert.Null(host.Runtime.Toasts.Text);
    }

    [Fact]
    public void The_placement_services_result_logs_its_line_and_a_repeated_result_runs_nothing()
    {
        var host = Boot(h => AdScript.On(h).Placements(true, AdOutcomes.Finish));
        host.StepSeconds(2);
        int finished = 0, continued = 0;
        KestraSdk.ShowAd(KestraSdk.VideoPlacement, () => finished++, onContinue: () => continued++);
        Assert.Contains("Showing ad now...", host.LogLines);
        AdScript.On(host).WaitForAdToEnd();
        // Hands in the same result again by hand. The log line appears a second time, but the
        // callbacks have already been spent and both counts stay at 1.
        KestraSdk.HandleShowResult(AdShowResult.Finished);
        Assert.Equal((1, 1), (finished, continued));
        Assert.Equal(2, host.LogLines.Count(l => l == "The ad was successfully shown."));

        KestraSdk.ShowAd("nowhere");
        Assert.Contains("Unable to show ad. The ad placement zone nowhere is not ready.", host.LogLines);
    }
}
