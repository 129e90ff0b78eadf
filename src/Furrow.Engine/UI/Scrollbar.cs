/*
 * Maps a pointer position along the bar to a value and tells listeners when it changes. UiRouter
 * sends presses and drags here, both go through SetFromPointer, and the Value setter clamps,
 * stores and then notifies through the runtime's Guard.
 */
using System.Numerics;

namespace Furrow.Engine.UI;

/// <summary>A scroll bar with a value 0..1 and a handle size; notifies on change.</summary>
public sealed class Scrollbar : Widget, IPointerHandler
{
    private float _value;
    private List<Action<float>> _listeners = new();

    public bool Vertical { get; set; }
    public float HandleSize { get; set; } = 0.2f;
    public bool Interactable { get; set; } = true;

    public float Value
    {
        get => _value;
        set
        {
            float clamped = Math.Clamp(value, 0, 1);
            if (clamped == _value) return;
            _value = clamped;
            foreach (var listener in _listeners.ToArray()) Owner.Runtime.Guard(_ => listener(clamped), this);
        }
    }

    public Scrollbar OnValueChanged(Action<float> listener)
    {
        _listeners.Add(listener);
        return this;
    }

    bool IPointerHandler.AcceptsPointer => Interactable;
    void IPointerHandler.PointerDown(Vector2 screenPoint) => SetFromPointer(screenPoint);
    void IPointerHandler.PointerDrag(Vector2 screenPoint) => SetFromPointer(screenPoint);
    void IPointerHandler.PointerUp(Vector2 screenPoint, bool stillOver) { }

    private void SetFromPointer(Vector2 p)
    {
        var a = ScreenArea;
        // Screen y grows downward, so a vertical bar reads 0 at its top edge. A bar without length
        // gives 0, and a pointer dragged past an end is left for the Value setter to clamp.
        float t = Vertical ? (a.Height <= 0 ? 0 : (p.Y - a.Y) / a.Height) : (a.Width <= 0 ? 0 : (p.X - a.X) / a.Width);
        Value = t;
    }

    protected override void AfterCopy() => _listeners = new List<Action<float>>(_listeners);
}
