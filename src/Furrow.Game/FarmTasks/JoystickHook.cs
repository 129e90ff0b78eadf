using Furrow.Engine.Characters;
using Furrow.Engine.Scene;

namespace Furrow.Game.FarmTasks;

/// <summary>
/// Sits beside the on-screen joystick and tells <see cref="mov"/> about it: walk at every press and drag
/// (before the stick moves), idle at the release (after it has recentred). With no <see cref="mov"/> it does nothing.
/// </summary>
public sealed class JoystickHook : Component
{
    /// <summary>The animation switch the joystick drives.</summary>
    public movescript? mov;

    protected override void OnCreate()
    {
        if (GetComponent<OnScreenJoystick>() is not { } joystick) return;
        joystick.Pressed += _ => Walk();
        joystick.Dragging += _ => Walk();
        joystick.Released += _ => Idle();
    }

    private void Walk()
    {
        if (mov.IsAlive()) mov.walk();
    }

    private void Idle()
    {
        if (mov.IsAlive()) mov.idle();
    }
}
