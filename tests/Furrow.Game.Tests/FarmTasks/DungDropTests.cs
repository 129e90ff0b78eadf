/*
 * Plays story 3 level 11 in a LevelFixture to check that a parked vehicle's dung drop counts only
 * while the spreader is active, and that the win follows later.
 */
using System.Numerics;
using Furrow.Game.FarmTasks;
using Furrow.Game.Tests.LevelRules;

namespace Furrow.Game.Tests.FarmTasks;

/// <summary>Story 3 level 11 with the real physics: the trolley parks at the dung pile with its spreader.</summary>
public class DungDropTests
{
    [Fact]
    public void The_dung_drop_waits_for_the_spreader_on_the_dung_ground_then_wins_25_s_after_its_hold()
    {
        var level = new LevelFixture(3, 11, balance: 0).Begin();
        var drop = level.Zone("dungdrop");
        var spreader = level.Man.tractortrally.FindChild("Trolley/DungSpreader")!;
        spreader.SetActive(false);
        level.Rules.Transform.Position = drop.Transform.Position + new Vector3(0, 0.3f, 0);

        // These 6 s are longer than the 5 s that suffice below, so only the missing spreader can
        // be holding the drop back.
        level.Host.StepSeconds(6);
        Assert.False(backbool.sk!.back);
        Assert.False(level.Rules.TimBool);
        Assert.True(drop.ActiveSelf);

        spreader.SetActive(true);
        level.Host.StepSeconds(5);
        Assert.True(backbool.sk.back);
        Assert.False(drop.ActiveSelf);
        // No win at 29 s and a win by 30.5 s put the end of the hold between 4 and 5 s after the
        // spreader came on.
        level.Host.StepSeconds(24);
        Assert.False(level.Rules.winning);
        level.Host.StepSeconds(1.5);
        Assert.True(level.Rules.winning);
    }
}
