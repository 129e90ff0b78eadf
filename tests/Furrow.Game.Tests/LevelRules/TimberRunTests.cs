/*
 * Plays the two-stop timber level in the wrong order and then in the right one. The drop zone is
 * inactive until the woods step has run, and that is what keeps an empty trolley from winning.
 */
using System.Numerics;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.LevelRules;

/// <summary>Story 3 level 10 with the real physics: the logs loaded in the woods, then unloaded at the wood store.</summary>
public class TimberRunTests
{
    private static void ParkAt(LevelFixture level, Vector3 spot) =>
        level.Rules.Transform.Position = spot + new Vector3(0, 0.3f, 0);

    [Fact]
    public void The_wood_store_takes_the_logs_only_after_the_woods_loaded_them_and_then_wins()
    {
        var level = new LevelFixture(3, 10, balance: 0).Begin();
        var pick = level.Zone(Tags.StackPick);
        // Zone finds active objects only, so the inactive drop has to be searched for among all
        // objects. Single also fails if the tag occurs twice.
        var drop = level.Host.AllObjects().Single(o => o.Tag == Tags.StackDrop);
        var rules = level.Rules;

        // Straight to the store with an empty trolley: nothing to unload, nothing won.
        ParkAt(level, drop.Transform.Position);
        level.Host.StepSeconds(GamePoint.HoldSeconds + 3);
        Assert.False(drop.ActiveInHierarchy);
        Assert.False(rules.win);

        ParkAt(level, pick.Transform.Position);
        level.Host.StepSeconds(GamePoint.HoldSeconds + 0.5);
        Assert.True(rules.lvl8!.ActiveInHierarchy, "the logs ride on the trolley");
        Assert.False(rules.lvl8stack!.ActiveInHierarchy, "the pile in the woods is gone");
        // The drop zone may take up to 2 s to appear after loading. Parking there earlier could
        // start the hold late and spoil the timing below.
        Assert.True(level.Host.StepUntil(() => drop.ActiveInHierarchy, 2));

        ParkAt(level, drop.Transform.Position);
        level.Host.StepSeconds(GamePoint.HoldSeconds + 0.5);
        Assert.False(rules.lvl8.ActiveInHierarchy);
        Assert.True(rules.lvl8cam!.ActiveInHierarchy, "the logs lie in the store");
        Assert.True(rules.lvl17cam!.ActiveInHierarchy);
        Assert.True(level.Host.StepUntil(() => rules.winning, 2.5));
        Assert.Equal(CoinTable.Award(3, 10), level.Balance);
    }
}
