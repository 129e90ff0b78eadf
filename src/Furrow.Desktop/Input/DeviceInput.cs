using System.Text;
using Furrow.Engine.Input;
using Raylib_cs;

namespace Furrow.Desktop.Input;

/// <summary>
/// Hands the window's keyboard and mouse to the engine each frame. Escape is the device's back key;
/// the left and right keys also stand in for tilting the device.
/// </summary>
public sealed class DeviceInput
{
    private const float TiltPerSecond = 3f;
    private readonly StringBuilder _typed = new();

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

    public void Feed(InputState input, float realDelta)
    {
        FeedKeys(input);
        FeedPointer(input);
        FeedText(input);
        float target = input.Horizontal;
        float step = TiltPerSecond * realDelta;
        input.Tilt = Math.Clamp(input.Tilt + Math.Clamp(target - input.Tilt, -step, step), -1f, 1f);
    }

    private static void FeedKeys(InputState input)
    {
        foreach (var (game, devices) in KeyGroups)
        {
            bool down = false;
            foreach (var device in devices) down |= Raylib.IsKeyDown(device);
            if (down) input.KeyDown(game);
            else input.KeyUp(game);
        }
    }

    private static void FeedPointer(InputState input)
    {
        var position = Raylib.GetMousePosition();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.PointerDown(position);
        else if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.PointerUp(position);
        else input.MovePointer(position);
    }

    private void FeedText(InputState input)
    {
        _typed.Clear();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 32 && c <= 0x10FFFF) _typed.Append(char.ConvertFromUtf32(c));
        if (_typed.Length > 0) input.Type(_typed.ToString());
    }
}
