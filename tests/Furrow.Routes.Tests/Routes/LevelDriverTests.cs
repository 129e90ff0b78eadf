using System.Numerics;
using Furrow.TestDriver;

namespace Furrow.Routes.Tests.Routes;

/// <summary>The driver the route tests stand on: it gets where it is sent, and says clearly where it did not.</summary>
public class LevelDriverTests
{
    /// <summary>Story 1 level 2: the trolley tractor starts at (628.6, 524.9) facing +x; a pedestrian walks at (585, 500).</summary>
    private static LevelDriver FarFarm()
    {
        var driver = LevelDriver.Open(1, 2);
        driver.Begin();
        return driver;
    }

    [Theory]
    [InlineData(0f, 0f, 3.0, "not done within 3 s of game time")]
    [InlineData(585f, 500f, 60.0, "the level failed (")]
    public void A_step_that_does_not_finish_names_the_level_the_step_and_where_the_vehicle_is(float x, float z, double within, string why)
    {
        var driver = FarFarm();

        var failure = Assert.Throws<RouteFailedException>(() => driver.DriveTo(new Vector2(x, z), withinSeconds: within));

        Assert.StartsWith($"story 1 level 2, step \"drive to ({x:0.#}, {z:0.#})\": {why}", failure.Message);
        Assert.Contains("tractortrally at (", failure.Message);
    }

    [Fact]
    public void A_point_close_behind_is_reached_by_backing_up_and_the_vehicle_stops_on_it()
    {
        var driver = FarFarm();
        driver.WaitUntil("the engine runs", () => driver.PlayerVehicle is { EngineRunning: true });
        var tractor = driver.PlayerVehicle!.Owner;
        var behind = new Vector2(tractor.Transform.Position.X - 7, tractor.Transform.Position.Z);

        driver.DriveTo(behind);

        Assert.True(Vector2.Distance(new Vector2(tractor.Transform.Position.X, tractor.Transform.Position.Z), behind) <= 2f);
        Assert.True(tractor.Transform.Forward.X > 0.7f, $"it turned round instead of backing up: facing {tractor.Transform.Forward}");
        driver.Wait(1);
        Assert.True(driver.PlayerVehicle!.Speed < 1f, "it stands on the handbrake");
    }

    /// <summary>
    /// Story 1 level 2: a point off to the side, steered to with the steer buttons or by tilting. Story 3 level 9:
    /// from the yard the straight line north-east runs into the cow shed's corner.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 640f, 490f, false)]
    [InlineData(1, 2, 640f, 490f, true)]
    [InlineData(3, 9, 232f, 272f, false)]
    public void It_steers_round_and_goes_round_what_is_in_the_way_to_stop_on_the_point(int story, int level, float x, float z, bool tilt)
    {
        var driver = LevelDriver.Open(story, level);
        driver.Begin();
        Furrow.Engine.Vehicles.DrivingSettings.UseTilt = tilt;
        var spot = new Vector2(x, z);

        driver.DriveTo(spot);

        var tractor = driver.PlayerVehicle!.Owner.Transform.Position;
        Assert.True(Vector2.Distance(new Vector2(tractor.X, tractor.Z), spot) <= 2f, $"stopped at {tractor}");
    }

    [Fact]
    public void The_farmer_walks_to_a_point_with_the_on_screen_stick()
    {
        // Story 1 level 5 starts on foot, the stick shown.
        var driver = LevelDriver.Open(1, 5);
        driver.Begin();
        driver.WaitUntil("the farmer can walk", () => driver.PlayerFarmer is not null);
        var farmer = driver.PlayerFarmer!.Owner;
        var start = new Vector2(farmer.Transform.Position.X, farmer.Transform.Position.Z);
        var point = start + new Vector2(6, -5);

        driver.WalkTo(point);

        Assert.True(Vector2.Distance(new Vector2(farmer.Transform.Position.X, farmer.Transform.Position.Z), point) <= 0.8f);
    }
}
