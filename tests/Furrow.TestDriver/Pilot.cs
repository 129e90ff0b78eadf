using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Vehicles;

namespace Furrow.TestDriver;

/// <summary>
/// Drives the player's vehicle toward a point with the arrow keys and the handbrake (and the tilt, when that
/// steering scheme is on), as a player at the keyboard would: steer toward the point, ease off for tight
/// turns and before the stop, back up onto a point close behind, and back off and go round whatever stops
/// the vehicle or keeps it from closing in.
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
    private const float DetourMetres = 12f;
    private const float DetourAngle = 80f;
    private const float DetourReachedMetres = 4f;
    private const double DetourSeconds = 12;
    private const float TurnBackAngle = 120f;
    private const float TurnedRoundAngle = 80f;

    private double _lastMovedAt = double.NaN;
    private double _bestDistanceAt = double.NaN;
    private float _bestDistance = float.MaxValue;
    private double _backUpUntil = double.NegativeInfinity;
    private Vector2? _detour;
    private double _detourUntil;
    private int _detours;
    private bool _turningBack;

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
        float distance = Vector2.Distance(position, target);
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
            BackUp(speed, 0f);
            return false;
        }
        if (_detour is { } detour && (Vector2.Distance(position, detour) < DetourReachedMetres || now > _detourUntil)) _detour = null;
        var aim = _detour ?? target;
        float bearing = SignedAngle(forward, aim - position);

        bool stuck = now - _lastMovedAt > StuckSeconds;
        bool circling = now - _bestDistanceAt > NoHeadwaySeconds;
        if (stuck || circling)
        {
            GoRound(position, bearing, now);
            return false;
        }

        if (_detour is null && MathF.Abs(bearing) > 110f && distance < BehindCloseMetres)
        {
            // Close behind: reverse onto it, the tail swinging the way the wheel is turned.
            BackUp(speed, Steer(180f - MathF.Abs(bearing), MathF.Sign(bearing)));
            return false;
        }
        // Far behind: turn on the spot in a few cuts rather than a wide circle, backing up with the wheel
        // turned away so the nose swings round toward the point.
        _turningBack = MathF.Abs(bearing) > (_turningBack ? TurnedRoundAngle : TurnBackAngle) && speed < TurnSpeed;
        if (_turningBack)
        {
            BackUp(speed, -MathF.Sign(bearing));
            return false;
        }

        float wanted = CruiseSpeed;
        if (stop) wanted = MathF.Min(wanted, MathF.Max(4f, 3.6f * MathF.Sqrt(2f * PlannedDeceleration * MathF.Max(0f, distance - radius * 0.5f))));
        if (MathF.Abs(bearing) > 30f) wanted = MathF.Min(wanted, TurnSpeed);
        if (MathF.Abs(bearing) > 70f) wanted = MathF.Min(wanted, TurnSpeed * 0.6f);
        Press(gas: speed < wanted - 1f, brake: speed > wanted + 3f && speed > 3f, steer: Steer(MathF.Abs(bearing), MathF.Sign(bearing)), handbrake: false);
        return false;
    }

    /// <summary>
    /// Something is in the way (or the point keeps slipping out of reach): back off, then head for a point
    /// off to one side before trying again, the other side and further out each time.
    /// </summary>
    private void GoRound(Vector2 position, float bearing, double now)
    {
        float side = (bearing >= 0 ? 1f : -1f) * (_detours % 2 == 0 ? 1f : -1f);
        float reach = DetourMetres * (1 + _detours / 2);
        var toTarget = Vector2.Normalize(target - position);
        float angle = side * DetourAngle * MathF.PI / 180f;
        // A turn to the right (positive) takes +z toward +x.
        var aside = new Vector2(
            toTarget.X * MathF.Cos(angle) + toTarget.Y * MathF.Sin(angle),
            -toTarget.X * MathF.Sin(angle) + toTarget.Y * MathF.Cos(angle));
        _detours++;
        _backUpUntil = now + BackUpSeconds;
        _detour = position + aside * reach;
        _detourUntil = _backUpUntil + DetourSeconds;
        _lastMovedAt = _bestDistanceAt = _backUpUntil;
        _bestDistance = float.MaxValue;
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
