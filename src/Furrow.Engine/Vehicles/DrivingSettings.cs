namespace Furrow.Engine.Vehicles;

/// <summary>
/// The vehicle package's global settings. They live for the run of the application, across scene loads,
/// and start from these defaults at every launch.
/// </summary>
public static class DrivingSettings
{
    /// <summary>The global behaviour type: 2 semi-arcade, 5 custom.</summary>
    public static int BehaviourType { get; set; } = VehicleTuning.CustomType;

    /// <summary>Steer with the on-screen wheel.</summary>
    public static bool UseSteeringWheel { get; set; }

    /// <summary>Steer by tilting the device; with both flags clear the on-screen buttons steer.</summary>
    public static bool UseTilt { get; set; }

    public static VehicleTuning Tuning => VehicleTuning.ForType(BehaviourType);

    /// <summary>Back to the launch defaults, for tests that start a fresh "process".</summary>
    public static void ResetToDefaults()
    {
        BehaviourType = VehicleTuning.CustomType;
        UseSteeringWheel = false;
        UseTilt = false;
        DrivingInput.Release();
    }
}
