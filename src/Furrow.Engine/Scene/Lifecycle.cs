/*
 * Drives components through create, enable, first frame, per-frame steps, disable and destroy.
 * Scene objects report additions and activation changes here, and flags such as Created and
 * EnabledCalled are set before the matching handler runs, so nested calls see the new state.
 * Create files a component in the lists its type needs and queues its first-frame call; until that
 * has run, RunList skips the component. DestroyObjectLater and DestroyComponentLater only queue
 * work, which FlushDestroys carries out. Building must be false before CreateScene, because
 * ObjectActivated returns at once while it is true.
 */
using System.Reflection;

namespace Furrow.Engine.Scene;

/// <summary>Runs components' lifecycle calls in the order the engine promises and keeps the per-frame lists.</summary>
internal sealed class Lifecycle
{
    private readonly Runtime _runtime;
    private readonly List<Component> _created = new();
    private readonly List<Component> _frame = new();
    private readonly List<Component> _late = new();
    private readonly List<Component> _fixed = new();
    /// <summary>
    /// Swapped with _startRunning on each run, so a component queued by a first-frame call lands in
    /// the other list and waits for the next run instead of changing the list being walked.
    /// </summary>
    private List<Component> _startPending = new();
    private List<Component> _startRunning = new();
    private readonly List<SceneObject> _destroyObjects = new();
    private readonly List<Component> _destroyComponents = new();
    private static readonly Dictionary<Type, Hooks> HookCache = new();
    private long _sequence;
    private int _destroyedSinceCompact;

    [Flags]
    private enum Hooks { None = 0, Frame = 1, Late = 2, Fixed = 4 }

    public Lifecycle(Runtime runtime) => _runtime = runtime;

    /// <summary>While a scene is being built no call runs; the load pass creates everything afterwards.</summary>
    public bool Building { get; set; }

    public void ComponentAdded(Component c)
    {
        if (Building || !c.Owner.ActiveInHierarchy) return;
        Create(c);
        // EnabledCalled is tested again because the create handler has just run and may already
        // have led to Enable.
        if (c.Enabled && c.IsActiveAndEnabled && !c.EnabledCalled) Enable(c);
    }

    public void ObjectActivated(SceneObject obj)
    {
        if (Building) return;
        // Handlers can add or remove components, so the loop walks a copy and rechecks the
        // destroyed and active state before each step.
        foreach (var c in obj.Components.ToArray())
        {
            if (c.IsDestroyed || !obj.ActiveInHierarchy) continue;
            if (!c.Created) Create(c);
            if (c.Enabled && !c.EnabledCalled && obj.ActiveInHierarchy) Enable(c);
        }
    }

    public void ObjectDeactivated(SceneObject obj)
    {
        // Routines stop before the disable handlers run. Only components whose enable call was
        // made get a disable call, which keeps the two paired.
        _runtime.Routines.StopForObject(obj);
        foreach (var c in obj.Components.ToArray())
            if (c.EnabledCalled) Disable(c);
    }

    public void ComponentEnabledChanged(Component c)
    {
        if (Building || c.IsDestroyed || !c.Owner.ActiveInHierarchy) return;
        // A component not yet created is left alone here; ObjectActivated creates and enables it
        // once its object becomes active.
        if (c.Enabled && c.Created && !c.EnabledCalled) Enable(c);
        else if (!c.Enabled && c.EnabledCalled) Disable(c);
    }

    /// <summary>The load pass: creates every object active in the hierarchy in declaration order.</summary>
    public void CreateScene(LoadedScene scene)
    {
        // The list is fixed before any handler runs, so objects made by handlers are not visited
        // by this pass; their components go through ComponentAdded.
        foreach (var obj in scene.AllObjects().ToList())
            if (obj.ActiveInHierarchy && !obj.IsDestroyed) ObjectActivated(obj);
    }

    /// <summary>
    /// First-frame calls of the components waiting for one. A waiting component that is off leaves the queue
    /// and comes back when it is enabled, so components switched off for good cost nothing per frame.
    /// </summary>
    public void RunFirstFrames()
    {
        if (_startPending.Count == 0) return;
        (_startRunning, _startPending) = (_startPending, _startRunning);
        foreach (var c in _startRunning)
        {
            if (c.IsDestroyed || !c.IsActiveAndEnabled) { c.StartQueued = false; continue; }
            // An object awaiting destruction gets no first frame. Its component is requeued with
            // StartQueued still true, and the next run drops it if it has been destroyed by then.
            if (c.Owner.DestroyPending) { QueueInOrder(c); continue; }
            c.StartQueued = false;
            c.Started = true;
            _runtime.Guard(c.CallFirstFrame, c);
        }
        _startRunning.Clear();
    }

    private void QueueFirstFrame(Component c)
    {
        // Started makes the first-frame call a one-time event, and StartQueued keeps a component
        // from being queued twice when Create and Enable both ask.
        if (c.Started || c.StartQueued) return;
        c.StartQueued = true;
        QueueInOrder(c);
    }

    /// <summary>First-frame calls run in creation order, whenever each component joined the queue.</summary>
    private void QueueInOrder(Component c)
    {
        // Searches from the back, since newcomers usually have the highest Order. With orders 3,
        // 7, 9 waiting, order 5 steps past 9 and 7 and is inserted at index 1, giving 3, 5, 7, 9.
        int at = _startPending.Count;
        while (at > 0 && _startPending[at - 1].Order > c.Order) at--;
        _startPending.Insert(at, c);
    }

