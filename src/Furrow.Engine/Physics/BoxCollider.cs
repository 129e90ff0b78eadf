using System.Numerics;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Physics;

/// <summary>
/// A box (centre and size in the object's own space) that is either solid or a trigger; an object may carry
/// several, kept in the order they were added. It belongs to the nearest rigid body on its object or above it.
/// </summary>
public sealed class BoxCollider : Component
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;
    private bool _isTrigger;

    public BoxCollider() => Proxy = new OverlapProxy(this);

    public Vector3 Center { get => _center; set { _center = value; Changed(); } }
    public Vector3 Size { get => _size; set { _size = value; Changed(); } }

    /// <summary>Switchable at run time; the switch drops the collider's current pairs without an exit.</summary>
    public bool IsTrigger { get => _isTrigger; set { if (_isTrigger == value) return; _isTrigger = value; Changed(); } }

    /// <summary>
    /// Whether this box's contacts also reach the components on its body's object (the default). A sensor box
    /// on a vehicle turns it off, so the vehicle's own rules hear each zone once, through its body's box.
    /// </summary>
    public bool ReportsToBody { get; set; } = true;

    /// <summary>The rigid body this box moves with, if any.</summary>
    public RigidBody? AttachedBody => Body;

    internal OverlapProxy Proxy { get; private set; }
    internal RigidBody? Body;
    internal SolidBody? StaticSolid;
    internal Matrix4x4 LastWorld;
    internal bool Registered;
    internal ContactListeners Listeners = new();
    internal Action<Transform>? Watcher;
    internal bool MovePending;

    internal OrientedBox WorldBox() => OrientedBox.FromWorld(Transform.WorldMatrix, _center, _size);

    protected override void OnEnable() => PhysicsWorld.Of(Owner.Runtime).AddCollider(this);
    protected override void OnDisable() => PhysicsWorld.Of(Owner.Runtime).RemoveCollider(this);

    protected override void AfterCopy()
    {
        Proxy = new OverlapProxy(this);
        Body = null;
        StaticSolid = null;
        Registered = false;
        Listeners = new();
        Watcher = null;
        MovePending = false;
    }

    private void Changed()
    {
        if (Registered) PhysicsWorld.Of(Owner.Runtime).ColliderChanged(this);
    }
}
