/*
 * Exercises the hitch sensor in a level that LevelFixture has built and begun. One test hitches a
 * trolley and follows the hand-over of the shared GamePoint.game to the trolley tractor's own
 * rules. The other calls the trolley engine switch twice, first on a running engine and then on a
 * stopped one.
 */
using Furrow.Engine.Scene;
using Furrow.Engine.Vehicles;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.Game.Tests.LevelRules;

namespace Furrow.Game.Tests.FarmTasks;

/// <summary>The trolley hitched on the real level scene: the rules that take over and the trolley tractor's engine.</summary>
public class TrolleyHitchTests
{
    [Fact]
    public void Hitching_the_trolley_tells_the_trolley_tractors_rules_which_take_over_not_the_tractors()
    {
        var level = new LevelFixture(3, 16).Begin();
        var tractorRules = level.Man.prado2.GetComponent<GamePoint>()!;
        // Nothing hands this object to the sensor: it only stands in the scene under the trolley
        // tag before the hitch is called.
        new SceneObject("WaitingTrolley") { Tag = ImplementTags.Trolley };

        level.Man.prado2.GetComponentInChildren<attach>()!.trallyattach();

        var trolleyRules = level.Man.tractortrally.GetComponent<GamePoint>()!;
        Assert.True(level.Man.tractortrally.ActiveSelf);
        Assert.Same(trolleyRules, GamePoint.game);
        Assert.True(trolleyRules.harvester1);
        Assert.False(tractorRules.harvester1);
    }

    [Fact]
    public void The_trolley_engine_switch_starts_a_stopped_engine_and_leaves_a_running_one_running()
    {
        var level = new LevelFixture(1, 9).Begin();
        var sensor = level.Man.tractortrally.GetComponentInChildren<attach>()!;
        var engine = level.Man.tractortrally.GetComponent<VehicleController>()!;
        Assert.True(level.Host.StepUntil(() => engine.EngineRunning, 10), "the level's start runs the engine");

        // The engine is already running here, so a switch that merely toggled would stop it.
        sensor.starttrally();
        level.Host.StepSeconds(0.5);
        Assert.True(engine.EngineRunning);

        engine.ToggleEngine();
        Assert.False(engine.EngineRunning);
        sensor.starttrally();
        Assert.True(level.Host.StepUntil(() => engine.EngineRunning, 10));
    }
}
