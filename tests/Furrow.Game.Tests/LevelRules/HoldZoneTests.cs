/*
 * Exercises the trigger volumes that GamePoint reacts to: zones that need a hold, zones that run
 * once per entry, rain shelters and the camera zone. A test brings the body into a zone by setting
 * its position, by driving with held keys or by delivering trigger calls itself, then steps the
 * host and reads the public state of the rules. TimBool and timeincr show the hold in progress,
 * while win and winning show its outcome. Every test begins with a fresh LevelFixture, whose Rules
 * property reads the static GamePoint.game.
 */
using System.Numerics;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.Tests.LevelRules;

/// <summary>Hold zones with the real physics: the body is put down in the zone and stands still there.</summary>
public class HoldZoneTests
{
    /// <summary>Story 3 level 21: the trolley tractor picks animals in "animal22" and drops them in "animaldrop22".</summary>
    private static LevelFixture AnimalLevel() => new LevelFixture(3, 21, balance: 0).Begin();

    /// <summary>
    /// Sets only the position, 0.3 above the zone's own, so the rules learn of the zone when the
    /// host is next stepped and not in this call.
    /// </summary>
    private static void ParkIn(LevelFixture level, SceneObject zone) =>
        level.Rules.Transform.Position = zone.Transform.Position + new Vector3(0, 0.3f, 0);

    /// <summary>
    /// Jumps 40 units along negative Z in one move. The exit is noticed only in a later step, so
    /// callers must step the host before they assert.
    /// </summary>
    private static void DriveOut(LevelFixture level) => level.Rules.Transform.Position += new Vector3(0, 0, -40);

    [Fact]
    public void Standing_still_more_than_the_hold_time_finishes_the_step()
    {
        var level = AnimalLevel();
        var pick = level.Zone("animal22");
        ParkIn(level, pick);

        // Stops 0.3 s short of the hold time, where the hold must be running but the zone must
        // still be there.
        level.Host.StepSeconds(GamePoint.HoldSeconds - 0.3);
        Assert.True(level.Rules.TimBool);
        Assert.True(level.Rules.parkingloading!.ActiveSelf);
        Assert.True(pick.ActiveSelf);
        // Brings the stay to 0.3 s past the hold time, enough for the step to run and too little
        // for a second hold to get far.
        level.Host.StepSeconds(0.6);

        // Without the restart the count would stand near HoldSeconds + 0.3 here, so a value under
        // 1 shows that the finished step reset it.
        Assert.True(level.Rules.timeincr < 1, "the step starts the hold over");
        Assert.True(level.Man.Arro!.GetChild(1).Owner.ActiveSelf);
        Assert.True(level.Man.extra[SceneSlots.AnimalLoaded].ActiveSelf);
    }

    [Fact]
    public void Leaving_the_zone_loses_the_time_gathered()
    {
        var level = AnimalLevel();
        var pick = level.Zone("animal22");
        ParkIn(level, pick);
        level.Host.StepSeconds(3);

        DriveOut(level);
        level.Host.StepSeconds(0.1);
        Assert.False(level.Rules.TimBool);
        Assert.Equal(0f, level.Rules.timeincr);
        Assert.False(level.Rules.parkingloading!.ActiveSelf);

        ParkIn(level, pick);
        level.Host.StepSeconds(3);
        // The two stays make 6 s together, but only the 3 s since the return may count. If leaving
        // had not cleared the first stay, the count would be near 6.
        Assert.True(level.Rules.timeincr < GamePoint.HoldSeconds);
        Assert.False(level.Rules.win);
    }

    [Fact]
    public void The_hold_bar_fills_while_the_player_stands_in_the_zone_and_empties_on_leaving_it()
    {
        var level = AnimalLevel();
        var bar = level.Host.Object("HoldBar").GetComponent<Furrow.Engine.UI.Slider>()!;
        ParkIn(level, level.Zone("animal22"));

        level.Host.StepSeconds(2.5);
        // The bar shows the share of the hold time gathered. With 2.5 s gone, a value from 0.4 to
        // 0.55 fits a hold time between about 4.5 and 6.25 s, so changing HoldSeconds beyond that
        // breaks this range.
        Assert.InRange(bar.Value, 0.4f, 0.55f);

        DriveOut(level);
        level.Host.StepSeconds(0.2);
        Assert.Equal(0f, bar.Value);
    }

    [Fact]
    public void Parking_in_the_marked_spot_wins_story_one_level_two()
    {
        var level = new LevelFixture(1, 2, balance: 0).Begin();
        var spot = level.Zone("EndBox");
        ParkIn(level, spot);

        level.Host.StepSeconds(GamePoint.HoldSeconds + 0.5);

        Assert.True(level.Rules.winning);
        Assert.False(spot.ActiveSelf);
        // The balance started at 0, so it equals the award for story 1 level 2 alone.
        Assert.Equal(3200, level.Balance);
        Assert.True(level.Host.StepUntil(() => level.ResultShown, 7));
    }

