/*
 * Checks the trigger zones that count or flag what touches them, on a TaskBench that supplies the
 * level, its field and the Won result. Contacts are delivered by calling the trigger methods
 * directly, so each count depends on the calls made here and not on physics. Host time is stepped
 * only where a zone acts after a delay. Cell and Tagged, from TaskBench, make the colliders, and
 * several tests send a wrongly tagged one to show that it is ignored.
 */
using Furrow.Engine.Animation;
using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using static Furrow.Game.Tests.FarmTasks.TaskBench;

namespace Furrow.Game.Tests.FarmTasks;

public class ZoneCounterTests
{
    /// <summary>
    /// Level 1 reaches 40 cells at the 20th contact, as 20 x 2 = 40. In level 3 the same 40 cells
    /// still take 85 contacts. With 200 cells level 1 passes 85 at its 43rd contact and must go on
    /// to the 100th.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 20)]  // level 1 counts each contact twice
    [InlineData(2, 40, 40)]
    [InlineData(3, 40, 85)]  // other levels need the fixed number, whatever the field holds
    [InlineData(1, 200, 100)] // level 1 is not won at the other levels' fixed number on the way
    public void Sowing_wins_three_seconds_after_the_contact_that_meets_the_levels_target(int levelNumber, int cells, int contacts)
    {
        var bench = new TaskBench(3, 5, h => h.Store.SetInt(Keys.LevelNumber, levelNumber));
        bench.Field.countt = cells;
        var sowing = bench.Add<seedin>(configure: s => s.win2 = bench.Level.Rules);

        // Delivers one contact too few, then waits longer than the three-second delay, so a win
        // begun early would have shown by the next check.
        for (int i = 0; i < contacts - 1; i++) sowing.DeliverTriggerEnter(Cell());
        bench.Level.Host.StepSeconds(3.5);
        Assert.False(bench.Won);

        // The marker comes on with the deciding contact itself, while the win falls between 2.9
        // and 3.1 seconds later.
        sowing.DeliverTriggerEnter(Cell());
        Assert.True(bench.Level.Man.extra[SceneSlots.SowingDoneMarker].ActiveSelf);
        bench.Level.Host.StepSeconds(2.9);
        Assert.False(bench.Won);
        bench.Level.Host.StepSeconds(0.2);
        Assert.True(bench.Won);
        Assert.True(sliderscript.sl!.sl12);
        Assert.Same(sowing, seedin.s);
    }

    [Fact]
    public void A_standing_crop_zone_wins_when_its_last_cell_leaves_and_counts_cells_coming_back()
    {
        var bench = new TaskBench(3, 5);
        var zone = bench.Add<wheatcutter>();
        var cells = new[] { Cell(), Cell(), Cell() };
        foreach (var cell in cells) zone.DeliverTriggerEnter(cell);
        // The player is no cell. Were he counted, the zone would hold 4 and the count checked
        // below would be 2.
        zone.DeliverTriggerEnter(Tagged(Tags.Player));

        zone.DeliverTriggerExit(cells[0]);
        zone.DeliverTriggerExit(cells[1]);
        // The count runs 3, 2, 1, back to 2 as this cell returns, then 1. A tally of exits alone
        // would have reached three and won with a cell still inside.
        zone.DeliverTriggerEnter(cells[1]);
        zone.DeliverTriggerExit(cells[2]);
        Assert.Equal(1, zone.count);
        Assert.False(bench.Won);

        zone.DeliverTriggerExit(cells[1]);
        Assert.True(bench.Won);
    }

    [Fact]
    public void The_level_nine_crop_emptied_holds_the_truck_for_a_second_and_shows_the_next_step_without_a_win()
    {
        var bench = new TaskBench(1, 9);
        var truck = new SceneObject("Truck");
        var body = truck.AddComponent<RigidBody>();
        var (cube, panel, button) = (new SceneObject("Next", active: false), new SceneObject("Panel", active: false), new SceneObject("Button"));
        var blade = new SceneObject("Blade").AddComponent<blademove_script>();
        var zone = bench.Add<lvl9>(configure: z => (z.truck, z.cube, z.intruction9, z.btn, z.q) = (truck, cube, panel, button, blade));
        // Sets the blade going first, so that its flag turning false below can be put down to the
        // crop being emptied.
        blade.bladeover();
        var cells = Enumerable.Range(0, lvl9.Cells).Select(_ => Cell()).ToArray();
        foreach (var cell in cells) zone.DeliverTriggerEnter(cell);
        // All cells but the first leave, which keeps one standing: the next step must stay hidden
        // until that one goes too.
        foreach (var cell in cells[1..]) zone.DeliverTriggerExit(cell);
        Assert.False(cube.ActiveSelf);

        Assert.True(blade.blade);
        zone.DeliverTriggerExit(cells[0]);

        Assert.False(blade.blade);
        Assert.True(cube.ActiveSelf && panel.ActiveSelf);
        Assert.False(button.ActiveSelf);
        Assert.Equal(BodyConstraints.FreezePosition, body.Constraints);
        // The freeze has to end by itself after a second, with no further contact to lift it.
        bench.Level.Host.StepSeconds(1.1);
        Assert.Equal(BodyConstraints.None, body.Constraints);
        Assert.False(bench.Won);
        zone.ins();
        Assert.False(panel.ActiveSelf);
    }

    [Theory]
    [InlineData(6, 240)]
    [InlineData(7, 310)]
    public void Spraying_wins_at_the_levels_number_of_contacts(int levelNumber, int contacts)
    {
        var bench = new TaskBench(3, 5, h => h.Store.SetInt(Keys.LevelNumber, levelNumber));
        var spray = bench.Add<waterfall>(configure: w => w.win2 = bench.Level.Rules);

        // Stops one contact short of the target. Unlike sowing, the win is expected at once on the
        // next contact, with no time stepped.
        for (int i = 0; i < contacts - 1; i++) spray.DeliverTriggerEnter(Cell());
        Assert.False(bench.Won);
        spray.DeliverTriggerEnter(Cell());
        Assert.True(bench.Won);
    }

    [Fact]
    public void The_working_implement_flag_clears_when_any_working_collider_leaves()
    {
        var bench = new TaskBench(3, 11);
        var zone = bench.Add<backbool>();
        // Two working colliders are needed to show that the flag is no count: the first one
        // leaving clears it although the second is still inside.
        var (first, second) = (Tagged(Tags.Fire), Tagged(Tags.Fire));

        zone.DeliverTriggerEnter(Tagged(Tags.Player));
        Assert.False(zone.back);
        zone.DeliverTriggerEnter(first);
        zone.DeliverTriggerEnter(second);
        Assert.True(backbool.sk!.back);
        zone.DeliverTriggerExit(first);
        Assert.False(zone.back);
    }

    [Fact]
    public void A_dung_pile_stirs_for_one_second_when_a_working_collider_pulls_out()
    {
        var bench = new TaskBench(3, 11);
        // The animator starts disabled, so being enabled later can only come from the pile, and
        // the player's exit must leave it off.
        var animator = new SceneObject("PileAnimator").AddComponent<Animator>(a => a.Enabled = false);
        var pile = bench.Add<dunglvl>(configure: p => p.ani = animator);

        pile.DeliverTriggerExit(Tagged(Tags.Player));
        Assert.False(animator.Enabled);
        pile.DeliverTriggerExit(Tagged(Tags.Fire));
        Assert.True(animator.Enabled);
        bench.Level.Host.StepSeconds(1.1);
        Assert.False(animator.Enabled);
    }
}
