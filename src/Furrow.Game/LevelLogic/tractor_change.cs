using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.Vehicles;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// Shows the tractor model chosen in the showroom and gives the vehicle created last that model's engine
/// figures, once, when it is created.
/// </summary>
public sealed class tractor_change : Component
{
    /// <summary>The model of tractor 0, the one the scene shows.</summary>
    public SceneObject? trac1;

    /// <summary>The model of tractor 1.</summary>
    public SceneObject? trac2;

    /// <summary>The model of tractor 2.</summary>
    public SceneObject? trac3;

    /// <summary>This one hides renderers instead of setting engine figures.</summary>
    public bool tire;

    /// <summary>Entries 0 to 3 are hidden by a <see cref="tire"/> instance when model 1 or 2 is chosen.</summary>
    public Look[] rendering = [];

    /// <summary>How many of <see cref="rendering"/> a <see cref="tire"/> instance hides.</summary>
    public const int HiddenRenderers = 4;

    /// <summary>A model's engine: top speed (km/h), most revolutions and torque.</summary>
    public readonly record struct EngineFigures(float MaxSpeed, float MaxRevolutions, float Torque);

    /// <summary>The figures of models 1 and 2; model 0 drives on the controller's own.</summary>
    public static EngineFigures? FiguresOf(int model) => model switch
    {
        1 => new EngineFigures(280f, 10000f, 14000f),
        2 => new EngineFigures(360f, 15000f, 18000f),
        _ => null,
    };

    protected override void OnCreate()
    {
        int model = Store.GetInt(Keys.Tractor, 0);
        if (model is 1 or 2) ShowModel(model);
        else if (model != 0) Log.Line($"tractor {model} names no model; the first model is driven");
    }

    private void ShowModel(int model)
    {
        var (off, on) = model == 1 ? (trac3, trac2) : (trac2, trac3);
        Switch(off, false);
        Switch(trac1, false);
        Switch(on, true);
        if (tire) HideRenderers();
        else if (VehicleController.CreatedLast is { } controller && FiguresOf(model) is { } figures)
        {
            controller.MaxSpeed = figures.MaxSpeed;
            controller.MaxEngineRevolutions = figures.MaxRevolutions;
            controller.EngineTorque = figures.Torque;
        }
    }

    /// <summary>Hides the first four renderers, or as many as there are.</summary>
    private void HideRenderers()
    {
        foreach (var look in rendering.Take(HiddenRenderers))
            if (look.IsAlive()) look.Visible = false;
    }

    private static void Switch(SceneObject? model, bool on)
    {
        if (model.IsAlive()) model.SetActive(on);
    }
}
