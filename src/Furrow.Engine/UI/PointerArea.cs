using System.Numerics;
using Furrow.Engine.Input;

namespace Furrow.Engine.UI;

/// <summary>A press-and-hold or drag area (pedals, steering wheel, joystick); a key can hold it too.</summary>
public sealed class PointerArea : Widget, IPointerHandler
{
    private bool _keyHeld;
    private bool _pointerHeld;

    public bool Interactable { get; set; } = true;
    public Rendering.Rgba Color { get; set; } = new(1, 1, 1, 0.35f);
    public string Sprite { get; set; } = "";
    public string Text { get; set; } = "";

    /// <summary>A key that holds this area while it is shown.</summary>
    public Key? HoldKey { get; set; }

    public bool IsHeld => _keyHeld || _pointerHeld;

    /// <summary>Pointer position while held, in screen pixels.</summary>
    public Vector2 PointerPosition { get; private set; }

    public event Action<Vector2>? Down;
    public event Action<Vector2>? Dragged;
    public event Action<Vector2>? Up;

    bool IPointerHandler.AcceptsPointer => Interactable;

    void IPointerHandler.PointerDown(Vector2 screenPoint)
    {
        _pointerHeld = true;
        PointerPosition = screenPoint;
        Down?.Invoke(screenPoint);
    }

    void IPointerHandler.PointerDrag(Vector2 screenPoint)
    {
        PointerPosition = screenPoint;
        Dragged?.Invoke(screenPoint);
    }

    void IPointerHandler.PointerUp(Vector2 screenPoint, bool stillOver)
    {
        _pointerHeld = false;
        Up?.Invoke(screenPoint);
    }

    /// <summary>Follows the bound key: pressing it is a press at the area's centre.</summary>
    internal void FollowKey(InputState input)
    {
        if (HoldKey is not { } key) return;
        bool held = input.IsHeld(key) && IsShown && Interactable;
        if (held == _keyHeld) return;
        SetKeyHeld(held);
        var centre = ScreenArea.Centre;
        if (held) Down?.Invoke(centre); else Up?.Invoke(centre);
    }

    protected override void OnDisable()
    {
        _pointerHeld = false;
        SetKeyHeld(false);
    }

    /// <summary>The router keeps the key-held areas, so it can let go of one that is hidden without walking every canvas.</summary>
    private void SetKeyHeld(bool held)
    {
        if (held == _keyHeld) return;
        _keyHeld = held;
        Owner.Runtime.Ui.KeyHoldChanged(this, held);
    }
}
