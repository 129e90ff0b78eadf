using System.Numerics;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Physics;

/// <summary>
/// Makes its object move under physics: the solid boxes on it and below it form one body. Velocity is read
/// and set in world units per second.
/// </summary>
public sealed class RigidBody : Component
{
    private static int _nextId;
    private BodyKind _kind = BodyKind.Dynamic;
    private float _mass = 1f;
    private float _friction = 0.6f;
    private bool _useGravity = true;
    private BodyConstraints _constraints;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private bool _tiltLocked;
    private bool _ownTraction;
    private bool _ownTurning;

    public BodyKind Kind { get => _kind; set { if (_kind == value) return; _kind = value; Changed(); } }

    public bool IsKinematic { get => _kind == BodyKind.Kinematic; set => Kind = value ? BodyKind.Kinematic : BodyKind.Dynamic; }

    public float Mass
    {
        get => _mass;
        set
        {
            if (value <= 0) throw new ArgumentOutOfRangeException(nameof(value), "A body's mass must be above zero.");
            _mass = value;
            if (Solid is not null) Solid.Mass = value;
        }
    }

    /// <summary>Contact friction; two bodies touching use the larger of their two values.</summary>
    public float Friction
    {
        get => _friction;
        set { _friction = Math.Max(0, value); if (Solid is not null) Solid.Friction = _friction; }
    }

    public bool UseGravity
    {
        get => _useGravity;
        set { _useGravity = value; if (Solid is not null) Solid.UsesGravity = value; }
    }

    public BodyConstraints Constraints
    {
        get => _constraints;
        set { _constraints = value; ApplyMotion(); }
    }

    /// <summary>Where the physics has the body, which an interpolating body's transform shows a little later.</summary>
    public Vector3 Position => Solid?.Position ?? Transform.Position;

    public Quaternion Rotation => Solid?.Rotation ?? Transform.Rotation;

    public Vector3 Velocity
    {
        get => Solid?.Velocity ?? _velocity;
        set { _velocity = value; if (Solid is not null) Solid.Velocity = value; }
    }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Solid?.AngularVelocity ?? _angularVelocity;
        set { _angularVelocity = value; if (Solid is not null) Solid.AngularVelocity = value; }
    }

    /// <summary>
    /// Between physics steps the transform glides from the pose before the last step to the pose after it,
    /// so a body followed by the camera moves smoothly at any frame rate (it shows up to one step late).
    /// </summary>
    public bool Interpolate { get; set; }

    /// <summary>Keeps the body upright whatever its constraints say (vehicles, walkers).</summary>
    internal bool TiltLocked { get => _tiltLocked; set { _tiltLocked = value; ApplyMotion(); } }

    /// <summary>The body sets its own speed; ground contacts give it no friction.</summary>
    internal bool OwnTraction { get => _ownTraction; set { _ownTraction = value; if (Solid is not null) Solid.OwnTraction = value; } }

    /// <summary>Only the body's controller turns it; contacts push it but never spin it (walkers).</summary>
    internal bool OwnTurning { get => _ownTurning; set { _ownTurning = value; if (Solid is not null) Solid.OwnTurning = value; } }

    internal int Id = ++_nextId;
    internal SolidBody? Solid;
    internal List<BoxCollider> Colliders = new();
    internal bool ShapesDirty;
    internal Vector3 LastPosition;
    internal Quaternion LastRotation;
    internal Vector3 StepStartPosition;
    internal Quaternion StepStartRotation;
    internal bool Registered;

    protected override void OnEnable() => PhysicsWorld.Of(Owner.Runtime).AddBody(this);
    protected override void OnDisable() => PhysicsWorld.Of(Owner.Runtime).RemoveBody(this);

    /// <summary>Gives the solid world the settings made before the body existed there.</summary>
    internal void ApplySettings()
    {
        if (Solid is null) return;
        Solid.Friction = _friction;
        Solid.UsesGravity = _useGravity;
        Solid.OwnTraction = _ownTraction;
        Solid.OwnTurning = _ownTurning;
        Solid.Mass = _mass;
        ApplyMotion();
        Solid.Velocity = _velocity;
        Solid.AngularVelocity = _angularVelocity;
    }

    private void ApplyMotion()
    {
        if (Solid is null) return;
        var allowed = _constraints.AllowedMotion();
        if (_tiltLocked) allowed &= ~(Jitter2.Dynamics.MotionAxes.AngularX | Jitter2.Dynamics.MotionAxes.AngularZ);
        Solid.AllowedMotion = allowed;
    }

    protected override void AfterCopy()
    {
        Solid = null;
        ShapesDirty = false;
        Registered = false;
        Colliders = new();
        Id = ++_nextId;
    }

    private void Changed()
    {
        if (Registered) PhysicsWorld.Of(Owner.Runtime).BodyChanged(this);
    }
}
