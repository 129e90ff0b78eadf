/*
 * Ties the game's bodies and box colliders to the solid-contact solver and to the overlap layer. A
 * collider joins the nearest registered body at or above its object; without one, a non-trigger
 * box gets a static solid of its own. Each step pushes transform poses into the solver, advances
 * it, pulls the results back, refreshes the boxes that moved, and only then reports overlaps and
 * new contacts. Game moves are recognised by comparing a transform with the pose last recorded for
 * it, so code here that writes a body's transform must also update LastPosition and LastRotation.
 */
using System.Numerics;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Physics;

/// <summary>
/// The physics of one runtime, stepped at the fixed step after the components' own fixed-step calls.
/// Solid boxes go to the solid world; every box also sits in the overlap layer, whose trigger reports and
/// the solid world's new contacts are handed to the components once the step is done.
/// </summary>
public sealed class PhysicsWorld : IEngineSystem, IDisposable
{
    private readonly Runtime _runtime;
    private readonly OverlapLayer _overlaps = new();
    private readonly SolidWorld _solids = new();
    private readonly List<BoxCollider> _colliders = new();
    /// <summary>
    /// Colliders on bodies that are not static, checked on every step; the others enter _moved
    /// through their transform's change event.
    /// </summary>
    private readonly List<BoxCollider> _polled = new();
    private readonly List<BoxCollider> _moved = new();
    private readonly List<RigidBody> _bodies = new();
    private readonly List<OverlapEvent> _events = new();
    private readonly List<SolidContact> _contacts = new();
    private readonly Action<Component> _enter, _stay, _exit, _collide;
    /// <summary>
    /// The collider on the far side of the delivery in progress. The cached delegates above read it
    /// when they run, so Deliver sets it before sending.
    /// </summary>
    private Component _other = null!;

    private PhysicsWorld(Runtime runtime)
    {
        _runtime = runtime;
        _overlaps.WantsStay = (a, b) => Listens((BoxCollider)a.Owner, ContactHooks.Stay) || Listens((BoxCollider)b.Owner, ContactHooks.Stay);
        _enter = c => c.DeliverTriggerEnter(_other);
        _stay = c => c.DeliverTriggerStay(_other);
        _exit = c => c.DeliverTriggerExit(_other);
        _collide = c => c.DeliverCollisionEnter(_other);
    }

    /// <summary>The physics of a runtime, made and registered with it on first use.</summary>
    public static PhysicsWorld Of(Runtime runtime)
    {
        var world = runtime.System<PhysicsWorld>();
        if (world is not null) return world;
        world = new PhysicsWorld(runtime);
        runtime.AddSystem(world);
        return world;
    }

    void IEngineSystem.FixedStep(float step) => Step(step);

    /// <summary>After the frame's own calls, before the cameras follow: interpolating bodies take their in-between pose.</summary>
    void IEngineSystem.Frame(float deltaTime, float unscaledDeltaTime)
    {
        float fraction = _runtime.FixedStepFraction;
        foreach (var body in _bodies)
            if (body.Interpolate && body.Kind == BodyKind.Dynamic) ShowBetweenSteps(body, fraction);
    }

    /// <summary>One physics step of <paramref name="dt"/> seconds.</summary>
    public void Step(float dt)
    {
        // This order matters: poses go in before the solver runs, and come back out before
        // RefreshBox compares the transforms' world matrices. The step must be longer than zero,
        // since kinematic velocities are divided by it.
        foreach (var body in _bodies) PushPose(body, dt);
        _contacts.Clear();
        _solids.Step(dt, _contacts);
        foreach (var body in _bodies) PullPose(body);
        foreach (var collider in _polled) RefreshBox(collider);
        foreach (var collider in _moved)
        {
            // Cleared even for a collider removed since it was queued, so that a later move can
            // queue it again.
            collider.MovePending = false;
            if (collider.Registered) RefreshBox(collider);
        }
        _moved.Clear();
        _events.Clear();
        _overlaps.Step(_events);
        // Handlers run last, when poses and boxes are settled. They may remove colliders, which is
        // why both dispatch methods check again before each delivery.
        foreach (var e in _events) DispatchOverlap(e);
        foreach (var contact in _contacts) DispatchContact(contact);
    }

