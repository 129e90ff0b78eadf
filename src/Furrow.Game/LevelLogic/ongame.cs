using Furrow.Engine.Scene;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>A trigger volume that shows its object while the player's body is inside.</summary>
public sealed class ongame : Component
{
    /// <summary>Shown while the player is inside.</summary>
    public SceneObject? own;

    protected override void OnFirstFrame() => Show(false);

    protected override void OnTriggerEnter(Component other)
    {
        if (other.CompareTag(Tags.Player)) Show(true);
    }

    protected override void OnTriggerExit(Component other)
    {
        if (other.CompareTag(Tags.Player)) Show(false);
    }

    private void Show(bool shown)
    {
        if (own.IsAlive()) own.SetActive(shown);
    }
}
