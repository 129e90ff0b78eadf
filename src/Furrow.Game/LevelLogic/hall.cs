using Furrow.Engine.Scene;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>A trigger volume that reveals its object half a second after the player's body enters, for good.</summary>
public sealed class hall : Component
{
    /// <summary>Revealed after the player enters.</summary>
    public SceneObject? Road_mat;

    public const float RevealSeconds = 0.5f;

    protected override void OnTriggerEnter(Component other)
    {
        if (other.CompareTag(Tags.Player)) Invoke(nameof(road), RevealSeconds);
    }

    /// <summary>Shows the revealed object.</summary>
    public void road()
    {
        if (Road_mat.IsAlive()) Road_mat.SetActive(true);
    }
}
