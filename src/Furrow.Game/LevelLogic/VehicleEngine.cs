using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Vehicles;

namespace Furrow.Game.LevelLogic;

/// <summary>The engine switch of a body's vehicle controller, as the level set-up and start use it.</summary>
public static class VehicleEngine
{
    /// <summary>A running engine stops, a stopped one begins its start sequence, a starting one ignores it.</summary>
    public static void Toggle(SceneObject vehicle) => ControllerOf(vehicle)?.ToggleEngine();

    /// <summary>Leaves the vehicle in its start sequence whether its engine was running or not.</summary>
    public static void Start(SceneObject vehicle)
    {
        if (ControllerOf(vehicle) is not { } controller) return;
        bool wasRunning = controller.EngineRunning;
        controller.ToggleEngine();
        if (wasRunning) controller.ToggleEngine();
    }

    /// <summary>Starts a stopped engine; a running or starting one is left as it is.</summary>
    public static void EnsureRunning(SceneObject vehicle)
    {
        if (ControllerOf(vehicle) is { EngineRunning: false, IsStarting: false } controller) controller.ToggleEngine();
    }

    private static VehicleController? ControllerOf(SceneObject vehicle)
    {
        var controller = vehicle.GetComponent<VehicleController>();
        if (controller is null) Log.Line($"{vehicle.Name} has no vehicle controller to switch");
        return controller;
    }
}
