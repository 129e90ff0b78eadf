/*
 * Tests how a level is lost and taken up again: by the clock, by hitting an obstacle, by a revive
 * or by more time. A fail first slows the game, shows the result screen after 4 s and freezes the
 * game at 7 s, so the tests step the host to either side of those moments. LevelFixture builds the
 * level, Begin closes the panel so the clock runs, and Zone with Hit stands in for driving into
 * something. Several tests then let a win and a fail, or two fails, overlap and count the fail
 * events to see that only the right outcome gets through.
 */
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.LevelRules;

public class FailTests
{
    /// <summary>
    /// Leaves the clock a thousandth of a second and takes one step, so the level comes back
    /// already failed and in slow motion, with its result screen still about 4 s away.
    /// </summary>
    private static LevelFixture RunOutOfTime(int story = 2, int level = 13)
    {
        var level1 = new LevelFixture(story, level).Begin();
        level1.Rules.timer = 0.001f;
        level1.Host.Step();
        return level1;
    }

    [Fact]
    public void The_clock_runs_from_the_panel_closing_and_shows_minutes_and_seconds()
    {
        // Begin is not called yet, so the panel is still up and the clock has to hold at its full
        // value.
        var level = new LevelFixture(2, 13);
        level.Host.StepSeconds(2);
        Assert.Equal(GamePoint.LevelSeconds, level.Rules.timer);
        Assert.Equal("08:00", level.Rules.timing!.Text);

        level.Begin();
        level.Host.StepSeconds(61);
        // The clock starts at 480 s, and slightly more than 61 s have gone by, which leaves just
        // under 419 s. Parts of a second are cut off, so it reads 06:58 and not 06:59.
        Assert.Equal("06:58", level.Rules.timing.Text);
    }

    [Fact]
    public void A_fail_slows_the_game_shows_the_screen_4_s_and_freezes_7_s_after_in_real_time()
    {
        var level = RunOutOfTime();
        Assert.Equal(GameSpeed.SlowMotion, level.TimeScale);
        Assert.True(level.Man.failtxt1.ActiveSelf);
        Assert.Equal(FailCause.Clock.Text, level.Man.failtxt.Text);
        Assert.False(level.Man.driveCanvas.Enabled);

        // The waits add up to 3.9, 4.1, 6.8 and 7.2 s, one pair around the screen and one around
        // the freeze. Both are counted from the fail itself in real seconds, although the game is
        // running slowly.
        level.Host.StepSeconds(3.9);
        Assert.False(level.ResultShown);
        level.Host.StepSeconds(0.2);
        Assert.True(level.ResultShown);
        Assert.True(level.Rules.imageFailed!.ActiveInHierarchy);
        Assert.Equal(GameSpeed.SlowMotion, level.TimeScale);
        level.Host.StepSeconds(2.7);
        Assert.Equal(GameSpeed.SlowMotion, level.TimeScale);
        level.Host.StepSeconds(0.4);

        Assert.Equal(GameSpeed.Frozen, level.TimeScale);
        // The number after "Fail_" is the story less one, so story 2 gives 1; the level is written
        // as it is.
        var fail = Assert.Single(level.Host.Events, e => e.Name == "Fail_1_Level_13");
        Assert.Equal(13, fail.Data["Level Number "]);
        Assert.Equal(1, GamePoint.counter_ana);
        // A fail leaves the stored level where it was, so the same level is played again.
        Assert.Equal(13, level.Host.Store.GetInt(Keys.LevelNumber1));
    }

    [Fact]
    public void An_obstacle_fails_once_and_is_retagged_so_a_second_contact_does_nothing()
    {
        var level = new LevelFixture(2, 13).Begin();
        var car = level.Zone(FailCause.CarTag);

        level.Hit(car);
        Assert.Equal(FailCause.Car.Text, level.Man.failtxt.Text);
        // The new tag is what makes the second hit harmless, as the object no longer matches a
        // cause.
        Assert.Equal(Tags.Handled, car.Tag);
        level.Hit(car);
        level.Host.StepSeconds(8);

        Assert.Single(level.Host.Events, e => e.Name.StartsWith("Fail_"));
    }

    [Fact]
    public void A_second_cause_during_the_slow_motion_opens_one_fail_screen()
    {
        var level = new LevelFixture(2, 13).Begin();
        level.Hit(level.Zone(FailCause.CarTag));
        level.Host.StepSeconds(1);
        // This is a different object with its own tag, so retagging the car does not help; the
        // level itself must ignore further causes while a fail is running, and the first cause's
        // text stays.
        level.Hit(level.Zone(FailCause.PedestrianTag));
        level.Host.StepSeconds(10);

        Assert.Single(level.Host.Events, e => e.Name.StartsWith("Fail_"));
        Assert.Equal(FailCause.Car.Text, level.Man.failtxt.Text);
    }

