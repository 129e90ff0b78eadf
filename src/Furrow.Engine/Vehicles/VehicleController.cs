using System.Numerics;
using Furrow.Engine.Audio;
using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Engine.Timing;

namespace Furrow.Engine.Vehicles;

/// <summary>
/// Drives the rigid body on its object like a car: gas, brake (backing up from a standstill), steering, an
/// engine that has to be started. It sets the body's velocity every physics step from what the body really
/// did in the last one, so walls stop it and loose objects slow it down.
/// </summary>
public sealed class VehicleController : Component
{
    private static VehicleController? _createdLast;
    private RigidBody? _body;
    private float _startRemaining;
    private float _steer;
    private float _gas;

    /// <summary>The controller created last (the game writes engine figures through it).</summary>
    public static VehicleController? CreatedLast => _createdLast.IsAlive() ? _createdLast : null;

    /// <summary>Top speed in km/h.</summary>
    public float MaxSpeed { get; set; } = 60f;

    public float MaxEngineRevolutions { get; set; } = 6000f;
    public float IdleRevolutions { get; set; } = 800f;

    /// <summary>Engine torque; with the body's mass it decides how fast the vehicle picks up speed.</summary>
    public float EngineTorque { get; set; } = 9000f;

    /// <summary>Game seconds from the toggle to a running engine.</summary>
    public float StartSequenceSeconds { get; set; } = 1.2f;

    /// <summary>Distance between the axles, for how tightly it turns.</summary>
    public float Wheelbase { get; set; } = 2.6f;

    /// <summary>Reads the on-screen driving controls; a parked or scripted vehicle leaves it off.</summary>
    public bool CanControl { get; set; } = true;

    /// <summary>Plays while the engine runs; its pitch follows the revolutions.</summary>
    public AudioSource? EngineSound { get; set; }

    /// <summary>Plays once when the start sequence begins.</summary>
    public AudioSource? StartSound { get; set; }

    public bool EngineRunning { get; private set; }
    public bool IsStarting { get; private set; }

    /// <summary>Signed speed along the vehicle's forward axis, in metres per second.</summary>
    public float ForwardSpeed => _body is null ? 0f : Vector3.Dot(_body.Velocity, FlatForward());

    /// <summary>Speed in km/h, whichever way it rolls.</summary>
    public float Speed => MathF.Abs(ForwardSpeed) * 3.6f;

    public float Revolutions { get; private set; }

    /// <summary>Steering as applied, -1..1, eased toward the input by the behaviour type.</summary>
    public float Steer => _steer;

    /// <summary>
    /// The engine switch: a running engine stops at once; a stopped one begins its start sequence; during
    /// the sequence the switch is ignored.
    /// </summary>
    public void ToggleEngine()
    {
        if (IsStarting) return;
        if (EngineRunning)
        {
            EngineRunning = false;
            EngineSound?.Stop();
            return;
        }
        IsStarting = true;
        _startRemaining = StartSequenceSeconds;
        StartSound?.Play();
    }

    protected override void OnCreate()
    {
        _createdLast = this;
        _body = GetComponent<RigidBody>() ?? Owner.AddComponent<RigidBody>(b => b.Mass = 3000f);
        _body.TiltLocked = true;
        _body.OwnTraction = true;
        _body.Interpolate = true;
    }

    /// <summary>A vehicle switched back on with its engine running hums again (its sources stop when switched off).</summary>
    protected override void OnEnable()
    {
        if (EngineRunning) PlayHum();
    }

    protected override void OnFrame()
    {
        if (IsStarting)
        {
            _startRemaining -= Time.Delta;
            if (_startRemaining <= 0f) FinishStart();
        }
        UpdateRevolutions();
    }

    protected override void OnFixedStep()
    {
        if (_body is null || _body.Kind != BodyKind.Dynamic) return;
        var input = Owner.Runtime.Input;
        float gas = CanControl ? Math.Clamp(DrivingInput.Gas, 0f, 1f) : 0f;
        float brake = CanControl ? Math.Clamp(DrivingInput.Brake, 0f, 1f) : 0f;
        float steer = CanControl ? DrivingInput.ResolveSteer(input) : 0f;
        bool handbrake = CanControl && DrivingInput.Handbrake;
        Drive(DrivingSettings.Tuning, gas, brake, steer, handbrake, Clock.FixedStep);
    }

