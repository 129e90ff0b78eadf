/*
 * Checks the components that count rocks, bales and trees as field items, inside a started level
 * with a field counter of its own. Contacts are delivered directly to an item, which adds 2 to the
 * field's tally once it is dealt with, and the level is won when the tally reaches the items'
 * target. Time is stepped through the level's host because the tree cutter works with a delay. The
 * last test follows a tree that reacts to the state of its item.
 */
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using static Furrow.Game.Tests.FarmTasks.TaskBench;

namespace Furrow.Game.Tests.FarmTasks;

public class ItemCounterTests
{
    /// <summary>
    /// Each entry creates an item at once and returns the action that deals with it later. A rock
    /// counts when it leaves its zone, a bale when the fork touches it.
    /// </summary>
    private static readonly Func<TaskBench, int, Action>[] WaysToDealWithAnItem =
    [
        (bench, i) => { var rock = bench.Add<rockclear>($"Rock{i}"); return () => rock.DeliverTriggerExit(Tagged(rockclear.ZoneTag)); },
        (bench, i) => { var item = bench.Add<forklvl>($"Bale{i}"); return () => item.DeliverTriggerEnter(Tagged(forklvl.ForkTag)); },
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Eight_items_dealt_with_win_the_level_at_the_eighth_over_whatever_the_field_counted(int way)
    {
        var bench = new TaskBench(3, 6);
        // A target of 40 is planted so that the check below shows the items replacing it with
        // their own.
        bench.Field.countt = 40;
        var dealWith = Enumerable.Range(0, 8).Select(i => WaysToDealWithAnItem[way](bench, i)).ToArray();
        bench.Level.Host.StepSeconds(0.2);
        Assert.Equal(FieldItems.Target, bench.Field.countt);

        foreach (var deal in dealWith[..7]) deal();
        // The first item is dealt with a second time: seven items at 2 each make 14, and the
        // repeat must add nothing.
        dealWith[0]();
        Assert.Equal(14, bench.Field.orgcou);
        Assert.False(bench.Won);

        dealWith[7]();
        Assert.True(bench.Won);
    }

    [Fact]
    public void The_fork_takes_an_item_once_and_carries_off_its_model()
    {
        var bench = new TaskBench(3, 6);
        var holder = new SceneObject("Holder");
        var carried = new SceneObject("CarriedBale", holder, active: false);
        var item = bench.Add<forklvl>(configure: f => f.fork = carried);

        item.DeliverTriggerEnter(Tagged(Tags.Player));
        Assert.Equal(0, bench.Field.orgcou);
        item.DeliverTriggerEnter(Tagged(forklvl.ForkTag));

        Assert.True(carried.ActiveSelf);
        Assert.Null(carried.Parent);
        Assert.False(item.Owner.ActiveSelf);
        Assert.Equal(2, bench.Field.orgcou);
        // The item is already taken, so a cutter that reaches it now must not start the sparks.
        item.DeliverTriggerStay(Tagged(Tags.TreeCutter));
        Assert.False(bench.Level.Man.extra[SceneSlots.CutterSparks].ActiveSelf);
    }

    [Fact]
    public void The_tree_cutter_fells_an_item_two_seconds_after_reaching_it_and_drops_one_log()
    {
        var bench = new TaskBench(3, 6);
        var logs = new SceneObject("Logs") { Tag = forklvl.LogHolderTag };
        var firstLog = new SceneObject("Log0", logs, active: false);
        new SceneObject("Log1", logs, active: false);
        var item = bench.Add<forklvl>();
        var effect = bench.Level.Man.extra[SceneSlots.CutterSparks];

        // A stay contact repeats while two objects touch, so it is delivered twice. The item must
        // still count 2, not 4, and drop one log.
        item.DeliverTriggerStay(Tagged(Tags.TreeCutter));
        item.DeliverTriggerStay(Tagged(Tags.TreeCutter));
        Assert.True(effect.ActiveSelf);
        // 1.9 s is just short of the two-second delay, and the further 0.2 s carries the time to
        // 2.1 s.
        bench.Level.Host.StepSeconds(1.9);
        Assert.Equal(0, bench.Field.orgcou);
        bench.Level.Host.StepSeconds(0.2);

        Assert.Equal(2, bench.Field.orgcou);
        Assert.True(firstLog.ActiveSelf);
        Assert.Null(firstLog.Parent);
        Assert.Equal(1, logs.Transform.ChildCount);
        Assert.False(item.Owner.ActiveSelf);
        Assert.False(effect.ActiveSelf);
    }

    [Fact]
    public void A_felled_item_with_no_log_holder_left_still_counts_so_the_eighth_wins()
    {
        var bench = new TaskBench(3, 6);
        // The test builds no log holder, so felling has nothing to drop, yet the count and the
        // hiding of the item must still go through.
        var items = Enumerable.Range(0, 8).Select(i => bench.Add<forklvl>($"Tree{i}")).ToArray();
        bench.Level.Host.StepSeconds(0.2);

        foreach (var item in items) item.DeliverTriggerStay(Tagged(Tags.TreeCutter));
        bench.Level.Host.StepSeconds(2.1);

        Assert.Equal(FieldItems.Target, bench.Field.orgcou);
        Assert.All(items, item => Assert.False(item.Owner.ActiveSelf));
        Assert.True(bench.Won);
        Assert.Contains(bench.Level.Host.LogLines, line => line.Contains("drops no log"));
    }

    [Fact]
    public void A_tree_gives_way_to_its_stump_once_its_item_is_done_and_the_player_comes_by()
    {
        var bench = new TaskBench(3, 6);
        var item = bench.Add<forklvl>();
        var models = new[] { new SceneObject("Crown"), new SceneObject("Trunk"), new SceneObject("Branches") };
        var tree = bench.Add<treefal>(configure: t => (t.a, t.tree1, t.tree2, t.tree3) = (item, models[0], models[1], models[2]));
        var stump = new SceneObject("Stump", tree.Owner, active: false);

        tree.DeliverTriggerStay(Tagged(Tags.Player));
        Assert.All(models, m => Assert.True(m.ActiveSelf));
        // The flag is set by hand in place of handling the item. Only both conditions together
        // bring the tree down: the player with the item undone has no effect, nor has fire with
        // the item done.
        item.touch1 = true;
        tree.DeliverTriggerStay(Tagged(Tags.Fire));
        Assert.All(models, m => Assert.True(m.ActiveSelf));
        tree.DeliverTriggerStay(Tagged(Tags.Player));

        Assert.All(models, m => Assert.False(m.ActiveSelf));
        Assert.True(stump.ActiveSelf);
    }
}
