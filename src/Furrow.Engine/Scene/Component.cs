using System.Collections;
using Furrow.Engine.Timing;

namespace Furrow.Engine.Scene;

/// <summary>
/// Base of every behaviour attached to a scene object. The runtime calls the hooks:
/// OnCreate once when the object first becomes active in the hierarchy, OnEnable/OnDisable at every
/// (de)activation, OnFirstFrame just before the first OnFrame, then OnFrame/OnLateFrame every frame
/// and OnFixedStep every physics step.
/// </summary>
public abstract class Component : IDestroyable
{
    private bool _enabled = true;

    public SceneObject Owner { get; internal set; } = null!;
    public Transform Transform => Owner.Transform;
    public bool IsDestroyed { get; internal set; }

    internal bool Created;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool StartQueued;
    internal long Order;

    /// <summary>Enabled flag of the component itself; the object must also be active in the hierarchy.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Owner?.Runtime?.Lifecycle.ComponentEnabledChanged(this);
        }
    }

    /// <summary>Enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && Owner.ActiveInHierarchy;

    public string Name => Owner.Name;
    public string Tag { get => Owner.Tag; set => Owner.Tag = value; }
    public bool CompareTag(string tag) => Owner.Tag == tag;

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Owner.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => Owner.GetComponentInParent<T>();

    // Lifecycle hooks.
    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnFirstFrame() { }
    protected virtual void OnFrame() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnFixedStep() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnQuit() { }

    // Physics callbacks; "other" is the other collider's component (its object's tag and name).
    protected virtual void OnTriggerEnter(Component other) { }
    protected virtual void OnTriggerStay(Component other) { }
    protected virtual void OnTriggerExit(Component other) { }
    protected virtual void OnCollisionEnter(Component other) { }

    // The runtime's way in to the hooks.
    internal void CallCreate() => OnCreate();
    internal void CallEnable() => OnEnable();
    internal void CallFirstFrame() => OnFirstFrame();
    internal void CallFrame() => OnFrame();
    internal void CallLateFrame() => OnLateFrame();
    internal void CallFixedStep() => OnFixedStep();
    internal void CallDisable() => OnDisable();
    internal void CallDestroy() => OnDestroy();
    internal void CallQuit() => OnQuit();
    public void DeliverTriggerEnter(Component other) => OnTriggerEnter(other);
    public void DeliverTriggerStay(Component other) => OnTriggerStay(other);
    public void DeliverTriggerExit(Component other) => OnTriggerExit(other);
    public void DeliverCollisionEnter(Component other) => OnCollisionEnter(other);

    // Delayed calls by method name, in scaled seconds.
    public void Invoke(string method, float delaySeconds) => Runtime.Current.Calls.Schedule(this, method, delaySeconds, -1);
    public void InvokeRepeating(string method, float delaySeconds, float repeatSeconds) =>
        Runtime.Current.Calls.Schedule(this, method, delaySeconds, repeatSeconds);
    public void CancelInvoke(string method) => Runtime.Current.Calls.Cancel(this, method);
    public void CancelInvoke() => Runtime.Current.Calls.CancelAll(this);
    public bool IsInvoking(string method) => Runtime.Current.Calls.IsPending(this, method);

    /// <summary>Runs the routine up to its first wait at once; a quiet no-op on an inactive object.</summary>
    public Routine? StartRoutine(IEnumerator routine) => Runtime.Current.Routines.Start(this, routine);
    public void StopRoutine(Routine? routine) => Runtime.Current.Routines.Stop(routine);
    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Remove() => Runtime.Current.Lifecycle.DestroyComponentLater(this);

    /// <summary>A field-by-field copy with fresh runtime state, for cloning templates.</summary>
    internal Component CopyForClone()
    {
        var copy = (Component)MemberwiseClone();
        copy.Owner = null!;
        copy.IsDestroyed = false;
        copy.Created = copy.Started = copy.EnabledCalled = copy.StartQueued = false;
        copy.AfterCopy();
        return copy;
    }

    /// <summary>Lets a component give its copy its own lists instead of sharing the template's.</summary>
    protected virtual void AfterCopy() { }

    public override string ToString() => $"{GetType().Name} on {Owner?.Name}";
}
