using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Vehicles;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// The hitch sensor on the player's vehicle: touching a waiting implement shows its hitch button, and the
/// button's handler takes the implement from the field onto the vehicle. A sensor hitches once: its handler
/// switches it off.
/// </summary>
public sealed class attach : Component
{
    /// <summary>The hitch sensor created last; the crop cells read whether the plough came through it.</summary>
    public static attach? at;

    /// <summary>The hitch buttons: the trolley, plough blade, seeder, water sprayer, chemical sprayer, plough, fork and trolley again.</summary>
    public SceneObject? attchbtn, attchbtn2, attchbtn3, attchbtn4, attchbtn5, attchbtn6, attchbtn7, attchbtn8;

    /// <summary>Implement models on the vehicle, shown by the handlers.</summary>
    public SceneObject? part1, part2, part3, part4, part5, part6, part7;

    /// <summary>Models on the vehicle that the handlers hide.</summary>
    public SceneObject? part11, part111, part22, part222, part44, part444;

    /// <summary>Entry 1 is the plough model shown on the vehicle.</summary>
    public SceneObject?[] extr = [];

    /// <summary>The plough was hitched through this sensor.</summary>
    public bool ploughbool;

    /// <summary>The vehicle whose engine the trolley hitch starts.</summary>
    public VehicleController? carControllers;

    /// <summary>The waiting chemical sprayer the sensor touches, hidden when it is hitched.</summary>
    private SceneObject? _touchedSprayer;

    /// <summary>Which button a waiting implement's tag shows, and whether leaving it is logged.</summary>
    private SceneObject? ButtonFor(string tag) => tag switch
    {
        ImplementTags.Trolley => attchbtn,
        ImplementTags.PloughBlade => attchbtn2,
        ImplementTags.Seeder => attchbtn3,
        ImplementTags.WaterSprayer => attchbtn4,
        ImplementTags.ChemicalSprayer => attchbtn5,
        ImplementTags.Plough => attchbtn6,
        ImplementTags.Fork => attchbtn7,
        ImplementTags.TrolleyHitch => attchbtn8,
        _ => null,
    };

    private static bool LogsLeaving(string tag) =>
        tag is ImplementTags.WaterSprayer or ImplementTags.ChemicalSprayer or ImplementTags.Plough;

    protected override void OnCreate() => at = this;

    protected override void OnTriggerEnter(Component other)
    {
        ButtonFor(other.Tag).Switch(true);
        if (other.Tag == ImplementTags.ChemicalSprayer) _touchedSprayer = other.Owner;
    }

    protected override void OnTriggerExit(Component other)
    {
        string tag = other.Tag;
        ButtonFor(tag).Switch(false);
        if (LogsLeaving(tag)) Log.Line("trigger");
    }

    /// <summary>
    /// Hitches the trolley: the tractor gives way to the trolley tractor, whose rules take over and so are the
    /// ones told that an implement is on (the tractor's rules, switched off here, would keep it to themselves).
    /// </summary>
    public void trallyattach()
    {
        if (!HideWaiting(ImplementTags.Trolley)) return;
        attchbtn8.Switch(false);
        GamePoint? takingOver = null;
        if (manage.man is { } man && man.IsAlive())
        {
            man.prado2.Switch(false);
            man.tractortrally.Switch(true);
            man.Slot(SceneSlots.TractorCamera, false);
            man.Slot(SceneSlots.TrolleyCamera, true);
            takingOver = man.tractortrally.GetComponent<GamePoint>();
        }
        Hitched(takingOver);
        starttrally();
    }

    public void hall12()
    {
        if (!HideWaiting(ImplementTags.PloughBlade)) return;
        part3.Switch(true);
        attchbtn2.Switch(false);
        Hitched();
    }

    public void seed12()
    {
        if (!HideWaiting(ImplementTags.Seeder)) return;
        part44.Switch(false);
        part444.Switch(false);
        part4.Switch(true);
        attchbtn3.Switch(false);
        Hitched();
    }

    public void watermachine12()
    {
        if (!HideWaiting(ImplementTags.WaterSprayer)) return;
        part5.Switch(true);
        attchbtn4.Switch(false);
        Hitched();
    }

    /// <summary>
    /// Hitches the waiting chemical sprayer the sensor touches. Its model carries the handled tag, and so does
    /// every obstacle the vehicle has hit, so the first such object in the scene is not necessarily the sprayer.
    /// </summary>
    public void chemical12()
    {
        var model = WaitingSprayerModel();
        if (model is null) return;
        model.SetActive(false);
        part6.Switch(true);
        attchbtn5.Switch(false);
        Hitched();
    }

    public void plough12()
    {
        if (!HideWaiting(ImplementTags.Plough)) return;
        if (extr.Length > 1) extr[1].Switch(true);
        Hitched();
        attchbtn6.Switch(false);
        ploughbool = true;
    }

    public void fork()
    {
        if (!HideWaiting(ImplementTags.Fork)) return;
        part7.Switch(true);
        Hitched();
        attchbtn7.Switch(false);
    }

    public void trally12()
    {
        part22.Switch(false);
        part222.Switch(false);
        part2.Switch(true);
        Hitched();
    }

    public void hartub12()
    {
        if (!HideWaiting(ImplementTags.HarvesterTub)) return;
        part11.Switch(false);
        part111.Switch(false);
        part1.Switch(true);
        Hitched();
    }

    /// <summary>Starts the trolley tractor's engine; one already running or starting is left running, not switched off.</summary>
    public void starttrally()
    {
        if (carControllers.IsAlive()) VehicleEngine.EnsureRunning(carControllers.Owner);
    }

    /// <summary>Hides the first waiting implement with the tag; false when there is none, and the handler stops.</summary>
    private static bool HideWaiting(string tag)
    {
        var waiting = Find.WithTag(tag);
        if (waiting is null) return false;
        waiting.SetActive(false);
        return true;
    }

    /// <summary>The sensor is spent and the level rules (those in charge unless named) learn that an implement is on.</summary>
    private void Hitched(GamePoint? rules = null)
    {
        Owner.SetActive(false);
        rules ??= GamePoint.game;
        if (rules.IsAlive()) rules.harvester1 = true;
    }

    /// <summary>The handled-tag object that holds the touched sprayer (itself or the nearest one above it), if still out.</summary>
    private SceneObject? WaitingSprayerModel()
    {
        for (var obj = _touchedSprayer; obj is not null; obj = obj.Parent)
            if (obj.Tag == Tags.Handled) return obj.ActiveInHierarchy ? obj : null;
        return null;
    }
}
