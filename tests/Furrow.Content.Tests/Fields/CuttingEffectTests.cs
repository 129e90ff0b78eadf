using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Content.Tests.Fields;

public class CuttingEffectTests
{
    [Fact]
    public void Once_the_harvester_is_off_the_crop_the_shared_timer_stops_every_cut_cells_effect_not_just_one()
    {
        var host = LevelSceneContractTests.StartLevel(2, 7);
        host.Step();
        manage.man!.instremove();
        host.Step();
        GamePoint.game!.harvester1 = true;
        var cells = host.AllObjects().Where(o => o.ActiveInHierarchy).Select(o => o.GetComponent<wheatcuting>()).OfType<wheatcuting>().Take(3).ToArray();
        cells[0].a!.bladeover();
        var edge = host.AllObjects().First(o => o.Tag == Tags.Fire && o.GetComponent<Furrow.Engine.Physics.BoxCollider>() is not null).GetComponent<Furrow.Engine.Physics.BoxCollider>()!;
        var body = manage.man.prado1.GetComponent<Furrow.Engine.Physics.BoxCollider>()!;
        var effects = new[] { new SceneObject("Effect0", active: false), new SceneObject("Effect1", active: false) };
        (cells[0].particle, cells[1].particle) = (effects[0], effects[1]);

        cells[0].DeliverTriggerEnter(edge);
        cells[1].DeliverTriggerEnter(edge);
        Assert.All(effects, e => Assert.True(e.ActiveSelf));
        Assert.True(manage.man.harvester.IsPlaying);
        cells[2].DeliverTriggerExit(body);
        host.StepSeconds(wheatcuting.EffectArmDelay + 0.3);

        Assert.All(effects, e => Assert.False(e.ActiveSelf));
        Assert.False(manage.man.harvester.IsPlaying);
        Assert.False(manage.man.par);
    }
}
