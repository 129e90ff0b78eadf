using System.Numerics;
using Furrow.Engine.Scene;

namespace Furrow.Engine.UI;

/// <summary>Base of everything drawn on a canvas.</summary>
public abstract class Widget : Component
{
    /// <summary>Whether the pointer can hit this widget (and so be blocked by it).</summary>
    public bool RaycastTarget { get; set; } = true;

    public Canvas? Canvas => Owner.GetComponentInParent<Canvas>();

    /// <summary>Drawn: active, enabled and on a shown canvas.</summary>
    public bool IsShown => IsActiveAndEnabled && Canvas is { IsShown: true };

    public Area ReferenceArea => Owner.Rect.Resolve();
    public Area ScreenArea => ReferenceArea.Scaled(Owner.Runtime.Screen.UiScale);
}

/// <summary>A widget that takes pointer presses (buttons, sliders, hold areas, text fields).</summary>
public interface IPointerHandler
{
    bool AcceptsPointer { get; }
    void PointerDown(Vector2 screenPoint);
    void PointerDrag(Vector2 screenPoint);
    void PointerUp(Vector2 screenPoint, bool stillOver);
}
