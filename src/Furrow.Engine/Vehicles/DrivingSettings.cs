namespace Furrow.Engine.Vehicles;

/// <summary>
/// The vehicle package's global settings. They live for the run of the application, across scene loads,
/// and start from these defaults at every launch.
/// </summary>
public static class DrivingSettings
{
    private static int _behaviourType = VehicleTuning.CustomType;
    private static bool _useSteeringWheel;
    private static bool _useTilt;

    /// <summary>The global behaviour type: 2 semi-arcade, 5 custom.</summary>
    public static int BehaviourType { get => _behaviourType; set => _behaviourType = value; }

    /// <summary>Steer with the on-screen wheel.</summary>
    public static bool UseSteeringWheel { get => _useSteeringWheel; set => _useSteeringWheel = value; }

    /// <summary>Steer by tilting the device; with both flags clear the on-screen buttons steer.</summary>
    public static bool UseTilt { get => _useTilt; set => _useTilt = value; }

    public static VehicleTuning Tuning => VehicleTuning.ForType(BehaviourType);
}
