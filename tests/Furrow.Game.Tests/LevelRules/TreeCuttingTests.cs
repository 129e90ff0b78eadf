/*
 * Checks both ways a tree is felled after the tractor has held still in a zone: by clicking the
 * cutter prompt in story 3, and without a click in story 1. The cut is followed by a recovery time
 * before the piles or the award are checked.
 */
using System.Numerics;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.LevelRules;

/// <summary>The tree-cutting levels: the tractor parks before a tree, and the cutter fells it.</summary>
public class TreeCuttingTests
{
    /// <summary>
    /// Moves prado2 itself, not the body in charge, and returns half a second after the hold time,
    /// when the zone's step has already run.
    /// </summary>
    private static void ParkIn(LevelFixture level, SceneObject zone)
    {
        level.Man.prado2.Transform.Position = zone.Transform.Position + new Vector3(0, 0.3f, 0);
        level.Host.StepSeconds(GamePoint.HoldSeconds + 0.5);
    }

    [Fact]
    public void Story_3_level_1_fells_two_trees_from_the_prompt_and_the_second_wins()
    {
        var level = new LevelFixture(3, 1, balance: 0);
        level.Host.Click("SkipIntro");
        level.Host.Click("CloseInstruction");
        var prompt = level.Man.extra[SceneSlots.TreeCutterPrompt];

        ParkIn(level, level.Zone(Tags.TreeCutter));
        Assert.True(prompt.ActiveSelf);
        level.Host.Click("TreeCutterButton");
        Assert.False(prompt.ActiveSelf);
        Assert.False(level.Man.extra[SceneSlots.FirstTree].ActiveSelf);
        level.Host.StepSeconds(manage.CutRecoverySeconds + 0.5);
        Assert.True(level.Man.extra[SceneSlots.FirstTreePile1].ActiveSelf);
        Assert.True(level.Man.prado2.ActiveSelf);

        // The second tree has its own zone tag, and its cut must come after the first has
        // recovered.
        ParkIn(level, level.Zone(Tags.TreeCutterPrompt));
        level.Host.Click("TreeCutterButton");
        level.Host.StepSeconds(manage.CutRecoverySeconds + 0.5);

        Assert.True(level.Man.extra[SceneSlots.SecondTreePile].ActiveSelf);
        Assert.Equal(CoinTable.Award(3, 1), level.Balance);
    }

    [Fact]
    public void Story_1_level_5_is_won_five_seconds_after_the_tractor_parks_before_the_trees()
    {
        var level = new LevelFixture(1, 5, balance: 0).Begin();

        ParkIn(level, level.Zone(Tags.TreeCutter));
        Assert.True(level.Man.extra[SceneSlots.TreeCutterFollowUp].ActiveSelf);
        // ParkIn has already run up to 0.5 s past the step, so the check comes between 5.1 and 5.6
        // s after it.
        level.Host.StepSeconds(5.1);

        Assert.Equal(CoinTable.Award(1, 5), level.Balance);
    }
}
