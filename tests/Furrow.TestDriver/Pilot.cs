using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Vehicles;

namespace Furrow.TestDriver;

/// <summary>
/// Drives the player's vehicle toward a point with the arrow keys and the handbrake (and the tilt, when that
/// steering scheme is on), as a player at the keyboard would: steer toward the point, ease off for tight turns and before the stop, back up when the
/// point lies close behind or the vehicle has made no headway for a while.
/// </summary>
internal sealed class Pilot(LevelDriver driver, Vector2 target, float radius, bool stop)
{
    private const float CruiseSpeed = 28f;
    private const float TurnSpeed = 10f;
    /// <summary>The deceleration (m/s²) the approach plans with; the brakes manage more.</summary>
    private const float PlannedDeceleration = 2.5f;
    private const float SteerDeadband = 4f;
    private const double StuckSeconds = 2.5;
    private const double NoHeadwaySeconds = 15;
    private const double BackUpSeconds = 2.5;
    private const float BehindCloseMetres = 10f;

    private double _lastMovedAt = double.NaN;
    private double _bestDistanceAt = double.NaN;
    private float _bestDistance = float.MaxValue;
    private double _backUpUntil = double.NegativeInfinity;
    private float _backUpSteer;

    public bool Arrived()
    {
        if (!driver.ReadyToDrive)
        {
            driver.ReleaseControls();
            _lastMovedAt = _bestDistanceAt = double.NaN;
            return false;
        }
        var vehicle = driver.PlayerVehicle!;
        double now = driver.Now;
        var position = LevelDriver.Flat(vehicle.Transform.Position);
        var forward = Vector2.Normalize(LevelDriver.Flat(vehicle.Transform.Forward));
        var toTarget = target - position;
        float distance = toTarget.Length();
        float bearing = SignedAngle(forward, toTarget);
        float speed = vehicle.ForwardSpeed * 3.6f;

        if (distance <= radius)
        {
            if (!stop) return true;
            Press(gas: false, brake: false, steer: 0, handbrake: true);
            return MathF.Abs(speed) < LevelDriver.StandingSpeed;
        }

        if (double.IsNaN(_lastMovedAt)) _lastMovedAt = _bestDistanceAt = now;
        if (MathF.Abs(speed) > 1.5f) _lastMovedAt = now;
        if (distance < _bestDistance - 1f) (_bestDistance, _bestDistanceAt) = (distance, now);

        if (now < _backUpUntil)
        {
            BackUp(speed, _backUpSteer);
            return false;
        }
        bool stuck = now - _lastMovedAt > StuckSeconds;
        bool circling = now - _bestDistanceAt > NoHeadwaySeconds;
        if (stuck || circling)
        {
            // Back away turning the other way, so the nose comes round toward the point.
            _backUpUntil = now + BackUpSeconds;
            _backUpSteer = bearing >= 0 ? -1 : 1;
            _lastMovedAt = _bestDistanceAt = now + BackUpSeconds;
            _bestDistance = float.MaxValue;
            return false;
        }

        if (MathF.Abs(bearing) > 110f && distance < BehindCloseMetres)
        {
            // Close behind: reverse onto it, the tail swinging the way the wheel is turned.
            BackUp(speed, Steer(180f - MathF.Abs(bearing), MathF.Sign(bearing)));
            return false;
        }

        float wanted = CruiseSpeed;
        if (stop) wanted = MathF.Min(wanted, MathF.Max(4f, 3.6f * MathF.Sqrt(2f * PlannedDeceleration * MathF.Max(0f, distance - radius * 0.5f))));
        if (MathF.Abs(bearing) > 30f) wanted = MathF.Min(wanted, TurnSpeed);
        if (MathF.Abs(bearing) > 70f) wanted = MathF.Min(wanted, TurnSpeed * 0.6f);
        Press(gas: speed < wanted - 1f, brake: speed > wanted + 3f && speed > 3f, steer: Steer(MathF.Abs(bearing), MathF.Sign(bearing)), handbrake: false);
        return false;
    }

    /// <summary>Full lock toward the side, or straight within the dead band.</summary>
    private static float Steer(float angleOff, float side) => angleOff > SteerDeadband ? side : 0f;

    /// <summary>The brake pedal stops a vehicle rolling forward and then backs it up.</summary>
    private void BackUp(float speed, float steer) => Press(gas: false, brake: true, steer: speed > 2f ? 0f : steer, handbrake: false);

    private void Press(bool gas, bool brake, float steer, bool handbrake)
    {
        driver.SetKey(Key.Up, gas);
        driver.SetKey(Key.Down, brake);
        driver.SetKey(Key.Right, steer > 0);
        driver.SetKey(Key.Left, steer < 0);
        driver.SetKey(Key.Space, handbrake);
        // With the tilt scheme the device is tipped the way the keys point, as the desktop's keys tip it.
        if (DrivingSettings.UseTilt) driver.Host.Runtime.Input.Tilt = steer;
    }

    /// <summary>Degrees from the heading to the direction, positive to the right (from +z toward +x).</summary>
    internal static float SignedAngle(Vector2 heading, Vector2 direction)
    {
        float cross = heading.Y * direction.X - heading.X * direction.Y;
        float dot = Vector2.Dot(heading, direction);
        return MathF.Atan2(cross, dot) * 180f / MathF.PI;
    }
}
