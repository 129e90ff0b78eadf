using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.UI;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// The farmer on foot: reacts to the zones he walks into (the cow tasks, the water field, the boarding points)
/// and puts him into the level's vehicle from the ride button. Steps that take him away come back through
/// delayed calls, which fire while his own object is off.
/// </summary>
public sealed partial class person_controler : Component
{
    /// <summary>The name of the drop-arrow holder that replaces the farmer's own arrows when the scene has one.</summary>
    public const string DropArrowName = "droparrow";

    /// <summary>Camera switched on with <see cref="harvester"/> when boarding.</summary>
    public SceneObject? harvestercam;
    /// <summary>Camera switched on with <see cref="truck"/> when boarding.</summary>
    public SceneObject? truckcam;
    /// <summary>Camera switched on with <see cref="trucktrally"/> when boarding.</summary>
    public SceneObject? trucktrallycam;
    /// <summary>The harvester body boarding can switch on.</summary>
    public SceneObject? harvester;
    /// <summary>The tractor body boarding can switch on.</summary>
    public SceneObject? truck;
    /// <summary>The trolley tractor body boarding can switch on.</summary>
    public SceneObject? trucktrally;
    /// <summary>The driving controls shown when boarding; hidden at the first frame.</summary>
    public Canvas? driveCanvas;
    /// <summary>The joystick canvas hidden when boarding.</summary>
    public Canvas? stick;
    /// <summary>The ride button, shown while the farmer is inside a boarding point.</summary>
    public SceneObject? ride;
    /// <summary>Driver figures shown when boarding.</summary>
    public SceneObject? dummyperson1, dummyperson2, dummyperson3;
    /// <summary>Arrows shown when boarding if the scene has a drop-arrow holder, hidden otherwise.</summary>
    public SceneObject? arrow1, arrow2, arrow3;
    /// <summary>Markers of the walk to the vehicle, hidden when boarding.</summary>
    public SceneObject? cube1, cube2, cub3;
    /// <summary>The farmer's own guide-arrow holder; the drop-arrow holder takes its place at the first frame when there is one.</summary>
    public Transform? Arro;
    /// <summary>Steps taken by the cow tasks of this level; every injection and bath step counts, the second cow pick starts over.</summary>
    public int cownumb;

    private readonly ZonesInside _inside = new();

    private static manage? Man => manage.man.IsAlive() ? manage.man : null;

    /// <summary>A fail or a win is being played out: the farmer's steps no longer change the level.</summary>
    private bool ResultUnderWay
    {
        get
        {
            var outcome = LevelOutcome.Of(Owner.Scene);
            return outcome.Won || outcome.Failing is not null;
        }
    }

    protected override void OnFirstFrame()
    {
        driveCanvas.Show(false);
        ride.Switch(false);
        if (Find.Named(DropArrowName) is { } dropArrows) Arro = dropArrows.Transform;
        SwitchOwnArrows(false);
    }

    protected override void OnEnable() => _inside.SwitchedOn();
    protected override void OnDisable() => _inside.SwitchedOff();
    protected override void OnFixedStep() => _inside.Stepped();

    protected override void OnTriggerEnter(Component other)
    {
        var zone = other.Owner;
        if (!_inside.Enter(zone)) return;
        switch (other.Tag)
        {
            case Tags.WaterField: EnterWaterField(zone); break;
            case Tags.Injection: Injection(zone); break;
            case Tags.Bath: Bath(zone); break;
            case Tags.Ride: ride.Switch(true); break;
            case Tags.Ride1: zone.SetActive(false); break;
            case Tags.EndCube: EndCube(zone); break;
            case Tags.Milking: Milking(zone); break;
            case Tags.Milking1: Milking1(zone); break;
            case Tags.PickCow: PickCow(zone); break;
        }
    }

    protected override void OnTriggerExit(Component other)
    {
        _inside.Exit(other.Owner);
        if (other.Tag == Tags.WaterField) Man?.Slot(SceneSlots.WaterButton, false);
        else if (other.Tag == Tags.Ride) ride.Switch(false);
    }

    // ---- The steps every task shares ----

    /// <summary>The farmer's body and his camera are switched off.</summary>
    private static void FarmerGoesOff(manage man)
    {
        man.thidpecam.Switch(false);
        man.prado3.Switch(false);
    }

    /// <summary>The farmer's body and camera are back, with his joystick.</summary>
    private static void FarmerComesBack(manage man)
    {
        man.thidpecam.Switch(true);
        man.prado3.Switch(true);
        man.stick.Show(true);
    }

    /// <summary>The screen goes black while the step's scene takes over; the farmer loses his joystick and the arrow he followed.</summary>
    private static void CutStep(manage man, string logLine, int arrow)
    {
        man.blackfun();
        Log.Line(logLine);
        man.stick.Show(false);
        man.Arrow(arrow, false);
    }

    /// <summary>With one or two children, the farmer's own arrows are shown or hidden together.</summary>
    private bool SwitchOwnArrows(bool on)
    {
        if (Arro is null || !Arro.Owner.IsAlive()) return false;
        int count = Arro.ChildCount;
        if (count is not (1 or 2)) return false;
        for (int i = 0; i < count; i++) Arro.GetChild(i).Owner.SetActive(on);
        return count == 1;
    }
}