    private void Drive(VehicleTuning tuning, float gas, float brake, float steer, bool handbrake, float dt)
    {
        var forward = FlatForward();
        var right = new Vector3(forward.Z, 0f, -forward.X);
        var velocity = _body!.Velocity;
        float along = Vector3.Dot(velocity, forward);
        float sideways = Vector3.Dot(velocity, right);
        _gas = EngineRunning ? gas : 0f;

        along = Longitudinal(tuning, along, _gas, brake, handbrake, dt);
        sideways *= 1f - SideGrip(tuning, along);

        _steer = MoveToward(_steer, Math.Clamp(steer, -1f, 1f), tuning.SteerResponse * dt);
        float speedShare = Math.Clamp(MathF.Abs(along) / MaxSpeedMetres, 0f, 1f);
        float angle = _steer * tuning.MaxSteerAngle * (1f + (tuning.HighSpeedSteerFactor - 1f) * speedShare) * MathF.PI / 180f;
        float yawRate = WithinGrip(tuning, along, along * MathF.Tan(angle) / Math.Max(0.5f, Wheelbase));

        _body.Velocity = forward * along + right * sideways + Vector3.UnitY * velocity.Y;
        _body.AngularVelocity = new Vector3(0f, yawRate, 0f);
    }

    /// <summary>Tyres slip sideways only when rolling fast: standing or crawling, they hold like the grippiest.</summary>
    private static float SideGrip(VehicleTuning tuning, float along)
    {
        float grip = Math.Clamp(tuning.LateralGrip, 0f, 1f);
        float standing = Math.Clamp(1f - MathF.Abs(along) / FullSlipSpeed, 0f, 1f);
        return grip + (1f - grip) * standing;
    }

    /// <summary>A turn at speed is as tight as the tyres hold (sideways acceleration = speed × yaw rate).</summary>
    private static float WithinGrip(VehicleTuning tuning, float along, float yawRate)
    {
        float limit = tuning.CorneringGrip / Math.Max(0.1f, MathF.Abs(along));
        return Math.Clamp(yawRate, -limit, limit);
    }

    private float Longitudinal(VehicleTuning tuning, float along, float gas, float brake, bool handbrake, float dt)
    {
        float thrust = tuning.ThrustPerTorque * EngineTorque / Math.Max(1f, _body!.Mass);
        bool backingUp = EngineRunning && brake > 0f && gas == 0f && along <= ChangeOfDirectionSpeed;
        // Gas while it rolls backward stops it as the brake does going forward, before it pulls away.
        if (gas > 0f && along < -ChangeOfDirectionSpeed)
            along = MoveToward(along, 0f, tuning.BrakeDeceleration * gas * dt);
        else if (gas > 0f && along < MaxSpeedMetres)
            along = Math.Min(MaxSpeedMetres, along + thrust * gas * dt);
        // Thrown past its top speed (a boost, a slope), the engine cannot hold it there: it rolls back down to it.
        else if (gas > 0f)
            along = Math.Max(MaxSpeedMetres, along - tuning.CoastDeceleration * dt);
        else if (backingUp)
            along = Math.Max(-MaxSpeedMetres * tuning.ReverseSpeedFraction, along - thrust * brake * dt);
        else if (brake > 0f)
            along = MoveToward(along, 0f, tuning.BrakeDeceleration * brake * dt);
        else if (gas == 0f)
            along = MoveToward(along, 0f, tuning.CoastDeceleration * dt);
        if (handbrake) along = MoveToward(along, 0f, tuning.BrakeDeceleration * dt);
        return along;
    }

    private void FinishStart()
    {
        IsStarting = false;
        EngineRunning = true;
        PlayHum();
    }

    private void PlayHum()
    {
        if (EngineSound is not { } sound) return;
        sound.Loop = true;
        sound.Play();
    }

    private void UpdateRevolutions()
    {
        if (!EngineRunning)
        {
            Revolutions = IsStarting ? IdleRevolutions * (1f - _startRemaining / Math.Max(0.01f, StartSequenceSeconds)) : 0f;
            return;
        }
        float share = Math.Clamp(MathF.Abs(ForwardSpeed) / MaxSpeedMetres, 0f, 1f) * 0.85f + _gas * 0.15f;
        Revolutions = IdleRevolutions + (MaxEngineRevolutions - IdleRevolutions) * share;
        if (EngineSound is not null) EngineSound.Pitch = 0.6f + Revolutions / Math.Max(1f, MaxEngineRevolutions);
    }

    /// <summary>Below this speed (m/s) a pedal sets off the other way instead of braking.</summary>
    private const float ChangeOfDirectionSpeed = 0.5f;

    /// <summary>From this speed (m/s) on, the tyres slip sideways as much as the tuning lets them.</summary>
    private const float FullSlipSpeed = 6f;

    private float MaxSpeedMetres => Math.Max(0.1f, MaxSpeed / 3.6f);

    private Vector3 FlatForward()
    {
        var f = Vector3.Transform(Vector3.UnitZ, _body?.Rotation ?? Transform.Rotation);
        f.Y = 0f;
        return f.LengthSquared() < 1e-8f ? Vector3.UnitZ : Vector3.Normalize(f);
    }

    private static float MoveToward(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.Sign(target - value) * maxStep;
}
