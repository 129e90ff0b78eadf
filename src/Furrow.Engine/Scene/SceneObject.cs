/*
 * Represents a scene node that owns a transform and components and keeps a cached
 * active-in-hierarchy flag. The flag changes through RefreshActivation, which first updates the
 * whole affected subtree and then lets Lifecycle run the enable or disable calls.
 * Transform.SetParent relinks the nodes and then calls ParentChanged, which brings the scene's
 * root list, the Scene of the subtree and the activation into line. Destruction is handed to
 * Lifecycle, so an object stays usable until the queued work is carried out.
 */
using System.Numerics;

namespace Furrow.Engine.Scene;

/// <summary>A named, tagged node of a scene with a transform and components.</summary>
public sealed class SceneObject : IDestroyable
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    /// <summary>
    /// Equals _activeSelf combined with the parent's own cached value, so a parent has to be
    /// updated before its children.
    /// </summary>
    private bool _activeInHierarchy;
    private UI.UiRect? _rect;

    /// <summary>Makes an object in the scene being built or, at run time, the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Name = name;
        Transform = new Transform(this);
        Runtime = Runtime.Current;
        _activeSelf = active;
        Scene = parent?.Scene ?? Runtime.SceneForNewObjects;
        // Registered as a root first; SetParent then ends in ParentChanged, which removes it from
        // the roots again and works out its activation. A parentless object has no components to
        // notify yet, so its flag is simply assigned.
        Scene.AddRoot(this);
        if (parent is not null) Transform.SetParent(parent.Transform, keepWorldPose: false);
        else _activeInHierarchy = _activeSelf;
    }

    public string Name { get; set; }
    public string Tag
    {
        get => _tag;
        set
        {
            if (_tag == value) return;
            // The index needs the old tag to find the list to leave, so this runs before _tag is
            // overwritten.
            Runtime.Tags.Retag(this, _tag, value);
            _tag = value;
        }
    }

    private string _tag = TagIndex.DefaultTag;
    public Transform Transform { get; }
    public Runtime Runtime { get; }
    public LoadedScene Scene { get; internal set; }
    public bool IsDestroyed { get; internal set; }
    internal bool DestroyPending;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Anchored screen rectangle for UI objects, made on first use.</summary>
    public UI.UiRect Rect => _rect ??= new UI.UiRect(this);
    /// <summary>
    /// Tells whether a rectangle exists without creating one, which reading Rect would do.
    /// </summary>
    public bool HasRect => _rect is not null;

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy;
    public SceneObject? Parent => Transform.Parent?.Owner;
    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool active)
    {
        // Under an inactive parent the new value is stored, but RefreshActivation finds no change
        // and no calls run.
        if (_activeSelf == active || IsDestroyed) return;
        _activeSelf = active;
        RefreshActivation();
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        // A component belongs to one object for life: Owner is never cleared here, so an instance
        // cannot be moved or added twice.
        if (component.Owner is not null) throw new InvalidOperationException($"{component.GetType().Name} already belongs to {component.Owner.Name}.");
        component.Owner = this;
        // Listed before Lifecycle hears of it, so the create handler can already find the
        // component through GetComponent.
        _components.Add(component);
        Runtime.Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>Adds a component and sets its fields before it is created.</summary>
    public T AddComponent<T>(Action<T> configure) where T : Component, new()
    {
        var component = new T();
        // Owner is still null at this point, so the callback must not rely on the component's
        // object.
        configure(component);
        return (T)AddComponent(component);
    }

    public T? GetComponent<T>() where T : class
    {
        // Components of a destroyed object stay in the list, hence the IsDestroyed test. T may be
        // an interface.
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        // Enumerates the live list lazily, so adding or removing a component of this object during
        // the loop makes the enumerator throw; copy the results first if the loop does that.
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) yield return t;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Components of this object and its descendants, depth first.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var obj in SelfAndDescendants())
        {
            // With the default argument, a search that starts on an inactive object yields
            // nothing.
            if (!includeInactive && !obj.ActiveInHierarchy) continue;
            foreach (var c in obj.GetComponents<T>()) yield return c;
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // The search begins with this object itself and takes components on inactive objects too.
        for (var obj = this; obj is not null; obj = obj.Parent)
        {
            var found = obj.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public SceneObject? FindChild(string path) => Transform.Find(path)?.Owner;

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var stack = new Stack<SceneObject>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var obj = stack.Pop();
            yield return obj;
            var children = obj.Transform.Children;
            // Pushed in reverse so the first child is popped first. For a root with children A and
            // B, where A holds A1, the order is root, A, A1, B. Children are read only after the
            // caller resumes, so ones it has just added to the yielded object are visited.
            for (int i = children.Count - 1; i >= 0; i--) stack.Push(children[i].Owner);
        }
    }

    /// <summary>Destroys this object and everything under it at the end of the frame.</summary>
    public void Destroy() => Runtime.Lifecycle.DestroyObjectLater(this);

    /// <summary>Keeps this root object (and its children) across scene loads.</summary>
    public void KeepAcrossScenes()
    {
        // Detaching comes first so that a root is what gets made persistent; the world pose is
        // kept by SetParent's default.
        if (Parent is not null) Transform.SetParent(null);
        Runtime.MakePersistent(this);
    }

    /// <summary>Makes a deep copy of this object under <paramref name="parent"/> (or as a root).</summary>
    public SceneObject Clone(SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null) =>
        Cloning.Clone(this, parent, position, rotation);

    internal void ParentChanged(bool wasActive)
    {
        // An object detached to the top level stays in its current scene. The root entry is
        // removed from the old scene before Scene is changed, and activation comes last so
        // handlers see the new scene.
        var newScene = Parent?.Scene ?? Scene;
        if (Parent is null) Scene.AddRoot(this); else Scene.RemoveRoot(this);
        if (newScene != Scene) foreach (var o in SelfAndDescendants()) o.Scene = newScene;
        if (wasActive != ComputeActiveInHierarchy()) RefreshActivation();
    }

    internal void RemoveComponentEntry(Component component) => _components.Remove(component);

    private bool ComputeActiveInHierarchy() => _activeSelf && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>Recomputes active-in-hierarchy for this subtree and runs the lifecycle calls for every change.</summary>
    internal void RefreshActivation()
    {
        var becameActive = new List<SceneObject>();
        var becameInactive = new List<SceneObject>();
        Propagate(this, becameActive, becameInactive);
        foreach (var obj in becameInactive) Runtime.Lifecycle.ObjectDeactivated(obj);
        // An earlier handler in this loop may have switched the object off again, so the flag is
        // checked once more.
        foreach (var obj in becameActive)
            if (obj._activeInHierarchy) Runtime.Lifecycle.ObjectActivated(obj);
    }

    private static void Propagate(SceneObject obj, List<SceneObject> on, List<SceneObject> off)
    {
        bool now = obj.ComputeActiveInHierarchy();
        // Descendants depend on this flag alone from above, so an unchanged value ends the walk.
        // Turning on a parent whose child has ActiveSelf false leaves that child and everything
        // below it untouched.
        if (now == obj._activeInHierarchy) return;
        obj._activeInHierarchy = now;
        (now ? on : off).Add(obj);
        foreach (var child in obj.Transform.Children) Propagate(child.Owner, on, off);
    }

    public override string ToString() => Name;
}
