/*
 * Drives crop cells and the field counter by delivering trigger contacts by hand instead of
 * steering a vehicle over them, then steps the host across the delays that follow. The tests read
 * and set the level's shared static objects (manage.man, GamePoint.game, count.countman), so a
 * level has to be started and stepped before those are used.
 */
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using Furrow.TestDriver;

namespace Furrow.Content.Tests.Fields;

public class CuttingEffectTests
{
    [Fact]
    public void Once_the_harvester_is_off_the_crop_the_shared_timer_stops_every_cut_cells_effect_not_just_one()
    {
        var host = LevelSceneHost.Start(2, 7);
        host.Step();
        manage.man!.instremove();
        host.Step();
        GamePoint.game!.harvester1 = true;
        var cells = host.AllObjects().Where(o => o.ActiveInHierarchy).Select(o => o.GetComponent<wheatcuting>()).OfType<wheatcuting>().Take(3).ToArray();
        cells[0].a!.bladeover();
        var edge = host.AllObjects().First(o => o.Tag == Tags.Fire && o.GetComponent<Furrow.Engine.Physics.BoxCollider>() is not null).GetComponent<Furrow.Engine.Physics.BoxCollider>()!;
        var body = manage.man.prado1.GetComponent<Furrow.Engine.Physics.BoxCollider>()!;
        // Both effects start inactive, so finding them active after the contacts proves that
        // entering the cells switched them on.
        var effects = new[] { new SceneObject("Effect0", active: false), new SceneObject("Effect1", active: false) };
        (cells[0].particle, cells[1].particle) = (effects[0], effects[1]);

        cells[0].DeliverTriggerEnter(edge);
        cells[1].DeliverTriggerEnter(edge);
        Assert.All(effects, e => Assert.True(e.ActiveSelf));
        Assert.True(manage.man.harvester.IsPlaying);
        // The exit goes to the third cell, which was given no effect here, so the other two can
        // only go off through something the cells share.
        cells[2].DeliverTriggerExit(body);
        host.StepSeconds(wheatcuting.EffectArmDelay + 0.3);

        Assert.All(effects, e => Assert.False(e.ActiveSelf));
        Assert.False(manage.man.harvester.IsPlaying);
        Assert.False(manage.man.par);
    }
}

public class FieldEndingTests
{
    [Fact]
    public void Story_2_level_5_hides_the_controls_and_freezes_the_bar_at_the_winning_exit_and_wins_five_seconds_later()
    {
        var host = LevelSceneHost.Start(2, 5);
        host.Step();
        manage.man!.instremove();
        host.Step(3);
        var counter = count.countman!;
        // One cell's collider is delivered again and again, and the loop ends only because each
        // exit raises orgcou. With 100 cells it stops at 98, and the next exit is the winning one.
        var cell = host.AllObjects().First(o => o.ActiveInHierarchy && o.Tag == Tags.CropCell).GetComponent<Furrow.Engine.Physics.BoxCollider>()!;
        while (counter.orgcou < counter.countt - 2) counter.DeliverTriggerExit(cell);
        Assert.True(manage.man.driveCanvas.Enabled);

        counter.DeliverTriggerExit(cell);
        Assert.False(manage.man.driveCanvas.Enabled);
        Assert.True(sliderscript.sl!.sl12);
        Assert.True(manage.man.extra[SceneSlots.Story2FieldDone].ActiveSelf);
        // Checks 0.2 s before the delay is up, then 0.1 s after it.
        host.StepSeconds(count.FieldEndingWinDelay - 0.2);
        Assert.False(GamePoint.game!.winning);
        host.StepSeconds(0.3);
        Assert.True(GamePoint.game.winning);
    }
}