    internal void AddBody(RigidBody body)
    {
        if (body.Registered) return;
        // Set before ReattachUnder, because NearestBody accepts only registered bodies.
        body.Registered = true;
        body.Solid = _solids.CreateBody(Motion(body.Kind));
        body.Solid.Position = body.Transform.Position;
        body.Solid.Rotation = body.Transform.Rotation;
        // Starting equal to the transform keeps the first step from mistaking the spawn pose for a
        // move by the game.
        body.LastPosition = body.StepStartPosition = body.Transform.Position;
        body.LastRotation = body.StepStartRotation = body.Transform.Rotation;
        body.ApplySettings();
        _bodies.Add(body);
        // Colliders below that stood as static solids, or belonged to a body higher up, come over
        // to this one.
        ReattachUnder(body.Owner);
    }

    internal void RemoveBody(RigidBody body)
    {
        if (!body.Registered) return;
        // Cleared first so that the search in ReattachUnder passes over this body and finds one
        // higher up, or none.
        body.Registered = false;
        // Loops over a copy, since Detach takes the collider out of body.Colliders.
        foreach (var collider in body.Colliders.ToArray()) Detach(collider);
        body.Solid!.Remove();
        body.Solid = null;
        _bodies.Remove(body);
        ReattachUnder(body.Owner);
    }

    internal void BodyChanged(RigidBody body)
    {
        // The kind also decides whether the colliders are polled or watched and whether their
        // proxies count as moving, so each is attached afresh.
        body.Solid!.Motion = Motion(body.Kind);
        foreach (var collider in body.Colliders.ToArray())
        {
            Detach(collider);
            Attach(collider);
        }
    }

    internal void AddCollider(BoxCollider collider)
    {
        if (collider.Registered) return;
        collider.Registered = true;
        _colliders.Add(collider);
        Attach(collider);
    }

    internal void RemoveCollider(BoxCollider collider)
    {
        if (!collider.Registered) return;
        collider.Registered = false;
        Detach(collider);
        _colliders.Remove(collider);
    }

    internal void ColliderChanged(BoxCollider collider)
    {
        Detach(collider);
        Attach(collider);
    }

    private void Attach(BoxCollider collider)
    {
        var body = NearestBody(collider.Owner);
        var box = collider.WorldBox();
        var proxy = collider.Proxy;
        proxy.IsTrigger = collider.IsTrigger;
        proxy.SetBox(box);
        // Remembers the matrix this box was built from, so RefreshBox does nothing until the
        // transform changes.
        collider.LastWorld = collider.Transform.WorldMatrix;
        if (body is not null)
        {
            collider.Body = body;
            body.Colliders.Add(collider);
            // The solid shapes are not built here but in the next PushPose, so several colliders
            // changing between steps cost one rebuild.
            body.ShapesDirty = true;
            proxy.IsMoving = body.Kind != BodyKind.Static;
            // Ids count up from 1, which leaves 0 to mean a box without a body.
            proxy.Group = body.Id;
            if (proxy.IsMoving) _polled.Add(collider);
            else Watch(collider);
        }
        else
        {
            proxy.IsMoving = false;
            proxy.Group = 0;
            // A trigger gets no solid and lives in the overlap layer alone.
            if (!collider.IsTrigger) collider.StaticSolid = MakeStaticSolid(collider, box);
            Watch(collider);
        }
        _overlaps.Add(proxy);
    }

    private void Detach(BoxCollider collider)
    {
        _overlaps.Remove(collider.Proxy);
        _polled.Remove(collider);
        // The watcher stays stored on the collider, so that Attach can subscribe the same delegate
        // again.
        if (collider.Watcher is not null) collider.Transform.WorldPoseChanged -= collider.Watcher;
        if (collider.Body is { } body)
        {
            body.Colliders.Remove(collider);
            body.ShapesDirty = true;
            collider.Body = null;
        }
        collider.StaticSolid?.Remove();
        collider.StaticSolid = null;
    }

