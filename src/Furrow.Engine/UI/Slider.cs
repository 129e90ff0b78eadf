/*
 * Turns a horizontal pointer position into a number between Min and Max. Presses and drags from
 * UiRouter meet in SetFromPointer, which assigns Value; that setter clamps, optionally rounds, and
 * notifies listeners only if the result differs from the stored value.
 */
using System.Numerics;

namespace Furrow.Engine.UI;

/// <summary>A horizontal slider; the change notification fires only when the value really changes.</summary>
public sealed class Slider : Widget, IPointerHandler
{
    private float _value;
    private List<Action<float>> _listeners = new();

    public float Min { get; set; }
    public float Max { get; set; } = 1f;
    public bool WholeNumbers { get; set; }
    public bool Interactable { get; set; } = true;
    public Rendering.Rgba Color { get; set; } = Rendering.Rgba.Hex("#4CAF50");

    public float Value
    {
        get => _value;
        set
        {
            float clamped = Math.Clamp(value, Min, Max);
            if (WholeNumbers) clamped = MathF.Round(clamped);
            // Compared after rounding, so a drag within one whole step stays silent. Halves round
            // to the even number: 12.5 becomes 12.
            if (clamped == _value) return;
            _value = clamped;
            // The value is already stored, so a listener reading Value sees the new one; the array
            // copy lets a listener register another during the loop.
            foreach (var listener in _listeners.ToArray()) Owner.Runtime.Guard(_ => listener(clamped), this);
        }
    }

    public float NormalizedValue => Max > Min ? (_value - Min) / (Max - Min) : 0f;

    public Slider OnValueChanged(Action<float> listener)
    {
        _listeners.Add(listener);
        return this;
    }

    /// <summary>Sets the value without notifying (the stored value at start-up).</summary>
    public void SetWithoutNotify(float value) => _value = Math.Clamp(value, Min, Max);

    bool IPointerHandler.AcceptsPointer => Interactable;
    void IPointerHandler.PointerDown(Vector2 screenPoint) => SetFromPointer(screenPoint);
    void IPointerHandler.PointerDrag(Vector2 screenPoint) => SetFromPointer(screenPoint);
    void IPointerHandler.PointerUp(Vector2 screenPoint, bool stillOver) { }

    private void SetFromPointer(Vector2 screenPoint)
    {
        var area = ScreenArea;
        float t = area.Width <= 0 ? 0 : Math.Clamp((screenPoint.X - area.X) / area.Width, 0, 1);
        // With Min 10, Max 20 and an area 200 wide starting at x 100, a pointer at x 150 gives t
        // 0.25 and value 12.5.
        Value = Min + t * (Max - Min);
    }

    protected override void AfterCopy() => _listeners = new List<Action<float>>(_listeners);
}
