using System.Numerics;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;

namespace Furrow.Engine.Characters;

/// <summary>
/// The farmer's on-screen stick, on an object with a hold area. Its value is -1..1 on both axes (y up on
/// screen is forward). The game hooks in through the three events: <see cref="Pressed"/> and
/// <see cref="Dragging"/> come before the stick's own handling, <see cref="Released"/> after it has recentred.
/// </summary>
public sealed class OnScreenJoystick : Component
{
    private PointerArea? _area;
    private bool _pointerHeld;
    private bool _keysHeld;

    /// <summary>How far the stick travels from its centre, in screen pixels.</summary>
    public float Radius { get; set; } = 80f;

    /// <summary>The character this stick walks; while set, the stick is there (drawn and touchable) only while that character is in play.</summary>
    public ThirdPersonController? Walker { get; set; }

    public Vector2 Value { get; private set; }
    public bool IsHeld => _pointerHeld || _keysHeld;

    public event Action<OnScreenJoystick>? Pressed;
    public event Action<OnScreenJoystick>? Dragging;
    public event Action<OnScreenJoystick>? Released;

    /// <summary>Where the knob is drawn, in screen pixels.</summary>
    public Vector2 KnobPosition => (_area?.ScreenArea.Centre ?? Vector2.Zero) + new Vector2(Value.X, -Value.Y) * Radius;

    protected override void OnCreate()
    {
        _area = GetComponent<PointerArea>() ?? throw new InvalidOperationException($"{Name}: a joystick needs a hold area on its object.");
        _area.Down += PointerDown;
        _area.Dragged += PointerDragged;
        _area.Up += PointerUp;
    }

    protected override void OnDisable()
    {
        _pointerHeld = _keysHeld = false;
        Value = Vector2.Zero;
    }

    /// <summary>The walking keys hold the stick like a finger would, while it is shown.</summary>
    protected override void OnFrame()
    {
        // A walking stick over a driving level, with nobody to walk, only covers the steering.
        if (Walker is not null) _area!.Enabled = Walker.IsActiveAndEnabled;
        if (_pointerHeld) return;
        var input = Owner.Runtime.Input;
        var keys = _area!.IsShown ? input.WalkKeys : Vector2.Zero;
        if (keys != Vector2.Zero)
        {
            if (_keysHeld) Dragging?.Invoke(this); else Pressed?.Invoke(this);
            _keysHeld = true;
            Value = keys.LengthSquared() > 1f ? Vector2.Normalize(keys) : keys;
        }
        else if (_keysHeld)
        {
            _keysHeld = false;
            Value = Vector2.Zero;
            Released?.Invoke(this);
        }
    }

    private void PointerDown(Vector2 point)
    {
        Pressed?.Invoke(this);
        _pointerHeld = true;
        _keysHeld = false;
        MoveTo(point);
    }

    private void PointerDragged(Vector2 point)
    {
        Dragging?.Invoke(this);
        MoveTo(point);
    }

    private void PointerUp(Vector2 point)
    {
        _pointerHeld = false;
        Value = Vector2.Zero;
        Released?.Invoke(this);
    }

    private void MoveTo(Vector2 point)
    {
        var offset = (point - _area!.ScreenArea.Centre) / Math.Max(1f, Radius);
        var value = new Vector2(offset.X, -offset.Y);
        Value = value.LengthSquared() > 1f ? Vector2.Normalize(value) : value;
    }
}
