/*
 * Checks how the farmer gets into a vehicle, both by the ride button's rid1 and by farm tasks that
 * end in a boarding. Each test builds a FarmerLevel for a story and level, drives it with button
 * calls, zone contacts and stepped time, then reads the scene slots, the bodies and the driving
 * canvas. The first class looks at which vehicle is chosen and what is shown or hidden. The second
 * looks at boarding during a fail or a win, and at the clock passing from one body to another.
 * GamePoint.game is static, so a test must build its level before it touches the clock.
 */
using Furrow.Engine.Scene;
using Furrow.Engine.Vehicles;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.FarmTasks;

/// <summary>The ride button puts the farmer into the level's vehicle: which one, by story and level.</summary>
public class BoardingTests
{
    public enum Vehicle { None, Tractor, Trolley, Harvester }

    /// <summary>
    /// Story, level, the bodies on before boarding (as the level's chain leaves them), the body and camera the
    /// farmer ends in, and whether the driving controls come up. Story 1 goes by its level; stories 2 and 3 by
    /// the first vehicle that is on. Story 1 level 1 shows the tractor's camera on the tractor as it stands.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new[] { Vehicle.Tractor }, Vehicle.Tractor, true)]
    [InlineData(1, 2, new Vehicle[0], Vehicle.Trolley, true)]
    [InlineData(1, 5, new Vehicle[0], Vehicle.Tractor, true)]
    [InlineData(1, 8, new Vehicle[0], Vehicle.Harvester, true)]
    [InlineData(1, 10, new Vehicle[0], Vehicle.Trolley, true)]
    [InlineData(2, 1, new[] { Vehicle.Tractor }, Vehicle.Tractor, true)]
    [InlineData(2, 2, new[] { Vehicle.Harvester, Vehicle.Trolley }, Vehicle.Trolley, true)]
    [InlineData(3, 1, new[] { Vehicle.Tractor, Vehicle.Harvester }, Vehicle.Tractor, true)]
    [InlineData(2, 2, new Vehicle[0], Vehicle.None, false)]
    public void The_ride_button_boards_the_vehicle_of_the_story_and_level(int story, int level, Vehicle[] on, Vehicle boarded, bool controls)
    {
        var farmer = new FarmerLevel(story, level);
        var man = farmer.Man;
        // All three bodies are forced on or off, so the row and not the level's own start decides
        // what boarding finds. Contains asks only for membership: the row that lists Harvester
        // before Trolley still expects the trolley.
        foreach (var body in new[] { Vehicle.Tractor, Vehicle.Trolley, Vehicle.Harvester }) BodyOf(man, body).SetActive(on.Contains(body));
        man.prado3.SetActive(true);
        man.driveCanvas.Enabled = false;
        // With the cameras off beforehand, a camera found on later can only have been turned on by
        // the boarding.
        foreach (int camera in new[] { SceneSlots.HarvesterCamera, SceneSlots.TractorCamera, SceneSlots.TrolleyCamera }) man.Slot(camera, false);

        farmer.Farmer.rid1();
        farmer.Host.Step();

        Assert.False(man.prado3.ActiveSelf);
        Assert.False(man.thidpecam.ActiveSelf);
        Assert.Equal(controls, man.driveCanvas.Enabled);
        // Comparing each camera with the boarded vehicle checks the two wrong cameras as well as
        // the right one; for None all three must stay off.
        Assert.Equal(boarded == Vehicle.Harvester, farmer.Slot(SceneSlots.HarvesterCamera));
        Assert.Equal(boarded == Vehicle.Tractor, farmer.Slot(SceneSlots.TractorCamera));
        Assert.Equal(boarded == Vehicle.Trolley, farmer.Slot(SceneSlots.TrolleyCamera));
        // None has no body, and BodyOf would throw for it.
        if (boarded == Vehicle.None) return;
        var vehicle = BodyOf(man, boarded);
        Assert.True(vehicle.ActiveSelf);
        // Either state passes, because an engine goes through a timed start sequence before it
        // counts as running.
        Assert.True(vehicle.GetComponent<VehicleController>() is { } engine && (engine.EngineRunning || engine.IsStarting),
            "the farmer at the wheel has the engine going");
    }

    private static SceneObject BodyOf(manage man, Vehicle body) => body switch
    {
        Vehicle.Tractor => man.prado2,
        Vehicle.Trolley => man.tractortrally,
        Vehicle.Harvester => man.prado1,
        _ => throw new ArgumentOutOfRangeException(nameof(body)),
    };

    [Fact]
    public void The_ride_button_shows_only_while_the_farmer_stands_at_a_boarding_point()
    {
        var farmer = new FarmerLevel(1, 1);
        var ride = farmer.Host.Object("RideButton");
        Assert.False(ride.ActiveSelf);

        var point = farmer.Enter(Tags.Ride);
        Assert.True(ride.ActiveSelf);
        Assert.True(farmer.Host.CanClick("RideButton"));
        farmer.Leave(point);
        Assert.False(ride.ActiveSelf);

        // A Ride1 zone behaves differently: entering it switches the zone itself off. The button
        // was already hidden by the Leave above, so the last check shows that this entry did not
        // bring it back.
        var other = farmer.Enter(Tags.Ride1);
        Assert.False(other.ActiveSelf);
        Assert.False(ride.ActiveSelf);
    }

    [Fact]
    public void Boarding_hides_the_walk_markers_and_shows_the_driver()
    {
        var farmer = new FarmerLevel(2, 1);
        farmer.Farmer.rid1();

        Assert.All(SceneSlots.HiddenAtBoarding, slot => Assert.False(farmer.Slot(slot)));
        Assert.False(farmer.Farmer.cube1!.ActiveSelf);
        Assert.True(farmer.Farmer.dummyperson1!.ActiveSelf);
        // The arrow may be destroyed or merely switched off. IsAlive is asked first so that
        // ActiveSelf is not read from a destroyed object.
        Assert.False(farmer.Farmer.arrow1.IsAlive() && farmer.Farmer.arrow1.ActiveSelf);
    }

