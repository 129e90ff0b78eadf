using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.LevelRules;

/// <summary>
/// The farmer's rules keep the level clock and the water, but the vehicles' hold zones, crash causes and
/// texts are not his, and he does not take charge from a vehicle that is still in play.
/// </summary>
public class OnFootRulesTests
{
    /// <summary>Story 2 level 2 without the cow: the level is played on foot from its start.</summary>
    private static (LevelFixture Level, GamePoint Farmer) OnFoot()
    {
        var level = new LevelFixture(2, 2).Begin();
        return (level, level.Man.prado3.GetComponent<GamePoint>()!);
    }

    /// <summary>
    /// A zone handed to the farmer's rules by hand. It hangs above him, out of his reach, so that only the
    /// rules hear it: his own tasks answer some of these tags when he really walks in.
    /// </summary>
    private static BoxCollider ZoneAtTheFarmer(LevelFixture level, string tag)
    {
        var zone = new SceneObject("TestZone", level.Man.levels1[1]) { Tag = tag };
        zone.Transform.Position = level.Man.prado3.Transform.Position + new System.Numerics.Vector3(0, 30, 0);
        return zone.AddComponent<BoxCollider>(c => { c.IsTrigger = true; c.Size = new(6, 4, 6); });
    }

    [Fact]
    public void A_level_on_foot_runs_its_clock_and_fails_when_it_runs_out()
    {
        var (level, farmer) = OnFoot();
        Assert.Same(farmer, GamePoint.game);
        level.Host.StepSeconds(10);
        Assert.InRange(farmer.timer, GamePoint.LevelSeconds - 11, GamePoint.LevelSeconds - 9);

        farmer.timer = 0.01f;
        level.Host.StepSeconds(5);
        Assert.True(level.ResultShown);
        Assert.Equal(FailCause.Clock.Text, level.Man.failtxt.Text);
    }

    [Fact]
    public void Walking_into_a_pond_fails_with_the_farmers_own_text()
    {
        var (level, farmer) = OnFoot();
        farmer.DeliverTriggerEnter(ZoneAtTheFarmer(level, FailCause.WaterTag));

        Assert.Equal(FailCause.WaterOnFoot.Text, level.Man.failtxt.Text);
        Assert.DoesNotContain("vehicle", level.Man.failtxt.Text);
    }

    [Theory]
    [InlineData(FailCause.CarTag)]
    [InlineData(FailCause.PedestrianTag)]
    [InlineData(FailCause.RoadAnimalTag)]
    public void Walking_into_traffic_is_no_crash(string tag)
    {
        var (level, farmer) = OnFoot();
        var obstacle = ZoneAtTheFarmer(level, tag);
        farmer.DeliverCollisionEnter(obstacle);
        level.Host.StepSeconds(5);

        Assert.False(level.Man.failtxt1.ActiveSelf);
        Assert.False(level.ResultShown);
        Assert.Equal(tag, obstacle.Owner.Tag);
    }

    [Theory]
    [InlineData(Tags.EndCube)]
    [InlineData(Tags.EndBox)]
    [InlineData(Tags.Injection)]
    public void Standing_in_a_vehicle_zone_does_nothing_for_the_farmer(string tag)
    {
        var (level, farmer) = OnFoot();
        var zone = ZoneAtTheFarmer(level, tag);
        for (int i = 0; i < 600; i++)
        {
            farmer.DeliverTriggerStay(zone);
            level.Host.Step();
        }

        Assert.False(farmer.TimBool);
        Assert.False(farmer.parkingloading!.ActiveSelf);
        Assert.False(farmer.winning);
        Assert.True(zone.Owner.ActiveSelf);
    }

    [Fact]
    public void The_zone_that_needs_no_vehicle_waits_for_the_farmer_to_stand_still()
    {
        var (level, farmer) = OnFoot();
        var zone = ZoneAtTheFarmer(level, Tags.GameComplete);
        var body = level.Man.prado3.GetComponent<RigidBody>()!;

        body.Velocity = new(2.5f, 0, 0);
        farmer.DeliverTriggerStay(zone);
        Assert.True(zone.Owner.ActiveSelf);

        body.Velocity = default;
        farmer.DeliverTriggerStay(zone);
        Assert.False(zone.Owner.ActiveSelf);
        level.Host.StepSeconds(1.1);
        Assert.True(farmer.winning);
    }

    [Fact]
    public void Getting_off_the_tractor_leaves_its_rules_in_charge_with_one_clock()
    {
        // Story 2 level 11 begins with the farmer getting off the tractor for the injection.
        var level = new LevelFixture(2, 11).Begin();
        level.Host.StepSeconds(30);

        var tractor = level.Man.prado2.GetComponent<GamePoint>()!;
        var farmer = level.Man.prado3.GetComponent<GamePoint>()!;
        Assert.True(level.Man.prado3.ActiveInHierarchy);
        Assert.Same(tractor, GamePoint.game);
        Assert.InRange(farmer.timer, tractor.timer - 0.1f, tractor.timer + 0.1f);
    }
}
