using Furrow.Engine.Input;

namespace Furrow.Engine.Vehicles;

/// <summary>
/// What the on-screen driving controls report (pedals, wheel, steer buttons). The player's vehicle reads it
/// each physics step, with the device tilt when that scheme is on. Keys reach it only through the controls
/// (a hidden pedal cannot be pressed by its key either).
/// </summary>
public static class DrivingInput
{
    // Plain fields so that a test host can put them back as a fresh process has them.
    private static float _gas, _brake, _wheel;
    private static bool _steerLeft, _steerRight, _handbrake;

    /// <summary>Gas pedal, 0..1.</summary>
    public static float Gas { get => _gas; set => _gas = value; }

    /// <summary>Brake pedal, 0..1; held at a standstill it backs the vehicle up.</summary>
    public static float Brake { get => _brake; set => _brake = value; }

    /// <summary>On-screen wheel, -1 full left .. 1 full right.</summary>
    public static float Wheel { get => _wheel; set => _wheel = value; }

    public static bool SteerLeft { get => _steerLeft; set => _steerLeft = value; }
    public static bool SteerRight { get => _steerRight; set => _steerRight = value; }
    public static bool Handbrake { get => _handbrake; set => _handbrake = value; }

    /// <summary>Steering by the scheme the global flags choose.</summary>
    public static float ResolveSteer(InputState? input)
    {
        if (DrivingSettings.UseSteeringWheel) return Math.Clamp(Wheel, -1f, 1f);
        if (DrivingSettings.UseTilt) return Math.Clamp(input?.Tilt ?? 0f, -1f, 1f);
        return (SteerRight ? 1f : 0f) - (SteerLeft ? 1f : 0f);
    }

    /// <summary>Lets go of every control.</summary>
    public static void Release()
    {
        Gas = Brake = Wheel = 0f;
        SteerLeft = SteerRight = Handbrake = false;
    }
}
