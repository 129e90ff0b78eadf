/*
 * Runs the scene changes that follow a completed hold. Hold, fed by the rows of HoldZoneRows,
 * calls a step here with the zone once timeincr passes the row's seconds, then applies the row's
 * After to the timer and the win latch. Steps switch objects and manage slots on or off, and the
 * winning ones lead to EndCanWin, mostly through a delayed Invoke. Where After is Nothing, Hold
 * resets nothing, so a timed step has to call FinishHold itself. StartInjectionStep and
 * StartMilkStep take no zone because a level can also begin with them.
 */
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

/// <summary>The steps the hold zones finish.</summary>
public sealed partial class GamePoint
{
    /// <summary>
    /// Outside story 1 this acts as a prompt zone. In story 1 only level 5 completes here; on
    /// another level the zone stays active and nothing is switched.
    /// </summary>
    private void TreeCutterZone(SceneObject zone)
    {
        int story = Stories.Current;
        if (story != 1)
        {
            CutterPrompt(zone);
            return;
        }
        if (Store.GetInt(Keys.LevelNumber) != 5) return;
        var man = Man;
        man?.Slot(SceneSlots.TreeCutterFollowUp, true);
        zone.SetActive(false);
        man?.driveCanvas.Show(false);
        if (man is not null) Placements.CutterTractor.Apply(man);
        // The row's After.Clear drops TimBool and win but leaves the gathered time, so it is
        // zeroed here.
        timeincr = 0;
        man?.Slot(SceneSlots.TractorCamera, false);
        Invoke(nameof(EndCanWin), 5f);
    }

    /// <summary>
    /// Serves its own tag and, outside story 1, the tree-cutter zone. Both rows use
    /// ResetsAndHidesPrompt, so LeaveHoldZone is what takes the prompt slot down again.
    /// </summary>
    private void CutterPrompt(SceneObject zone)
    {
        Man?.Slot(SceneSlots.TreeCutterPrompt, true);
        zone.SetActive(false);
        Man?.driveCanvas.Show(false);
        timeincr = 0;
    }

    /// <summary>
    /// After.Latch sets win as soon as this returns, which blocks other IfNotWon steps during the
    /// 0.2 s wait. The hold panel is left on here; EndCanWin switches it off when it pays the win.
    /// </summary>
    private void EndBox(SceneObject zone)
    {
        Invoke(nameof(EndCanWin), 0.2f);
        zone.SetActive(false);
        Log.Line("winnnnnn");
    }

    /// <summary>
    /// The row's Hold is 0, so this runs at the first still moment and Hold returns before its
    /// guard and After. Switching the zone off is what stops further still physics steps from
    /// queuing EndCanWin again.
    /// </summary>
    private void GameComplete(SceneObject zone)
    {
        Invoke(nameof(EndCanWin), 1f);
        zone.SetActive(false);
    }

    private void PickAnimals(SceneObject zone)
    {
        animals.Switch(true);
        animals2.Switch(false);
        zone.SetActive(false);
        parkingloading.Switch(false);
    }

    /// <summary>The common end of a drop that wins the level: its camera, the win after 2 s, no controls.</summary>
    private void WinningDrop(SceneObject? camera)
    {
        camera.Switch(true);
        Invoke(nameof(EndCanWin), 2f);
        controlsCanvas.Show(false);
    }

    /// <summary>
    /// Undoes the animals switch of PickAnimals; animals2 stays as that step left it.
    /// </summary>
    private void DropAnimals(SceneObject zone)
    {
        animals.Switch(false);
        WinningDrop(lvl5cam);
        zone.SetActive(false);
        parkingloading.Switch(false);
    }

    private void PickStack(SceneObject zone)
    {
        lvl8.Switch(true);
        lvl8stack.Switch(false);
        zone.SetActive(false);
        parkingloading.Switch(false);
    }

    private void DropStack(SceneObject zone)
    {
        lvl8.Switch(false);
        // Two cameras go on in this drop: lvl8cam here and lvl17cam through WinningDrop.
        lvl8cam.Switch(true);
        WinningDrop(lvl17cam);
        zone.SetActive(false);
        parkingloading.Switch(false);
    }

    private void SwapToTrolley(SceneObject zone)
    {
        parkingloading.Switch(false);
        // Switching off the body that carries these rules does not end the running call: the lines
        // below still execute, and Hold then resets the timer through After.Reset.
        Owner.SetActive(false);
        zone.SetActive(false);
        tractortrally.Switch(true);
        trolleyCamera.Switch(true);
        secondhalf.Switch(true);
        vehicleCamera.Switch(false);
    }

    private void PickBags(SceneObject zone)
    {
        zone.SetActive(false);
        parkingloading.Switch(false);
        var man = Man;
        man?.driveCanvas.Show(false);
        man?.Slot(SceneSlots.BagsLoading, true);
        man?.Slot(SceneSlots.BagsLoaded, true);
        man?.NextArrow();
        // The arrow has already advanced and After.Reset clears the hold at once; only lvl4 waits
        // the 3 s.
        Invoke(nameof(lvl4), 3f);
    }

