using Furrow.Engine.Scene;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>Shows one object once another is gone, checking every second from five seconds on.</summary>
public sealed class nextcubeon : Component
{
    /// <summary>The object waited on.</summary>
    public SceneObject? one;

    /// <summary>Shown once <see cref="one"/> is gone.</summary>
    public SceneObject? two;

    public const float FirstCheckSeconds = 5f;
    public const float CheckSeconds = 1f;

    protected override void OnFirstFrame() => InvokeRepeating(nameof(on), FirstCheckSeconds, CheckSeconds);

    /// <summary>With <see cref="one"/> gone, <see cref="two"/> comes and the checks stop.</summary>
    public void on()
    {
        if (one.IsAlive() && one.ActiveInHierarchy) return;
        if (two.IsAlive()) two.SetActive(true);
        CancelInvoke(nameof(on));
    }
}