    [Fact]
    public void The_drop_zone_latches_and_wins_the_level_two_seconds_later()
    {
        var level = AnimalLevel();
        ParkIn(level, level.Zone("animaldrop22"));
        level.Host.StepSeconds(GamePoint.HoldSeconds + 0.2);

        // The finished hold sets win at once and disables the drive canvas, but winning and the
        // coins must wait. Asserting both flags here pins down that gap.
        Assert.True(level.Rules.win);
        Assert.False(level.Rules.winning);
        Assert.False(level.Man.driveCanvas.Enabled);
        // Together with the 0.2 s already run past the hold, this reaches about 2.3 s after the
        // latch, just over the two-second delay.
        level.Host.StepSeconds(2.1);

        Assert.True(level.Rules.winning);
        Assert.Equal(18200, level.Balance);
        // The stored level stays at 21 after this win, and the scene changes to the menu about
        // four seconds later.
        Assert.Equal(21, level.Host.Store.GetInt(Furrow.Game.Shared.Keys.LevelNumber2));
        level.Host.StepSeconds(4.1);
        Assert.Equal(Furrow.Game.Shared.GameScenes.Menu, level.Host.ActiveScene);
    }
}

/// <summary>The zones whose step leaves them in place ("milkcow", "bath", "injection", "disel") run once per entry.</summary>
public class OncePerEntryZoneTests
{
    [Fact]
    public void Standing_on_in_the_diesel_zone_fills_up_once_and_again_only_after_leaving_and_coming_back()
    {
        var level = new LevelFixture(2, 13).Begin();
        // Levels count from 1 and levels1 from 0, so index 12 is the parent for level 13. The zone
        // gets no position because the test delivers its trigger calls by hand.
        var zone = new SceneObject("TestDiesel", level.Man.levels1[12]) { Tag = Furrow.Game.Shared.Tags.Diesel };
        var trigger = zone.AddComponent<Furrow.Engine.Physics.BoxCollider>(c => c.IsTrigger = true);
        var filled = level.Man.extra[SceneSlots.DieselFilled];

        void StandIn(double seconds)
        {
            // Each pass stands for one frame of 1/60 s. The stay is delivered before the step so
            // that the frame's update already knows the body is in the zone.
            for (double t = 0; t < seconds; t += 1 / 60.0)
            {
                level.Rules.DeliverTriggerStay(trigger);
                level.Host.Step();
            }
        }

        StandIn(GamePoint.HoldSeconds + 0.5);
        Assert.True(filled.ActiveSelf);
        // Switching the marker off makes a second filling visible: if it comes on again, the step
        // has run again.
        filled.SetActive(false);
        // Three more hold times without an exit would be enough for three further fillings if the
        // zone did not remember that it had run.
        StandIn(3 * GamePoint.HoldSeconds);
        Assert.False(filled.ActiveSelf);
        Assert.False(level.Rules.parkingloading!.ActiveSelf);

        // The exit re-arms the zone. Without this call the next stay would count as the same visit
        // and fill nothing.
        level.Rules.DeliverTriggerExit(trigger);
        StandIn(GamePoint.HoldSeconds + 0.5);
        Assert.True(filled.ActiveSelf);
    }
}

/// <summary>A level whose chain ends in a hold zone, driven with the keys from its start to its win.</summary>
public class DrivenHoldZoneTests
{
    [Fact]
    public void The_harvester_drives_to_the_animal_pen_parks_and_wins_the_level()
    {
        var level = new LevelFixture(2, 8, balance: 0).Begin();
        var harvester = level.Rules.GetComponent<Furrow.Engine.Vehicles.VehicleController>()!;
        var pen = level.Zone("animaldrop1").Transform.Position;
        Assert.True(level.Host.StepUntil(() => harvester.EngineRunning, 3));

        level.Host.HoldKey(Furrow.Engine.Input.Key.Up);
        // The harvester's height is replaced by the pen's, so the 3-unit limit measures ground
        // distance only and a height difference cannot keep the loop from ending.
        Assert.True(level.Host.StepUntil(() => Vector3.Distance(level.Rules.Transform.Position with { Y = pen.Y }, pen) < 3, 20));
        level.Host.ReleaseKey(Furrow.Engine.Input.Key.Up);
        // Releasing the drive key is not relied on to stop in time: Space brakes, and the step
        // needs a speed below StillSpeed inside the zone.
        level.Host.HoldKey(Furrow.Engine.Input.Key.Space);
        Assert.True(level.Host.StepUntil(() => harvester.Speed < GamePoint.StillSpeed, 5));

        // The 6 s on top of the hold time cover the delay between the finished hold and the win.
        Assert.True(level.Host.StepUntil(() => level.Rules.winning, GamePoint.HoldSeconds + 6));
        Assert.Equal(2400, level.Balance);
        Assert.True(level.Host.StepUntil(() => level.ResultShown, 7));
    }
}