    [Fact]
    public void Revive_resumes_the_level_and_no_pending_fail_step_fires_afterwards()
    {
        var level = new LevelFixture(2, 13).Begin();
        var car = level.Zone(FailCause.CarTag);
        level.Hit(car);
        level.Host.StepSeconds(4.1);
        Assert.True(level.ResultShown);
        float clock = level.Rules.timer;

        level.Rules.reward();
        // Ten seconds run past the moment when the freeze was due, 7 s after the hit, so a step
        // left over from the fail would show.
        level.Host.StepSeconds(10);

        Assert.Equal(1f, level.TimeScale);
        Assert.False(level.ResultShown);
        Assert.False(level.Man.failtxt1.ActiveSelf);
        Assert.True(level.Man.driveCanvas.Enabled);
        // The revive takes the obstacle out of the scene, so the player does not meet it again on
        // the spot.
        Assert.False(car.ActiveSelf);
        // Over 9 s lost in a 10 s wait shows that the clock kept its value and runs at normal
        // speed again.
        Assert.True(level.Rules.timer < clock - 9);
        Assert.Single(level.Host.Events, e => e.Name.StartsWith("Fail_"));
    }

    [Fact]
    public void Revive_during_the_slow_motion_calls_off_the_coming_fail_screen()
    {
        var level = RunOutOfTime();
        // The revive comes before the screen is due, so the screen, its event and the freeze must
        // all be called off.
        level.Host.StepSeconds(1);

        level.Rules.reward();
        level.Host.StepSeconds(10);

        Assert.False(level.ResultShown);
        Assert.Equal(1f, level.TimeScale);
        Assert.DoesNotContain(level.Host.Events, e => e.Name.StartsWith("Fail_"));
    }

    [Fact]
    public void Revive_after_the_clock_ran_out_plays_on_with_sound_and_a_clock_that_can_run_out_again()
    {
        var level = RunOutOfTime();
        // The volume is stored only now, so finding 0.4 after the revive shows that it is read
        // back from the store at that point.
        level.Host.Store.SetFloat(Keys.Volume, 0.4f);
        level.Host.StepSeconds(8);
        Assert.True(Furrow.Engine.Audio.AudioListener.Paused);

        level.Rules.reward();
        level.Host.Step();

        Assert.False(Furrow.Engine.Audio.AudioListener.Paused);
        Assert.Equal(0.4f, Furrow.Engine.Audio.AudioListener.Volume);
        // The clock had nothing left, so the revive gives it a new amount; one step has already
        // taken a little off, hence the range and the 00:59.
        Assert.InRange(level.Rules.timer, GamePoint.ReviveSeconds - 1, GamePoint.ReviveSeconds);
        Assert.Equal("00:59", level.Rules.timing!.Text);

        // Waits for the clock to run out a second time; the extra 5 s cover the 4 s before the
        // screen. The second fail event then shows that a revive re-arms the fail.
        Assert.True(level.Host.StepUntil(() => level.ResultShown, GamePoint.ReviveSeconds + 5));
        Assert.Equal(2, level.Host.Events.Count(e => e.Name.StartsWith("Fail_")));
    }

    /// <summary>
    /// The time granted depends on the level: 151 s on level 3 and 211 s on level 4.
    /// </summary>
    [Theory]
    [InlineData(3, 151f)]
    [InlineData(4, 211f)]
    public void More_time_after_the_clock_ran_out_puts_the_clock_back_and_the_level_plays_on(int levelNumber, float seconds)
    {
        var level = RunOutOfTime(story: 1, level: levelNumber);
        level.Host.StepSeconds(8);
        Assert.Equal(GameSpeed.Frozen, level.TimeScale);

        // The button has to work while the game is frozen, since that is when the player sees it.
        level.Host.Click("MoreTimeButton");
        level.Host.Step();

        Assert.False(level.ResultShown);
        Assert.Equal(1f, level.TimeScale);
        Assert.False(level.Man.failtxt1.ActiveSelf);
        Assert.False(Furrow.Engine.Audio.AudioListener.Paused);
        Assert.InRange(level.Rules.timer, seconds - 1, seconds);
        // Twenty seconds would bring out any screen or freeze left over from the first fail.
        level.Host.StepSeconds(20);
        Assert.Equal(1f, level.TimeScale);
        Assert.False(level.ResultShown);
    }

    [Fact]
    public void More_time_is_offered_only_when_the_clock_ran_out()
    {
        var level = new LevelFixture(2, 13).Begin();
        level.Hit(level.Zone(FailCause.CarTag));
        level.Host.StepSeconds(5);

        Assert.True(level.ResultShown);
        Assert.False(level.Host.CanClick("MoreTimeButton"));
    }