    private void DropBags(SceneObject zone)
    {
        zone.SetActive(false);
        lvlbags.Switch(false);
        WinningDrop(lvl19);
        lvl10.Switch(true);
        lvl19pile.Switch(false);
        parkingloading.Switch(false);
    }

    private void EndCube(SceneObject zone)
    {
        // In story 3 level 9 the zone stays active for the 2 s before the win. The After.Latch
        // that follows sets win, so the IfNotWon guard keeps a parked body from running the step
        // again.
        if (Stories.Current == 3 && Store.GetInt(Keys.LevelNumber2) == 9)
        {
            Man?.Slot(SceneSlots.SacksDelivered, true);
            controlsCanvas.Show(false);
            parkingloading.Switch(false);
            Invoke(nameof(EndCanWin), 2f);
            return;
        }
        Log.Line("endcube");
        zone.SetActive(false);
        // Called directly, so the win is paid before Hold latches win. EndCanWin tests Outcome,
        // not win, and during a fail it only stores the win for later.
        EndCanWin();
        controlsCanvas.Show(false);
        parkingloading.Switch(false);
    }

    /// <summary>
    /// After.Stop halts the timer without latching win, as this pick only leads on to clean 9 s
    /// later.
    /// </summary>
    private void PickDung(SceneObject zone)
    {
        zone.SetActive(false);
        controlsCanvas.Show(false);
        parkingloading.Switch(false);
        var man = Man;
        man?.Slot(SceneSlots.DungPicked, true);
        man?.Slot(SceneSlots.TrolleyCamera, false);
        Invoke(nameof(clean), 9f);
        man?.blackfun();
        man?.Slot(SceneSlots.Story2Level4Dung, false);
        man?.NextArrow();
    }

    /// <summary>The trolley tractor leaves with its load; shared by the dung drop and the dung lift.</summary>
    private void TrolleyLeaves(SceneObject zone)
    {
        zone.SetActive(false);
        controlsCanvas.Show(false);
        parkingloading.Switch(false);
        var man = Man;
        man?.Arrow(0, false);
        man?.tractortrally.Switch(false);
        man?.Slot(SceneSlots.TrolleyCamera, false);
        man?.Slot(SceneSlots.TrolleyGone, true);
    }

    private void DropDung(SceneObject zone)
    {
        TrolleyLeaves(zone);
        Man?.blackfun();
        // The win waits 25 s; with the zone already off, this step is not repeated meanwhile.
        Invoke(nameof(EndCanWin), 25f);
    }

    private void LiftDung(SceneObject zone)
    {
        TrolleyLeaves(zone);
        var man = Man;
        man?.Slot(SceneSlots.DungLifting, true);
        man?.blackfun();
        man?.Slot(SceneSlots.DungWaiting, false);
        man?.driveCanvas.Show(false);
        Invoke(nameof(dungup), 8f);
    }

    /// <summary>The farmer gets off at the cow, for milking or (with the bath tub shown) for the bath.</summary>
    private void FarmerToCow(bool bath)
    {
        // With no manage the step does nothing and the hold is not reset, yet Hold still marks the
        // zone done, so it is not retried until the body leaves and enters again.
        if (Man is not { } man) return;
        man.Slot(SceneSlots.Story2Level12Cows, false);
        man.Slot(SceneSlots.TrolleyCamera, false);
        PlaceFarmer(man, Placements.FarmerAtCow);
        man.Slot(SceneSlots.CowTask1, true);
        man.Slot(SceneSlots.CowTaskDone, true);
        man.Slot(SceneSlots.CowTask2, true);
        man.Slot(SceneSlots.Story2Herd, false);
        man.driveCanvas.Show(false);
        man.Slot(SceneSlots.CowTaskStart, false);
        FarmerTakesOver(man);
        if (bath) man.Slot(SceneSlots.BathTub, true);
        FinishFarmerStep(man);
    }

    /// <summary>The story-2 injection step: the farmer walks to the cow. Also how level 11 begins.</summary>
    private void StartInjectionStep()
    {
        if (Man is not { } man) return;
        man.driveCanvas.Show(false);
        man.Slot(SceneSlots.TractorCamera, false);
        PlaceFarmer(man, Placements.FarmerAtInjection);
        FarmerTakesOver(man);
        man.Slot(SceneSlots.InjectionWaiting, false);
        FinishFarmerStep(man);
    }

