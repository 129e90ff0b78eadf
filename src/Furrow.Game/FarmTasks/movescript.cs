using Furrow.Engine.Animation;
using Furrow.Engine.Scene;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// Sets the farmer's animator boolean "move" from the joystick: false while the stick is held, true once it
/// is let go (the figure's animator treats "move" as standing).
/// </summary>
public sealed class movescript : Component
{
    /// <summary>The animator of its own object, taken at its first frame.</summary>
    public Animator? animator;

    protected override void OnFirstFrame() => animator = GetComponent<Animator>();

    public void walk() => animator?.SetBool("move", false);

    public void idle() => animator?.SetBool("move", true);
}
