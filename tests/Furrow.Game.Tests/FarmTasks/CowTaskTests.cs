/*
 * Checks the farmer's cow work: injections, baths, milking, the pen, and loading the cow onto the
 * trolley. Tests enter tagged zones and then wait to just before and just after a duration
 * constant, which pins down when the farmer returns or the level is won. Injection, bath, pick and
 * pen steps all raise cownumb, and its value decides whether a step is a first or a second one, so
 * the order of entries matters; milking leaves it alone. The trolley tests deliver the enter and
 * exit contacts themselves, because both steps happen in one zone.
 */
using Furrow.Engine.Vehicles;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.FarmTasks;

/// <summary>The farmer's cow tasks, counted by one step counter shared by all of them.</summary>
public class CowTaskTests
{
    /// <summary>Story 2 level 11: the farmer is at the pen from the start.</summary>
    private static FarmerLevel AtThePen() => new(2, 11);

    /// <summary>
    /// The steps taken before the last zone, the last zone, the counter after it, how long the farmer is away
    /// and whether that wins the level. The counter is shared: any earlier cow step makes the next injection
    /// or bath its second one.
    /// </summary>
    [Theory]
    [InlineData(new string[0], Tags.Injection, 1, person_controler.FirstInjectionSeconds, false)]
    [InlineData(new[] { Tags.Injection }, Tags.Injection, 2, person_controler.SecondInjectionSeconds, true)]
    [InlineData(new string[0], Tags.Bath, 1, person_controler.FirstBathSeconds, false)]
    [InlineData(new[] { Tags.Bath }, Tags.Bath, 2, person_controler.SecondBathSeconds, true)]
    [InlineData(new[] { Tags.PickCow }, Tags.Injection, 2, person_controler.SecondInjectionSeconds, true)]
    [InlineData(new[] { Tags.EndCube }, Tags.Bath, 2, person_controler.SecondBathSeconds, true)]
    [InlineData(new[] { Tags.Injection }, Tags.Bath, 2, person_controler.SecondBathSeconds, true)]
    public void Each_step_counts_and_the_second_one_wins(string[] before, string tag, int counted, float away, bool wins)
    {
        var level = AtThePen();
        foreach (var earlier in before)
        {
            level.Enter(earlier);
            // Time passes after the earlier step so that its own timed part does not run into the
            // step being measured.
            level.Wait(20);
        }
        // One step must not win, even 20 s later; otherwise the win checked below could belong to
        // the earlier step.
        Assert.False(level.Won);

        var zone = level.Enter(tag);
        // The counter moves on entry, not when the farmer comes back. After PickCow has made it 1,
        // an injection makes it 2, and so takes the second injection's time and wins although it
        // is the first injection given.
        Assert.Equal(counted, level.Farmer.cownumb);
        Assert.False(zone.ActiveSelf);
        Assert.False(level.FarmerOn);
        Assert.False(level.Man.stick.Enabled);

        // The checks at 0.2 s before and 0.2 s after the expected time force the return or the win
        // into that 0.4 s window.
        level.Wait(away - 0.2);
        Assert.False(level.FarmerOn);
        Assert.False(level.Won);
        level.Wait(0.4);
        Assert.Equal(wins, level.Won);
        // Back from every step but the second bath, which only wins.
        Assert.Equal(!(tag == Tags.Bath && wins), level.FarmerOn);
    }

    [Fact]
    public void Injections_show_their_scene_while_the_farmer_is_away_and_the_next_arrow_after()
    {
        var level = AtThePen();
        level.Enter(Tags.Injection);
        Assert.True(level.Slot(SceneSlots.FirstInjection));
        level.Wait(person_controler.FirstInjectionSeconds + 0.2);
        Assert.False(level.Slot(SceneSlots.FirstInjection));
        Assert.True(level.Arrow(2));
        Assert.True(level.Man.stick.Enabled);

        // The same tag now shows the other scene, because this entry brings the counter to 2. It
        // must also clear the arrow that the first injection left showing.
        level.Enter(Tags.Injection);
        Assert.True(level.Slot(SceneSlots.SecondInjection));
        Assert.False(level.Arrow(2));
    }

    [Fact]
    public void After_the_first_bath_the_farmer_is_back_at_the_bath_with_the_cow()
    {
        var level = AtThePen();
        level.Enter(Tags.Bath);
        Assert.True(level.Slot(SceneSlots.BathScene));
        Assert.True(level.Slot(SceneSlots.FirstBath));

        level.Wait(person_controler.FirstBathSeconds + 0.2);

        // Only X and Z are compared, to one decimal; the height is left out.
        Assert.Equal(FarmerPlaces.Bath.Position.X, level.FarmerAt.X, 1);
        Assert.Equal(FarmerPlaces.Bath.Position.Z, level.FarmerAt.Z, 1);
        Assert.False(level.Slot(SceneSlots.BathScene));
        // The farmer has two looks, with the cow and alone, and the step must swap them so that
        // just one is on.
        Assert.True(level.Slot(SceneSlots.FarmerWithCow));
        Assert.False(level.Slot(SceneSlots.FarmerAlone));
    }

