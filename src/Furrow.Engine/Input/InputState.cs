using System.Numerics;

namespace Furrow.Engine.Input;

/// <summary>The input of the current frame: keys, the pointer in screen pixels and typed text.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    public string TypedText { get; private set; } = "";

    /// <summary>Device tilt, -1..1 left to right (keys stand in for it on the desktop).</summary>
    public float Tilt { get; set; }

    /// <summary>Pointer movement this frame, in screen pixels.</summary>
    public Vector2 PointerDelta { get; private set; }

    public bool IsHeld(Key key) => _held.Contains(key);
    public bool WasPressed(Key key) => _pressed.Contains(key);
    public bool WasReleased(Key key) => _released.Contains(key);
    public bool BackPressed => WasPressed(Key.Back);

    /// <summary>-1..1 from the left/right keys, the pointer's horizontal axis stand-in.</summary>
    public float Horizontal => (IsHeld(Key.Right) || IsHeld(Key.D) ? 1f : 0f) - (IsHeld(Key.Left) || IsHeld(Key.A) ? 1f : 0f);
    public float Vertical => (IsHeld(Key.Up) || IsHeld(Key.W) ? 1f : 0f) - (IsHeld(Key.Down) || IsHeld(Key.S) ? 1f : 0f);

    /// <summary>WASD alone: the farmer's walking keys, apart from the arrows that drive.</summary>
    public Vector2 WalkKeys => new((IsHeld(Key.D) ? 1f : 0f) - (IsHeld(Key.A) ? 1f : 0f), (IsHeld(Key.W) ? 1f : 0f) - (IsHeld(Key.S) ? 1f : 0f));

    /// <summary>Left/right arrows alone: the steering keys, apart from the walking ones.</summary>
    public float SteerKeys => (IsHeld(Key.Right) ? 1f : 0f) - (IsHeld(Key.Left) ? 1f : 0f);

    // Host side: set the device state for the coming frame.
    public void KeyDown(Key key)
    {
        if (_held.Add(key)) _pressed.Add(key);
    }

    public void KeyUp(Key key)
    {
        if (_held.Remove(key)) _released.Add(key);
    }

    public void MovePointer(Vector2 position)
    {
        PointerDelta += position - PointerPosition;
        PointerPosition = position;
    }

    public void PointerDown(Vector2 position)
    {
        MovePointer(position);
        if (!PointerHeld) PointerPressed = true;
        PointerHeld = true;
    }

    public void PointerUp(Vector2 position)
    {
        MovePointer(position);
        if (PointerHeld) PointerReleased = true;
        PointerHeld = false;
    }

    public void Type(string text) => TypedText += text;

    /// <summary>Clears the one-frame edges once the frame has seen them.</summary>
    internal void EndFrame()
    {
        _pressed.Clear();
        _released.Clear();
        PointerPressed = PointerReleased = false;
        PointerDelta = Vector2.Zero;
        TypedText = "";
    }
}

/// <summary>Static access for game code.</summary>
public static class Controls
{
    private static InputState State => Runtime.Current.Input;
    public static bool IsHeld(Key key) => State.IsHeld(key);
    public static bool WasPressed(Key key) => State.WasPressed(key);
    public static bool BackPressed => State.BackPressed;
    public static Vector2 PointerPosition => State.PointerPosition;
    public static bool PointerHeld => State.PointerHeld;
    public static bool PointerPressed => State.PointerPressed;
    public static float Horizontal => State.Horizontal;
    public static float Vertical => State.Vertical;
    public static float Tilt => State.Tilt;
}