    private void DropCow()
    {
        if (Man is not { } man) return;
        man.Slot(SceneSlots.CowTask2, false);
        man.Slot(SceneSlots.CowTaskStart, false);
        man.tractortrally.Switch(false);
        man.Slot(SceneSlots.TrolleyCamera, false);
        PlaceFarmer(man, Placements.FarmerAtCowDrop);
        man.Slot(SceneSlots.CowTask1, true);
        man.Slot(SceneSlots.CowTaskDone, true);
        man.Slot(SceneSlots.Story2Herd, false);
        man.driveCanvas.Show(false);
        man.Slot(SceneSlots.CowTaskStart, true);
        man.thidpecam.Switch(true);
        man.stick.Show(true);
        // The arrows are set by index instead of NextArrow, so arrow 2 ends up as the one shown of
        // these three, whichever was current.
        man.Arrow(0, false);
        man.Arrow(1, false);
        man.Arrow(2, true);
        FinishHold();
        man.Slot(SceneSlots.CowTask3, true);
        man.blackfun();
        // CowTask2 and CowTaskStart are switched several times in this method; these last two
        // calls decide the result, CowTask2 on and CowTaskStart off.
        man.Slot(SceneSlots.CowTask2, true);
        man.Slot(SceneSlots.CowTaskStart, false);
    }

    private static void PlaceFarmer(manage man, Placement spot)
    {
        man.prado3.Switch(true);
        spot.Apply(man);
    }

    /// <summary>
    /// Swaps driving controls for the stick and the farmer's camera. It leaves vehicle cameras
    /// alone, so callers switch off the one in use.
    /// </summary>
    private static void FarmerTakesOver(manage man)
    {
        man.driveCanvas.Show(false);
        man.thidpecam.Switch(true);
        man.stick.Show(true);
    }

    private void FinishFarmerStep(manage man)
    {
        man.NextArrow();
        // The cow, bath and injection rows use After.Nothing, so without this call the bar would
        // stay full and the panel open.
        FinishHold();
        man.Slot(SceneSlots.CowTask3, true);
        man.blackfun();
    }

    private void DropAnimal(SceneObject zone)
    {
        zone.SetActive(false);
        parkingloading.Switch(false);
        Man?.Slot(SceneSlots.AnimalDropped, true);
        Man?.Slot(SceneSlots.TrolleyCamera, false);
        Invoke(nameof(EndCanWin), 2f);
    }

    /// <summary>The story-2 milk pick step. Also how level 13 begins.</summary>
    private void StartMilkStep()
    {
        var man = Man;
        man?.blackfun();
        man?.Slot(SceneSlots.MilkPicked, true);
        man?.Slot(SceneSlots.MilkWaiting, false);
        man?.NextArrow();
        FinishHold();
    }

    /// <summary>
    /// The zone is switched off here because StartMilkStep has none to switch off when it opens
    /// level 13.
    /// </summary>
    private void PickMilk(SceneObject zone)
    {
        StartMilkStep();
        zone.SetActive(false);
    }

    private void DropMilk(SceneObject zone)
    {
        var man = Man;
        man?.blackfun();
        man?.Slot(SceneSlots.MilkDelivered, true);
        man?.Slot(SceneSlots.TrolleyCamera, false);
        Invoke(nameof(EndCanWin), 5f);
        man?.Arrow(0, false);
        man?.Arrow(1, false);
        FinishHold();
        zone.SetActive(false);
    }

    /// <summary>
    /// The zone stays active; OncePerEntry keeps a body that remains parked from advancing the
    /// arrow again.
    /// </summary>
    private void Diesel()
    {
        Man?.Slot(SceneSlots.DieselFilled, true);
        Man?.NextArrow();
        FinishHold();
    }

    private void DropAnimalInPen(SceneObject zone)
    {
        var man = Man;
        // Outside story 2 the same tag serves as a bag-loading step: it advances the arrow and
        // wins nothing.
        if (Stories.Current != 2)
        {
            man?.Slot(SceneSlots.BagsLoaded, true);
            man?.NextArrow();
            FinishHold();
            return;
        }
        // Other story 2 levels leave before FinishHold, so the timer and panel stay as they are.
        if (Store.GetInt(Keys.LevelNumber1) != 8) return;
        FinishHold();
        man?.Slot(SceneSlots.AnimalsPenned, true);
        man?.prado1.Switch(false);
        man?.Slot(SceneSlots.HarvesterCamera, false);
        if (man is not null && man.ani2.IsAlive()) man.ani2.Enabled = true;
        Invoke(nameof(EndCanWin), 5f);
        zone.SetActive(false);
    }

    private void PickAnimal22()
    {
        Man?.Slot(SceneSlots.AnimalLoaded, true);
        Man?.Slot(SceneSlots.AnimalWaiting, false);
        parkingloading.Switch(false);
        Man?.NextArrow();
    }

    private void PickMan()
    {
        // Done before the null check so the panel closes even without a manage; After.Reset clears
        // the timer but not the panel.
        parkingloading.Switch(false);
        if (Man is not { } man) return;
        man.NextArrow();
        man.blackfun();
        Placements.TrolleyAfterManPick.Apply(man);
        man.Slot(SceneSlots.ManPicked, true);
    }

    /// <summary>
    /// WinningDrop queues the win for 2 s later, and After.Latch blocks other IfNotWon steps until
    /// then.
    /// </summary>
    private void DropAnimal22(SceneObject zone)
    {
        zone.SetActive(false);
        animals3.Switch(false);
        WinningDrop(lvl20cam);
        parkingloading.Switch(false);
    }
}