/// <summary>The trigger volumes that are no hold zones: rain shelters and the cut-scene camera zone.</summary>
public class VolumeTests
{
    [Fact]
    public void Rolling_on_inside_the_zone_keeps_the_time_and_the_step_comes_at_the_next_stop()
    {
        var level = new LevelFixture(2, 8, balance: 0).Begin();
        var harvester = level.Rules.GetComponent<Furrow.Engine.Vehicles.VehicleController>()!;
        Assert.True(level.Host.StepUntil(() => harvester.EngineRunning, 3));
        // Up drives towards negative Z, so starting 3 units on the positive side leaves more of
        // the zone to roll through before the exit would clear the time.
        level.Rules.Transform.Position = level.Zone("animaldrop1").Transform.Position + new Vector3(0, 0.3f, 3);
        level.Host.StepSeconds(3);

        level.Host.HoldKey(Furrow.Engine.Input.Key.Up);
        Assert.True(level.Host.StepUntil(() => harvester.Speed >= GamePoint.StillSpeed, 2));
        level.Host.StepSeconds(1.5);
        level.Host.ReleaseKey(Furrow.Engine.Input.Key.Up);
        Assert.True(level.Rules.TimBool);
        // The gathered time may pass HoldSeconds while rolling. The step needs both the full time
        // and a speed below StillSpeed, so prado1 must still be active.
        Assert.True(level.Rules.timeincr > GamePoint.HoldSeconds);
        Assert.True(level.Man.prado1.ActiveSelf, "no step while rolling");
        level.Host.HoldKey(Furrow.Engine.Input.Key.Space);
        Assert.True(level.Host.StepUntil(() => harvester.Speed < GamePoint.StillSpeed, 3));

        // Two frames suffice because the hold time is already full. A hold started anew at the
        // stop would need several seconds more.
        level.Host.Step(2);
        Assert.False(level.Man.prado1.ActiveSelf, "the harvester hands over the animals at once");
    }

    [Fact]
    public void Rolling_through_a_drop_zone_warns_and_finishes_nothing()
    {
        var level = new LevelFixture(2, 8, balance: 0).Begin();
        var harvester = level.Rules.GetComponent<Furrow.Engine.Vehicles.VehicleController>()!;
        var pen = level.Zone("animaldrop1").Transform.Position;
        Assert.True(level.Host.StepUntil(() => harvester.EngineRunning, 3));

        level.Host.HoldKey(Furrow.Engine.Input.Key.Up);
        Assert.True(level.Host.StepUntil(() => Math.Abs(level.Rules.Transform.Position.Z - pen.Z) < 1, 20));
        Assert.True(level.Rules.badMoveTxt!.ActiveSelf);
        // Drives 12 units past the pen's centre before letting go, so that the body is out of the
        // zone and the hold state must be cleared.
        Assert.True(level.Host.StepUntil(() => level.Rules.Transform.Position.Z < pen.Z - 12, 10));
        level.Host.ReleaseKey(Furrow.Engine.Input.Key.Up);
        level.Host.StepSeconds(2.2);

        Assert.False(level.Rules.badMoveTxt.ActiveSelf);
        Assert.False(level.Rules.TimBool);
        Assert.False(level.Rules.winning);
    }

    [Fact]
    public void Under_a_rain_shelter_the_rain_stops_and_it_starts_again_outside()
    {
        var level = new LevelFixture(3, 10).Begin();
        level.Rules.rand = 3;
        var rain = level.Man.extra[SceneSlots.Rain];
        var shelter = level.Zone("rain");
        var outside = level.Rules.Transform.Position;

        level.Rules.Transform.Position = shelter.Transform.Position + new Vector3(0, 0.3f, 0);
        // A few frames let the physics notice the moved body and report the entry, since changing
        // the position alone reports nothing. The way back out needs the same.
        level.Host.Step(3);
        Assert.False(rain.ActiveSelf);

        level.Rules.Transform.Position = outside;
        level.Host.Step(3);
        Assert.True(rain.ActiveSelf);
    }

    [Fact]
    public void The_cut_scene_zone_hands_the_view_to_its_camera_while_the_vehicle_is_inside()
    {
        var level = new LevelFixture(2, 3).Begin();
        var zone = level.Zone("cam");
        var outside = level.Rules.Transform.Position;

        level.Rules.Transform.Position = zone.Transform.Position + new Vector3(0, 0.3f, 0);
        level.Host.Step(3);
        // Both cameras are checked on entry and on exit, because switching only one of them would
        // leave two views active or none.
        Assert.True(level.Man.extra[SceneSlots.CutSceneCamera].ActiveSelf);
        Assert.False(level.Man.extra[SceneSlots.TractorCamera].ActiveSelf);

        level.Rules.Transform.Position = outside;
        level.Host.Step(3);
        Assert.False(level.Man.extra[SceneSlots.CutSceneCamera].ActiveSelf);
        Assert.True(level.Man.extra[SceneSlots.TractorCamera].ActiveSelf);
    }
}
