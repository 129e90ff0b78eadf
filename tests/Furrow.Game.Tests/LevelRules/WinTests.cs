/*
 * Pins down what EndCanWin does: it pays the award, stores the progress, and schedules the result
 * screen or the return to the menu. The tests call it directly, so no driving or hold time enters
 * the figures. Coins are checked right after the call, while screens and scene changes need the
 * host to be stepped. The timing tests look just before and just after a moment, such as 3.9 and
 * 4.1 s for a delay of 4 s.
 */
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.LevelRules;

/// <summary>
/// Awards are written out as numbers here, so a change to the coin table must be matched in these
/// tests.
/// </summary>
public class WinTests
{
    [Theory]
    [InlineData(1, 1, 3000)]
    [InlineData(1, 9, 4600)]
    [InlineData(1, 10, 48000)]
    [InlineData(2, 1, 1000)]
    [InlineData(2, 12, 3200)]
    [InlineData(2, 13, 38400)]
    [InlineData(3, 3, 5000)]
    [InlineData(3, 9, 10200)]
    [InlineData(3, 19, 7800)]
    [InlineData(3, 21, 18200)]
    public void A_win_pays_the_levels_row_of_the_coin_table(int story, int level, int award)
    {
        var level1 = new LevelFixture(story, level, balance: 10000).Begin();

        level1.Rules.EndCanWin();

        Assert.Equal(10000 + award, level1.Balance);
        // Score1 keeps the balance from before the win, while Score already includes the award.
        Assert.Equal(10000, level1.Host.Store.GetInt(Keys.Score1));
        Assert.Equal(award, level1.Man.addscore);
    }

    [Fact]
    public void The_win_banner_comes_with_the_win_and_its_close_button_takes_it_away()
    {
        var level = new LevelFixture(1, 3, balance: 0).Begin();
        level.Rules.EndCanWin();
        Assert.True(level.Man.extra[SceneSlots.WinEarnings].ActiveInHierarchy);

        level.Host.Click("EarningsClose");
        Assert.False(level.Man.extra[SceneSlots.WinEarnings].ActiveInHierarchy);
    }

    /// <summary>
    /// The first case adds 3000 to a balance 100 below the limit, which would pass it by 2900 and
    /// wrap to a negative number. The last adds 48000 to a balance exactly 48000 below, so it lands
    /// on the limit without overflow.
    /// </summary>
    [Theory]
    [InlineData(2147483547, 1, 1)]
    [InlineData(int.MaxValue, 1, 10)]
    [InlineData(int.MaxValue - 48000, 1, 10)]
    public void A_win_on_a_balance_near_the_limit_saturates_instead_of_wrapping(int balance, int story, int level)
    {
        var near = new LevelFixture(story, level, balance).Begin();
        near.Rules.EndCanWin();
        Assert.Equal(int.MaxValue, near.Balance);
    }

    [Fact]
    public void The_bonus_level_pays_in_full_once_then_less_and_each_clear_ends_on_the_win_screen()
    {
        var first = new LevelFixture(3, 22, balance: 0).Begin();
        first.Rules.EndCanWin();
        Assert.Equal(18200, first.Balance);
        Assert.Equal(1, first.Host.Store.GetInt(CoinTable.BonusClearedKey));
        Assert.True(first.Host.StepUntil(() => first.ResultShown, 7));
        Assert.True(first.Rules.imageComplete!.ActiveInHierarchy);
        Assert.Equal(22, first.Host.Store.GetInt(Keys.LevelNumber2));

        // The flag is set through the before callback, so this run counts as a repeat and pays
        // 5000 where the first paid 18200.
        var again = new LevelFixture(3, 22, balance: 0, before: h => h.Store.SetInt(CoinTable.BonusClearedKey, 1)).Begin();
        again.Rules.EndCanWin();
        Assert.Equal(5000, again.Balance);
        Assert.True(again.Host.StepUntil(() => again.ResultShown, 7));
    }

