/*
 * Runs two rewarded-video consumers, the revive in a failed level and the free coins in the menu,
 * through one shared test body. A Consumer hides their differences behind delegates for asking,
 * checking and leaving the scene. Script sets up the ad services before the scene starts; then the
 * test asks for the video, lets it end, delivers a held report where there is one, steps a frame
 * and checks the reward. The placement service reports as its ad ends, while the unit service's
 * report waits until Deliver is called.
 */
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Game.FrontEnd;
using Furrow.Game.PublisherServices;
using Furrow.Game.Shared;
using Furrow.Game.Tests.LevelRules;
using Furrow.Game.Tests.Menu;

namespace Furrow.Game.Tests.PublisherServices;

/// <summary>
/// Both consumers of a rewarded video against every way a video can end: the reward comes exactly once for a
/// video watched to its end, never for one skipped, failed or not there, never twice, and never into a scene
/// that was left before the report came.
/// </summary>
public class RewardedVideoOutcomeTests
{
    /// <summary>
    /// Lies far from zero and from the integer limit, so a missing, single or double reward gives
    /// clearly different balances.
    /// </summary>
    private const int StartBalance = 500;

    /// <summary>
    /// Two consumers times seven outcomes give 14 cases. The outcome texts are matched again in the
    /// test's switch and in Script, where an unknown text falls silently into the default arm, so
    /// rename them in all three places.
    /// </summary>
    public static TheoryData<string, string, bool> Matrix()
    {
        var data = new TheoryData<string, string, bool>();
        foreach (var consumer in new[] { "revive", "coins" })
        {
            data.Add(consumer, "nothing ready", false);
            data.Add(consumer, "failed", false);
            data.Add(consumer, "skipped", false);
            data.Add(consumer, "finished", true);
            data.Add(consumer, "finished, reported late on the worker thread", true);
            data.Add(consumer, "reported twice", true);
            data.Add(consumer, "reported after the scene changed", false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Matrix))]
    public void A_reward_comes_once_for_a_watched_video_and_never_otherwise(string consumer, string outcome, bool rewarded)
    {
        var run = consumer == "revive" ? Consumer.Revive(outcome) : Consumer.FreeCoins(outcome);
        run.Ask();
        var ads = run.Ads;
        switch (outcome)
        {
            case "nothing ready":
                Assert.Null(ads.Host.Runtime.Ads.Showing);
                Assert.Equal(KestraSdk.VideoNotReadyToast, ads.Host.Runtime.Toasts.Text);
                break;
            case "finished, reported late on the worker thread":
                ads.WaitForAdToEnd();
                ads.Host.Step(30);
                // The video has ended, yet thirty frames with its report held back must pay
                // nothing: the reward hangs on the report, not on the ad closing.
                run.AssertRewarded(false);
                ads.Deliver();
                break;
            case "reported twice":
                ads.WaitForAdToEnd();
                // The same report arrives twice before a frame runs; the check at the end still
                // expects a single reward.
                ads.Deliver(times: 2);
                ads.Host.Step();
                break;
            case "reported after the scene changed":
                ads.WaitForAdToEnd();
                // The scene is replaced while the report is held, so when it arrives its asker is
                // gone and a fresh scene of the same kind stands in its place.
                run.LeaveAndComeBack();
                ads.Deliver();
                break;
            default:
                ads.WaitForAdToEnd();
                // These outcomes use the placement service, whose report has already arrived, so
                // there is nothing to deliver.
                Assert.Equal(0, ads.HeldReports);
                break;
        }
        // Gives a report that has just been delivered a frame to take effect before the check.
        ads.Host.Step();
        run.AssertRewarded(rewarded);
        // The toast is meant for a video that is not there; one that was shown and then failed or
        // was skipped gets none.
        if (outcome is "failed" or "skipped") Assert.Null(ads.Host.Runtime.Toasts.Text);
    }

    [Fact]
    public void Free_coins_on_a_balance_at_the_top_of_the_range_stay_there_instead_of_wrapping_to_a_debt()
    {
        // Room is left for 100 coins only. A plain integer addition beyond that would turn
        // negative, so the sum has to stop at the maximum.
        var host = MenuHost.StartMenu(h => h.Store.SetInt(Keys.Score, int.MaxValue - 100));
        host.Component<freecoins>().Reward();
        Assert.Equal(int.MaxValue, host.Store.GetInt(Keys.Score));
    }