    [Fact]
    public void Milking_takes_two_zones_and_counts_nothing()
    {
        var level = AtThePen();
        level.Enter(Tags.Milking);
        Assert.True(level.Slot(SceneSlots.CowBeingMilked));
        Assert.False(level.Slot(SceneSlots.MilkingCow));
        Assert.False(level.FarmerOn);

        level.Wait(person_controler.MilkingSeconds + 0.2);
        Assert.True(level.FarmerOn);
        Assert.True(level.Slot(SceneSlots.MilkingCow));
        Assert.Equal(FarmerPlaces.Bath.Position.Z, level.FarmerAt.Z, 1);
        Assert.False(level.Won);

        // The first milking zone only brings the farmer back. The win hangs on this second zone
        // and comes LastMilkingSeconds after it, not on entry.
        level.Enter(Tags.Milking1);
        Assert.True(level.Slot(SceneSlots.MilkingDone));
        level.Wait(person_controler.LastMilkingSeconds - 0.2);
        Assert.False(level.Won);
        level.Wait(0.4);
        Assert.True(level.Won);
        // Two milking steps leave the counter at 0, so this win does not come from the second-step
        // rule that injections and baths follow.
        Assert.Equal(0, level.Farmer.cownumb);
    }

    [Fact]
    public void The_pen_wins_at_once_on_its_second_step()
    {
        var level = AtThePen();
        level.Enter(Tags.EndCube);
        Assert.Equal(1, level.Farmer.cownumb);
        Assert.True(level.Slot(SceneSlots.CowInPen));
        Assert.False(level.Won);

        // No wait follows either entry: the pen has no time away, so the second step wins straight
        // from the contact.
        level.Enter(Tags.EndCube);
        Assert.True(level.Won);
    }

    /// <summary>Story 2 level 2 on foot: the cow is taken up in two steps into the same spot.</summary>
    [Fact]
    public void The_cow_is_taken_up_then_put_on_the_trolley_and_the_player_drives_it()
    {
        var level = new FarmerLevel(2, 2);
        var zone = level.Zone(Tags.PickCow);

        level.Farmer.DeliverTriggerEnter(zone);
        // The zone has to stay on after the first step, since the second one needs the same spot.
        Assert.True(zone.Owner.ActiveSelf);
        Assert.Equal(1, level.Farmer.cownumb);
        Assert.Equal(FarmerPlaces.Pick.Position.X, level.FarmerAt.X, 1);
        Assert.True(level.Slot(SceneSlots.FarmerWithCow));
        Assert.False(level.Slot(SceneSlots.CowAtPick));

        level.Farmer.DeliverTriggerExit(zone);
        level.Farmer.DeliverTriggerEnter(zone);

        Assert.False(zone.Owner.ActiveSelf);
        // The counter goes 0, 1 and back to 0 rather than on to 2, so loading the cow does not
        // count as a winning second step.
        Assert.Equal(0, level.Farmer.cownumb);
        Assert.False(level.FarmerOn);
        Assert.True(level.Man.tractortrally.ActiveSelf);
        Assert.True(level.Slot(SceneSlots.TrolleyCamera));
        Assert.True(level.Man.driveCanvas.Enabled);
        Assert.True(level.Arrow(1));
        Assert.False(level.Slot(SceneSlots.FarmerWithCow));
        // No time has been stepped since the boarding, so the engine is still in its start
        // sequence and not yet running.
        Assert.True(level.Man.tractortrally.GetComponent<VehicleController>()!.IsStarting);
    }

    /// <summary>A bare engine switch would stop a trolley engine that already runs; the cow leaves with it running.</summary>
    [Fact]
    public void Putting_the_cow_on_a_trolley_whose_engine_runs_keeps_it_running()
    {
        var level = new FarmerLevel(2, 2);
        var engine = level.Man.tractortrally.GetComponent<VehicleController>()!;
        level.Man.tractortrally.SetActive(true);
        engine.ToggleEngine();
        // The start sequence has to be over before the body is switched off, so that the cow meets
        // an engine that is running and not one still starting. The flag outlasts the switching
        // off, as the check below confirms.
        level.Wait(engine.StartSequenceSeconds + 0.5);
        level.Man.tractortrally.SetActive(false);
        Assert.True(engine.EngineRunning);

        var zone = level.Zone(Tags.PickCow);
        level.Farmer.DeliverTriggerEnter(zone);
        level.Farmer.DeliverTriggerExit(zone);
        level.Farmer.DeliverTriggerEnter(zone);
        // Half a second passes first, so that a stop taking effect over the next steps would show
        // too.
        level.Wait(0.5);

        Assert.True(engine.EngineRunning);
    }
}
