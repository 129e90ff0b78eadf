using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.UI;

namespace Furrow.Engine.Rendering;

/// <summary>
/// A pointer drag that began over the world rather than over a control: what orbiting cameras turn by.
/// </summary>
internal sealed class WorldDrag
{
    private bool _dragging;

    /// <summary>This frame's movement in pixels, or zero when no world drag is going on.</summary>
    public Vector2 Follow(InputState input, UiRouter ui)
    {
        if (input.PointerPressed) _dragging = ui.HandlerAt(input.PointerPosition) is null;
        if (!input.PointerHeld) _dragging = false;
        return _dragging ? input.PointerDelta : Vector2.Zero;
    }

    public void Cancel() => _dragging = false;
}