    /// <summary>A box that moves only when the game moves it is re-tested only then.</summary>
    private void Watch(BoxCollider collider)
    {
        // Made once per collider, because unsubscribing needs an equal delegate. MovePending keeps
        // the queue free of duplicates: three pose changes between two steps give one entry and
        // one refresh.
        collider.Watcher ??= _ =>
        {
            if (collider.MovePending) return;
            collider.MovePending = true;
            _moved.Add(collider);
        };
        collider.Transform.WorldPoseChanged += collider.Watcher;
    }

    /// <summary>A body arrived or left: the colliders below it may now belong to another body.</summary>
    private void ReattachUnder(SceneObject root)
    {
        foreach (var collider in _colliders.ToArray())
        {
            if (!IsUnder(collider.Owner, root)) continue;
            Detach(collider);
            Attach(collider);
        }
    }

    private static bool IsUnder(SceneObject obj, SceneObject root)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (o == root) return true;
        return false;
    }

    private static RigidBody? NearestBody(SceneObject obj)
    {
        // The search starts at the object itself, so a body there wins over one on a parent.
        for (var o = obj; o is not null; o = o.Parent)
            foreach (var c in o.Components)
                if (c is RigidBody { Registered: true } body) return body;
        return null;
    }

    private SolidBody MakeStaticSolid(BoxCollider owner, in OrientedBox box)
    {
        var solid = _solids.CreateBody(BodyMotion.Static);
        solid.Position = box.Center;
        solid.Rotation = box.Rotation;
        solid.Friction = 0.6f;
        // The solid sits at the box's own centre, so its shape needs no offset and RefreshBox can
        // move it by pose alone. AddBox takes full sizes, hence the doubled half extents.
        solid.AddBox(owner, Vector3.Zero, Quaternion.Identity, box.Half * 2f);
        return solid;
    }

    /// <summary>Before the step: new boxes, poses the game set on the transform, kinematic targets.</summary>
    private static void PushPose(RigidBody body, float dt)
    {
        var solid = body.Solid!;
        if (body.ShapesDirty) RebuildShapes(body);
        if (body.Kind == BodyKind.Kinematic)
        {
            var position = body.Transform.Position;
            // The speed that carries the solid to the transform in one step: from x = 2 to x = 2.5
            // in 0.02 s gives 25 units per second. An unmoved transform gives zero, which stops
            // the body.
            solid.Velocity = position != body.LastPosition ? (position - solid.Position) / dt : Vector3.Zero;
            // Rotation is set outright, with no angular velocity.
            if (body.Transform.Rotation != body.LastRotation) solid.Rotation = body.Transform.Rotation;
            return;
        }
        TakeGamePose(body);
        // Taken after the game's pose, so a body the game has just moved glides from its new place
        // and not from the old one.
        body.StepStartPosition = solid.Position;
        body.StepStartRotation = solid.Rotation;
    }

    /// <summary>A pose the game put on the transform since we last wrote it moves the body there.</summary>
    private static bool TakeGamePose(RigidBody body)
    {
        // Position and rotation are judged separately: turning an interpolating body leaves the
        // solver's position alone instead of overwriting it with the in-between one shown.
        var position = body.Transform.Position;
        var rotation = body.Transform.Rotation;
        bool moved = position != body.LastPosition;
        bool turned = rotation != body.LastRotation;
        if (moved) body.Solid!.Position = position;
        if (turned) body.Solid!.Rotation = rotation;
        return moved || turned;
    }

    /// <summary>After the step: a moving body's pose goes back to its transform.</summary>
    private static void PullPose(RigidBody body)
    {
        if (body.Kind == BodyKind.Dynamic)
        {
            body.Transform.Position = body.Solid!.Position;
            body.Transform.Rotation = body.Solid.Rotation;
        }
        // Read back from the transform rather than copied from the solid, because TakeGamePose
        // compares exactly and any rounding on the way would look like a move by the game.
        body.LastPosition = body.Transform.Position;
        body.LastRotation = body.Transform.Rotation;
    }

    private static void ShowBetweenSteps(RigidBody body, float fraction)
    {
        var solid = body.Solid!;
        if (TakeGamePose(body))
        {
            // Placed by the game this frame: it stands where it was put, with nothing to glide from.
            body.StepStartPosition = solid.Position;
            body.StepStartRotation = solid.Rotation;
            body.LastPosition = body.Transform.Position;
            body.LastRotation = body.Transform.Rotation;
            return;
        }
        // With a start at x = 1, the solver at x = 3 and a fraction of 0.25, the transform shows x
        // = 1.5. The solver's own pose is untouched.
        body.Transform.Position = Vector3.Lerp(body.StepStartPosition, solid.Position, fraction);
        body.Transform.Rotation = Quaternion.Slerp(body.StepStartRotation, solid.Rotation, fraction);
        // Recording the in-between pose keeps the next TakeGamePose from pushing it into the
        // solver.
        body.LastPosition = body.Transform.Position;
        body.LastRotation = body.Transform.Rotation;
    }

    private static void RebuildShapes(RigidBody body)
    {
        body.ShapesDirty = false;
        var solid = body.Solid!;
        solid.ClearBoxes();
        // Undoes the body's pose to bring world boxes into its frame: for a body turned 90 degrees
        // about Y, a box one unit along world -Z from it lands at (1, 0, 0).
        var inverse = Quaternion.Inverse(body.Transform.Rotation);
        var origin = body.Transform.Position;
        foreach (var collider in body.Colliders)
        {
            if (collider.IsTrigger) continue;
            var box = collider.WorldBox();
            solid.AddBox(collider, Vector3.Transform(box.Center - origin, inverse), Quaternion.Normalize(inverse * box.Rotation), box.Half * 2f);
        }
    }

    private void RefreshBox(BoxCollider collider)
    {
        var world = collider.Transform.WorldMatrix;
        // A box at rest costs one matrix comparison and leaves the overlap layer alone.
        if (world == collider.LastWorld) return;
        collider.LastWorld = world;
        var box = collider.WorldBox();
        collider.Proxy.SetBox(box);
        _overlaps.Moved(collider.Proxy);
        if (collider.StaticSolid is { } solid)
        {
            solid.Position = box.Center;
            solid.Rotation = box.Rotation;
        }
    }

    private void DispatchOverlap(in OverlapEvent e)
    {
        // A handler for an earlier event may have taken either box out of the layer; the pair is
        // then dropped, whatever its kind.
        if (!e.A.IsAdded || !e.B.IsAdded) return;
        var (hook, call) = e.Kind switch
        {
            OverlapEventKind.Enter => (ContactHooks.Enter, _enter),
            OverlapEventKind.Stay => (ContactHooks.Stay, _stay),
            _ => (ContactHooks.Exit, _exit),
        };
        var a = (BoxCollider)e.A.Owner;
        var b = (BoxCollider)e.B.Owner;
        Deliver(a, b, hook, call);
        // Checked again, because the first delivery can itself remove a box.
        if (e.A.IsAdded && e.B.IsAdded) Deliver(b, a, hook, call);
    }

    private void DispatchContact(in SolidContact contact)
    {
        var a = (BoxCollider)contact.A;
        var b = (BoxCollider)contact.B;
        // The owners are the colliders passed to AddBox. One that an earlier handler unregistered
        // gets no call, and neither does its partner.
        if (!a.Registered || !b.Registered) return;
        Deliver(a, b, ContactHooks.Collision, _collide);
        if (a.Registered && b.Registered) Deliver(b, a, ContactHooks.Collision, _collide);
    }

    /// <summary>To the listeners on the collider's object and, if it is another, on its body's object.</summary>
    private void Deliver(BoxCollider self, BoxCollider other, ContactHooks hook, Action<Component> call)
    {
        self.Listeners.Refresh(self);
        _other = other;
        self.Listeners.Send(hook, _runtime, call);
    }

    private static bool Listens(BoxCollider collider, ContactHooks hook)
    {
        // Refreshed first, so the combined hooks in All are current when tested.
        collider.Listeners.Refresh(collider);
        return (collider.Listeners.All & hook) != 0;
    }

    private static BodyMotion Motion(BodyKind kind) => kind switch
    {
        BodyKind.Kinematic => BodyMotion.Kinematic,
        BodyKind.Static => BodyMotion.Static,
        _ => BodyMotion.Dynamic,
    };

    public void Dispose() => _solids.Dispose();
}
