using System.Globalization;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.FarmTasks;

/// <summary>The cow tasks: two injections, two baths, milking, and leading a cow to the trolley or into the pen.</summary>
public sealed partial class person_controler
{
    public const float FirstInjectionSeconds = 7f;
    public const float SecondInjectionSeconds = 8f;
    public const float FirstBathSeconds = 15f;
    public const float SecondBathSeconds = 18f;
    public const float MilkingSeconds = 12f;
    public const float LastMilkingSeconds = 14f;

    // ---- Injection ----

    private void Injection(SceneObject zone)
    {
        if (Man is not { } man) return;
        bool first = cownumb < 1;
        zone.SetActive(false);
        Invoke(nameof(injecti), first ? FirstInjectionSeconds : SecondInjectionSeconds);
        cownumb++;
        CutStep(man, first ? "injection" : "injection1", arrow: first ? 1 : 2);
        man.Slot(first ? SceneSlots.FirstInjection : SceneSlots.SecondInjection, true);
        FarmerGoesOff(man);
    }

    /// <summary>Back from an injection; after the second one the level is won.</summary>
    public void injecti()
    {
        if (Man is not { } man) return;
        FarmerComesBack(man);
        man.Slot(SceneSlots.FirstInjection, false);
        man.Slot(SceneSlots.SecondInjection, false);
        man.Arrow(2, true);
        if (cownumb >= 2) SetPieceSteps.WinLevel();
    }

    // ---- Bath ----

    private void Bath(SceneObject zone)
    {
        if (Man is not { } man) return;
        bool first = cownumb < 1;
        zone.SetActive(false);
        Invoke(nameof(bath), first ? FirstBathSeconds : SecondBathSeconds);
        cownumb++;
        if (first) CutStep(man, "bath", arrow: 1);
        else
        {
            man.blackfun();
            man.stick.Show(false);
            man.Arrow(2, false);
        }
        man.Slot(first ? SceneSlots.FirstBath : SceneSlots.SecondBath, true);
        man.Slot(SceneSlots.BathScene, true);
        FarmerGoesOff(man);
    }

    /// <summary>Back from the first bath at the bath place; the second bath only wins the level.</summary>
    public void bath()
    {
        if (cownumb >= 2)
        {
            SetPieceSteps.WinLevel();
            return;
        }
        if (Man is not { } man) return;
        FarmerComesBack(man);
        FarmerPlaces.Bath.Apply(man);
        CowWithFarmer(man);
        man.Slot(SceneSlots.BathScene, false);
        man.Slot(SceneSlots.FirstBath, false);
        man.Slot(SceneSlots.SecondBath, false);
        man.Arrow(2, true);
        man.blackfun();
    }

    // ---- Milking ----

    private void Milking(SceneObject zone)
    {
        if (Man is not { } man) return;
        Invoke(nameof(cow), MilkingSeconds);
        zone.SetActive(false);
        FarmerGoesOff(man);
        FarmerPlaces.Pen.Apply(man);
        man.Slot(SceneSlots.MilkingCow, false);
        man.Slot(SceneSlots.CowBeingMilked, true);
        CutStep(man, "cow1", arrow: 1);
    }

    /// <summary>Back from milking, at the bath place with the cow.</summary>
    public void cow()
    {
        if (Man is not { } man) return;
        man.stick.Show(true);
        man.prado3.Switch(true);
        man.thidpecam.Switch(true);
        FarmerPlaces.Bath.Apply(man);
        man.Slot(SceneSlots.CowBeingMilked, false);
        man.Slot(SceneSlots.MilkingCow, true);
        CowWithFarmer(man);
        Log.Line("cowwwwwww");
        man.Arrow(2, true);
        man.blackfun();
    }

    private void Milking1(SceneObject zone)
    {
        if (Man is not { } man) return;
        zone.SetActive(false);
        man.Slot(SceneSlots.MilkingDone, true);
        FarmerGoesOff(man);
        man.Slot(SceneSlots.MilkingCow, false);
        man.blackfun();
        Log.Line("cow1");
        man.stick.Show(false);
        Invoke(nameof(cow1), LastMilkingSeconds);
    }

    /// <summary>The last milking is done: the level is won.</summary>
    public void cow1() => SetPieceSteps.WinLevel();

    // ---- Leading a cow ----

    private void PickCow(SceneObject zone)
    {
        Log.Line("cowwww ........" + cownumb.ToString(CultureInfo.InvariantCulture));
        if (Man is not { } man) return;
        if (cownumb < 1)
        {
            cownumb++;
            man.blackfun();
            man.prado3.Switch(true);
            man.Slot(SceneSlots.CowTakenUp, true);
            FarmerPlaces.Pick.Apply(man);
            man.Slot(SceneSlots.CowAtPick, false);
            CowWithFarmer(man);
            return;
        }
        // Into the trolley tractor: not while a fail or a win is being played out.
        if (ResultUnderWay) return;
        zone.SetActive(false);
        man.stick.Show(false);
        FarmerGoesOff(man);
        man.tractortrally.Switch(true);
        man.Slot(SceneSlots.TrolleyCamera, true);
        man.driveCanvas.Show(true);
        man.NextArrow();
        man.Slot(SceneSlots.FarmerAlone, false);
        man.Slot(SceneSlots.FarmerWithCow, false);
        man.blackfun();
        cownumb = 0;
        // A bare engine switch would stop an engine that already runs: the trolley leaves with its engine running either way.
        VehicleEngine.EnsureRunning(man.tractortrally);
    }

    private void EndCube(SceneObject zone)
    {
        zone.SetActive(false);
        if (Man is not { } man) return;
        if (cownumb < 1)
        {
            man.Arrow(2, false);
            man.Arrow(3, true);
            man.Slot(SceneSlots.CowInPen, true);
            FarmerPlaces.Pen.Apply(man);
            cownumb++;
            CowWithFarmer(man);
            man.Slot(SceneSlots.PenGateOpen, false);
            man.blackfun();
            return;
        }
        man.stick.Show(false);
        man.Arrow(3, false);
        SetPieceSteps.WinLevel();
    }

    /// <summary>The cow walks with the farmer: the figure without it goes, the one with it comes.</summary>
    private static void CowWithFarmer(manage man)
    {
        man.Slot(SceneSlots.FarmerAlone, false);
        man.Slot(SceneSlots.FarmerWithCow, true);
    }
}
