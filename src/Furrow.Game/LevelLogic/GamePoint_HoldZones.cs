using System.Numerics;
using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Engine.Vehicles;
using Furrow.Game.FarmTasks;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

/// <summary>
/// The hold zones: the body parks in a tagged volume and stands still until the hold bar fills, then the
/// zone's step runs. Every fact about a zone is its one row in <see cref="HoldZoneRows"/>.
/// </summary>
public sealed partial class GamePoint
{
    /// <summary>When a zone's step may run: always, or only while no zone has latched the level as won.</summary>
    private enum Guard
    {
        None,
        /// <summary>The step is skipped once <see cref="win"/> is set, but what comes after it still runs.</summary>
        IfNotWon,
        /// <summary>Step and after-step are both skipped once <see cref="win"/> is set; the bar just keeps filling.</summary>
        OnlyWhileNotWon,
    }

    /// <summary>What the hold timer does once the step has run.</summary>
    private enum After { Nothing, Latch, Reset, Clear, Stop, LatchAndReset }

    /// <summary>What leaving the zone does to the hold.</summary>
    private enum Exit
    {
        /// <summary>The hold goes on as it was.</summary>
        Keeps,
        /// <summary>The gathered time is lost.</summary>
        Resets,
        /// <summary>The time is lost and the tree-cutter prompt goes.</summary>
        ResetsAndHidesPrompt,
    }

    /// <summary>
    /// One hold zone: its tag; the guard and the follow-up of the timer; whether rolling inside it warns the
    /// player; what leaving it does; its step; and the seconds to stand still (0: the step runs at the first
    /// still moment, with no bar). A zone whose step leaves it in place runs once per entry. The dung zones
    /// also wait for a working implement inside them. Only "gamecomplete" takes the farmer as well as a vehicle.
    /// </summary>
    private sealed record HoldZone(string Tag, Guard Guard, After After, bool WarnsWhileRolling, Exit Exit,
        Action<GamePoint, SceneObject> Act, float Hold = HoldSeconds, bool NeedsImplementInZone = false,
        bool OncePerEntry = false, bool OnFootToo = false);

    private static readonly HoldZone[] HoldZoneRows =
    [
        new(Tags.TreeCutter, Guard.IfNotWon, After.Clear, false, Exit.ResetsAndHidesPrompt, (g, z) => g.TreeCutterZone(z)),
        new(Tags.TreeCutterPrompt, Guard.IfNotWon, After.Clear, false, Exit.ResetsAndHidesPrompt, (g, z) => g.CutterPrompt(z)),
        new(Tags.EndBox, Guard.IfNotWon, After.Latch, false, Exit.Resets, (g, z) => g.EndBox(z)),
        new(Tags.AnimalPick, Guard.IfNotWon, After.Reset, true, Exit.Resets, (g, z) => g.PickAnimals(z)),
        new(Tags.AnimalDrop, Guard.IfNotWon, After.Latch, true, Exit.Resets, (g, z) => g.DropAnimals(z)),
        new(Tags.StackPick, Guard.IfNotWon, After.Reset, true, Exit.Resets, (g, z) => g.PickStack(z)),
        new(Tags.StackDrop, Guard.IfNotWon, After.Latch, true, Exit.Resets, (g, z) => g.DropStack(z)),
        new(Tags.TrolleySwap, Guard.IfNotWon, After.Reset, true, Exit.Keeps, (g, z) => g.SwapToTrolley(z)),
        new(Tags.BagPick, Guard.IfNotWon, After.Reset, true, Exit.Resets, (g, z) => g.PickBags(z)),
        new(Tags.BagDrop, Guard.IfNotWon, After.Latch, true, Exit.Resets, (g, z) => g.DropBags(z)),
        new(Tags.EndCube, Guard.IfNotWon, After.Latch, false, Exit.Keeps, (g, z) => g.EndCube(z)),
        new(Tags.DungPick, Guard.IfNotWon, After.Stop, false, Exit.Resets, (g, z) => g.PickDung(z)),
        new(Tags.DungDrop, Guard.IfNotWon, After.Stop, false, Exit.Resets, (g, z) => g.DropDung(z), NeedsImplementInZone: true),
        new(Tags.DungLift, Guard.IfNotWon, After.Stop, false, Exit.Resets, (g, z) => g.LiftDung(z), NeedsImplementInZone: true),
        new(Tags.MilkCow, Guard.OnlyWhileNotWon, After.Nothing, false, Exit.Resets, (g, _) => g.FarmerToCow(bath: false), OncePerEntry: true),
        new(Tags.Bath, Guard.OnlyWhileNotWon, After.Nothing, false, Exit.Resets, (g, _) => g.FarmerToCow(bath: true), OncePerEntry: true),
        new(Tags.Injection, Guard.OnlyWhileNotWon, After.Nothing, false, Exit.Resets, (g, _) => g.StartInjectionStep(), OncePerEntry: true),
        new(Tags.AnimalToFarm, Guard.IfNotWon, After.LatchAndReset, true, Exit.Resets, (g, z) => g.DropAnimal(z)),
        new(Tags.MilkPick, Guard.OnlyWhileNotWon, After.Nothing, false, Exit.Resets, (g, z) => g.PickMilk(z)),
        new(Tags.MilkDrop, Guard.OnlyWhileNotWon, After.Nothing, false, Exit.Resets, (g, z) => g.DropMilk(z)),
        new(Tags.Diesel, Guard.OnlyWhileNotWon, After.Nothing, false, Exit.Resets, (g, _) => g.Diesel(), OncePerEntry: true),
        // The cow is picked up by the farmer on foot; parked here, the bar fills and nothing completes.
        new(Tags.PickCow, Guard.None, After.Nothing, false, Exit.Resets, (_, _) => { }),
        new(Tags.CowDrop, Guard.OnlyWhileNotWon, After.Nothing, false, Exit.Keeps, (g, _) => g.DropCow()),
        new(Tags.AnimalToPen, Guard.OnlyWhileNotWon, After.Nothing, true, Exit.Resets, (g, z) => g.DropAnimalInPen(z)),
        new(Tags.GameComplete, Guard.None, After.Nothing, false, Exit.Keeps, (g, z) => g.GameComplete(z), Hold: 0, OnFootToo: true),
        new(Tags.HerdPick, Guard.IfNotWon, After.Reset, true, Exit.Resets, (g, _) => g.PickAnimal22()),
        new(Tags.ManPick, Guard.IfNotWon, After.Reset, false, Exit.Resets, (g, _) => g.PickMan()),
        new(Tags.HerdDrop, Guard.IfNotWon, After.Latch, true, Exit.Resets, (g, z) => g.DropAnimal22(z)),
    ];

