using System.Numerics;
using Furrow.Engine.Physics;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Characters;

/// <summary>
/// Walks the rigid body on its object from its joystick (or the keys, without one), relative to its camera's heading, and
/// turns it to face where it goes (or, strafing, the way the camera looks).
/// </summary>
public sealed class ThirdPersonController : Component
{
    private static Action<ThirdPersonController, float>? _freeMovementHook;
    private RigidBody? _body;

    /// <summary>
    /// Called in every free-movement step right after the input magnitude (|horizontal| + |vertical|,
    /// clamped to 0..1) is worked out, before the controller moves: the game's walk flag hangs here.
    /// </summary>
    public static Action<ThirdPersonController, float>? FreeMovementHook { get => _freeMovementHook; set => _freeMovementHook = value; }

    public float FreeWalkSpeed { get; set; } = 2.5f;
    public float FreeRunningSpeed { get; set; } = 4.5f;
    public float StrafeWalkSpeed { get; set; } = 2f;

    /// <summary>How fast it turns toward its heading; the turn rate is this times the angle still to go.</summary>
    public float FreeRotationSpeed { get; set; } = 10f;
    public float StrafeRotationSpeed { get; set; } = 10f;

    /// <summary>Faces the camera's heading and steps sideways instead of turning.</summary>
    public bool Strafing { get; set; }

    /// <summary>Runs instead of walking (the run key holds it too).</summary>
    public bool Running { get; set; }

    public OnScreenJoystick? Joystick { get; set; }

    /// <summary>Movement is relative to this camera's heading; without one, to the world axes.</summary>
    public ThirdPersonCamera? Camera { get; set; }

    /// <summary>The magnitude of the last free-movement step.</summary>
    public float InputMagnitude { get; private set; }

    protected override void OnCreate()
    {
        _body = GetComponent<RigidBody>() ?? Owner.AddComponent<RigidBody>(b => b.Mass = 80f);
        _body.TiltLocked = true;
        _body.OwnTraction = true;
        _body.OwnTurning = true;
        _body.Interpolate = true;
    }

    protected override void OnFixedStep()
    {
        if (_body is null || _body.Kind != BodyKind.Dynamic) return;
        var input = Owner.Runtime.Input;
        // With a joystick the keys reach the farmer through it, so a hidden stick stops him.
        var stick = Joystick is not null ? (Joystick.IsAlive() ? Joystick.Value : Vector2.Zero) : new Vector2(input.Horizontal, input.Vertical);
        float horizontal = Math.Clamp(stick.X, -1f, 1f);
        float vertical = Math.Clamp(stick.Y, -1f, 1f);
        InputMagnitude = Math.Clamp(MathF.Abs(horizontal) + MathF.Abs(vertical), 0f, 1f);
        FreeMovementHook?.Invoke(this, InputMagnitude);
        Move(horizontal, vertical, Running || input.IsHeld(Input.Key.LeftShift));
    }

    private void Move(float horizontal, float vertical, bool run)
    {
        float heading = Camera.IsAlive() ? Camera.Yaw : 0f;
        var turn = Angles.ToRotation(new Vector3(0f, heading, 0f));
        var wish = Vector3.Transform(new Vector3(horizontal, 0f, vertical), turn);
        if (wish.LengthSquared() > 1f) wish = Vector3.Normalize(wish);
        float speed = Strafing ? StrafeWalkSpeed : run ? FreeRunningSpeed : FreeWalkSpeed;
        var velocity = _body!.Velocity;
        _body.Velocity = new Vector3(wish.X * speed, velocity.Y, wish.Z * speed);

        float? faceYaw = Strafing ? heading : wish.LengthSquared() > 0.0004f ? MathF.Atan2(wish.X, wish.Z) * 180f / MathF.PI : null;
        // Beyond one step's worth the turn would overshoot and wobble.
        float rate = Math.Min(Strafing ? StrafeRotationSpeed : FreeRotationSpeed, 1f / Timing.Clock.FixedStep);
        float toGo = faceYaw is { } yaw ? Angles.DeltaAngle(Angles.ToEuler(_body.Rotation).Y, yaw) : 0f;
        _body.AngularVelocity = new Vector3(0f, toGo * MathF.PI / 180f * rate, 0f);
    }
}