    /// <summary>One consumer, set up so that a video can end the way the outcome says.</summary>
    private sealed class Consumer
    {
        private readonly Action _ask;
        private readonly Action<bool> _assertRewarded;
        private readonly Action _leaveAndComeBack;

        private Consumer(AdScript ads, Action ask, Action<bool> assertRewarded, Action leaveAndComeBack)
        {
            Ads = ads;
            _ask = ask;
            _assertRewarded = assertRewarded;
            _leaveAndComeBack = leaveAndComeBack;
        }

        public AdScript Ads { get; }
        public void Ask() => _ask();
        public void AssertRewarded(bool rewarded) => _assertRewarded(rewarded);
        public void LeaveAndComeBack() => _leaveAndComeBack();

        public static Consumer Revive(string outcome)
        {
            // Filled by the set-up callback, which runs while the fixture is being built. It must
            // have run before the Consumer is created, because the constructor copies the
            // reference.
            AdScript ads = null!;
            var level = new LevelFixture(2, 13, StartBalance, before: host => ads = Script(AdScript.On(host), outcome));
            // A revive shows in two ways: the result panel is gone and time runs again. Without
            // one the panel stays and the level remains frozen.
            var consumer = new Consumer(ads, () => level.Host.Click("WatchVideoButton"), rewarded =>
            {
                Assert.Equal(!rewarded, level.ResultShown);
                Assert.Equal(rewarded ? GameSpeed.Play : GameSpeed.Frozen, level.TimeScale);
            }, () =>
            {
                // The same level again, failed in its turn: a stray report must not revive this one.
                Scenes.Load(GameScenes.Level);
                level.Host.Step();
                FailOnTheClock(level);
            });
            // The button that asks for the video sits on the result panel, so the level has to
            // fail before the consumer is handed out.
            FailOnTheClock(level);
            return consumer;
        }

        public static Consumer FreeCoins(string outcome)
        {
            AdScript ads = null!;
            var host = MenuHost.StartMenu(h =>
            {
                h.Store.SetInt(Keys.Score, StartBalance);
                ads = Script(AdScript.On(h), outcome);
            });
            // Lets the video load; a request made at once would find nothing ready.
            host.StepSeconds(2);
            return new Consumer(ads, () =>
            {
                host.Click("PlayButton");
                host.Click("CoinStoreButton");
                host.Click("FreeCoinsButton");
            }, rewarded =>
            {
                // 500 without a reward, 500 plus VideoCoins with one. The stored balance and the
                // labels must both agree, so a screen left stale fails too.
                int expected = StartBalance + (rewarded ? freecoins.VideoCoins : 0);
                Assert.Equal(expected, host.Store.GetInt(Keys.Score));
                Assert.All(Bus_Selection.bs!.ak, label => Assert.Equal(expected.ToString(), label!.Text));
            }, () =>
            {
                Scenes.Load(GameScenes.Menu);
                host.Step(2);
            });
        }

        /// <summary>
        /// Leaves a thousandth of a second on the timer, so the next frame uses it up, then waits
        /// up to ten seconds for the level to freeze. Begin has to come first, as it sets the level
        /// going.
        /// </summary>
        private static void FailOnTheClock(LevelFixture level)
        {
            level.Begin();
            level.Rules.timer = 0.001f;
            level.Host.Step();
            Assert.True(level.Host.StepUntil(() => level.TimeScale == GameSpeed.Frozen, 10));
        }

        /// <summary>
        /// The default arm serves the late, repeated and scene-changed outcomes, which need a
        /// report that can be held. "nothing ready" must switch off both services, since either one
        /// could supply a video.
        /// </summary>
        private static AdScript Script(AdScript ads, string outcome) => outcome switch
        {
            "nothing ready" => ads.Placements(false).Units(false),
            "failed" => ads.Placements(true, AdOutcomes.Fail),
            "skipped" => ads.Placements(true, AdOutcomes.Skip),
            "finished" => ads.Placements(true, AdOutcomes.Finish),
            // The placement service has nothing, so the first service's video plays and reports on its worker.
            _ => ads.Placements(false).Units(true, AdOutcomes.Finish),
        };
    }
}