    private static readonly Dictionary<string, HoldZone> HoldZonesByTag = HoldZoneRows.ToDictionary(row => row.Tag);

    /// <summary>The zones of this entry whose once-per-entry step has run; leaving a zone forgets it.</summary>
    private readonly HashSet<SceneObject> _doneThisEntry = [];

    /// <summary>Every physics step inside a volume: a still body holds, a rolling one is warned where that matters.</summary>
    private void HoldStep(string tag, SceneObject zone)
    {
        if (!HoldZonesByTag.TryGetValue(tag, out var hold) || (OnFoot && !hold.OnFootToo)) return;
        if (hold.OncePerEntry && _doneThisEntry.Contains(zone)) return;
        if (!IsStill())
        {
            if (hold.WarnsWhileRolling) WarnOfRolling();
            return;
        }
        if (!hold.NeedsImplementInZone || ImplementInDungZone()) Hold(hold, zone);
    }

    private void LeaveHoldZone(string tag, SceneObject zone)
    {
        if (!HoldZonesByTag.TryGetValue(tag, out var hold) || (OnFoot && !hold.OnFootToo)) return;
        _doneThisEntry.Remove(zone);
        if (hold.Exit == Exit.Keeps) return;
        StopHold();
        if (hold.Exit == Exit.ResetsAndHidesPrompt) Man?.Slot(SceneSlots.TreeCutterPrompt, false);
    }

    private void WarnOfRolling()
    {
        badMoveTxt.Switch(true);
        Invoke(nameof(badmov), 2f);
    }

    private void Hold(HoldZone hold, SceneObject zone)
    {
        if (hold.Hold <= 0)
        {
            hold.Act(this, zone);
            return;
        }
        parkingloading.Switch(true);
        TimBool = true;
        if (timeincr <= hold.Hold) return;
        if (win && hold.Guard == Guard.OnlyWhileNotWon) return;
        if (!(win && hold.Guard == Guard.IfNotWon))
        {
            hold.Act(this, zone);
            if (hold.OncePerEntry) _doneThisEntry.Add(zone);
        }
        switch (hold.After)
        {
            case After.Latch: win = true; TimBool = false; break;
            case After.Reset: ResetHold(); break;
            case After.LatchAndReset: win = true; ResetHold(); break;
            case After.Clear: win = false; TimBool = false; break;
            case After.Stop: TimBool = false; break;
        }
    }

    private bool IsStill() => SpeedKmh() < StillSpeed;

    /// <summary>The body's own speed: the vehicle's, or the farmer's walk over the ground; rules on no body stand still.</summary>
    private float SpeedKmh()
    {
        if (GetComponent<VehicleController>() is { } vehicle) return vehicle.Speed;
        if (GetComponent<RigidBody>() is not { } body) return 0f;
        return new Vector2(body.Velocity.X, body.Velocity.Z).Length() * MetresPerSecondToKmh;
    }

    private const float MetresPerSecondToKmh = 3.6f;

    /// <summary>The dung zones act only while a working implement is inside the dung ground.</summary>
    private static bool ImplementInDungZone() => backbool.sk.IsAlive() && backbool.sk.back;

    private void SetHoldBar(float value)
    {
        if (mainSlider.IsAlive()) mainSlider.Value = value;
    }

    private void ResetHold()
    {
        TimBool = false;
        timeincr = 0;
        SetHoldBar(0);
    }

    /// <summary>A step is done: the hold starts over and its panel goes.</summary>
    private void FinishHold()
    {
        ResetHold();
        parkingloading.Switch(false);
    }

    /// <summary>Leaving a zone: the bar empties, the gathered time falls back next frame.</summary>
    private void StopHold()
    {
        TimBool = false;
        SetHoldBar(0);
        parkingloading.Switch(false);
    }
}