    [Fact]
    public void After_a_revive_a_new_obstacle_is_a_new_fail()
    {
        var level = new LevelFixture(2, 13).Begin();
        level.Hit(level.Zone(FailCause.CarTag));
        level.Host.StepSeconds(4.1);
        level.Rules.reward();

        level.Hit(level.Zone(FailCause.RoadAnimalTag));
        level.Host.StepSeconds(4.1);

        Assert.True(level.ResultShown);
        Assert.Equal(2, level.Host.Events.Count(e => e.Name.StartsWith("Fail_")));
    }

    [Fact]
    public void A_won_level_ignores_a_later_fail_cause_and_still_reaches_its_win_screen()
    {
        var level = new LevelFixture(3, 10, balance: 0).Begin();
        level.Rules.EndCanWin();
        level.Host.StepSeconds(1);

        // The win has been counted but its screen is not up yet; from here on a cause must have no
        // effect at all.
        level.Hit(level.Zone(FailCause.CarTag));
        Assert.False(level.Man.failtxt1.ActiveSelf);
        level.Host.StepSeconds(6);

        Assert.True(level.ResultShown);
        Assert.True(level.Rules.imageComplete!.ActiveInHierarchy);
        Assert.Equal(1f, level.TimeScale);
        Assert.DoesNotContain(level.Host.Events, e => e.Name.StartsWith("Fail_"));
    }

    [Fact]
    public void A_load_lost_in_the_first_seconds_of_a_win_neither_fails_nor_freezes_the_level()
    {
        var level = new LevelFixture(3, 10, balance: 0).Begin();
        level.Rules.EndCanWin();
        level.Host.StepSeconds(1.5);

        // EndCan fails the level when called on its own, as the last test does; during a win it
        // has to do nothing.
        level.Rules.EndCan();
        level.Host.StepSeconds(5);

        Assert.True(level.ResultShown);
        Assert.True(level.Rules.imageComplete!.ActiveInHierarchy);
        Assert.False(level.Rules.imageFailed!.ActiveInHierarchy);
        Assert.Equal(1f, level.TimeScale);
        Assert.DoesNotContain(level.Host.Events, e => e.Name.StartsWith("Fail_"));
    }

    [Fact]
    public void A_win_landing_during_a_fail_waits_for_the_revive_instead_of_freezing_the_game()
    {
        var level = new LevelFixture(3, 10, balance: 0).Begin();
        // Schedules the win so that it falls due after the hit, while the fail is still playing
        // out.
        level.Rules.Invoke(nameof(GamePoint.EndCanWin), 0.5f);
        level.Hit(level.Zone(FailCause.CarTag));
        level.Host.StepSeconds(4.1);

        Assert.True(level.ResultShown);
        Assert.True(level.Rules.imageFailed!.ActiveInHierarchy);
        // The win was due but has paid nothing, because the fail holds it back.
        Assert.Equal(0, level.Balance);

        level.Rules.reward();
        // After the revive the held win is carried out: it pays 5400 and brings up its own screen.
        level.Host.StepSeconds(6.1);

        Assert.Equal(5400, level.Balance);
        Assert.True(level.ResultShown);
        Assert.True(level.Rules.imageComplete!.ActiveInHierarchy);
    }

    [Fact]
    public void With_the_farmer_and_the_tractor_both_in_play_the_clock_fails_the_level_once()
    {
        var level = new LevelFixture(1, 5).Begin();
        // Each body carries its own GamePoint with its own timer, so this level has two clocks
        // that can fail it.
        var bodies = new[] { level.Man.prado2, level.Man.prado3 }.Select(b => b.GetComponent<GamePoint>()!).ToArray();
        Assert.All(bodies, rules => Assert.True(rules.IsActiveAndEnabled));

        // Both clocks run out in the same step, yet only one fail event may be sent.
        foreach (var rules in bodies) rules.timer = 0.001f;
        level.Host.StepSeconds(8);

        Assert.Single(level.Host.Events, e => e.Name.StartsWith("Fail_"));
        Assert.Equal(GameSpeed.Frozen, level.TimeScale);

        // One revive through the shared instance must serve both bodies; if either clock stayed at
        // zero, the level would fail again within these 8 s.
        GamePoint.game!.reward();
        level.Host.StepSeconds(8);
        Assert.Equal(1f, level.TimeScale);
        Assert.False(level.ResultShown);
    }

    [Fact]
    public void The_fail_event_writes_plain_digits_whatever_the_device_culture_uses()
    {
        // A stored story 0 is brought to story 1 by the level scene, so the event never carries a minus.
        var level = new LevelFixture(1, 3, before: h => h.Store.SetInt(Keys.Story, 0));
        // No step follows, so the event has to be sent within the EndCan call, while the foreign
        // culture is in force.
        ForeignMinus.Run(() => level.Rules.EndCan());

        Assert.Single(level.Host.Events, e => e.Name == "Fail_0_Level_3");
    }
}