    public void RunFrame() => RunList(_frame, static c => c.CallFrame());
    public void RunLateFrame() => RunList(_late, static c => c.CallLateFrame());
    public void RunFixedStep() => RunList(_fixed, static c => c.CallFixedStep());

    public void RunQuit()
    {
        foreach (var c in _created.ToArray())
            if (!c.IsDestroyed && c.IsActiveAndEnabled) _runtime.Guard(c.CallQuit, c);
    }

    public void DestroyObjectLater(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.DestroyPending) return;
        // The whole subtree is marked so its per-frame calls stop at once, but only the top object
        // is queued because DestroyObjectNow takes the descendants with it.
        foreach (var o in obj.SelfAndDescendants()) o.DestroyPending = true;
        _destroyObjects.Add(obj);
    }

    public void DestroyComponentLater(Component c)
    {
        if (!c.IsDestroyed) _destroyComponents.Add(c);
    }

    public void FlushDestroys()
    {
        // Destroy handlers may request further destruction, so batches are copied out and the loop
        // repeats until both queues are empty. Duplicate entries are harmless: the second meets
        // IsDestroyed and returns.
        while (_destroyObjects.Count > 0 || _destroyComponents.Count > 0)
        {
            var objects = _destroyObjects.ToArray();
            var components = _destroyComponents.ToArray();
            _destroyObjects.Clear();
            _destroyComponents.Clear();
            foreach (var c in components) DestroyComponentNow(c);
            foreach (var obj in objects) DestroyObjectNow(obj);
        }
        CompactIfNeeded();
    }

    public void DestroyObjectNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        // Every active object in the subtree is disabled before any component gets its destroy
        // call, so destroy handlers find the whole subtree already switched off. Objects are
        // marked destroyed only after all of those calls.
        var tree = obj.SelfAndDescendants().ToList();
        foreach (var o in tree)
            if (o.ActiveInHierarchy) ObjectDeactivated(o);
        foreach (var o in tree)
            foreach (var c in o.Components.ToArray()) FinishComponent(c);
        obj.Transform.DetachFromParentSilently();
        obj.Scene.RemoveRoot(obj);
        foreach (var o in tree) o.IsDestroyed = true;
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.EnabledCalled) Disable(c);
        FinishComponent(c);
        c.Owner.RemoveComponentEntry(c);
    }

    private void FinishComponent(Component c)
    {
        if (c.IsDestroyed) return;
        // A component that was never created gets no destroy call. IsDestroyed is set afterwards,
        // so the handler still sees the component as alive.
        if (c.Created) _runtime.Guard(c.CallDestroy, c);
        c.IsDestroyed = true;
        _runtime.Calls.CancelAll(c);
        _runtime.Routines.StopAll(c);
        _destroyedSinceCompact++;
    }

    private void Create(Component c)
    {
        c.Created = true;
        // Order must be set before QueueFirstFrame, which sorts by it. Queuing happens even for a
        // disabled component; RunFirstFrames then drops it and Enable queues it again.
        c.Order = ++_sequence;
        _created.Add(c);
        var hooks = HooksOf(c.GetType());
        if (hooks.HasFlag(Hooks.Frame)) _frame.Add(c);
        if (hooks.HasFlag(Hooks.Late)) _late.Add(c);
        if (hooks.HasFlag(Hooks.Fixed)) _fixed.Add(c);
        QueueFirstFrame(c);
        _runtime.Guard(c.CallCreate, c);
    }

    private void Enable(Component c)
    {
        c.EnabledCalled = true;
        QueueFirstFrame(c);
        _runtime.Guard(c.CallEnable, c);
    }

    private void Disable(Component c)
    {
        c.EnabledCalled = false;
        _runtime.Guard(c.CallDisable, c);
    }

    private void RunList(List<Component> list, Action<Component> call)
    {
        // The count is taken up front so components added during the pass wait for the next one;
        // the second bound ends the loop if the list shrinks meanwhile.
        int count = list.Count;
        for (int i = 0; i < count && i < list.Count; i++)
        {
            var c = list[i];
            if (c.Started && !c.IsDestroyed && c.IsActiveAndEnabled && !c.Owner.DestroyPending)
                _runtime.Guard(call, c);
        }
    }

    private void CompactIfNeeded()
    {
        // Destroyed entries are skipped by the loops, so the linear clean-up of four lists waits
        // until at least 256 components have gone.
        if (_destroyedSinceCompact < 256) return;
        _destroyedSinceCompact = 0;
        _created.RemoveAll(static c => c.IsDestroyed);
        _frame.RemoveAll(static c => c.IsDestroyed);
        _late.RemoveAll(static c => c.IsDestroyed);
        _fixed.RemoveAll(static c => c.IsDestroyed);
    }

    /// <summary>
    /// Reflection runs once per type and the result is shared under the lock. A type overriding
    /// OnFrame and OnFixedStep gets 1 | 4 = 5 and joins _frame and _fixed but not _late.
    /// </summary>
    private static Hooks HooksOf(Type type)
    {
        lock (HookCache)
        {
            if (HookCache.TryGetValue(type, out var cached)) return cached;
            var hooks = Hooks.None;
            if (Overrides(type, "OnFrame")) hooks |= Hooks.Frame;
            if (Overrides(type, "OnLateFrame")) hooks |= Hooks.Late;
            if (Overrides(type, "OnFixedStep")) hooks |= Hooks.Fixed;
            HookCache[type] = hooks;
            return hooks;
        }
    }

    /// <summary>
    /// An override in an intermediate base class counts too, since only a method still declared by
    /// Component itself gives false.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)!.DeclaringType != typeof(Component);
}
