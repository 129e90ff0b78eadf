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

    private Animator? _animator;

    protected override void OnFrame()
    {
        if (!_animator.IsAlive()) _animator = GetComponent<Animator>();
        if (_animator is null || !_animator.IsActiveAndEnabled || !_animator.IsInState(RestingState)) return;
        if (can.IsAlive()) can.SetActive(false);
    }
}
