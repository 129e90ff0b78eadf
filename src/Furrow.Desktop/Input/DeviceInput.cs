using System.Numerics;
using System.Text;
using Furrow.Engine;
using Furrow.Engine.Input;
using Furrow.Engine.UI;
using Raylib_cs;

namespace Furrow.Desktop.Input;

/// <summary>
/// Hands the window's keyboard and mouse to the engine each frame. Escape is the device's back key;
/// the left and right keys, or the mouse moved sideways with its right button held, stand in for tilting
/// the device; the mouse wheel moves the frontmost scroll bar.
/// </summary>
public sealed class DeviceInput
{
    private const float TiltPerSecond = 3f;
    private const float ScrollPerNotch = 0.1f;
    private readonly StringBuilder _typed = new();
    private readonly HashSet<KeyboardKey> _tapped = new();

    private static readonly (KeyboardKey Device, Key Game)[] Keys =
    {
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.S, Key.S), (KeyboardKey.D, Key.D),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Escape, Key.Back), (KeyboardKey.E, Key.E), (KeyboardKey.F, Key.F),
        (KeyboardKey.C, Key.C), (KeyboardKey.R, Key.R), (KeyboardKey.Q, Key.Q), (KeyboardKey.H, Key.H),
        (KeyboardKey.B, Key.B), (KeyboardKey.P, Key.P), (KeyboardKey.M, Key.M), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Backspace, Key.Backspace),
    };

    // Two device keys may feed one game key (both Enters): it is down while either is.
    private static readonly (Key Game, KeyboardKey[] Devices)[] KeyGroups =
        Keys.GroupBy(k => k.Game).Select(g => (g.Key, g.Select(k => k.Device).ToArray())).ToArray();

    /// <param name="alsoHeld">Keys held by an input script, as if pressed on the keyboard.</param>
    public void Feed(Runtime runtime, float realDelta, IReadOnlySet<Key>? alsoHeld = null)
    {
        var input = runtime.Input;
        FeedKeys(input, alsoHeld);
        FeedPointer(input);
        FeedText(input);
        FeedWheel(runtime.Ui, input.PointerPosition);
        bool mouseTilts = Raylib.IsMouseButtonDown(MouseButton.Right);
        float target = TiltTarget(input.Horizontal, mouseTilts, input.PointerPosition.X, Raylib.GetScreenWidth());
        input.Tilt = EaseTilt(input.Tilt, target, realDelta);
    }

    /// <summary>
    /// Where the stand-in tilt heads: with the right mouse button held, the pointer's place across the window
    /// (level in the middle, full tilt a tenth of the width from either edge); otherwise the keys.
    /// </summary>
    public static float TiltTarget(float keys, bool mouseTilts, float pointerX, float windowWidth)
    {
        if (!mouseTilts || windowWidth <= 0f) return Math.Clamp(keys, -1f, 1f);
        float half = windowWidth / 2f;
        return Math.Clamp((pointerX - half) / (half * 0.8f), -1f, 1f);
    }

    /// <summary>A device is tilted over a moment, not flipped: the tilt moves toward its target at a fixed rate.</summary>
    public static float EaseTilt(float tilt, float target, float realDelta)
    {
        float step = TiltPerSecond * realDelta;
        return Math.Clamp(tilt + Math.Clamp(target - tilt, -step, step), -1f, 1f);
    }

    private void FeedKeys(InputState input, IReadOnlySet<Key>? alsoHeld)
    {
        // The window's queue of presses also holds taps shorter than a frame, which the held state misses.
        _tapped.Clear();
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
            _tapped.Add(key);
        foreach (var (game, devices) in KeyGroups)
        {
            bool held = alsoHeld?.Contains(game) ?? false, tapped = false;
            foreach (var device in devices)
            {
                held |= Raylib.IsKeyDown(device);
                tapped |= _tapped.Contains(device);
            }
            if (held || tapped) input.KeyDown(game);
            if (!held) input.KeyUp(game);
        }
    }

    private static void FeedPointer(InputState input)
    {
        var position = Raylib.GetMousePosition();
        input.MovePointer(position);
        // Both in one frame is a quick click: press first, then release.
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.PointerDown(position);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.PointerUp(position);
    }

    /// <summary>Wheel up moves toward the start of the list (left or top), as lists do everywhere.</summary>
    private static void FeedWheel(UiRouter ui, Vector2 pointer)
    {
        float notches = Raylib.GetMouseWheelMove();
        if (notches == 0f) return;
        if (WheelTarget(ui, pointer) is { } bar) bar.Value -= notches * ScrollPerNotch;
    }

    /// <summary>
    /// The frontmost scroll bar, unless what lies under the pointer belongs to a higher canvas: a dialog or
    /// overlay blocks the wheel as it blocks a click.
    /// </summary>
    public static Scrollbar? WheelTarget(UiRouter ui, Vector2 pointer)
    {
        var widgets = ui.DrawList();
        Widget? above = null;
        for (int i = widgets.Count - 1; i >= 0; i--)
        {
            var widget = widgets[i];
            if (widget is Scrollbar { Interactable: true } bar) return above is null || above.Canvas == bar.Canvas ? bar : null;
            if (above is null && widget.RaycastTarget && widget.ScreenArea.Contains(pointer)) above = widget;
        }
        return null;
    }

    private void FeedText(InputState input)
    {
        _typed.Clear();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 32 && c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF)) _typed.Append(char.ConvertFromUtf32(c));
        // Held backspace keeps deleting, as in any text box; its first press comes in as the key itself.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) _typed.Append('\b');
        if (_typed.Length > 0) input.Type(_typed.ToString());
    }
}
