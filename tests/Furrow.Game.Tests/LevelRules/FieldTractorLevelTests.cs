/*
 * Checks that on these levels the GamePoint in charge sits on the field tractor, and that the
 * clock, the failure and the win work from there. Each test opens its own level through
 * LevelFixture and steps the host by simulated seconds before it reads the result.
 */
using Furrow.Game.LevelLogic;

namespace Furrow.Game.Tests.LevelRules;

/// <summary>Story 1 levels 6 and 7 switch every body off: the field tractor they drive carries the level rules.</summary>
public class FieldTractorLevelTests
{
    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    public void The_field_tractor_runs_the_clock_and_the_level_fails_when_it_runs_out(int levelNumber)
    {
        var level = new LevelFixture(1, levelNumber).Begin();
        Assert.Same(level.Man.extra[SceneSlots.FieldTractor], level.Rules.Owner);

        level.Host.StepSeconds(59.5);
        Assert.Equal("07:00", level.Rules.timing!.Text);

        // The limit is a full level's time although 59.5 s are already gone, so about that much
        // slack remains for the fail screen.
        Assert.True(level.Host.StepUntil(() => level.ResultShown, GamePoint.LevelSeconds));
        Assert.Equal(FailCause.Clock.Text, level.Man.failtxt.Text);
    }

    [Fact]
    public void The_field_tractor_level_is_won_through_the_same_win_as_every_level()
    {
        var level = new LevelFixture(1, 6, balance: 0).Begin();
        level.Rules.EndCanWin();

        Assert.True(level.Host.StepUntil(() => level.ResultShown, 10));
        Assert.True(level.Rules.imageComplete!.ActiveInHierarchy);
        Assert.True(level.Balance > 0);
    }
}