    /// <summary>A level with no vehicle switched on for it: the ride still takes the farmer away, to nothing.</summary>
    [Fact]
    public void A_level_past_the_table_boards_nothing_and_keeps_the_controls_hidden()
    {
        var farmer = new FarmerLevel(1, 5);
        // The level is built as 5, which would board the tractor, and the stored number is raised
        // to 11 before the press. That nothing is boarded shows rid1 goes by the number stored at
        // that moment.
        farmer.Host.Store.SetInt(Keys.LevelNumber, 11);
        farmer.Man.driveCanvas.Enabled = false;

        farmer.Farmer.rid1();

        Assert.False(farmer.Man.prado3.ActiveSelf);
        Assert.False(farmer.Man.driveCanvas.Enabled);
    }
}

/// <summary>Boarding while the level is being decided changes nothing; boarding mid-level keeps the one clock.</summary>
public class BoardingOutcomeTests
{
    /// <summary>
    /// Fails the level through its own countdown: 0.01 s is left and 0.2 s is stepped. Needs a
    /// level already built, since it writes to the current GamePoint.
    /// </summary>
    private static void RunClockOut(FarmerLevel level)
    {
        GamePoint.game!.timer = 0.01f;
        level.Host.StepSeconds(0.2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ride_button_does_nothing_while_a_fail_or_a_win_is_played_out(bool failing)
    {
        var level = new FarmerLevel(1, 1);
        if (failing) RunClockOut(level);
        else GamePoint.game!.EndCanWin();
        float clock = GamePoint.game!.timer;

        level.Farmer.rid1();
        level.Host.Step();

        Assert.True(level.FarmerOn);
        Assert.False(level.Man.driveCanvas.Enabled);
        Assert.False(level.Slot(SceneSlots.TractorCamera));
        // The clock may stand still or run on, but a boarding that wound it up again would fail
        // here.
        Assert.True(GamePoint.game!.timer <= clock);
        Assert.Equal(!failing, level.Won);
    }

    [Fact]
    public void After_a_revive_the_ride_button_boards_again()
    {
        var level = new FarmerLevel(1, 1);
        RunClockOut(level);
        // This press falls inside the fail and has no effect. The 8 s let the fail play on before
        // reward() calls it off, and only the second press boards.
        level.Farmer.rid1();
        level.Host.StepSeconds(8);

        GamePoint.game!.reward();
        level.Farmer.rid1();

        Assert.False(level.FarmerOn);
        Assert.True(level.Man.driveCanvas.Enabled);
    }

    /// <summary>Story 3 level 1: the watering ends while the clock's fail plays out; the tractor waits for the revive.</summary>
    [Fact]
    public void The_tractor_after_the_watering_waits_for_a_fail_to_be_called_off()
    {
        var level = new FarmerLevel(3, 1);
        level.Enter(Tags.WaterField);
        Assert.True(level.Slot(SceneSlots.WaterButton));
        level.Host.Click("WaterButton");
        Assert.True(level.Slot(SceneSlots.WaterField));
        Assert.False(level.FarmerOn);

        // The clock runs out 0.3 s before the watering ends, and RunClockOut itself uses 0.2 s of
        // that. The fail is therefore already playing when the watering finishes during the 10 s
        // that follow.
        level.Wait(person_controler.WateringSeconds - 0.3);
        RunClockOut(level);
        level.Host.StepSeconds(10);
        Assert.False(level.Slot(SceneSlots.TractorCamera));
        Assert.False(level.Man.driveCanvas.Enabled);

        GamePoint.game!.reward();
        // No further press is made: the held boarding goes through by itself within one retry
        // interval of the revive, and 0.1 s is added as margin.
        level.Wait(person_controler.HeldBoardingRetrySeconds + 0.1);
        Assert.True(level.Slot(SceneSlots.TractorCamera));
        Assert.True(level.Man.driveCanvas.Enabled);
        Assert.False(level.Slot(SceneSlots.WaterField));
    }

    /// <summary>Story 2 level 2 on foot: the trolley tractor is switched on for the first time when the cow goes aboard.</summary>
    [Fact]
    public void A_vehicle_boarded_mid_level_goes_on_with_the_level_clock_and_so_does_the_farmer_getting_off()
    {
        var level = new FarmerLevel(2, 2);
        level.Wait(20);
        var zone = level.Zone(Tags.PickCow);
        // Both steps use the same zone, so the contact has to end and begin again for the second
        // entry to count.
        level.Farmer.DeliverTriggerEnter(zone);
        level.Farmer.DeliverTriggerExit(zone);
        level.Farmer.DeliverTriggerEnter(zone);
        level.Wait(10);

        var trolley = level.Man.tractortrally.GetComponent<GamePoint>()!;
        Assert.Same(trolley, GamePoint.game);
        // 20 s on foot and 10 s on the trolley leave LevelSeconds - 30, give or take a second. A
        // trolley that started its own fresh clock would show about LevelSeconds - 10.
        Assert.InRange(trolley.timer, GamePoint.LevelSeconds - 31, GamePoint.LevelSeconds - 29);

        level.Man.tractortrally.SetActive(false);
        level.Man.prado3.SetActive(true);
        level.Host.Step();
        // The trolley's timer stopped when its body was switched off, so the farmer's clock must
        // pick up from that value, less at most 0.1 s for the step just taken.
        Assert.InRange(level.Man.prado3.GetComponent<GamePoint>()!.timer, trolley.timer - 0.1f, trolley.timer);
    }
}
