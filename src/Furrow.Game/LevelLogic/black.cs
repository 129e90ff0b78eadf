using Furrow.Engine.Animation;
using Furrow.Engine.Scene;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>Hides the black fade once its animation is back in its resting state.</summary>
public sealed class black : Component
{
    public const string RestingState = "New State";

    /// <summary>The overlay to hide.</summary>
    public SceneObject? can;

    protected override void OnFrame()
    {
        var animator = GetComponent<Animator>();
        if (animator is null || !animator.IsActiveAndEnabled || !animator.IsInState(RestingState)) return;
        if (can.IsAlive()) can.SetActive(false);
    }
}
