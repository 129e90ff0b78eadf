using System.Reflection;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Physics;

[Flags]
internal enum ContactHooks { None = 0, Enter = 1, Stay = 2, Exit = 4, Collision = 8 }

/// <summary>
/// The components that hear a collider's contacts: those on its object and, if it is another, on its body's
/// object, that override a contact hook. Kept per collider and rebuilt only when the component lists change,
/// so a report to an object that does not listen costs next to nothing.
/// </summary>
internal sealed class ContactListeners
{
    private static readonly Dictionary<Type, ContactHooks> HooksByType = new();
    private readonly List<(Component Component, ContactHooks Hooks)> _listeners = new();
    private SceneObject? _bodyOwner;
    private int _ownCount = -1, _bodyCount = -1;

    public ContactHooks All { get; private set; }

    public void Refresh(BoxCollider collider)
    {
        var own = collider.Owner;
        var bodyOwner = collider.ReportsToBody ? collider.Body?.Owner : null;
        if (bodyOwner == own) bodyOwner = null;
        int bodyCount = bodyOwner?.Components.Count ?? 0;
        if (own.Components.Count == _ownCount && bodyOwner == _bodyOwner && bodyCount == _bodyCount) return;
        _ownCount = own.Components.Count;
        _bodyOwner = bodyOwner;
        _bodyCount = bodyCount;
        _listeners.Clear();
        All = ContactHooks.None;
        Collect(own);
        if (bodyOwner is not null) Collect(bodyOwner);
    }

    /// <summary>Calls <paramref name="call"/> on every active, enabled listener of that hook.</summary>
    public void Send(ContactHooks hook, Runtime runtime, Action<Component> call)
    {
        if ((All & hook) == 0) return;
        for (int i = 0; i < _listeners.Count; i++)
        {
            var (component, hooks) = _listeners[i];
            if ((hooks & hook) != 0 && component.IsActiveAndEnabled) runtime.Guard(call, component);
        }
    }

    private void Collect(SceneObject obj)
    {
        foreach (var component in obj.Components)
        {
            var hooks = HooksOf(component.GetType());
            if (hooks == ContactHooks.None) continue;
            _listeners.Add((component, hooks));
            All |= hooks;
        }
    }

    private static ContactHooks HooksOf(Type type)
    {
        lock (HooksByType)
        {
            if (HooksByType.TryGetValue(type, out var hooks)) return hooks;
            hooks = ContactHooks.None;
            if (Overrides(type, "OnTriggerEnter")) hooks |= ContactHooks.Enter;
            if (Overrides(type, "OnTriggerStay")) hooks |= ContactHooks.Stay;
            if (Overrides(type, "OnTriggerExit")) hooks |= ContactHooks.Exit;
            if (Overrides(type, "OnCollisionEnter")) hooks |= ContactHooks.Collision;
            HooksByType[type] = hooks;
            return hooks;
        }
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Component)])?.DeclaringType != typeof(Component);
}
