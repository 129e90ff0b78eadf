using System.Numerics;
using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.FarmTasks;

/// <summary>With the real physics: a zone's step runs once for each time the farmer walks in.</summary>
public class ZoneEntryTests
{
    /// <summary>
    /// Story 2 level 2: the cow spot stays on after its first step, which leaves the farmer standing in it.
    /// Switching him off and on there (as his cut steps do) reports the spot entered afresh; he never left it.
    /// </summary>
    [Fact]
    public void A_zone_left_on_does_not_repeat_its_step_while_the_farmer_stays_inside()
    {
        var level = new FarmerLevel(2, 2);
        var pick = FarmerPlaces.Pick.Position;
        var spot = new SceneObject("CowSpot", level.Man.levels1[1]) { Tag = Tags.PickCow };
        spot.Transform.Position = pick + new Vector3(0, -0.3f, 0);
        spot.AddComponent<BoxCollider>(c => { c.IsTrigger = true; c.Size = new(6, 4, 6); });
        var farmer = level.Man.prado3;

        farmer.Transform.Position = pick + new Vector3(2, 0, 0);
        level.Host.StepSeconds(0.5);
        Assert.Equal(1, level.Farmer.cownumb);

        farmer.SetActive(false);
        level.Host.StepSeconds(0.2);
        farmer.SetActive(true);
        level.Host.StepSeconds(0.5);
        Assert.Equal(1, level.Farmer.cownumb);
        Assert.False(level.Man.tractortrally.ActiveSelf);

        farmer.Transform.Position = pick + new Vector3(20, 0, 0);
        level.Host.StepSeconds(0.5);
        farmer.Transform.Position = pick;
        level.Host.StepSeconds(0.5);
        Assert.Equal(0, level.Farmer.cownumb);
        Assert.True(level.Man.tractortrally.ActiveSelf);
    }

    [Fact]
    public void A_farmer_switched_on_away_from_a_zone_he_was_in_takes_its_step_when_he_walks_back_in()
    {
        var level = new FarmerLevel(1, 1);
        var ride = level.Host.Object("RideButton");
        var farmer = level.Man.prado3;
        var point = new SceneObject("Boarding", level.Man.levels[0]) { Tag = Tags.Ride };
        point.Transform.Position = farmer.Transform.Position + new Vector3(0, -0.3f, 0);
        point.AddComponent<BoxCollider>(c => { c.IsTrigger = true; c.Size = new(4, 4, 4); });
        level.Host.StepSeconds(0.3);
        Assert.True(ride.ActiveSelf);

        farmer.SetActive(false);
        var inside = farmer.Transform.Position;
        farmer.Transform.Position += new Vector3(30, 0, 0);
        farmer.SetActive(true);
        level.Host.StepSeconds(0.3);
        ride.SetActive(false);
        farmer.Transform.Position = inside;
        level.Host.StepSeconds(0.3);

        Assert.True(ride.ActiveSelf);
    }
}
