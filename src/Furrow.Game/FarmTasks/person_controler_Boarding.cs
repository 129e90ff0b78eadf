using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

/// <summary>Into a vehicle: the ride button at a boarding point, and the tractor after the water field.</summary>
public sealed partial class person_controler
{
    public const float WateringSeconds = 15f;

    /// <summary>How often a boarding that a fail held back looks again whether the fail was called off.</summary>
    public const float HeldBoardingRetrySeconds = 0.5f;

    /// <summary>From this story-2 level key on the drop arrows stay hidden after boarding.</summary>
    private const int LastLevelWithDropArrows = 12;

    /// <summary>The ride button: the farmer climbs into the level's vehicle. Not while a fail or a win is being played out.</summary>
    public void rid1()
    {
        if (ResultUnderWay || Man is not { } man) return;
        foreach (int slot in SceneSlots.HiddenAtBoarding) man.Slot(slot, false);
        man.arrowexcep();
        if (SwitchOwnArrows(true)) Log.Line("1 count");
        stick.Show(false);
        ride.Switch(false);
        foreach (var driver in new[] { dummyperson1, dummyperson2, dummyperson3 }) driver.Switch(true);
        bool dropArrows = Find.Named(DropArrowName) is not null;
        SwitchDropArrows(dropArrows);
        foreach (var marker in new[] { cube1, cube2, cub3 }) marker.Switch(false);
        if (VehicleForStory(man) is { } vehicle)
        {
            vehicle.Body.Switch(true);
            vehicle.Camera.Switch(true);
            driveCanvas.Show(true);
            TakeTheWheel(vehicle.Body);
        }
        if (Stories.Current is 2 or 3 && Store.GetInt(Keys.LevelNumber1) > LastLevelWithDropArrows) SwitchDropArrows(false);
        man.thidpecam.Switch(false);
        Owner.SetActive(false);
    }

    private void SwitchDropArrows(bool on)
    {
        foreach (var arrow in new[] { arrow1, arrow2, arrow3 }) arrow.Switch(on);
    }

    /// <summary>
    /// The body and camera the farmer boards. Story 1 goes by its level: level 1 shows the tractor's camera
    /// on the tractor as it stands. Stories 2 and 3 take the first vehicle that is on.
    /// </summary>
    private (SceneObject? Body, SceneObject? Camera)? VehicleForStory(manage man)
    {
        switch (Stories.Current)
        {
            case 1:
                return Store.GetInt(Keys.LevelNumber) switch
                {
                    1 => (null, truckcam),
                    2 or 10 => (trucktrally, trucktrallycam),
                    3 or 4 or 5 or 6 or 7 or 9 => (truck, truckcam),
                    8 => (harvester, harvestercam),
                    _ => null,
                };
            case 2 or 3:
                if (man.tractortrally.ActiveInHierarchy) return (trucktrally, trucktrallycam);
                if (man.prado2.ActiveInHierarchy) return (truck, truckcam);
                if (man.prado1.ActiveInHierarchy) return (harvester, harvestercam);
                return null;
            default:
                return null;
        }
    }

    /// <summary>
    /// A level 1 starts no engine (its start waits for a farmer who is not aboard yet), so the farmer starts the
    /// one he sits in; a running or starting engine is left as it is. With no body of its own the row means the
    /// tractor whose camera it shows.
    /// </summary>
    private void TakeTheWheel(SceneObject? body)
    {
        var vehicle = body ?? truck;
        if (vehicle.IsAlive() && vehicle.ActiveInHierarchy) VehicleEngine.EnsureRunning(vehicle);
    }

    // ---- Water field ----

    private static void EnterWaterField(SceneObject zone)
    {
        Man?.Slot(SceneSlots.WaterButton, true);
        zone.SetActive(false);
    }

    /// <summary>The water button: the farmer waters the field and is then back in the tractor.</summary>
    public void waterfield()
    {
        if (Man is not { } man) return;
        FarmerGoesOff(man);
        man.Slot(SceneSlots.WaterField, true);
        man.Slot(SceneSlots.WaterButton, false);
        if (man.ani3.IsAlive()) man.ani3.Enabled = true;
        man.stick.Show(false);
        Invoke(nameof(waterback), WateringSeconds);
    }

    /// <summary>
    /// The watering is over: the tractor, its camera and the driving controls. A fail being played out holds
    /// this back until it is called off (a revive goes on in the tractor); after a win nothing comes back.
    /// </summary>
    public void waterback()
    {
        var outcome = LevelOutcome.Of(Owner.Scene);
        if (outcome.Won) return;
        if (outcome.Failing is not null)
        {
            Invoke(nameof(waterback), HeldBoardingRetrySeconds);
            return;
        }
        if (Man is not { } man) return;
        man.Slot(SceneSlots.WaterField, false);
        man.prado2.Switch(true);
        man.driveCanvas.Show(true);
        man.NextArrow();
        man.Slot(SceneSlots.TractorCamera, true);
        TakeTheWheel(man.prado2);
    }
}