    [Fact]
    public void A_second_win_call_pays_and_advances_nothing_more()
    {
        var level = new LevelFixture(1, 3, balance: 0).Begin();

        level.Rules.EndCanWin();
        level.Rules.EndCanWin();
        // Eight seconds take the level past its result screen, so the third call checks that the
        // win stays spent even then, not only in the same frame.
        level.Host.StepSeconds(8);
        level.Rules.EndCanWin();

        Assert.Equal(3400, level.Balance);
        Assert.Equal(4, level.Host.Store.GetInt(Keys.LevelNumber));
        Assert.Single(level.Host.Events, e => e.Name.StartsWith("Complete_"));
    }

    [Fact]
    public void The_win_slows_the_game_after_2_s_and_shows_its_screen_6_s_after_in_real_time()
    {
        var level = new LevelFixture(1, 9, balance: 10000).Begin();
        level.Rules.EndCanWin();

        level.Host.StepSeconds(1.9);
        Assert.Equal(1f, level.TimeScale);
        level.Host.StepSeconds(0.2);
        Assert.Equal(GameSpeed.SlowMotion, level.TimeScale);
        // The steps now sum to 5.9 s after the win, and the next 0.2 s cross the 6 s mark. Were
        // the wait counted in slowed game time, the screen would come later than that.
        level.Host.StepSeconds(3.8);
        Assert.False(level.ResultShown);
        level.Host.StepSeconds(0.2);

        Assert.True(level.ResultShown);
        Assert.True(level.Rules.imageComplete!.ActiveInHierarchy);
        Assert.False(level.Rules.imageFailed!.ActiveInHierarchy);
        Assert.Equal(1f, level.TimeScale);
        // The figures are the balance before, the award, an extra of zero and the total: 10000 +
        // 4600 + 0 = 14600.
        Assert.Equal(new[] { "10000", "4600", "0", "14600" }, level.Man.earn.Select(l => l.Text));
        Assert.Equal(10, level.Host.Store.GetInt(Keys.LevelNumber));
        var complete = Assert.Single(level.Host.Events, e => e.Name == "Complete_0_Level_9");
        Assert.Equal(9, complete.Data!["Level Number "]);
    }

    [Fact]
    public void The_glow_finale_of_story_two_brings_the_win_screen_14_s_after_the_win()
    {
        var level = new LevelFixture(2, 12).Begin();
        var glow = level.Man.glow!.Transform;
        level.Rules.EndCanWin();

        Assert.True(glow.GetChild(4).Owner.ActiveSelf);
        Assert.False(glow.GetChild(3).Owner.ActiveSelf);
        Assert.False(level.Man.extra[SceneSlots.TractorCamera].ActiveSelf);
        // The glow finale replaces the usual 6 s wait: at 13.8 s the screen must still be hidden,
        // and at 14.2 s it must be up.
        level.Host.StepSeconds(13.8);
        Assert.False(level.ResultShown);
        level.Host.StepSeconds(0.4);
        Assert.True(level.ResultShown);
        Assert.Equal(13, level.Host.Store.GetInt(Keys.LevelNumber1));
    }

    [Fact]
    public void Story_three_dresses_up_the_figures_of_level_three_but_pays_the_table()
    {
        var level = new LevelFixture(3, 3, balance: 0).Begin();
        level.Rules.EndCanWin();
        level.Host.StepSeconds(6.1);

        // These label texts are not the source of the payout. The balance rises from 0 to 5000 by
        // the table, whatever the two middle figures show.
        Assert.Equal(new[] { "0", "200", "1000", "5000" }, level.Man.earn.Select(l => l.Text));
        Assert.Equal(5000, level.Balance);
    }

    [Fact]
    public void The_last_level_returns_to_the_story_screen_4_s_later_without_a_win_screen()
    {
        var level = new LevelFixture(1, 10).Begin();
        level.Rules.EndCanWin();

        level.Host.StepSeconds(3.9);
        Assert.Equal(GameScenes.Level, level.Host.ActiveScene);
        level.Host.StepSeconds(0.2);

        Assert.Equal(GameScenes.Menu, level.Host.ActiveScene);
        // The stored level stays at 10, since there is no level 11 to advance to in this story.
        Assert.Equal(10, level.Host.Store.GetInt(Keys.LevelNumber));
    }
}
