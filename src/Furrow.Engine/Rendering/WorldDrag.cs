using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.UI;

namespace Furrow.Engine.Rendering;

/// <summary>
/// A pointer drag that began over the world rather than over anything shown on a canvas: what orbiting cameras
/// turn by. A dialog's backdrop is no control, yet the world beneath it is out of reach.
/// </summary>
internal sealed class WorldDrag
{
    private bool _dragging;

    /// <summary>This frame's movement in pixels, or zero when no world drag is going on.</summary>
    public Vector2 Follow(InputState input, UiRouter ui)
    {
        if (input.PointerPressed) _dragging = ui.HitAt(input.PointerPosition) is null;
        if (!input.PointerHeld) _dragging = false;
        return _dragging ? input.PointerDelta : Vector2.Zero;
    }

    public void Cancel() => _dragging = false;
}
