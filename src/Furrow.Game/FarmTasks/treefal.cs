using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>Once its item is done, the standing-tree models give way to the stump when the player comes by.</summary>
public sealed class treefal : Component
{
    /// <summary>The item whose count this tree waits for.</summary>
    public forklvl? a;

    /// <summary>The standing-tree models.</summary>
    public SceneObject? tree1, tree2, tree3;

    protected override void OnTriggerStay(Component other)
    {
        if (!other.CompareTag(Tags.Player) || !a.IsAlive() || !a.touch1) return;
        tree1.Switch(false);
        tree2.Switch(false);
        tree3.Switch(false);
        if (Transform.ChildCount > 0) Transform.GetChild(0).Owner.SetActive(true);
    }
}
