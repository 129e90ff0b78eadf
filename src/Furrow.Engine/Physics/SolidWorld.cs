using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Furrow.Engine.Physics;

/// <summary>A new touch between two solid boxes, named by the owners the boxes were added with.</summary>
internal readonly record struct SolidContact(object A, object B);

/// <summary>
/// The solid-contact side of our physics, on top of the Jitter2 world. Bodies never sleep (a sleeping body
/// would stop being tested), contacts that begin during a step are collected and handed out after it.
/// </summary>
internal sealed class SolidWorld : IDisposable
{
    public const float Gravity = 9.81f;

    private readonly World _world;
    private readonly Dictionary<ulong, object> _shapeOwners = new();
    private readonly List<SolidContact> _begun = new();

    public SolidWorld()
    {
        _world = new World
        {
            AllowDeactivation = false,
            // One substep with plain four-point manifolds: resting crates and vehicles cost a third of the defaults.
            SubstepCount = 1,
            EnableAuxiliaryContactPoints = false,
            SolverIterations = (4, 2),
            // Only boxes here: the default filter exists for triangle meshes.
            NarrowPhaseFilter = null,
            Gravity = new JVector(0, -Gravity, 0),
        };
    }

    public SolidBody CreateBody(BodyMotion motion)
    {
        var body = _world.CreateRigidBody();
        body.BeginCollide += arbiter => OnBegin(body, arbiter);
        var solid = new SolidBody(this, body);
        solid.Motion = motion;
        return solid;
    }

    internal void RegisterShape(RigidBodyShape shape, object owner) => _shapeOwners[shape.ShapeId] = owner;
    internal void UnregisterShape(RigidBodyShape shape) => _shapeOwners.Remove(shape.ShapeId);
    internal void RemoveBody(JBody body) => _world.Remove(body);

    /// <summary>Advances the world and appends the contacts that began in it.</summary>
    public void Step(float dt, List<SolidContact> begun)
    {
        _begun.Clear();
        _world.Step(dt, multiThread: false);
        begun.AddRange(_begun);
    }

    private void OnBegin(JBody self, Arbiter arbiter)
    {
        // Both bodies hear about the same pair; the first one speaks for it.
        if (arbiter.Body1 != self) return;
        ref var data = ref arbiter.Handle.Data;
        if (IsOwnTractionOnScenery(arbiter.Body1, arbiter.Body2)) data.Friction = 0f;
        if (_shapeOwners.TryGetValue(data.Key.Key1, out var a) && _shapeOwners.TryGetValue(data.Key.Key2, out var b))
            _begun.Add(new SolidContact(a, b));
    }

    /// <summary>A vehicle or walker sets its own speed each step; ground friction would only fight it.</summary>
    private static bool IsOwnTractionOnScenery(JBody a, JBody b) =>
        (SolidBody.HasOwnTraction(a) && b.MotionType == MotionType.Static) ||
        (SolidBody.HasOwnTraction(b) && a.MotionType == MotionType.Static);

    public void Dispose() => _world.Dispose();
}

internal enum BodyMotion { Dynamic, Kinematic, Static }

/// <summary>One Jitter2 body with its boxes, as our rigid bodies and static colliders use it.</summary>
internal sealed class SolidBody
{
    private readonly SolidWorld _world;
    private readonly List<RigidBodyShape> _shapes = new();
    private float _mass = 1f;
    private bool _ownTurning;
    private bool _removed;

    internal SolidBody(SolidWorld world, JBody body)
    {
        _world = world;
        Body = body;
        body.Tag = this;
    }

    internal JBody Body { get; }

    /// <summary>Set by vehicles and walkers: contacts with scenery carry no friction.</summary>
    public bool OwnTraction { get; set; }

    internal static bool HasOwnTraction(JBody body) => body.Tag is SolidBody { OwnTraction: true };

    /// <summary>Set by walkers: only their own controller turns them; a wall they lean on cannot spin them.</summary>
    public bool OwnTurning
    {
        get => _ownTurning;
        set { _ownTurning = value; ApplyMass(); }
    }

    public BodyMotion Motion
    {
        get => Body.MotionType switch { MotionType.Kinematic => BodyMotion.Kinematic, MotionType.Static => BodyMotion.Static, _ => BodyMotion.Dynamic };
        set => Body.MotionType = value switch { BodyMotion.Kinematic => MotionType.Kinematic, BodyMotion.Static => MotionType.Static, _ => MotionType.Dynamic };
    }

    public Vector3 Position
    {
        get => ToVector(Body.Position);
        set => Body.Position = ToJ(value);
    }

    public Quaternion Rotation
    {
        get { var q = Body.Orientation; return new Quaternion(q.X, q.Y, q.Z, q.W); }
        set => Body.Orientation = new JQuaternion(value.X, value.Y, value.Z, value.W);
    }

    public Vector3 Velocity
    {
        get => ToVector(Body.Velocity);
        set { if (Body.MotionType != MotionType.Static) Body.Velocity = ToJ(value); }
    }

    public Vector3 AngularVelocity
    {
        get => ToVector(Body.AngularVelocity);
        set { if (Body.MotionType != MotionType.Static) Body.AngularVelocity = ToJ(value); }
    }

    public float Friction { get => Body.Friction; set => Body.Friction = Math.Max(0f, value); }

    public bool UsesGravity { get => Body.AffectedByGravity; set => Body.AffectedByGravity = value; }

    public float Mass
    {
        get => _mass;
        set
        {
            _mass = value > 0 ? value : 1f;
            ApplyMass();
        }
    }

    /// <summary>Which world axes the body may move along and turn about.</summary>
    public MotionAxes AllowedMotion { get => Body.AllowedMotion; set => Body.AllowedMotion = value; }

    /// <summary>Adds a box given in the body's own frame (centre, rotation, full size).</summary>
    public void AddBox(object owner, Vector3 center, Quaternion rotation, Vector3 size)
    {
        var box = new BoxShape(Math.Max(size.X, 1e-3f), Math.Max(size.Y, 1e-3f), Math.Max(size.Z, 1e-3f));
        RigidBodyShape shape = center == Vector3.Zero && rotation == Quaternion.Identity
            ? box
            : new TransformedShape(box, ToJ(center), JMatrix.CreateFromQuaternion(new JQuaternion(rotation.X, rotation.Y, rotation.Z, rotation.W)));
        Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        _shapes.Add(shape);
        _world.RegisterShape(shape, owner);
        ApplyMass();
    }

    public void ClearBoxes()
    {
        foreach (var shape in _shapes) _world.UnregisterShape(shape);
        if (_shapes.Count > 0) Body.ClearShapes(MassInertiaUpdateMode.Preserve);
        _shapes.Clear();
    }

    public void Remove()
    {
        if (_removed) return;
        _removed = true;
        ClearBoxes();
        _world.RemoveBody(Body);
    }

    private void ApplyMass()
    {
        if (_shapes.Count == 0) return;
        if (_ownTurning) Body.SetMassInertia(JSymmetricMatrix.Zero, 1f / _mass, setAsInverse: true);
        else Body.SetMassInertia(_mass);
    }

    internal static JVector ToJ(Vector3 v) => new(v.X, v.Y, v.Z);
    internal static Vector3 ToVector(JVector v) => new(v.X, v.Y, v.Z);
}
