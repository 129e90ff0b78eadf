using Furrow.Engine.Animation;
using Furrow.Engine.Scene;

namespace Furrow.Game.FarmTasks;

/// <summary>The switching all working implements share: the animator on their own object runs while they work.</summary>
public static class ImplementSwitch
{
    /// <summary>Enables or disables the implement's own animator; an implement without one just sets its flag.</summary>
    public static void Animate(Component implement, bool on)
    {
        if (implement.GetComponent<Animator>() is { } animator) animator.Enabled = on;
    }
}
