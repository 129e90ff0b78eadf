namespace Furrow.Engine.Input;

/// <summary>The keyboard keys the game knows; the desktop maps its device keys onto these.</summary>
public enum Key
{
    Up, Down, Left, Right, W, A, S, D, Space, LeftShift, Enter, Back,
    E, F, C, R, Q, H, B, P, M, Tab, Backspace,
}
